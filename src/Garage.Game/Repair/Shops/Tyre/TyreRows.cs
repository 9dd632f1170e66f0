namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>The tyre shop's task panel, its rows and side panels, and its tools' tags.</summary>
public static class TyreRows
{
    public const int Panel = 0;

    public const int Jack = 0;
    public const int Bolts = 1;
    public const int Wheels = 2;
    public const int Pressure = 3;

    public const int ScrewList = 0;
    public const int WheelList = 1;
    public const int InflatorList = 2;

    public const string LifterTag = "Lifter";
    public const string ScrewTag = "Screw";
    public const string InflatorTag = "Inflator";
}
