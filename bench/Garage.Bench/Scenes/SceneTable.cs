using Garage.Game.Common;
using Garage.Game.MiniGames.Dodging;
using Garage.Game.Repair;
using Garage.Game.Testing;

namespace Garage.Bench.Scenes;

/// <summary>
/// Every scene and state a player meets, in the order a player meets them. A new scene joins the
/// bench with one line here (and, when it needs one, a route in <see cref="SceneRoutes"/>).
/// </summary>
internal static class SceneTable
{
    public static IReadOnlyList<BenchScene> All { get; } =
    [
        new("boot", SceneRoutes.Boot, game => game.ActiveScene.name == SceneNames.Boot, Warmup: 30, Frames: 300),
        new("main menu", SceneRoutes.Menu, game => game.IsShown("PlayButton")),
        new("mode carousel", () => SceneRoutes.Carousel(SceneRoutes.Modes), game => game.IsShown("Modes")),
        new("car-wash levels", () => SceneRoutes.Carousel(SceneRoutes.WashLevels), game => game.IsShown("WashLevels")),
        new("denting levels", () => SceneRoutes.Carousel(SceneRoutes.DentingLevels), game => game.IsShown("DentingLevels")),
        new("car carousel", () => SceneRoutes.Carousel(SceneRoutes.Cars), game => game.IsShown("Cars")),
        new("mechanic shop", SceneRoutes.MechanicShop, game => game.ActiveScene.name == SceneNames.MechanicShop),
        new("repair map", SceneRoutes.RepairMap, game => game.Hub().mainPanels[UIManager.ShopMapPanel] is { activeInHierarchy: true }),
        new("tyre shop in play", () => SceneRoutes.ShopInPlay(RepairStations.Tyre), SceneRoutes.IsPlaying),
        new("chassis repair", () => SceneRoutes.ShopInPlay(RepairStations.ChassisRepair), SceneRoutes.IsPlaying),
        new("chassis drag", SceneRoutes.ChassisDrag, game => game.IsShown("SprayTransform") && Garage.Game.Repair.Shops.Common.SprayTransform.dragging,
            Warmup: 600, EachFrame: SceneRoutes.DragAcrossCar),
        new("car wash big sponge", SceneRoutes.BigSpongeSweep, game => game.IsShown("Big_Sponge"), Warmup: 30, Frames: 420),
        new("car 1's garage map", SceneRoutes.Car1Map, game => game.IsShown("Level_Selection")),
        new("car 2's garage map", SceneRoutes.Car2Map, game => game.IsShown("Level_Selection")),
        new("older mode screen", SceneRoutes.ModeScreen, game => game.IsShown("MechanicModePanel")),
        new("level-end count-up", SceneRoutes.CountUp, game => !game.Hub().isCountingDone, Warmup: 10, Frames: 600),
        new("ad card", SceneRoutes.AdCard, game => game.AdNetwork.Card is { IsRewarded: false }, Warmup: 30, Frames: 600),
        new("mini-games home", () => SceneRoutes.SideGame(SceneNames.SampleScene), game => game.ActiveScene.name == SceneNames.SampleScene),
        new("colouring page", () => SceneRoutes.SideGame(SceneNames.Paint), game => game.ActiveScene.name == SceneNames.Paint),
        new("letter tracing", () => SceneRoutes.SideGame(SceneNames.LetterTracing), game => game.ActiveScene.name == SceneNames.LetterTracing),
        new("car dodging in play", SceneRoutes.Dodging, game => !game.Get<InstantiateCars>("Spawner").isGameOver, Warmup: 30, Frames: 600),
    ];
}
