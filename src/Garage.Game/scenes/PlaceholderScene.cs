using System.Numerics;
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Scenes;

/// <summary>A scene still to be built: its name on screen and a way back to the main menu.</summary>
public static class PlaceholderScene
{
    public static Action<Scene> For(string title) => scene =>
    {
        _ = scene;
        ShellServices.Ensure();
        var canvas = UiKit.Canvas("Placeholder", 0);
        UiKit.Cover("Background", canvas, new Color(0.3f, 0.68f, 0.96f));
        UiKit.Label("Title", canvas, title, 96, new Vector2(0, 160), new Vector2(1600, 160), Color.white);
        var screen = canvas.AddComponent<PlaceholderScreen>();
        screen.title = title;
        UiKit.Button("Back", canvas, "Back to the menu", new Vector2(0, -120), new Vector2(620, 150), new Color(1f, 0.6f, 0.15f), screen.Back);
    };
}
