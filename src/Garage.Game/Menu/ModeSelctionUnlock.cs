using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Menu;

/// <summary>
/// The lock overlays of the four modes and their unlock by one rewarded video. Car wash is open from
/// the first run. The mode carousel writes <see cref="index"/> whenever a swipe completes.
/// </summary>
public class ModeSelctionUnlock : Behaviour
{
    static ModeSelctionUnlock() => ClassState.Register(typeof(ModeSelctionUnlock));

    public static ModeSelctionUnlock? instance;

    public List<GameObject> modeLockepanels = [];
    public GameObject? adButton;

    /// <summary>Mode index of the centred mode bubble.</summary>
    public int index;

    /// <summary>Mode being unlocked.</summary>
    public int id;

    protected override void Awake()
    {
        instance = this;
        // Car wash is open from the first run: a missing key, or one of another type, is written 1.
        if (Prefs.GetInt(MenuKeys.ModeAvailable(MenuMode.CarWash)) == 0)
        {
            Prefs.SetInt(MenuKeys.ModeAvailable(MenuMode.CarWash), 1);
        }
        CheckModes();
    }

    protected override void Update() => CheckAdButton();

    public void CheckModes()
    {
        if (index > MenuMode.Count - 1)
        {
            return;
        }
        for (var n = 0; n < modeLockepanels.Count; n++)
        {
            modeLockepanels[n].SetActive(!IsOpen(n));
        }
        CheckAdButton();
    }

    public void CheckAdButton()
    {
        if (index > MenuMode.Count - 1)
        {
            return;
        }
        var open = IsOpen(index);
        adButton?.SetActive(!open);
        if (index >= 0 && index < modeLockepanels.Count)
        {
            modeLockepanels[index].SetActive(!open);
        }
    }

    /// <summary>True when the centred mode is open.</summary>
    public bool CanClick() => IsOpen(index);

    /// <summary>The unlock button: one rewarded video opens the centred mode.</summary>
    public void ShowAd()
    {
        id = index;
        var mode = id;
        MediationAdsManager.instance?.ShowRewardedAdMob(() =>
        {
            Prefs.SetInt(MenuKeys.ModeAvailable(mode), 1);
            CheckModes();
        });
    }

    private static bool IsOpen(int mode) => mode == MenuMode.CarWash || Prefs.GetInt(MenuKeys.ModeAvailable(mode)) != 0;
}
