using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>Shows the title panel of an older menu scene when "Splash" is 1, each time its flag is raised.</summary>
public class Splash : Behaviour
{
    static Splash() => ClassState.Register(typeof(Splash));

    public static bool Check_Splash;

    public GameObject? TittleScene;
    public GameObject? TittleScene_Pannel;

    protected override void Start() => Check_Splash = true;

    protected override void Update()
    {
        if (!Check_Splash)
        {
            return;
        }
        var show = Prefs.GetInt(ShellKeys.PanelSplash) == 1;
        TittleScene?.SetActive(show);
        TittleScene_Pannel?.SetActive(show);
        Check_Splash = false;
    }
}
