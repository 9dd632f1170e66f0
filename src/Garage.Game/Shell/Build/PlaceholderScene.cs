using System.Numerics;
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Game.Common;

namespace Garage.Game.Shell.Build;

/// <summary>A scene still to be built: a friendly "coming soon" board with its name, a car and a big way back to the main menu.</summary>
public static class PlaceholderScene
{
    /// <summary>
    /// The board of a scene still to be built; <paramref name="ways"/> are big buttons on it that
    /// lead on to scenes that are built already.
    /// </summary>
    public static Action<Scene> For(string title, params (string Label, string Scene)[] ways) => scene =>
    {
        _ = scene;
        ShellServices.Ensure();
        var canvas = UiKit.Canvas("Placeholder", 0);
        ArtKit.Sky("Background", canvas);
        StartScenery.Clouds(canvas);
        var countryside = UiKit.Box("Countryside", canvas, new Vector2(0, -380), new Vector2(1920, 320));
        StartScenery.Countryside(countryside, "Hills", "Road");
        StartScenery.DrivingCar(countryside, new Vector2(-500, -10));

        // The board and its title ribbon stay under the top banner.
        var board = ArtKit.Panel("Board", canvas, new Vector2(0, 20), new Vector2(1100, 560)).gameObject;
        ArtKit.Panel("Ribbon", board, new Vector2(0, 260), new Vector2(900, 170), "panel.ribbon").raycastTarget = false;
        ArtKit.Title("Title", board, title, 72, new Vector2(0, 270), new Vector2(760, 120), Color.white);
        ArtKit.Label("ComingSoon", board, ways.Length > 0 ? "<b>Pick a car to build!</b>" : "<b>Coming soon!</b>", ways.Length > 0 ? 72 : 96, new Vector2(0, 100), new Vector2(1000, 130));
        ArtKit.Picture("Mechanic", board, "mechanic", new Vector2(-360, -80), new Vector2(200, 350));
        if (ways.Length == 0)
        {
            var car = ArtKit.Car("Car", board, 2, new Vector2(110, -110), 520);
            car.AddComponent<Bob>().height = 10f;
        }

        for (var i = 0; i < ways.Length; i++)
        {
            var next = ways[i].Scene;
            ArtKit.Button("Way" + i, board, ways[i].Label, new Vector2(110, -20 - (i * 150)), new Vector2(560, 130), i == 0 ? "red" : "blue",
                () => SceneManager.LoadSceneAsync(next), icon: "arrow.right");
        }
        var screen = canvas.AddComponent<PlaceholderScreen>();
        screen.title = title;
        ArtKit.Button("Back", canvas, "Back", new Vector2(0, -345), new Vector2(520, 170), "green", screen.Back, icon: "arrow.left");
    };
}
