using Garage.Platform.Painting;

namespace Garage.Game.MiniGames.Colouring;

/// <summary>The flood-fill toggle.</summary>
public class ToggleFloodFillModeUI : DrawModeToggle
{
    public override PaintMode Mode => PaintMode.FloodFill;
}
