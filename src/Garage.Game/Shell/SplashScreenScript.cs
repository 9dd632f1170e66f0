using System.Collections;
using Garage.Engine;
using Garage.Engine.Timing;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>
/// The logo screen of the boot scene: frame pacing, the per-session key reset and two logo panels in
/// turn. It never loads a scene; the ad boot beside it does.
/// </summary>
public class SplashScreenScript : Behaviour
{
    public List<GameObject> splashLogoPanels = [];
    public GameObject? loadingCircle;
    public GameObject? sceneObj;

    protected override void Start()
    {
        Time.timeScale = 1f;
        HideLogoPanels();
        ShowLogoPanel(0);
        SettingUpPlayerPrefs();
        DeviceAccess.SetFramePacing();
        StartCoroutine(ShowSecondPanel());
    }

    /// <summary>The per-session key reset, ending with the main menu's panel keys.</summary>
    public void SettingUpPlayerPrefs() => SessionKeyReset.Run(withMenuPanelKeys: true);

    private IEnumerator ShowSecondPanel()
    {
        yield return new WaitForSeconds(1.25f);
        loadingCircle?.SetActive(true);
        sceneObj?.SetActive(true);
        HideLogoPanels();
        GameAnalyticsManager.Instance?.CustomEvent("Splash_Screen_Loaded");
        ShowLogoPanel(1);
    }

    private void HideLogoPanels()
    {
        foreach (var panel in splashLogoPanels)
        {
            panel.SetActive(false);
        }
    }

    // A scene with fewer logo panels simply shows fewer.
    private void ShowLogoPanel(int index)
    {
        if (index >= 0 && index < splashLogoPanels.Count)
        {
            splashLogoPanels[index].SetActive(true);
        }
    }
}
