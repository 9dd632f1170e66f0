/*
 * Paints shapes straight into the pixel image and the lock mask that its owner also holds, so a
 * mask rebuilt in place applies to the next call. Dot, Segment and Stamp clip themselves to the
 * page and write through Put, which leaves locked pixels alone. Fill tests each pixel with
 * Fillable before writing and keeps its waiting seeds in a reused stack. The caller reports the
 * change to the image afterwards.
 */
using System.Numerics;
using Garage.Engine.Rendering;

namespace Garage.Platform.Painting;

/// <summary>
/// Writes into a canvas's pixels without allocating: round dots, thick segments, stamps and a
/// scanline flood fill, all skipping the protected (outline) pixels.
/// </summary>
internal sealed class PixelPainter(PixelImage pixels, bool[] locked)
{
    /// <summary>
    /// Seeds still to be visited by Fill; 1024 is only the starting capacity, and the stack grows
    /// beyond it.
    /// </summary>
    private readonly Stack<(int X, int Y)> _fillSpans = new(1024);

    public void Dot(float cx, float cy, float radius, uint colour)
    {
        // Clipping to the page also handles a centre far outside: with cx -50 and radius 18, maxX
        // is -32 and the loop never runs.
        var minX = Math.Max(0, (int)MathF.Floor(cx - radius));
        var maxX = Math.Min(pixels.Width - 1, (int)MathF.Ceiling(cx + radius));
        var minY = Math.Max(0, (int)MathF.Floor(cy - radius));
        var maxY = Math.Min(pixels.Height - 1, (int)MathF.Ceiling(cy + radius));
        var r2 = radius * radius;
        for (var y = minY; y <= maxY; y++)
        {
            // Distance is measured from the pixel's centre, hence the half.
            var dy = y + 0.5f - cy;
            for (var x = minX; x <= maxX; x++)
            {
                var dx = x + 0.5f - cx;
                if ((dx * dx) + (dy * dy) <= r2)
                {
                    Put(x, y, colour);
                }
            }
        }
    }

    /// <summary>A thick segment with round ends (the pixels within <paramref name="radius"/> of it).</summary>
    public void Segment(Vector2 from, Vector2 to, float radius, uint colour)
    {
        var minX = Math.Max(0, (int)MathF.Floor(MathF.Min(from.X, to.X) - radius));
        var maxX = Math.Min(pixels.Width - 1, (int)MathF.Ceiling(MathF.Max(from.X, to.X) + radius));
        var minY = Math.Max(0, (int)MathF.Floor(MathF.Min(from.Y, to.Y) - radius));
        var maxY = Math.Min(pixels.Height - 1, (int)MathF.Ceiling(MathF.Max(from.Y, to.Y) + radius));
        var line = to - from;
        // The floor avoids dividing zero by zero when both ends coincide; t is then 0 and the
        // segment becomes a dot.
        var lengthSquared = MathF.Max(1e-6f, line.LengthSquared());
        var r2 = radius * radius;
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Clamping t makes the ends round. From (0,0) to (10,0), the centre (12.5,0.5)
                // gives 1.25, clamped to 1; its squared distance to the end is 6.5, so radius 3
                // paints it and radius 2 does not.
                var t = Math.Clamp(Vector2.Dot(p - from, line) / lengthSquared, 0f, 1f);
                if (Vector2.DistanceSquared(p, from + (line * t)) <= r2)
                {
                    Put(x, y, colour);
                }
            }
        }
    }

    /// <summary>The stamp centred on the point; its see-through pixels leave the page as it is.</summary>
    public void Stamp(CustomBrush brush, int cx, int cy)
    {
        var left = cx - (brush.Width / 2);
        var top = cy - (brush.Height / 2);
        for (var by = 0; by < brush.Height; by++)
        {
            var y = top + by;
            if (y < 0 || y >= pixels.Height)
            {
                continue;
            }
            for (var bx = 0; bx < brush.Width; bx++)
            {
                var x = left + bx;
                var i = ((by * brush.Width) + bx) * 4;
                // Alpha is a cut-off, not a blend: below 128 the pixel is skipped, otherwise it is
                // written fully opaque.
                if (x < 0 || x >= pixels.Width || brush.Rgba[i + 3] < 128)
                {
                    continue;
                }
                Put(x, y, ((uint)brush.Rgba[i] << 24) | ((uint)brush.Rgba[i + 1] << 16) | ((uint)brush.Rgba[i + 2] << 8) | 255u);
            }
        }
    }

    /// <summary>
    /// Fills the region of one colour that holds the seed, up to the outlines. Returns false (and
    /// changes nothing) when the seed is an outline, off the page, or already that colour.
    /// </summary>
    public bool Fill(int seedX, int seedY, uint colour)
    {
        if (!pixels.Contains(seedX, seedY) || locked[(seedY * pixels.Width) + seedX])
        {
            return false;
        }
        var target = pixels.Get(seedX, seedY);
        // Filled pixels must stop matching the target, or the loop below would queue them again
        // without end.
        if (target == colour)
        {
            return false;
        }
        _fillSpans.Clear();
        _fillSpans.Push((seedX, seedY));
        var width = pixels.Width;
        while (_fillSpans.Count > 0)
        {
            var (x, y) = _fillSpans.Pop();
            // A run filled since this seed was pushed may already have covered it.
            if (!Fillable(x, y, target))
            {
                continue;
            }
            var left = x;
            while (left > 0 && Fillable(left - 1, y, target))
            {
                left--;
            }
            var right = x;
            while (right < width - 1 && Fillable(right + 1, y, target))
            {
                right++;
            }
            for (var i = left; i <= right; i++)
            {
                pixels.Set(i, y, colour);
            }
            QueueRow(left, right, y - 1, target);
            QueueRow(left, right, y + 1, target);
        }
        return true;
    }

    /// <summary>
    /// Pushes one seed per fillable run, so with left 3, right 9 and fillable pixels 3-5 and 8-9 it
    /// pushes 3 and 8. Fill widens each run when it pops the seed, even past left and right.
    /// </summary>
    private void QueueRow(int left, int right, int y, uint target)
    {
        if (y < 0 || y >= pixels.Height)
        {
            return;
        }
        var inRun = false;
        for (var x = left; x <= right; x++)
        {
            var fillable = Fillable(x, y, target);
            if (fillable && !inRun)
            {
                _fillSpans.Push((x, y));
            }
            inRun = fillable;
        }
    }

    /// <summary>
    /// Callers keep x and y on the page; an x outside the row could index a neighbouring row's
    /// lock.
    /// </summary>
    private bool Fillable(int x, int y, uint target) => !locked[(y * pixels.Width) + x] && pixels.Get(x, y) == target;

    private void Put(int x, int y, uint colour)
    {
        if (!locked[(y * pixels.Width) + x])
        {
            pixels.Set(x, y, colour);
        }
    }
}
