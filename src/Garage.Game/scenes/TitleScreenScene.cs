using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Game.Shell;

namespace Garage.Game.Scenes;

/// <summary>The older start-up road: logo, title screen, then the main menu added beside it.</summary>
public static class TitleScreenScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        ShellServices.Ensure();
        var root = new GameObject("TitleRoad");
        var splash = Child(root, "Splash");
        var title = Child(root, "TittleScreen");
        var titleBackground = Child(root, "TittleScreenBG");
        title.SetActive(false);
        titleBackground.SetActive(false);
        var tervani = root.AddComponent<Tervani>();
        tervani.Splash = splash;
        tervani.TittleScreen = title;
        tervani.TittleScreenBG = titleBackground;

        var screen = Child(root, "TitleScreenRoot");
        var script = screen.AddComponent<TittleScreen>();
        script.TittleScreen_1 = title;
        script.Loading = Child(screen, "Loading");
        script.Loading_Circle = Child(screen, "Loading_Circle");
        script.Loading_Circle.SetActive(false);
        script.TittleScene = Child(screen, "TittleScene");
        script.Tap_To_Continue = Child(screen, "Tap_To_Continue");
        script.Touch = Child(screen, "Touch");
        script.Touch.SetActive(false);
        script.Animated_Pannel = Child(screen, "Animated_Pannel");
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent.transform, false);
        return child;
    }
}
