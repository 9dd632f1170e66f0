/*
 * Supplies the free-brush row that DrawModeToggle applies when switched on.
 */
namespace Garage.Game.MiniGames.Colouring;

/// <summary>The free-brush toggle.</summary>
public class ToggleBrushModeUI : DrawModeToggle
{
    public override DrawModeRow Row => DrawModeToggles.Brush;
}
