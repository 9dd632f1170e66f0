/*
 * Supplies the straight-line row; unlike the other two, it reports a missing Toggle.
 */
namespace Garage.Game.MiniGames.Colouring;

/// <summary>The straight-line toggle.</summary>
public class ToggleLineModeUI : DrawModeToggle
{
    public override DrawModeRow Row => DrawModeToggles.Line;
}
