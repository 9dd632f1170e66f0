namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>The electrician's task panel, its rows and side panels, its saved wire count and its tools' tags.</summary>
public static class ElectricianRows
{
    public const int Panel = 1;

    public const int Scan = 0;
    public const int Wires = 1;
    public const int Screws = 2;
    public const int Bulb = 3;

    public const int ScrewList = 0;
    public const int BulbList = 1;

    /// <summary>Saved count of the wires connected on the open wiring panel.</summary>
    public const string WiresKey = "Wires";

    public const string ScannerTag = "Scanner";
    public const string ScrewTag = "Mannual_Screw";
    public const string GreenTag = "G";
    public const string RedTag = "R";
    public const string PurpleTag = "P";

    /// <summary>Seconds a screw takes to turn out or in.</summary>
    public const float ScrewSeconds = 1.55f;
}
