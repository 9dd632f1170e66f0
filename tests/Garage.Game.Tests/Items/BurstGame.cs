/*
 * Drives the tyre shop through its steps in order (lift, first bolts, wheels, second bolts,
 * inflator), because each tool list is reached only by finishing the step before it, and then
 * overinflates tyre 1.
 */
using Garage.Game.Repair;
using Garage.Game.Repair.Shops.Tyre;
using Garage.Game.Testing;
using Garage.Game.Tests.Repair;
using Garage.Game.Tests.Repair.Tyre;
using Garage.Testing;

namespace Garage.Game.Tests.Items;

/// <summary>Plays the tyre shop to its inflator and pumps tyre 1 until it bursts: the burst popup.</summary>
internal static class BurstGame
{
    public static GameDriver ToBurst(params (string Key, object Value)[] saved)
    {
        var game = TyreGame.ToTyrePlay(saved);
        game.LiftCar();
        game.ChooseFirst(0);
        game.Bolt("PointL1");
        game.Bolt("PointR1");
        game.PickWheels();
        game.Bolt("PointL2");
        game.Bolt("PointR2");
        game.ChooseFirst(2);
        game.Burst();
        return game;
    }

    /// <summary>
    /// Usable again after a purchase has closed the popup; the last wait lets the popup settle
    /// before it is tapped.
    /// </summary>
    public static void Burst(this GameDriver game)
    {
        game.Inflate("ValveRear", CarTyreTimerL.BurstFrom);
        game.RunUntil(() => game.IsMainShown(UIManager.TyreBurstPanel), 1f, "the burst popup");
        game.RunFor(0.4f);
    }
}
