namespace Garage.Game.Assembly;

/// <summary>Pause menu of the SideView view.</summary>
public class CarFrame_Tasks : ViewPauseMenu
{
    public override PauseMenuTraits Traits => PauseMenuTraits.SideView;
}
