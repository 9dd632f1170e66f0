namespace Garage.Engine.Raylib.Raster;

/// <summary>
/// Turns premultiplied float pixels into straight-alpha bytes and gives every fully transparent
/// pixel next to a visible one that neighbour's colour (alpha stays 0), so filtering never mixes in black.
/// </summary>
internal static class EdgeBleed
{
    public static byte[] ToStraightBytes(float[] pixels, int width, int height)
    {
        var bytes = new byte[width * height * 4];
        for (var i = 0; i < bytes.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            if (alpha <= 0.5f / 255f)
            {
                continue;
            }
            bytes[i] = ToByte(pixels[i] / alpha);
            bytes[i + 1] = ToByte(pixels[i + 1] / alpha);
            bytes[i + 2] = ToByte(pixels[i + 2] / alpha);
            bytes[i + 3] = ToByte(alpha);
        }
        Bleed(bytes, width, height);
        return bytes;
    }

    private static void Bleed(byte[] bytes, int width, int height)
    {
        var source = (byte[])bytes.Clone();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = ((y * width) + x) * 4;
                if (source[i + 3] != 0)
                {
                    continue;
                }
                int r = 0, g = 0, b = 0, weight = 0;
                for (var dy = -1; dy <= 1; dy++)
                {
                    var ny = y + dy;
                    if (ny < 0 || ny >= height)
                    {
                        continue;
                    }
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        var nx = x + dx;
                        if (nx < 0 || nx >= width)
                        {
                            continue;
                        }
                        var n = ((ny * width) + nx) * 4;
                        int a = source[n + 3];
                        r += source[n] * a;
                        g += source[n + 1] * a;
                        b += source[n + 2] * a;
                        weight += a;
                    }
                }
                if (weight > 0)
                {
                    bytes[i] = (byte)(r / weight);
                    bytes[i + 1] = (byte)(g / weight);
                    bytes[i + 2] = (byte)(b / weight);
                }
            }
        }
    }

    private static byte ToByte(float value) => (byte)Math.Clamp((int)((value * 255f) + 0.5f), 0, 255);
}
