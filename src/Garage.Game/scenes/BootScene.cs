using Garage.Engine;
using Garage.Engine.Scenes;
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

        var splash = new GameObject("SplashScreen");
        var logo1 = Child(splash, "LogoPanel1");
        var logo2 = Child(splash, "LogoPanel2");
        var loadingCircle = Child(splash, "LoadingCircle");
        var sceneObj = Child(splash, "SceneObj");
        loadingCircle.SetActive(false);
        sceneObj.SetActive(false);
        var script = splash.AddComponent<SplashScreenScript>();
        script.splashLogoPanels.AddRange([logo1, logo2]);
        script.loadingCircle = loadingCircle;
        script.sceneObj = sceneObj;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent.transform, false);
        return child;
    }
}
