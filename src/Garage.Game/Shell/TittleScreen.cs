using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Scenes;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>
/// The older road's title screen: resets the session keys, adds the main menu beside itself, waits
/// for it to report in, plays its exit, writes the panel keys and unloads the boot scene.
/// </summary>
public class TittleScreen : Behaviour
{
    static TittleScreen() => ClassState.Register(typeof(TittleScreen));

    /// <summary>Raised by the menu scene when it has started.</summary>
    public static bool CheckSceneLoad;

    public GameObject? Loading;
    public GameObject? Loading_Circle;
    public GameObject? TittleScene;
    public GameObject? TittleScreen_1;
    public GameObject? Tap_To_Continue;
    public GameObject? Touch;
    public GameObject? Animated_Pannel;

    protected override void Start()
    {
        SessionKeyReset.Run(withMenuPanelKeys: false);
        Invoke(nameof(SceneLoad), 2f);
    }

    protected override void Update()
    {
        if (!CheckSceneLoad)
        {
            return;
        }
        Tab_Button();
        Loading_Circle?.SetActive(false);
        Touch?.SetActive(true);
        CheckSceneLoad = false;
    }

    public void SceneLoad()
    {
        Loading_Circle?.SetActive(true);
        Invoke(nameof(Check_SceneLoad), 1f);
    }

    public void Check_SceneLoad() => SceneManager.LoadSceneAsync(SceneNames.MainMenu, LoadSceneMode.Additive);

    /// <summary>The title screen's exit (also a tap-to-continue button).</summary>
    public void Tab_Button()
    {
        Touch?.SetActive(false);
        Tap_To_Continue?.SetActive(false);
        Animated_Pannel?.GetComponent<Animation>()?.Play("Tittle_AnimOut");
        Invoke(nameof(t2), 1.5f);
    }

    public void t2()
    {
        Loading?.SetActive(false);
        TittleScene?.SetActive(false);
        Invoke(nameof(t3), 0f);
    }

    public void t3()
    {
        DeviceAccess.SetFramePacing();
        Splash.Check_Splash = true;
        CheckLevels.Check_Levels = true;
        CheckMain.Check_Main = true;
        Time.timeScale = 1f;
        SessionKeyReset.WriteMenuPanelKeys();
        SceneManager.UnloadSceneAsync(gameObject.scene.name);
        TittleScreen_1?.SetActive(false);
    }
}
