using Garage.Engine.Raylib.Raster;

namespace Garage.Window.Tests.Smoke;

/// <summary>Measures of a screenshot: how many colours it has, how much its brightness varies, how much of a region changed.</summary>
internal static class FrameCheck
{
    public static int DistinctColours(RasterImage image)
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < image.Rgba.Length; i += 4)
        {
            seen.Add(((image.Rgba[i] >> 3) << 10) | ((image.Rgba[i + 1] >> 3) << 5) | (image.Rgba[i + 2] >> 3));
        }
        return seen.Count;
    }

    public static double BrightnessSpread(RasterImage image)
    {
        double sum = 0, squares = 0;
        var count = image.Rgba.Length / 4;
        for (var i = 0; i < image.Rgba.Length; i += 4)
        {
            var brightness = (0.299 * image.Rgba[i]) + (0.587 * image.Rgba[i + 1]) + (0.114 * image.Rgba[i + 2]);
            sum += brightness;
            squares += brightness * brightness;
        }
        var mean = sum / count;
        return Math.Sqrt(Math.Max(0, (squares / count) - (mean * mean)));
    }

    /// <summary>Share of pixels in the rectangle (window pixels) that differ clearly between two frames of one size.</summary>
    public static double ChangedShare(RasterImage before, RasterImage after, int left, int top, int width, int height)
    {
        var changed = 0;
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++)
            {
                var i = ((y * before.Width) + x) * 4;
                var difference = Math.Abs(before.Rgba[i] - after.Rgba[i]) + Math.Abs(before.Rgba[i + 1] - after.Rgba[i + 1]) + Math.Abs(before.Rgba[i + 2] - after.Rgba[i + 2]);
                if (difference > 24)
                {
                    changed++;
                }
            }
        }
        return changed / (double)(width * height);
    }
}
