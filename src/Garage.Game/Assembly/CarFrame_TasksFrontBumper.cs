namespace Garage.Game.Assembly;

/// <summary>Pause menu of the FrontBumper view.</summary>
public class CarFrame_TasksFrontBumper : ViewPauseMenu
{
    public override PauseMenuTraits Traits => PauseMenuTraits.FrontBumper;
}
