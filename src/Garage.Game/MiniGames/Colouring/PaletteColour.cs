using Garage.Engine;
using Garage.Platform.Painting;

namespace Garage.Game.MiniGames.Colouring;

/// <summary>A palette colour as the canvas paints it: each channel clamped to 0..1, times 255, rounded half to even.</summary>
public static class PaletteColour
{
    public static Rgba32 ToRgba32(Color colour) => new(Channel(colour.r), Channel(colour.g), Channel(colour.b), Channel(colour.a));

    private static byte Channel(float value) => (byte)Math.Round(Math.Clamp(value, 0f, 1f) * 255f, MidpointRounding.ToEven);
}
