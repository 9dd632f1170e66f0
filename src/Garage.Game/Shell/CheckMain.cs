using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>Shows the main-menu panel of an older menu scene when "Main" is 1, each time its flag is raised.</summary>
public class CheckMain : Behaviour
{
    static CheckMain() => ClassState.Register(typeof(CheckMain));

    public static bool Check_Main;

    public GameObject? MainScene;
    public GameObject? MainScene_Pannel;

    protected override void Start() => Check_Main = true;

    protected override void Update()
    {
        if (!Check_Main)
        {
            return;
        }
        var show = Prefs.GetInt(ShellKeys.PanelMain) == 1;
        MainScene?.SetActive(show);
        MainScene_Pannel?.SetActive(show);
        Check_Main = false;
    }
}
