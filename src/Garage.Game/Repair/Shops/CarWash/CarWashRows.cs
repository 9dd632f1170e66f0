namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>The car wash's task panel, its rows and side panels, and where each level goes after the flush.</summary>
public static class CarWashRows
{
    public const int Panel = 4;

    public const int Flush = 0;
    public const int Sponge = 1;
    public const int BigSponge = 2;
    public const int Shower = 3;
    public const int Dryer = 4;
    public const int Towel = 5;

    public const int FlushList = 0;
    public const int SpongeList = 1;
    public const int BigSpongeList = 2;
    public const int DryerList = 3;
    public const int TowelList = 4;

    /// <summary>The row marked and the side panel opened when the flush is done, by car-wash level.</summary>
    public static (int Row, int SidePanel) AfterFlush(int level) => level switch
    {
        2 => (Towel, TowelList),
        3 => (BigSponge, BigSpongeList),
        4 => (Shower, DryerList),
        _ => (Sponge, SpongeList),
    };
}
