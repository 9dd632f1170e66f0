namespace Garage.Game.Assembly;

/// <summary>Pause menu of the Engine view.</summary>
public class Car_Frame_Engine1 : ViewPauseMenu
{
    public override PauseMenuTraits Traits => PauseMenuTraits.Engine;
}
