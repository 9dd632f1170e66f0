/*
 * Builds the title screen as three layers under one canvas: a splash that starts visible, then a
 * background and a title layer that start hidden. Tervani receives those three layers, while
 * TittleScreen receives the title layer and the pieces inside it. Both scripts are added last,
 * when everything they refer to exists. The code here only builds and wires; it starts no
 * transition.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Scenes;
using Garage.Game.Common;

namespace Garage.Game.Shell.Build;

/// <summary>The older start-up road: logo, title screen, then the main menu added beside it.</summary>
public static class TitleScreenScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        ShellServices.Ensure();
        var root = UiKit.Canvas("TitleRoad", 50);

        var splash = ArtKit.Sky("Splash", root).gameObject;
        StartScenery.Clouds(splash);
        var badge = ArtKit.Picture("Badge", splash, "app.icon", new Vector2(0, 90), new Vector2(360, 360));
        badge.gameObject.AddComponent<Bob>().height = 24f;
        ArtKit.Title("Studio", splash, GameName.Title, 110, new Vector2(0, -190), new Vector2(1200, 160), Color.white);

        var background = ArtKit.Sky("TittleScreenBG", root, active: false).gameObject;
        StartScenery.Clouds(background);
        var countryside = UiKit.Box("Countryside", background, new Vector2(0, -380), new Vector2(1920, 320));
        StartScenery.Countryside(countryside, "Hills", "Road");
        StartScenery.Mechanic(countryside, new Vector2(-700, 240));
        StartScenery.DrivingCar(countryside, new Vector2(300, -10));

        // The loading text, ring and touch cover are children of this layer, not of TittleScene,
        // so hiding TittleScene leaves them on screen.
        var title = UiKit.Box("TittleScreen", root, Vector2.Zero, new Vector2(1920, 1080), active: false);
        var titleScene = UiKit.Box("TittleScene", title, Vector2.Zero, new Vector2(1920, 1080));
        var animated = UiKit.Box("Animated_Pannel", titleScene, new Vector2(0, 120), new Vector2(1400, 600));
        StartScenery.TitleRibbon(animated, new Vector2(0, 140));
        var car = ArtKit.Car("Car", animated, 2, new Vector2(0, -120), 520);
        car.AddComponent<Bob>().height = 10f;
        // Shrinks the panel from full size to nothing in 1.2 s. The ribbon and car are its
        // children and shrink with it; the tap prompt is a sibling and keeps its size.
        var exit = new AnimationClip("Tittle_AnimOut", 1.2f)
            .LocalScale("", (0f, Vector3.One), (1.2f, Vector3.Zero));
        var clips = animated.AddComponent<Garage.Engine.Animation.Animation>();
        // The clip must wait for an explicit Play, otherwise the title could shrink away as soon
        // as it is shown.
        clips.playAutomatically = false;
        clips.AddClip(exit);
        var tapToContinue = ArtKit.Title("Tap_To_Continue", titleScene, "Tap to continue", 60, new Vector2(0, -170), new Vector2(900, 90), Color.white);
        tapToContinue.AddComponent<Bob>().height = 8f;
        var loading = ArtKit.Title("Loading", title, "Loading…", 56, new Vector2(0, -262), new Vector2(600, 80), Color.white);
        var circle = UiKit.Box("Loading_Circle", title, new Vector2(200, -260), new Vector2(96, 96), active: false);
        StartScenery.Spinner(circle, "Ring", new Vector2(96, 96));
        // Fully transparent and created after the layer's other children, so it lies over them
        // without changing the picture once switched on.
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
