namespace Garage.Game.Assembly;

/// <summary>Pause menu of the Back view.</summary>
public class CarFrame_TasksBack : ViewPauseMenu
{
    public override PauseMenuTraits Traits => PauseMenuTraits.Back;
}
