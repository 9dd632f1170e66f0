using Garage.Game.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Shops;

/// <summary>Opens a shop directly (as the in-level restart does), up to its play, and plays its tool lists by taps.</summary>
internal static class ShopGame
{
    public const int StartCoins = 1000;

    public static GameDriver InShop(int station, params (string Key, object Value)[] saved)
    {
        var game = RepairLaunch.Start(RepairGame.AllOpen([("RepairGameRestartLevel", station), .. saved]));
        game.ToPlay();
        return game;
    }

    /// <summary>Slides a tool list in, as the task list does when its task comes.</summary>
    public static void OpenList(this GameDriver game, int panel, int side)
    {
        game.Hub().OpenExtensionPanel(panel, side);
        game.RunFor(0.6f);
    }

    public static Engine.GameObject Item(this GameDriver game, int panel, int side, int n) =>
        game.FindAny($"SidePanel{panel}_{side}").transform.Find($"Items/Item{n}")!.gameObject;

    public static void TapItem(this GameDriver game, int panel, int side, int n) => game.Tap(game.Item(panel, side, n));

    public static bool IsListShown(this GameDriver game, int panel, int side) => game.IsActive($"SidePanel{panel}_{side}");

    /// <summary>The one-hot selection keys of a prefix over six items: the item at 1, or 0 when none.</summary>
    public static int Selected(this GameDriver game, string prefix)
    {
        var found = 0;
        for (var n = 1; n <= 6; n++)
        {
            var value = game.Store.GetInt(prefix + n);
            if (value == 1)
            {
                Assert.True(found == 0, $"{prefix} has more than one key at 1");
                found = n;
            }
            else
            {
                Assert.Equal(0, value);
            }
        }
        return found;
    }
}
