/*
 * Follows whole sessions from the main menu: a page coloured and undone, a letter traced to its
 * win dialog, and a dodging round lost and restarted. FromMenu covers the shared way in and hands
 * over a driver standing in the chosen scene. Painting then goes through PaintSteps and tracing
 * through TraceSteps, which turn page and stroke points into screen touches.
 */
using System.Numerics;
using Garage.Game.Common;
using Garage.Game.MiniGames.Build;
using Garage.Game.MiniGames.Colouring;
using Garage.Game.MiniGames.Dodging;
using Garage.Game.Tests.Menu;
using Garage.Platform.Painting;
using Garage.Testing;
using static Garage.Game.Tests.MiniGames.PaintSteps;

namespace Garage.Game.Tests.MiniGames;

/// <summary>The side games played from the main menu by taps, drags and swipes alone.</summary>
public class PlaythroughTests
{
    /// <summary>
    /// Closes the low-coins notice first, then opens the mini-games and waits for the wanted scene
    /// to become active. The two steps at the end give its objects time to start. The caller owns
    /// the driver and must dispose of it.
    /// </summary>
    private static GameDriver FromMenu(string gameButton, string scene)
    {
        var game = MenuGame.Launch(MenuGame.Returning());
        MenuSteps.DismissLowCoins(game);
        game.Tap("MiniGamesButton");
        game.RunFor(0.5f);
        game.Tap(gameButton);
        game.RunUntil(() => game.ActiveScene.name == scene, 2f, scene);
        game.Step(2);
        return game;
    }

    [Fact]
    public void Colour_a_page_with_a_stroke_a_fill_and_an_undo_then_go_home()
    {
        using var game = FromMenu("ColouringButton", SceneNames.Paint);
        game.Tap("Color2");
        Stroke(game, new Vector2(150, 600), new Vector2(600, 600));
        // Buttons count from 1 and the palette from 0, so Color2 is entry 1 and Color5 below is
        // entry 4.
        var orange = PaletteColour.ToRgba32(PaintScene.PaletteColours[1]);
        // The point lies on the stroke, which ran from x 150 to x 600 at height 600.
        Assert.Equal(orange, PixelAt(game, 400, 600));
        game.Tap("Color5");
        game.Tap("FillMode");
        TapPage(game, 200, 260);
        var green = PaletteColour.ToRgba32(PaintScene.PaletteColours[4]);
        Assert.Equal(green, PixelAt(game, 200, 260));
        game.Tap("UndoButton");
        // One undo takes back the fill alone: its point is white again and the earlier stroke
        // keeps its colour.
        Assert.Equal(Rgba32.White, PixelAt(game, 200, 260));
        Assert.Equal(orange, PixelAt(game, 400, 600));
        game.Tap("PauseButton");
        game.Tap("HomeButton");
        game.RunUntil(() => game.ActiveScene.name == SceneNames.SampleScene, 1f, "the mini-games home");
        game.Step(2);
        Assert.True(game.IsShown("DodgingButton"));
        game.AssertNoUnexpectedErrors();
    }

    [Fact]
    public void Trace_a_letter_to_its_win_dialog()
    {
        using var game = FromMenu("LettersButton", SceneNames.LetterTracing);
        TraceSteps.Open(game, "UppercaseButton", 0, 3);
        Assert.True(game.IsShown("ShapePicture"));
        TraceSteps.TraceAll(game);
        Assert.True(game.IsShown("WinDialog"));
        Assert.True(game.IsShown("WinButtons"));
        game.AssertNoUnexpectedErrors();
    }

    [Fact]
    public void Play_car_dodging_from_its_start_through_a_swipe_to_game_over_and_again()
    {
        // Enters by the colouring page because its Home button leads to the mini-games home, where
        // the dodging button is.
        using var game = FromMenu("ColouringButton", SceneNames.Paint);
        game.Tap("PauseButton");
        game.Tap("HomeButton");
        game.RunUntil(() => game.ActiveScene.name == SceneNames.SampleScene, 1f, "the mini-games home");
        game.Step(2);
        game.Tap("DodgingButton");
        game.RunUntil(() => game.ActiveScene.name == SceneNames.CarDodging, 1f, "the dodging road");
        game.Step(2);
        game.Tap("PlayButton");
        var cars = game.Get<InstantiateCars>("Spawner");
        game.RunUntil(() => cars.instantiatedCars.Count == 1, 6f, "the first car");
        var lower = cars.instantiatedCars[0].transform.parent!.name == "LowerLane";
        // Into the car's lane: a swipe down when it comes on the lower lane, else down and back up.
        game.Swipe(new Vector2(960, 700), new Vector2(960, 300), 8);
        // The first swipe left the player on the lower lane, so a car on the upper lane needs a
        // second one to be met.
        if (!lower)
        {
            game.Swipe(new Vector2(960, 300), new Vector2(960, 700), 8);
        }
        game.RunUntil(() => game.IsShown("LevelFailedPanel"), 6f, "the level-failed panel");
        game.Tap("PlayAgainButton");
        // The old spawner is still held in cars, so only a different one proves that the scene was
        // built anew. The lookup may find nothing while the scene changes.
        game.RunUntil(() => game.TryFind("Spawner")?.GetComponent<InstantiateCars>() is { } fresh && fresh != cars, 1f, "a fresh road");
        game.Step(2);
        Assert.True(game.IsShown("StartPanel"));
        Assert.False(game.IsShown("LevelFailedPanel"));
        game.AssertNoUnexpectedErrors();
    }
}
