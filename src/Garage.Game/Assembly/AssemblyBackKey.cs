using Garage.Engine;
using Garage.Engine.Input;

namespace Garage.Game.Assembly;

/// <summary>
/// The back key in a stage scene: closes an open pause menu, else opens the shown view's pause
/// menu, else (story, start panel, popups, end panels) leaves for the main menu as the pause
/// menu's Main-menu button does.
/// </summary>
public class AssemblyBackKey : Behaviour
{
    public CarAssemblyTasks? tasks;
    public List<ViewPauseMenu> menus = [];

    private bool _leaving;

    protected override void Update()
    {
        if (_leaving || !Input.GetKeyDown(KeyCode.Escape))
        {
            return;
        }
        foreach (var menu in menus)
        {
            if (menu.Menu_Pannel is { activeInHierarchy: true })
            {
                menu.ResumeButton();
                return;
            }
        }
        foreach (var menu in menus)
        {
            if (menu.PauseButton is { activeInHierarchy: true })
            {
                menu.MenuButton();
                return;
            }
        }
        _leaving = true;
        tasks?.CarFrameSideView_MainMenu();
    }
}
