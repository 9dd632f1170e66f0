/*
 * Builds the splash screen and the analytics objects that live beside it. The shell services are
 * created first with the ad boot switched on, then the scenery, two logo panels and loading ring
 * are laid out on one canvas. SplashScreenScript is attached last, because it is handed references
 * to objects that must already exist. From then on the script holds the two logo panels, the
 * ring's box and the scenery.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Scenes;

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
        UiKit.Cover("Background", canvas, new Color(0.25f, 0.62f, 0.95f));
        // Road and grass are children of this inactive box, so activating it alone reveals both.
        var sceneObj = UiKit.Box("SceneObj", canvas, new Vector2(0, -380), new Vector2(1920, 320), active: false);
        UiKit.Panel("Road", sceneObj, new Vector2(0, -60), new Vector2(1920, 200), new Color(0.35f, 0.38f, 0.42f));
        UiKit.Panel("Grass", sceneObj, new Vector2(0, 80), new Vector2(1920, 80), new Color(0.35f, 0.78f, 0.35f));

        var studio = UiKit.Box("LogoPanel1", canvas, Vector2.Zero, new Vector2(1200, 600));
        UiKit.Panel("Badge", studio, new Vector2(0, 60), new Vector2(360, 360), new Color(1f, 0.78f, 0.2f));
        UiKit.Label("Name", studio, "Garage Kids", 110, new Vector2(0, -220), new Vector2(1200, 160), Color.white);

        var title = UiKit.Box("LogoPanel2", canvas, new Vector2(0, 120), new Vector2(1400, 500));
        UiKit.Label("Title", title, "Car Garage", 160, new Vector2(0, 60), new Vector2(1400, 220), Color.white);
        UiKit.Label("Subtitle", title, "Fix, wash and paint cars!", 64, new Vector2(0, -110), new Vector2(1400, 100), new Color(1f, 0.95f, 0.7f));

        var loadingCircle = UiKit.Box("LoadingCircle", canvas, new Vector2(0, -200), new Vector2(120, 120), active: false);
        // Filled radially to 0.75, the ring covers 270 of 360 degrees and leaves a quarter open.
        var ring = UiKit.Panel("Ring", loadingCircle, Vector2.Zero, new Vector2(120, 120), Color.white);
        ring.fillMethod = Garage.Engine.Rendering.FillMethod.Radial360;
        ring.type = Garage.Engine.UI.ImageType.Filled;
        ring.fillAmount = 0.75f;

        var script = canvas.AddComponent<SplashScreenScript>();
        // List order is studio logo first, game title second; keep it when adding panels, since
        // the script receives them only as a list.
        script.splashLogoPanels.AddRange([studio, title]);
        script.loadingCircle = loadingCircle;
        script.sceneObj = sceneObj;
    }
}
