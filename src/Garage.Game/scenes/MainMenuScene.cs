using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Game.Shell;

namespace Garage.Game.Scenes;

/// <summary>Build position 1, "MainMenu": the menu's music, its small banner and the promotion elements.</summary>
public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        ShellServices.Ensure();
        new GameObject("MainMenu").AddComponent<MenuShell>();
    }
}
