/*
 * Creates the dodging game's canvas and connects its buttons to the running game. The canvas stays
 * inactive until each reference is in place. Build stores the start and in-game panels in the
 * InstantiateCars it is given, and returns the in-game, background and failed panels so that the
 * caller can pass them to the crash component.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Game.Common;
using Garage.Game.MiniGames.Dodging;

namespace Garage.Game.MiniGames.Build;

/// <summary>
/// The dodging game's panels: the start panel (a car with fast wheels, Play and Home), the in-game
/// hint, the dim background and the level-failed panel (Play again, Home) shown after a crash.
/// </summary>
internal static class DodgingPanels
{
    public sealed record Panels(GameObject GamePlay, GameObject Background, GameObject LevelFailed);

    public static Panels Build(InstantiateCars game)
    {
        var canvas = UiKit.Canvas("DodgingCanvas", 10);
        canvas.SetActive(false);
        // Added first because the buttons below bind to its methods; they hold the instance, so
        // Loading can be assigned afterwards.
        var buttons = canvas.AddComponent<DodgingButtons>();

        var start = UiKit.Cover("StartPanel", canvas, Palette.Ink.WithAlpha(0.35f));
        var window = ArtKit.Panel("Window", start, new Vector2(0, 60), new Vector2(1000, 720)).gameObject;
        ArtKit.Title("Title", window, "Car dodging", 90, new Vector2(0, 260), new Vector2(900, 120), Palette.Ink);
        ArtKit.Label("Hint", window, "Swipe up or down to change lane.\nDon't bump into the cars!", 52, new Vector2(0, 120), new Vector2(900, 160));
        var car = ArtKit.Car("Car", window, 1, new Vector2(0, -80), 420);
        foreach (var wheel in new[] { "RearWheel", "FrontWheel" })
        {
            // The wheels are looked up by the names ArtKit.Car gives them; a name that is not
            // found would throw here.
            car.transform.Find(wheel)!.gameObject.AddComponent<RotateTyres>();
        }
        ArtKit.Button("PlayButton", window, "Play", new Vector2(150, -260), new Vector2(380, 150), "green", game.StartGame, icon: "arrow.right");
        ArtKit.Button("StartHomeButton", window, "Home", new Vector2(-250, -260), new Vector2(300, 150), "blue", buttons.Home);
        game.startLevelPanel = start;

        // Starts hidden, as the start panel is the one shown first; the game receives it through
        // gamePlayPanel.
        var play = UiKit.Box("GamePlayPanel", canvas, Vector2.Zero, new Vector2(1920, 1080), active: false);
        ArtKit.Title("SwipeHint", play, "Swipe up or down!", 56, new Vector2(0, 470), new Vector2(900, 90), Color.white);
        game.gamePlayPanel = play;

        // Made before the failed panel, so the dimming lies behind the card and not over it.
        var background = UiKit.Cover("BackgroundPanel", canvas, Palette.Ink.WithAlpha(0.5f), active: false);
        var failed = UiKit.Box("LevelFailedPanel", canvas, Vector2.Zero, new Vector2(1920, 1080), active: false);
        var card = ArtKit.Panel("Window", failed, new Vector2(0, 160), new Vector2(900, 600)).gameObject;
        ArtKit.Title("Title", card, "Oops! Crash!", 96, new Vector2(0, 180), new Vector2(800, 130), Palette.Ink);
        ArtKit.Label("Hint", card, "Try again?", 56, new Vector2(0, 40), new Vector2(800, 100));
        ArtKit.Button("PlayAgainButton", card, "Play again", new Vector2(170, -150), new Vector2(420, 150), "green", buttons.PlayAgain);
        ArtKit.Button("FailedHomeButton", card, "Home", new Vector2(-240, -150), new Vector2(300, 150), "blue", buttons.Home);

        // Created last, so that as the final sibling it covers the other panels.
        var loading = UiKit.Cover("Loading", canvas, Palette.Ink.WithAlpha(0.7f), active: false);
        ArtKit.Title("LoadingText", loading, "Loading...", 90, Vector2.Zero, new Vector2(1000, 160), Color.white);
        buttons.Loading = loading;
        canvas.SetActive(true);
        return new Panels(play, background, failed);
    }
}
