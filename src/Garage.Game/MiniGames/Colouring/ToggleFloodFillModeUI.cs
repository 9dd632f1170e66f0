/*
 * Supplies the flood-fill row that DrawModeToggle applies when switched on.
 */
namespace Garage.Game.MiniGames.Colouring;

/// <summary>The flood-fill toggle.</summary>
public class ToggleFloodFillModeUI : DrawModeToggle
{
    public override DrawModeRow Row => DrawModeToggles.FloodFill;
}
