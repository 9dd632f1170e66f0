/*
 * Assembles the main menu on one canvas, making sure the shell services exist before MenuShell,
 * the music object, the promotion and the settings are added.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Scenes;

/// <summary>Build position 1, "MainMenu": the menu's music, its small banner, settings and the promotion elements.</summary>
public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        ShellServices.Ensure();
        var menu = UiKit.Canvas("MainMenu", 0);
        UiKit.Cover("Background", menu, new Color(0.3f, 0.68f, 0.96f));
        UiKit.Label("Title", menu, "Car Garage", 120, new Vector2(0, 300), new Vector2(1200, 180), Color.white);
        menu.AddComponent<MenuShell>();
        // Made before the promotion because MenuPromotion passes this object on to the promo
        // panel, which keeps a reference to it.
        var music = new GameObject("MenuMusic");
        music.transform.SetParent(menu.transform, false);
        music.AddComponent<Sound3>();
        MenuPromotion.Build(menu, music);
        MenuSettingsPanel.Build(menu);
    }
}
