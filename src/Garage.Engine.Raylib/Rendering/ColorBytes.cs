/*
 * Converts engine float colours to raylib byte colours, channel by channel.
 */
using RlColor = Raylib_cs.Color;

namespace Garage.Engine.Raylib.Rendering;

internal static class ColorBytes
{
    public static RlColor ToRaylib(this Color color) => new(ToByte(color.r), ToByte(color.g), ToByte(color.b), ToByte(color.a));

    /// <summary>
    /// Adding 0.5 before truncation rounds to nearest: 0.5 gives 128; 1.2 clamps to 255.
    /// </summary>
    private static byte ToByte(float value) => (byte)Math.Clamp((int)((value * 255f) + 0.5f), 0, 255);
}
