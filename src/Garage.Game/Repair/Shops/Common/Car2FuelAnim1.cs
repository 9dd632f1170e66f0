using Garage.Engine;
using static Garage.Game.Repair.Shops.Common.ArrivalParts;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>The fuel station's meter panel: shown at the start; <see cref="T2"/> holds its animation for 4 s.</summary>
public class Car2FuelAnim1 : Behaviour
{
    public const float HoldSeconds = 4f;

    public GameObject? CarFuel_Clip;
    public GameObject? MeterPannel;

    protected override void Start() => Invoke(nameof(T1), 0f);

    public void T1()
    {
        Show(CarFuel_Clip, true);
        Show(MeterPannel, true);
    }

    public void T2()
    {
        Animate(MeterPannel, false);
        Invoke(nameof(T3), HoldSeconds);
    }

    public void T3() => Animate(MeterPannel, true);
}
