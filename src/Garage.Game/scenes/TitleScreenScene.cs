/*
 * Lays out the whole start-up sequence on one canvas, with the splash visible and the later stages
 * inactive. Two scripts on the root share the title object: Tervani receives the splash, title and
 * background, while TittleScreen receives the title and the parts inside it. Both are attached
 * last, once the objects they refer to exist.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Scenes;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Scenes;

/// <summary>The older start-up road: logo, title screen, then the main menu added beside it.</summary>
public static class TitleScreenScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        ShellServices.Ensure();
        var root = UiKit.Canvas("TitleRoad", 50);

        var splash = UiKit.Cover("Splash", root, new Color(0.98f, 0.75f, 0.2f));
        UiKit.Label("Studio", splash, "Garage Kids", 110, Vector2.Zero, new Vector2(1200, 160), Color.white);
        // A child of the root and not of the title, so the two can be shown separately and both
        // must be activated.
        var background = UiKit.Cover("TittleScreenBG", root, new Color(0.25f, 0.62f, 0.95f), active: false);

        var title = UiKit.Box("TittleScreen", root, Vector2.Zero, new Vector2(1920, 1080), active: false);
        var titleScene = UiKit.Box("TittleScene", title, Vector2.Zero, new Vector2(1920, 1080));
        var animated = UiKit.Box("Animated_Pannel", titleScene, new Vector2(0, 80), new Vector2(1400, 600));
        UiKit.Label("Title", animated, "Car Garage", 160, new Vector2(0, 120), new Vector2(1400, 220), Color.white);
        UiKit.Panel("Car", animated, new Vector2(0, -150), new Vector2(520, 220), new Color(0.95f, 0.3f, 0.3f));
        // Shrinks the title group from full size to nothing over 1.2 seconds; the last key equals
        // the clip length, so the group is gone exactly at the end.
        var exit = new AnimationClip("Tittle_AnimOut", 1.2f)
            .LocalScale("", (0f, Vector3.One), (1.2f, Vector3.Zero));
        var clips = animated.AddComponent<Garage.Engine.Animation.Animation>();
        // Without this the exit clip could start by itself and shrink the title away before the
        // player has tapped.
        clips.playAutomatically = false;
        clips.AddClip(exit);
        var tapToContinue = UiKit.Label("Tap_To_Continue", titleScene, "Tap to continue", 56, new Vector2(0, -380), new Vector2(900, 90), Color.white).gameObject;
        // Loading text and circle belong to the title and not to TittleScene, so they can stay
        // visible after the scene part is hidden.
        var loading = UiKit.Label("Loading", title, "Loading…", 56, new Vector2(0, -460), new Vector2(600, 80), Color.white).gameObject;
        var circle = UiKit.Panel("Loading_Circle", title, new Vector2(0, -300), new Vector2(110, 110), Color.white, active: false).gameObject;
        // Fully transparent, with alpha 0, and inactive until a script turns it on.
        var touch = UiKit.Cover("Touch", title, new Color(0f, 0f, 0f, 0f), active: false);

        var tervani = root.AddComponent<Tervani>();
        tervani.Splash = splash;
        tervani.TittleScreen = title;
        tervani.TittleScreenBG = background;

        var script = root.AddComponent<TittleScreen>();
        script.TittleScreen_1 = title;
        script.TittleScene = titleScene;
        script.Animated_Pannel = animated;
        script.Tap_To_Continue = tapToContinue;
        script.Loading = loading;
        script.Loading_Circle = circle;
        script.Touch = touch;
    }
}
