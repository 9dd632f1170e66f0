using Garage.Game.Repair;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Tyre;

/// <summary>Opens the tyre shop from the map and plays it through the game kit's tyre route.</summary>
internal static class TyreGame
{
    public const int Panel = TyreShopPlay.Panel;

    public static GameDriver ToTyrePlay(params (string Key, object Value)[] saved)
    {
        var game = RepairLaunch.Start(RepairGame.AllOpen(saved));
        game.EnterShop(RepairStations.Tyre);
        game.ToPlay();
        return game;
    }

    public static void ChooseFirst(this GameDriver game, int side) => game.ChooseFirstTyreItem(side);

    public static void PlayAll(this GameDriver game) => game.PlayTyreSteps();
}
