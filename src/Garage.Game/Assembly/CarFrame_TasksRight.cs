namespace Garage.Game.Assembly;

/// <summary>Pause menu of the RightSide view.</summary>
public class CarFrame_TasksRight : ViewPauseMenu
{
    public override PauseMenuTraits Traits => PauseMenuTraits.RightSide;
}
