using Garage.Platform.Painting;

namespace Garage.Game.MiniGames.Colouring;

/// <summary>The three drawing-mode toggles of the colouring screen, one row each.</summary>
public static class DrawModeToggles
{
    public static readonly DrawModeRow Line = new(PaintMode.StraightLine, ReportsMissingToggle: true);

    public static readonly DrawModeRow Brush = new(PaintMode.FreeBrush, ReportsMissingToggle: false);

    public static readonly DrawModeRow FloodFill = new(PaintMode.FloodFill, ReportsMissingToggle: false);
}
