using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Game.Shell;

namespace Garage.Game.Scenes;

/// <summary>A scene still to be built: its name on screen and a way back to the main menu.</summary>
public static class PlaceholderScene
{
    public static Action<Scene> For(string title) => scene =>
    {
        _ = scene;
        ShellServices.Ensure();
        new GameObject("Placeholder").AddComponent<PlaceholderScreen>().title = title;
    };
}
