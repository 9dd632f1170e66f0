/*
 * Builds the mini-games menu on one canvas, which is switched on once everything is wired.
 * MiniGamesHome supplies the click handlers, and Card turns a name, picture and handler into one
 * of the large buttons.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Game.Common;
using Garage.Game.MiniGames.Home;
using Garage.Game.Shell;
using Garage.Game.Shell.Build;

namespace Garage.Game.MiniGames.Build;

/// <summary>"SampleScene", the mini-games home: three big game cards and the way back to the main menu.</summary>
public static class MiniGamesHomeScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        ShellServices.Ensure();
        var canvas = UiKit.Canvas("MiniGamesHome", 0);
        canvas.SetActive(false);
        ArtKit.Sky("Background", canvas);
        StartScenery.Clouds(canvas);
        var countryside = UiKit.Box("Countryside", canvas, new Vector2(0, -380), new Vector2(1920, 320));
        StartScenery.Countryside(countryside, "Hills", "Road");

        // Must exist before the cards and the back button, since they bind to its methods.
        var home = canvas.AddComponent<MiniGamesHome>();
        ArtKit.Panel("Ribbon", canvas, new Vector2(0, 400), new Vector2(900, 170), "panel.ribbon").raycastTarget = false;
        ArtKit.Title("Title", canvas, "Mini-games", 80, new Vector2(0, 410), new Vector2(760, 120), Color.white);

        // Cards are 480 wide and 560 apart, which leaves 80 units between them.
        Card(canvas, "ColouringButton", "Colouring", -560, "orange", "paint.mode.brush", home.Colouring);
        Card(canvas, "LettersButton", "Letters", 0, "blue", "tracing.dot", home.Letters);
        Card(canvas, "DodgingButton", "Car dodging", 560, "green", "traffic.1", home.CarDodging);
        ArtKit.Button("BackButton", canvas, "Back", new Vector2(-620, -420), new Vector2(420, 150), "red", home.Back, icon: "arrow.left");

        // Added last so that it covers the cards; home keeps the reference to show it.
        var loading = UiKit.Cover("Loading", canvas, Palette.Ink.WithAlpha(0.6f), active: false);
        ArtKit.Title("LoadingText", loading, "Loading...", 90, Vector2.Zero, new Vector2(1000, 160), Color.white);
        home.Loading = loading;
        canvas.SetActive(true);
    }

    private static void Card(GameObject canvas, string name, string text, float x, string colour, string picture, Action onClick)
    {
        // The button's own caption is left empty because the picture takes the middle, and the
        // text is added as a separate title 150 below the centre.
        var button = ArtKit.Button(name, canvas, "", new Vector2(x, 40), new Vector2(480, 460), colour, onClick);
        ArtKit.Picture("Picture", button.gameObject, picture, new Vector2(0, 60), new Vector2(320, 240));
        ArtKit.Title("Label", button.gameObject, text, 60, new Vector2(0, -150), new Vector2(440, 100), Color.white);
    }
}
