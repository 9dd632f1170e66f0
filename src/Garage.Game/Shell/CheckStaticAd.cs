/*
 * Runs the promo panel from a saved flag to its closing. Start uses up the PromoFirst flag and
 * arms the object; Update waits until the device is online and a promoted app is missing, then
 * raises Ad_Check 3 s later. The next Update opens the panel unless PromoShown is 1. Closing it,
 * with or without a visit to the store, sets PromoShown, moves the rotation on and brings back the
 * particles and music.
 */
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>
/// The full-screen promo panel: armed once per launch, raised 3 s later while online, it offers the
/// promoted app of the current rotation slot and moves the rotation on when closed.
/// </summary>
public class CheckStaticAd : Behaviour
{
    static CheckStaticAd() => ClassState.Register(typeof(CheckStaticAd));

    /// <summary>Show the panel on the next frame.</summary>
    public static bool Ad_Check;

    public GameObject? MainMenu;
    public List<GameObject> Particles = [];
    public GameObject? Static_Ad_Pannel;
    public GameObject? Cross_B1;
    public GameObject? Cross_B2;
    public GameObject? Cross_B3;
    public List<GameObject> Ads = [];
    /// <summary>
    /// Stays true while the object waits for a connection, and is cleared when the delay is
    /// scheduled so that T1 is queued only once.
    /// </summary>
    private bool CheckAds;

    protected override void Start()
    {
        if (Prefs.GetInt(ShellKeys.PromoFirst) == 1)
        {
            CheckAds = true;
            Prefs.SetInt(ShellKeys.PromoFirst, 0);
        }
    }

    protected override void Update()
    {
        // The order keeps the installed-app lookups to frames in which the panel is armed and the
        // device online.
        if (CheckAds && DeviceAccess.IsOnline && AnyPanelAppMissing())
        {
            Invoke(nameof(T1), 3f);
            CheckAds = false;
        }
        if (Ad_Check && Prefs.GetInt(ShellKeys.PromoShown) != 1)
        {
            OpenPanel();
        }
    }

    public void T1() => Ad_Check = true;

    public void Cross_Active()
    {
        Cross_B1?.SetActive(true);
        Cross_B2?.SetActive(true);
        Cross_B3?.SetActive(true);
    }

    public void Cross1() => Close(1);

    public void Cross2() => Close(2);

    public void Cross3() => Close(3);

    public void AdClick1() => CloseAndOpenStore(1);

    public void AdClick2() => CloseAndOpenStore(2);

    public void AdClick3() => CloseAndOpenStore(3);

    private static bool AnyPanelAppMissing()
    {
        var promo = ShellSettings.Promo;
        // False only when apps 1, 2 and 3 are all installed, as there is then nothing to promote.
        return Enumerable.Range(1, 3).Any(n => !InstalledApps.IsInstalled(promo.PanelApp(n).Package));
    }

    private void OpenPanel()
    {
        // The close buttons are switched on 3 s after the panel opens.
        Invoke(nameof(Cross_Active), 3f);
        var promo = ShellSettings.Promo;
        for (var slot = 1; slot <= 3; slot++)
        {
            if (slot == 1 && !DeviceAccess.IsOnline)
            {
                continue;
            }
            if (Prefs.GetInt(ShellKeys.PromoSlot(slot)) != 1)
            {
                continue;
            }
            if (InstalledApps.IsInstalled(promo.PanelApp(slot).Package))
            {
                // An installed app gives up its turn. Later slots read their keys afresh, so a
                // turn passed to a higher slot is picked up in this same loop.
                PromoRotation.MoveOn(slot);
                continue;
            }
            for (var i = 0; i < Ads.Count; i++)
            {
                // Slots count from 1 and the list from 0: slot 2 leaves only Ads[1] active.
                Ads[i].SetActive(i == slot - 1);
            }
            SetMenuMusic(false);
        }
        foreach (var particles in Particles)
        {
            particles.SetActive(false);
        }
        Static_Ad_Pannel?.SetActive(true);
        Ad_Check = false;
    }

    private void Close(int app)
    {
        // Returns the game to normal speed, whatever time scale was in force while the panel
        // stood.
        Time.timeScale = 1f;
        Prefs.SetInt(ShellKeys.PromoShown, 1);
        PromoRotation.MoveOn(app);
        foreach (var particles in Particles)
        {
            particles.SetActive(true);
        }
        Static_Ad_Pannel?.SetActive(false);
        SetMenuMusic(true);
    }

    private void CloseAndOpenStore(int app)
    {
        // Closing first means the flag, rotation and music are already settled when the store
        // opens.
        Close(app);
        var promo = ShellSettings.Promo;
        DeviceAccess.OpenUrl(promo.PanelApp(app).Store + promo.PanelReferrer);
    }

    private void SetMenuMusic(bool on)
    {
        if (MainMenu == null)
        {
            return;
        }
        if (MainMenu.GetComponent<Sound3>() is { } switcher)
        {
            switcher.enabled = on;
        }
        AudioSourceSwitch.SetEnabled(MainMenu, on);
        // The menu music plays through the sound service, so the switch holds the service's music.
        GlobalSoundController.Instance?.HoldMusic(!on);
    }
}
