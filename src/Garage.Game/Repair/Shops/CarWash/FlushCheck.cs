using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Settings;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>One flush zone on the car: the first touch of the water counts it once and plays its wash for 1.5 s.</summary>
public class FlushCheck : Behaviour
{
    public const float WashSeconds = 1.5f;

    public bool Check_Flush;

    protected override void Start()
    {
        Prefs.DeleteKey(CarWashKeys.FlushCounter);
        Check_Flush = true;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Is(other, WashTags.Flush) || !Check_Flush)
        {
            return;
        }
        Animate(gameObject, true);
        Prefs.SetInt(CarWashKeys.FlushCounter, Prefs.GetInt(CarWashKeys.FlushCounter) + 1);
        Invoke(nameof(t1), WashSeconds);
        Check_Flush = false;
    }

    public void t1() => Animate(gameObject, false);
}
