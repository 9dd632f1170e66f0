namespace Garage.Game.Assembly;

/// <summary>Pause menu of the DashBoard view.</summary>
public class CarFrame_DashBoard : ViewPauseMenu
{
    public override PauseMenuTraits Traits => PauseMenuTraits.DashBoard;
}
