using Garage.Platform.Painting;

namespace Garage.Game.MiniGames.Colouring;

/// <summary>One drawing-mode toggle: the mode it sets when switched on, and whether a missing toggle is reported.</summary>
public sealed record DrawModeRow(PaintMode Mode, bool ReportsMissingToggle);
