using System.Numerics;
using Garage.Game.Assembly;
using Garage.Game.Common;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Bench.Scenes;

/// <summary>How a player gets into the benched states of the two stage scenes: through the start panel and the view's popup, by taps.</summary>
internal static class AssemblyRoutes
{
    private static GameDriverOptions AtStage(AssemblyCar car, int stage)
    {
        var saved = new Dictionary<string, object> { [AssemblyKeys.StartAssembleProcess] = 1, [MenuKeys.Bonus] = 1 };
        for (var n = 1; n <= AssemblyKeys.Stages; n++)
        {
            saved[car.StageKey(n)] = n == stage ? 1 : 0;
        }
        return new GameDriverOptions { Saved = saved };
    }

    /// <summary>Stage 1's story as it opens on a fresh store.</summary>
    public static GameDriver Story()
    {
        var game = GameKit.LaunchWithServices(SceneNames.CarAssembly);
        game.RunFor(5f);
        return game;
    }

    /// <summary>A view in play: its first part waiting in the tray.</summary>
    public static GameDriver InView(AssemblyCar car, int stage, string view)
    {
        var game = GameKit.LaunchWithServices(car.SceneName, AtStage(car, stage));
        game.RunUntil(() => game.IsShown("StartNext"), 5f, "the start panel");
        game.Tap("StartNext");
        game.RunUntil(() => game.FindAnyOrNull(view + "_OK") is { activeInHierarchy: true }, 3f, "the popup");
        game.RunFor(0.5f);
        game.Tap(view + "_OK");
        game.RunFor(2.5f);
        return game;
    }

    /// <summary>A part held over the car: the finger stays down.</summary>
    public static GameDriver PartHeld()
    {
        var game = InView(AssemblyCar.Car1, 3, "RightSide");
        game.PressAt(game.ScreenPositionOf(game.Find("RightSide_Part0_0")));
        game.MoveTo(new Vector2(1400f, 300f));
        return game;
    }

    public static GameDriver Paused()
    {
        var game = InView(AssemblyCar.Car1, 5, "DashBoard");
        game.Tap("DashBoard_Pause");
        game.RunFor(0.5f);
        return game;
    }

    /// <summary>The celebration dancing, before the panels.</summary>
    public static GameDriver Celebration()
    {
        var game = InView(AssemblyCar.Car2, 6, "Engine");
        game.FindAny("EndCharacters").SetActive(true);
        game.RunFor(2.5f);
        return game;
    }

    /// <summary>The tyre view with slot 1's style panel open.</summary>
    public static GameDriver WheelList()
    {
        var game = InView(AssemblyCar.Car1, 4, "TyreChange");
        game.Tap("WheelSlot1");
        game.RunFor(0.5f);
        return game;
    }

    /// <summary>The wheel shop open; with no coins a style pressed brings the not-enough-coins panel.</summary>
    public static GameDriver WheelShop(bool broke)
    {
        var game = InView(AssemblyCar.Car1, 4, "TyreChange");
        game.Store.SetInt(MenuKeys.Diamond, broke ? 0 : 500);
        game.Tap("WheelShop");
        game.RunFor(0.5f);
        if (broke)
        {
            game.Tap("CF_Wheel3");
            game.RunFor(0.5f);
        }
        return game;
    }
}
