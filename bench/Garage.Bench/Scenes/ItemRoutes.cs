using Garage.Game.Repair;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Bench.Scenes;

/// <summary>How a player reaches the item shop's popups: the tyre shop's burst popup and a paint reset popup.</summary>
internal static class ItemRoutes
{
    /// <summary>The tyre shop played to the inflator, and tyre 1 pumped until it bursts: the burst popup with its six wheels.</summary>
    public static GameDriver BurstPopup()
    {
        var game = SceneRoutes.ShopInPlay(RepairStations.Tyre);
        game.LiftCar();
        game.ChooseFirstTyreItem(0);
        game.Bolt("PointL1");
        game.Bolt("PointR1");
        game.PickWheels();
        game.Bolt("PointL2");
        game.Bolt("PointR2");
        game.ChooseFirstTyreItem(2);
        game.Inflate("ValveRear", Garage.Game.Repair.Shops.Tyre.CarTyreTimerL.BurstFrom);
        game.RunUntil(() => game.IsShownNamed("TyreBurstPanel"), 2f, "the burst popup");
        game.RunFor(1f);
        return game;
    }

    /// <summary>The paint shop in play with its colour reset button (which a purchase shows) pressed: the confirm popup.</summary>
    public static GameDriver PaintResetPopup()
    {
        var game = SceneRoutes.ShopInPlay(RepairStations.Paint);
        game.FindAny("ResetButton0").SetActive(true);
        game.Step();
        game.Tap("ResetButton0");
        game.RunUntil(() => game.IsShownNamed("ResetPopup0"), 2f, "the reset popup");
        game.RunFor(1f);
        return game;
    }
}
