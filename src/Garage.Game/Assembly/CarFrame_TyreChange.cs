namespace Garage.Game.Assembly;

/// <summary>Pause menu of the TyreChange view, and the view's wheel chooser.</summary>
public partial class CarFrame_TyreChange : ViewPauseMenu
{
    public override PauseMenuTraits Traits => PauseMenuTraits.TyreChange;
}
