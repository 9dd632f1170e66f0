/*
 * Takes the player out of a paused stage, either back to its start or to the main menu. Every
 * Restart handler ends in Restart, which reloads the stage scene at once; every Main-menu handler
 * ends in ToMainMenu, which shows the loading screen and queues GO_To_MainMenu. Both paths reset
 * the time scale and the audio pause, which are static and not owned by the scene. Neither writes
 * stage keys, so the saved stage is still the one to come back to. The Car object decides where
 * the two cars behave differently.
 */
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Assembly;

/// <summary>The pause menus' Restart and Main-menu buttons, the music mute and the cross-promotion buttons.</summary>
public partial class CarAssemblyTasks
{
    private const float MenuDelay = 0.1f;
    private const float SlowMenuDelay = 0.5f;

    public void CarFrameTopView_Restart() => Restart(hidesBanner: true);

    public void CarFrameSideView_Restart() => Restart();

    public void CarFrameFront_Restart() => Restart();

    public void CarFrameBack_Restart() => Restart();

    public void CarFrameRightSide_Restart() => Restart();

    public void CarFrameFrontBumper_Restart() => Restart();

    public void CarFrameBackBumper_Restart() => Restart();

    public void CarFrameTyreChange_Restart() => Restart();

    public void CarFrameDashBoard_Restart() => Restart();

    /// <summary>
    /// Only this view can ask for the blocking reload, and only when the car's settings want it;
    /// the other views reload asynchronously.
    /// </summary>
    public void CarFrameEngine_Restart() => Restart(synchronous: Car.SynchronousEngineRestart);

    public void CarFrameTopView_MainMenu() => ToMainMenu(MenuDelay, adCalls: true);

    public void CarFrameSideView_MainMenu() => ToMainMenu(MenuDelay);

    public void CarFrameFront_MainMenu() => ToMainMenu(MenuDelay);

    public void CarFrameBack_MainMenu() => ToMainMenu(MenuDelay);

    public void CarFrameRightSide_MainMenu() => ToMainMenu(MenuDelay);

    public void CarFrameFrontBumber_MainMenu() => ToMainMenu(MenuDelay);

    public void CarFrameBackBumber_MainMenu() => ToMainMenu(MenuDelay);

    public void CarFrameTyreChange_MainMenu() => ToMainMenu(MenuDelay);

    public void CarFrameDashBoard_MainMenu() => ToMainMenu(Car.SlowMenuFromDashboardAndEngine ? SlowMenuDelay : MenuDelay);

    public void CarFrameEngine_MainMenu() => ToMainMenu(Car.SlowMenuFromDashboardAndEngine ? SlowMenuDelay : MenuDelay);

    private void Restart(bool hidesBanner = false, bool synchronous = false)
    {
        if (hidesBanner && Car.HidesBanners)
        {
            AssemblyServices.HideLargeAdmobBanner();
        }
        CarTasks_Pannels?.SetActive(false);
        CarTasks_Env?.SetActive(false);
        AssemblyServices.Click(Click, this);
        Time.timeScale = 1f;
        AudioListener.pause = false;
        if (synchronous)
        {
            ReloadNow();
        }
        else
        {
            ReloadAsync();
        }
    }

    /// <summary>
    /// adCalls is passed by the top view alone and still needs Car.HidesBanners to have an effect.
    /// The time scale is back at 1 before the Invoke is queued, so the delay does not begin on a
    /// stopped clock.
    /// </summary>
    private void ToMainMenu(float delay, bool adCalls = false)
    {
        if (adCalls && Car.HidesBanners)
        {
            AssemblyServices.HideLargeAdmobBanner();
            AssemblyServices.Ads?.ShowAdmobInterstitial();
            AssemblyServices.Ads?.CountAction();
        }
        AssemblyServices.Click(Click, this);
        AudioListener.pause = false;
        CarTasks_Pannels?.SetActive(false);
        CarTasks_Env?.SetActive(false);
        Time.timeScale = 1f;
        Loading?.SetActive(true);
        Invoke(nameof(GO_To_MainMenu), delay);
    }

    private void GO_To_MainMenu()
    {
        // Repeats for every view what ToMainMenu does for the top view only, so a banner is also
        // hidden when leaving from the other views.
        if (Car.HidesBanners)
        {
            AssemblyServices.HideLargeAdmobBanner();
        }
        AudioListener.pause = false;
        SceneManager.LoadSceneAsync(SceneNames.MainMenu);
    }

    public void AdsSoundOFF()
    {
        foreach (var music in Music)
        {
            SetMusic(music, false, false);
        }
    }

    /// <summary>
    /// Also run by car 2's promotion buttons. The first entry gets only its Sound3 back and its
    /// AudioSource stays as it is; entries from index 1 on get both.
    /// </summary>
    public void AdsSoundON()
    {
        for (var i = 0; i < Music.Count; i++)
        {
            SetMusic(Music[i], true, i > 0);
        }
    }

    private static void SetMusic(GameObject? music, bool switchOn, bool sourceOn)
    {
        if (music == null)
        {
            return;
        }
        if (music.GetComponent<Sound3>() is { } sound3)
        {
            sound3.enabled = switchOn;
        }
        // Switching off disables the source; switching on touches it only when sourceOn is set.
        // With (true, false) this block is skipped, with (false, false) the source goes off.
        if (music.GetComponent<AudioSource>() is { } source && (sourceOn || !switchOn))
        {
            source.enabled = sourceOn;
        }
    }

    public void AdClick()
    {
        Time.timeScale = 1f;
        DeviceAccess.OpenUrl(ShellSettings.Promo.PanelApp(1).Store);
    }

    public void AdClose() => Time.timeScale = 1f;
}
