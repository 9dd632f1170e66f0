namespace Garage.Platform.Painting;

/// <summary>What a press on the painting canvas does.</summary>
public enum PaintMode
{
    /// <summary>Round brush strokes, joined from frame to frame.</summary>
    FreeBrush,

    /// <summary>A straight line from the press to the release, previewed while the pointer moves.</summary>
    StraightLine,

    /// <summary>The chosen stamp, printed along the stroke.</summary>
    CustomBrush,

    /// <summary>Fills the touched region up to the page's outlines.</summary>
    FloodFill,
}
