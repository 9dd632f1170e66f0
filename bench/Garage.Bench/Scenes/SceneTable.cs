/*
 * Lists the benched scenes as data: each entry pairs a name with a route that launches a game and
 * drives it to a state, and a check that recognises that state on the running game. Some entries
 * also set warm-up and frame counts, or an action that moves the held pointer on each frame. The
 * routes live in the route classes beside this one, and those that need arguments are wrapped in
 * lambdas, so building the list launches no game. The name is what the report prints for a row, so
 * keep names distinct.
 */
using Garage.Game.Common;
using Garage.Game.Repair;
using Garage.Game.Testing;

namespace Garage.Bench.Scenes;

/// <summary>
/// Every scene and state a player meets, in the order a player meets them. A new scene joins the
/// bench with one line here (and, when it needs one, a route in <see cref="SceneRoutes"/>).
/// </summary>
internal static class SceneTable
{
    /// <summary>
    /// Built once, when the type is initialised. The checks for held tools also read a static
    /// dragging flag, because a tool can be on screen without the press having caught it. States
    /// that end by themselves need counts that fit inside them: the big sponge sweeps for 8 s,
    /// about 480 frames at 60 a second, and its 5 steps in the route, 30 of warm-up and 420 frames
    /// come to 455. For the same reason some checks ask that the end has not come, such as no
    /// FuelStars or no LevelFailedPanel. Recheck the counts when a route or an animation changes
    /// length.
    /// </summary>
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
        new("electrician wiring panel", SceneRoutes.ElectricianWiring, game => game.IsShown("WiringPanel") && Garage.Game.Repair.Shops.Common.Drag_TransformElectricWires.dragging,
            Warmup: 120, EachFrame: SceneRoutes.SweepWire),
        new("paint shop spraying", PaintRoutes.Spraying, game => game.IsShown("PaintTransform") && Garage.Game.Repair.Shops.Common.DragTransform5.dragging,
            Warmup: 120, EachFrame: PaintRoutes.SprayAcrossCar),
        new("car wash big sponge", SceneRoutes.BigSpongeSweep, game => game.IsShown("Big_Sponge"), Warmup: 30, Frames: 420),
        new("denting shop in play", SceneRoutes.DentingInPlay, SceneRoutes.IsPlaying),
        new("denting towel", SceneRoutes.DentingTowel, game => game.IsShown("DentTowel") && game.IsShown("DentDust"), Warmup: 30, Frames: 300),
        new("car 1's garage map", SceneRoutes.Car1Map, game => game.IsShown("Level_Selection")),
        new("car 2's garage map", SceneRoutes.Car2Map, game => game.IsShown("Level_Selection")),
        new("older mode screen", SceneRoutes.ModeScreen, game => game.IsShown("MechanicModePanel")),
        new("level-end count-up", SceneRoutes.CountUp, game => !game.Hub().isCountingDone, Warmup: 10, Frames: 600),
        new("entry intro talk", EntryRoutes.Talk, game => game.IsShown("CarAssemblyDialoge"), Frames: 300),
        new("entry car pick", EntryRoutes.Pick, game => game.IsShown("SelectCar")),
        new("entry task book", EntryRoutes.Book, game => game.IsShown("Task_Book")),
        new("entry page held", EntryRoutes.PageHeld, game => game.FindAnyOrNull("TurningPage") is { activeInHierarchy: true }),
        new("entry car choice", EntryRoutes.CarChoice, game => game.IsShown("SelectCarSkip")),
        new("assembly story", AssemblyRoutes.Story, game => game.ActiveScene.name == SceneNames.CarAssembly),
        new("assembly view in play", () => AssemblyRoutes.InView(Garage.Game.Assembly.AssemblyCar.Car1, 4, "TyreChange"), game => game.IsShown("TyreChange_Part0_0")),
        new("assembly part held", AssemblyRoutes.PartHeld, game => game.IsShown("RightSide_Part0_0")),
        new("assembly pause", AssemblyRoutes.Paused, game => game.IsShown("DashBoard_PausePanel")),
        new("car 2 celebration", AssemblyRoutes.Celebration, game => game.FindAnyOrNull("EndMechanic") is { activeInHierarchy: true }, Warmup: 10, Frames: 120),
        new("ad card", SceneRoutes.AdCard, game => game.AdNetwork.Card is { IsRewarded: false }, Warmup: 30, Frames: 600),
        new("colouring page", () => SceneRoutes.SideGame("ColouringButton", SceneNames.Paint), game => game.IsShown("Page")),
        new("letters album menu", () => SceneRoutes.SideGame("LettersButton", SceneNames.LetterTracing), game => game.IsShown("AlbumMenu")),
        new("tracing screen", SceneRoutes.TracingScreen, game => game.IsShown("Board")),
        new("mini-games home", SceneRoutes.MiniGamesHome, game => game.ActiveScene.name == SceneNames.SampleScene),
        new("dodging start panel", () => SceneRoutes.Dodging(play: false), game => game.IsShown("StartPanel")),
        new("dodging road running", () => SceneRoutes.Dodging(play: true), game => !game.IsShown("LevelFailedPanel"), Warmup: 330, Frames: 180),
        new("dodging crashed", SceneRoutes.DodgingCrashed, game => game.IsShown("LevelFailedPanel")),
        new("item shop panel", ItemShopRoutes.Panel, game => game.IsShown("SprayPannel")),
        new("item shop not enough coins", ItemShopRoutes.NotEnoughCoins, game => game.IsShown("NotEnoughCredit")),
        new("item shop purchase", ItemShopRoutes.Purchase, game => game.IsShown("SP_Anim"), Warmup: 5, Frames: 80),
        new("paint chain step", ItemShopRoutes.PaintChainStep, game => game.IsShown("RimsPannel")),
        new("tyre burst popup", ItemRoutes.BurstPopup, game => game.IsShown("TyreBurstPanel")),
        new("paint reset popup", ItemRoutes.PaintResetPopup, game => game.IsShown("ResetPopup0")),
        new("fuel station in play", () => SceneRoutes.ShopInPlay(RepairStations.Fuel), SceneRoutes.IsPlaying),
        new("fuel station filling", SceneRoutes.FuelFilling, game => game.IsShown("Petrol") && !game.IsShown("FuelStars"), Warmup: 30, Frames: 300),
        new("assembly wheel list", AssemblyRoutes.WheelList, game => game.IsShown("WheelList1")),
        new("assembly wheel shop", () => AssemblyRoutes.WheelShop(broke: false), game => game.IsShown("CF_WheelPannel")),
        new("assembly wheel shop, no coins", () => AssemblyRoutes.WheelShop(broke: true), game => game.IsShown("NotEnoughCredit")),
    ];
}
