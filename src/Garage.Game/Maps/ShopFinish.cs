namespace Garage.Game.Maps;

/// <summary>
/// What finishing one shop does on one car: the next-shop marker it sets (0: markers untouched), the
/// shops it opens and where it leaves for.
/// </summary>
public sealed record ShopFinish(MapShop Shop, int NextMarker, IReadOnlyList<LockableShop> Opens, FinishExit Exit)
{
    /// <summary>The closing step of a chain: it opens nothing and goes to the main menu.</summary>
    public bool IsClosing => Exit == FinishExit.MainMenu;
}
