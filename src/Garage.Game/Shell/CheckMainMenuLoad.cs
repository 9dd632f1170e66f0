using Garage.Engine;

namespace Garage.Game.Shell;

/// <summary>Tells the title screen that the menu scene is up, and shows the menu.</summary>
public class CheckMainMenuLoad : Behaviour
{
    public GameObject? MainMenu_Pannel;
    public GameObject? MainMenu_Environment;

    protected override void Start()
    {
        TittleScreen.CheckSceneLoad = true;
        MainMenu_Pannel?.SetActive(true);
        MainMenu_Environment?.SetActive(true);
    }
}
