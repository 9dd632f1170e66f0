namespace Garage.Game.Repair.Shops.Fuel;

/// <summary>The fuel station's task panel, its rows and its two side panels.</summary>
public static class FuelRows
{
    public const int Panel = 6;

    public const int Tray = 0;
    public const int Pipe = 1;
    public const int Cap = 2;
    public const int Bottle = 3;
    public const int Fuel = 4;

    public const int BottleList = 0;
    public const int FillerList = 1;
}
