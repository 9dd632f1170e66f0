/*
 * Builds a small scene that holds only a camera, a canvas and the level carousel, and adds the
 * driver helpers for working it. Launch registers that scene in the game's build list under its
 * own name, so leaving it for the real stage scenes works as in the game. The swipe and tap
 * helpers also run the frames the carousel needs to react, so a test can check its state straight
 * after the call.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Scenes;
using Garage.Game.Assembly;
using Garage.Game.Assembly.Build;
using Garage.Game.Common;
using Garage.Game.Shell;
using Garage.Testing;

namespace Garage.Game.Tests.Assembly;

/// <summary>The level carousel on a host panel of its own, opened with the game's services running.</summary>
internal static class LevelCarouselGame
{
    public const string Fixture = "LevelCarouselFixture";
    public const float RowY = 540f;

    public static GameDriver Launch(params (string Key, object Value)[] saved)
    {
        var list = GarageGame.CreateBuildList();
        list.AddByName(Fixture, Build);
        // The menu has written the assembly's first-run keys on the way in.
        var keys = Shell.ShellLaunch.ReturningPlayer(saved.ToDictionary(s => s.Key, s => s.Value));
        // TryAdd leaves a value alone that the test has put in saved itself.
        keys.TryAdd(AssemblyKeys.StartAssembleProcess, 1);
        var game = GameKit.LaunchWithServices(Fixture, new DriverOptions { BuildList = list, Saved = keys });
        game.Step();
        return game;
    }

    private static void Build(Scene scene)
    {
        _ = scene;
        // The services are ensured before the carousel is built.
        ShellServices.Ensure();
        new GameObject("Main Camera").AddComponent<Camera>();
        var host = UiKit.Canvas("levelSelectionPanel", 10);
        LevelCarouselBuilder.Build(host.transform);
    }

    /// <summary>Saved keys with the pages 0..<paramref name="last"/> open.</summary>
    public static (string Key, object Value)[] OpenUpTo(int last, params (string Key, object Value)[] more) =>
        [.. Enumerable.Range(0, last + 1).Select(k => (AssemblyKeys.CarouselPage(k), (object)1)), .. more];

    public static AssemblyLevelSelection Carousel(this GameDriver game) => game.Get<AssemblyLevelSelection>(LevelCarouselBuilder.Name);

    public static void SwipeForward(this GameDriver game)
    {
        // A drag of 300 pixels to the left moves one page on, and the same drag to the right moves
        // one back. Half a second then lets the row settle on its page.
        game.Swipe(new Vector2(1200f, RowY), new Vector2(900f, RowY));
        game.RunFor(0.5f);
    }

    public static void SwipeBack(this GameDriver game)
    {
        game.Swipe(new Vector2(900f, RowY), new Vector2(1200f, RowY));
        game.RunFor(0.5f);
    }

    public static void TapPage(this GameDriver game, int page)
    {
        // The path starts at the carousel, so another object named Page0 to Page5 elsewhere can't
        // be hit by mistake.
        game.Tap(game.FindAny($"{LevelCarouselBuilder.Name}/cartoonWindow/Page{page}"));
        game.Step(3);
    }
}
