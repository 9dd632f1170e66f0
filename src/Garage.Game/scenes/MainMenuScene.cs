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
        var menu = new GameObject("MainMenu");
        menu.AddComponent<MenuShell>();
        var music = new GameObject("MenuMusic");
        music.transform.SetParent(menu.transform, false);
        music.AddComponent<Sound3>();
        MenuPromotion.Build(music);
    }
}
