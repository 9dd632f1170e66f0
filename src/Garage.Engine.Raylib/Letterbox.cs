using System.Numerics;

namespace Garage.Engine.Raylib;

/// <summary>
/// Where the 1920×1080 design screen sits in a window of any size: scaled uniformly to fit,
/// centred, with bars on the two spare sides. Window pixels have y down; design pixels y up.
/// </summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight, float Scale, float OffsetX, float OffsetY)
{
    public const float DesignWidth = 1920f;
    public const float DesignHeight = 1080f;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, windowWidth);
        var height = Math.Max(1, windowHeight);
        var scale = MathF.Min(width / DesignWidth, height / DesignHeight);
        return new Letterbox(width, height, scale, (width - (DesignWidth * scale)) / 2f, (height - (DesignHeight * scale)) / 2f);
    }

    /// <summary>Width of the design screen in window pixels.</summary>
    public float ViewWidth => DesignWidth * Scale;

    public float ViewHeight => DesignHeight * Scale;

    /// <summary>A window pixel (y down) as a design pixel (y up); points on the bars land outside 0..1920 × 0..1080.</summary>
    public Vector2 WindowToDesign(Vector2 window) =>
        new((window.X - OffsetX) / Scale, DesignHeight - ((window.Y - OffsetY) / Scale));

    public Vector2 DesignToWindow(Vector2 design) =>
        new(OffsetX + (design.X * Scale), OffsetY + ((DesignHeight - design.Y) * Scale));

    /// <summary>The window rectangle (x, y from the top, width, height) of a design rectangle, rounded outward to whole pixels.</summary>
    public (int X, int Y, int Width, int Height) DesignRectToWindow(float x, float y, float width, float height)
    {
        var left = MathF.Floor(OffsetX + (x * Scale));
        var top = MathF.Floor(OffsetY + ((DesignHeight - (y + height)) * Scale));
        var right = MathF.Ceiling(OffsetX + ((x + width) * Scale));
        var bottom = MathF.Ceiling(OffsetY + ((DesignHeight - y) * Scale));
        return ((int)left, (int)top, Math.Max(0, (int)(right - left)), Math.Max(0, (int)(bottom - top)));
    }
}
