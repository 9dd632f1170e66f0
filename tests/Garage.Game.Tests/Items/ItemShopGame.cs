using Garage.Game.Items;
using Garage.Game.Repair;
using Garage.Game.Testing;
using Garage.Game.Tests.Repair;
using Garage.Game.Tests.Repair.Shops;
using Garage.Testing;

namespace Garage.Game.Tests.Items;

/// <summary>Opens a shop in play and one of its item panels from the tool list's shop button.</summary>
internal static class ItemShopGame
{
    public static Unlocked_Items Shop(this GameDriver game) => game.Get<Unlocked_Items>("Unlocked_Items");

    /// <summary>The shop of the station in play with the family panel opened from tool list <paramref name="side"/>.</summary>
    public static GameDriver WithPanel(int station, int side, string panel, params (string Key, object Value)[] saved)
    {
        var game = ShopGame.InShop(station, saved);
        var taskPanel = RepairStations.All[station].TaskPanel;
        game.OpenList(taskPanel, side);
        game.OpenItemShop(taskPanel, side, panel);
        return game;
    }

    /// <summary>The lock of variant n in a family panel, shown or not.</summary>
    public static bool IsLocked(this GameDriver game, string panel, int n) =>
        game.FindAny(panel).transform.Find("Frame")!.GetChild(0).Find($"Variant{n}/PriceLock") is { gameObject.activeSelf: true };

    public static bool IsEquippedMark(this GameDriver game, string panel, int n) =>
        game.FindAny(panel).transform.Find("Frame")!.GetChild(0).Find($"Variant{n}/Equipped") is { gameObject.activeSelf: true };

    public static int CoinSounds(this GameDriver game) => game.Sounds.Count(s => s.Clip == "coins");
}
