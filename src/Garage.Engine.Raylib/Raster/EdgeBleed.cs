/*
 * Converts premultiplied float pixels to RGBA bytes by dividing colour by alpha, then spreads
 * colour into the transparent pixels that border visible ones. ToStraightBytes fills the byte
 * array and hands it to Bleed, which marks the visible pixels and calls Fill for each transparent
 * pixel that touches one. Bleed works in pooled arrays, which can be longer than requested and
 * hold old data, so its loops run on width and height and write the masks in full before reading
 * them.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Garage.Engine.Raylib.Raster;

/// <summary>
/// Turns premultiplied float pixels into straight-alpha bytes and gives every fully transparent
/// pixel next to a visible one that neighbour's colour (alpha stays 0), so filtering never mixes in black.
/// </summary>
internal static class EdgeBleed
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] ToStraightBytes(float[] pixels, int width, int height)
    {
        // The loop is bounded by this array because the input may be a longer pooled buffer. New
        // arrays start zeroed, so skipped pixels stay transparent black until Bleed.
        var bytes = new byte[width * height * 4];
        for (var i = 0; i < bytes.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            // Alpha up to half a byte step counts as transparent, which also keeps the divisions
            // below away from zero.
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Bleed(byte[] bytes, int width, int height)
    {
        // Only transparent pixels with a visible neighbour need a colour: find them with a
        // dilated visibility mask (cheap), then average the neighbours of just those.
        var count = width * height;
        var visible = ArrayPool<bool>.Shared.Rent(count);
        var widened = ArrayPool<bool>.Shared.Rent(count);
        for (var y = 0; y < height; y++)
        {
            var row = y * width;
            for (var x = 0; x < width; x++)
            {
                visible[row + x] = bytes[((row + x) * 4) + 3] != 0;
            }
            for (var x = 0; x < width; x++)
            {
                // This widens the mask sideways only; the test further down looks at the rows
                // above and below in it, and together they cover all eight neighbours.
                widened[row + x] = visible[row + x] || (x > 0 && visible[row + x - 1]) || (x + 1 < width && visible[row + x + 1]);
            }
        }
        // Fill averages from this copy, so it reads the pixels as they stood before any bleeding.
        var source = ArrayPool<byte>.Shared.Rent(bytes.Length);
        Buffer.BlockCopy(bytes, 0, source, 0, bytes.Length);
        for (var y = 0; y < height; y++)
        {
            var row = y * width;
            for (var x = 0; x < width; x++)
            {
                var p = row + x;
                if (visible[p] || !(widened[p] || (y > 0 && widened[p - width]) || (y + 1 < height && widened[p + width])))
                {
                    continue;
                }
                Fill(bytes, source, width, height, x, y);
            }
        }
        ArrayPool<byte>.Shared.Return(source);
        ArrayPool<bool>.Shared.Return(visible);
        ArrayPool<bool>.Shared.Return(widened);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Fill(byte[] bytes, byte[] source, int width, int height, int x, int y)
    {
        int r = 0, g = 0, b = 0, weight = 0;
        for (var ny = Math.Max(0, y - 1); ny <= Math.Min(height - 1, y + 1); ny++)
        {
            for (var nx = Math.Max(0, x - 1); nx <= Math.Min(width - 1, x + 1); nx++)
            {
                var n = ((ny * width) + nx) * 4;
                // Alpha is the weight, so fainter neighbours count less: red 200 at alpha 255 and
                // red 100 at alpha 51 give 56100 / 306, stored as 183.
                int a = source[n + 3];
                r += source[n] * a;
                g += source[n + 1] * a;
                b += source[n + 2] * a;
                weight += a;
            }
        }
        if (weight > 0)
        {
            var i = ((y * width) + x) * 4;
            // Only the three colour bytes are written; the pixel keeps alpha 0 and remains
            // invisible.
            bytes[i] = (byte)(r / weight);
            bytes[i + 1] = (byte)(g / weight);
            bytes[i + 2] = (byte)(b / weight);
        }
    }

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest, so 0.5 becomes 128; the clamp catches colours
    /// that the division by alpha pushed slightly above 1.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte ToByte(float value) => (byte)Math.Clamp((int)((value * 255f) + 0.5f), 0, 255);
}
