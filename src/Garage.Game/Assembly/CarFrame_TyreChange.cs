namespace Garage.Game.Assembly;

/// <summary>Pause menu of the TyreChange view.</summary>
public class CarFrame_TyreChange : ViewPauseMenu
{
    public override PauseMenuTraits Traits => PauseMenuTraits.TyreChange;
}
