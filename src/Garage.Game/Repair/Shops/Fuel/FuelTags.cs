namespace Garage.Game.Repair.Shops.Fuel;

/// <summary>The tags of the fuel-station tools' colliders.</summary>
public static class FuelTags
{
    public const string Tray = "Tray";
    public const string Pipe = "Pipe";
    public const string Cap = "Cap";
    public const string Bottle = "Bottle";
    public const string Fuel = "Fuel";
}
