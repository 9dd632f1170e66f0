using System.Numerics;

namespace Garage.Engine.Rendering;

/// <summary>
/// A named picture: its pixel size at design resolution, pivot, nine-slice border and the vector
/// drawing a backend rasterises once into a texture, or pixels the game writes (<see cref="Pixels"/>).
/// </summary>
public sealed class Sprite(string name, int width, int height, Drawing? drawing = null)
{
    public string name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public Drawing? Drawing { get; } = drawing;

    /// <summary>Pixels the game writes at run time (shown instead of a drawing); null for drawn art.</summary>
    public PixelImage? Pixels { get; init; }

    /// <summary>A sprite showing changing pixels, one pixel per design pixel of <paramref name="width"/> × <paramref name="height"/>.</summary>
    public static Sprite FromPixels(string name, PixelImage pixels, int width, int height) =>
        new(name, width, height) { Pixels = pixels };

    /// <summary>Pixels per world unit: a sprite of 100 px is one unit wide in the world.</summary>
    public float PixelsPerUnit { get; init; } = 100f;

    /// <summary>Pivot in 0..1 of the size (0.5, 0.5 is the centre).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Nine-slice border in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    public override string ToString() => name;
}
