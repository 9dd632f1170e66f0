namespace Garage.Game.Assembly;

/// <summary>Pause menu of the BackBumper view.</summary>
public class CarFrame_TasksBackBumper : ViewPauseMenu
{
    public override PauseMenuTraits Traits => PauseMenuTraits.BackBumper;
}
