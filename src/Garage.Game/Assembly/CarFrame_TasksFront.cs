namespace Garage.Game.Assembly;

/// <summary>Pause menu of the Front view.</summary>
public class CarFrame_TasksFront : ViewPauseMenu
{
    public override PauseMenuTraits Traits => PauseMenuTraits.Front;
}
