using Garage.Engine;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Shops.Fuel;

/// <summary>A tap on the fuel pump's screen holds its blinking for a while (<see cref="Car2FuelAnim1.T2"/>).</summary>
public class FuelPumpScreen : Behaviour
{
    public Car2FuelAnim1? Pump;

    protected override void OnMouseDown() => Pump?.T2();
}
