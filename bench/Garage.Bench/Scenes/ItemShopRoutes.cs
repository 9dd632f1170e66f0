using Garage.Game.Repair;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Bench.Scenes;

/// <summary>The item shop's panels reached by taps: a family panel, the not-enough-coins popup, a purchase closing and a paint chain step.</summary>
internal static class ItemShopRoutes
{
    /// <summary>The chassis repair in play with its spray panel opened from the tool list's shop button.</summary>
    public static GameDriver Panel()
    {
        var game = SceneRoutes.ShopInPlay(RepairStations.ChassisRepair);
        game.OpenItemShop(2, 0, "SprayPannel");
        game.RunFor(0.5f);
        return game;
    }

    public static GameDriver NotEnoughCoins()
    {
        var game = Panel();
        game.Store.SetInt("Diamond", 10);
        game.TapVariant("SprayPannel", 3);
        game.RunFor(0.8f);
        return game;
    }

    /// <summary>A purchase: the sparkle pulses while the panel slides down, until the close 1.5 s later.</summary>
    public static GameDriver Purchase()
    {
        var game = Panel();
        game.TapVariant("SprayPannel", 4);
        return game;
    }

    /// <summary>The paint shop's rims panel after a design purchase, with the step marks.</summary>
    public static GameDriver PaintChainStep()
    {
        // The paint shop is opened the way the level restart does, without walking the map to it.
        var game = SceneRoutes.RepairMap();
        game.Store.SetInt("RepairGameRestartLevel", RepairStations.Paint);
        game.Engine.LoadNow(Garage.Game.Common.SceneNames.CarRepairingMode);
        game.Step();
        SceneRoutes.ToShopPlay(game);
        var panel = RepairStations.All[RepairStations.Paint].TaskPanel;
        game.Hub().OpenExtensionPanel(panel, 1);
        game.OpenItemShop(panel, 1, "Paint_Design");
        game.TapVariant("Paint_Design", 2);
        game.RunUntil(() => game.IsShown("RimsPannel"), 3f, "the rims panel");
        game.RunFor(0.5f);
        return game;
    }
}
