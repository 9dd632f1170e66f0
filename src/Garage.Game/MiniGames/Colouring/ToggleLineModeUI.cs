using Garage.Platform.Painting;

namespace Garage.Game.MiniGames.Colouring;

/// <summary>The straight-line toggle.</summary>
public class ToggleLineModeUI : DrawModeToggle
{
    public override PaintMode Mode => PaintMode.StraightLine;

    protected override bool ReportsMissingToggle => true;
}
