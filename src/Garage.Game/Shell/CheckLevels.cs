using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>
/// The level-map panel of an older menu scene: plays the map music, tells the title screen the
/// menu is up, and shows its panel exactly when "Levels" is 1, each time its flag is raised.
/// </summary>
public class CheckLevels : Behaviour
{
    static CheckLevels() => ClassState.Register(typeof(CheckLevels));

    public static bool Check_Levels;

    public GameObject? LevelScene_Pannel;
    public GameObject? ClosePannel;
    public GameObject? ClosePannelAnim;
    public GameObject? InternetAvaliability;

    protected override void Start()
    {
        GlobalSoundController.Instance?.PlayBackgroundSound(MusicTrack.StationMap);
        TittleScreen.CheckSceneLoad = true;
        Check_Levels = true;
    }

    protected override void Update()
    {
        if (!Check_Levels)
        {
            return;
        }
        LevelScene_Pannel?.SetActive(Prefs.GetInt(ShellKeys.PanelLevels) == 1);
        Check_Levels = false;
    }

    public void Close()
    {
        ClosePannelAnim?.GetComponent<Animation>()?.Play("PopupClose");
        Invoke(nameof(t1), 0.6f);
    }

    public void t1() => ClosePannel?.SetActive(false);

    public void Internet_Continue() => InternetAvaliability?.SetActive(false);
}
