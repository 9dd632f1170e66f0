namespace Garage.Game.Repair.Shops.Denting;

/// <summary>The denting shop's task panel, its rows and its side panels.</summary>
public static class DentingRows
{
    public const int Panel = 3;

    public const int Hammer = 0;
    public const int Brush = 1;
    public const int Weld = 2;
    public const int Towel = 3;

    public const int HammerList = 0;
    public const int BrushList = 1;
    public const int WeldList = 2;
    public const int TowelList = 3;
}
