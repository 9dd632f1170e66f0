using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>
/// Slows the game to <see cref="Time_Scale"/> from <see cref="Start_Point"/> seconds after it starts,
/// for <see cref="End_Point"/> seconds of slowed game time, unless a skip cleared the flag first.
/// </summary>
public class SlowMotion : Behaviour
{
    static SlowMotion() => ClassState.Register(typeof(SlowMotion));

    public static bool Check_SlowMotion;

    public float Start_Point;
    public float Time_Scale;
    public float End_Point;

    protected override void Start()
    {
        Check_SlowMotion = true;
        Invoke(nameof(T1), Start_Point);
    }

    public void T1()
    {
        if (Check_SlowMotion)
        {
            Time.timeScale = Time_Scale;
            Invoke(nameof(T2), End_Point);
        }
    }

    public void T2() => Time.timeScale = 1f;
}
