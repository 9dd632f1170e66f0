/*
 * Builds the start-up screen: the persistent services and analytics objects first, then a splash
 * canvas with sky, countryside, two logo panels and a loading ring. Nothing here moves the screen
 * along. SplashScreenScript is attached last, once the objects it works on exist, and is handed
 * the panels, the scenery and the ring.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Game.Common;

namespace Garage.Game.Shell.Build;

/// <summary>Build position 0: the logo screen beside the persistent services; the ad boot loads the main menu.</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        ShellServices.Create(runAdBoot: true);

        var analytics = new GameObject("Analytics");
        analytics.AddComponent<FBAManager>();
        var setup = new GameObject("AnalyticsSetUp");
        setup.AddComponent<FirebaseAnalyticsInitialization>();
        setup.AddComponent<fbsdk>();

        var canvas = UiKit.Canvas("SplashScreen", 0);
        ArtKit.Sky("Background", canvas);
        StartScenery.Clouds(canvas);
        // Centred at -380 and 320 high, the strip spans -540 to -220, the bottom of a 1080-high
        // canvas. It starts hidden and is passed to the splash script below.
        var sceneObj = UiKit.Box("SceneObj", canvas, new Vector2(0, -380), new Vector2(1920, 320), active: false);
        StartScenery.Countryside(sceneObj, "Grass", "Road");
        StartScenery.Mechanic(sceneObj, new Vector2(-700, 240));
        StartScenery.Customer(sceneObj, new Vector2(700, 240));
        StartScenery.DrivingCar(sceneObj, new Vector2(-700, -10));

        var studio = UiKit.Box("LogoPanel1", canvas, Vector2.Zero, new Vector2(1200, 600));
        var badge = ArtKit.Picture("Badge", studio, "app.icon", new Vector2(0, 80), new Vector2(380, 380));
        badge.gameObject.AddComponent<Bob>().height = 24f;
        ArtKit.Picture("StarLeft", studio, "star", new Vector2(-330, 170), new Vector2(120, 120)).gameObject.AddComponent<Spin>().degreesPerSecond = 40f;
        // The negative speed turns this star the opposite way to the left one, at the same rate.
        ArtKit.Picture("StarRight", studio, "star", new Vector2(330, 170), new Vector2(120, 120)).gameObject.AddComponent<Spin>().degreesPerSecond = -40f;
        ArtKit.Title("Name", studio, GameName.Title, 120, new Vector2(0, -200), new Vector2(1200, 160), Color.white);

        var title = UiKit.Box("LogoPanel2", canvas, new Vector2(0, 120), new Vector2(1400, 500));
        StartScenery.TitleRibbon(title, new Vector2(0, 110));
        ArtKit.Title("Subtitle", title, "Fix, wash and paint cars!", 64, new Vector2(0, -60), new Vector2(1400, 100), Color.white);

        var loadingCircle = UiKit.Box("LoadingCircle", canvas, new Vector2(0, -170), new Vector2(170, 170), active: false);
        StartScenery.Spinner(loadingCircle, "Ring", new Vector2(170, 170));

        var script = canvas.AddComponent<SplashScreenScript>();
        // The list holds the studio logo before the title panel; both are built active, unlike the
        // scenery and the ring.
        script.splashLogoPanels.AddRange([studio, title]);
        script.loadingCircle = loadingCircle;
        script.sceneObj = sceneObj;
    }
}
