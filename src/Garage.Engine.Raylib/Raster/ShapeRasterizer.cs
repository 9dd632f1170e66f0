using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;

namespace Garage.Engine.Raylib.Raster;

/// <summary>
/// Paints a drawing's vector shapes into RGBA pixels with anti-aliased edges. Every shape is a
/// signed distance field; the coverage of a pixel is how far its centre lies inside the edge,
/// faded over one pixel (or the shape's softness). Shapes are composed in premultiplied floats
/// and handed out as straight alpha (see <see cref="RasterImage"/>). The canvas is walked in
/// 32×32 blocks, split into quarters near an edge, so that blocks wholly inside or outside a shape
/// cost one distance sample and only pixels close to an edge are shaded one by one.
/// </summary>
public static class ShapeRasterizer
{
    private const int BlockSize = 32;

    /// <summary>Rasterises at <paramref name="scale"/> texture pixels per canvas pixel.</summary>
    public static RasterImage Rasterize(Drawing drawing, float scale)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(drawing.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(drawing.Height * scale));
        var pixels = ArrayPool<float>.Shared.Rent(width * height * 4);
        Array.Clear(pixels, 0, width * height * 4);
        var scaleX = width / (float)Math.Max(1, drawing.Width);
        var scaleY = height / (float)Math.Max(1, drawing.Height);
        // Texel (column, row from the top) to canvas pixels (y up).
        var texelToCanvas = new Matrix3x2(1f / scaleX, 0f, 0f, -1f / scaleY, 0.5f / scaleX, drawing.Height - (0.5f / scaleY));
        var texelScale = (scaleX + scaleY) / 2f;
        foreach (var leaf in ShapeCompiler.Compile(drawing.Shapes))
        {
            Paint(leaf, pixels, width, height, texelToCanvas, texelScale);
        }
        var image = new RasterImage(width, height, EdgeBleed.ToStraightBytes(pixels, width, height));
        ArrayPool<float>.Shared.Return(pixels);
        return image;
    }

    private static void Paint(RasterLeaf leaf, float[] pixels, int width, int height, Matrix3x2 texelToCanvas, float texelScale)
    {
        if (!Matrix3x2.Invert(leaf.ShapeToCanvas, out var canvasToShape) || !Matrix3x2.Invert(leaf.PaintToCanvas, out var canvasToPaint))
        {
            return;
        }
        var texelToShape = texelToCanvas * canvasToShape;
        var texelToPaint = texelToCanvas * canvasToPaint;
        var shapeScale = MathF.Sqrt(MathF.Abs(leaf.ShapeToCanvas.GetDeterminant()));
        var distanceToTexels = shapeScale * texelScale;
        var soft = MathF.Max(1f, leaf.Softness * texelScale * MathF.Sqrt(MathF.Abs(leaf.PaintToCanvas.GetDeterminant())));
        var halfStroke = leaf.Outline == null ? 0f : leaf.Outline.Width * distanceToTexels / 2f;
        var reach = halfStroke + (soft / 2f) + 1f;

        var (left, top, right, bottom) = TexelBounds(leaf, texelToCanvas, width, height, reach);
        if (left > right || top > bottom)
        {
            return;
        }
        var job = new LeafJob(leaf, pixels, width, texelToShape, texelToPaint, distanceToTexels, soft, halfStroke, reach, right, bottom);
        for (var blockTop = top; blockTop <= bottom; blockTop += BlockSize)
        {
            for (var blockLeft = left; blockLeft <= right; blockLeft += BlockSize)
            {
                job.Block(blockLeft, blockTop, BlockSize);
            }
        }
    }

    private static (int Left, int Top, int Right, int Bottom) TexelBounds(RasterLeaf leaf, Matrix3x2 texelToCanvas, int width, int height, float reach)
    {
        Matrix3x2.Invert(texelToCanvas, out var canvasToTexel);
        var shapeToTexel = leaf.ShapeToCanvas * canvasToTexel;
        var (minX, minY, maxX, maxY) = leaf.Shape.Bounds;
        var lowX = float.MaxValue;
        var lowY = float.MaxValue;
        var highX = float.MinValue;
        var highY = float.MinValue;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(minX, minY), new(maxX, minY), new(maxX, maxY), new(minX, maxY)])
        {
            var texel = Vector2.Transform(corner, shapeToTexel);
            lowX = MathF.Min(lowX, texel.X);
            lowY = MathF.Min(lowY, texel.Y);
            highX = MathF.Max(highX, texel.X);
            highY = MathF.Max(highY, texel.Y);
        }
        return (
            Math.Max(0, (int)MathF.Floor(lowX - reach)),
            Math.Max(0, (int)MathF.Floor(lowY - reach)),
            Math.Min(width - 1, (int)MathF.Ceiling(highX + reach)),
            Math.Min(height - 1, (int)MathF.Ceiling(highY + reach)));
    }

    /// <summary>The per-block and per-pixel work of one leaf.</summary>
    private readonly struct LeafJob(
        RasterLeaf leaf, float[] pixels, int width, Matrix3x2 texelToShape, Matrix3x2 texelToPaint,
        float distanceToTexels, float soft, float halfStroke, float reach, int right, int bottom)
    {
        private readonly PaintSampler _fill = leaf.Fill == null ? default : new PaintSampler(leaf.Fill);
        private readonly bool _hasFill = leaf.Fill != null;

        /// <summary>
        /// A square block of texels: skipped when its centre is further outside than the block can
        /// reach (distances change by at most one texel per texel), filled when that far inside,
        /// else split in four, down to blocks of two that are shaded texel by texel.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Block(int left, int top, int size)
        {
            var blockRight = Math.Min(left + size - 1, right);
            var blockBottom = Math.Min(top + size - 1, bottom);
            if (blockRight < left || blockBottom < top)
            {
                return;
            }
            var centre = DistanceAt((left + blockRight) / 2f, (top + blockBottom) / 2f);
            var blockReach = (size - 1) * 0.7072f;
            if (centre > blockReach + reach)
            {
                return;
            }
            if (centre < -(blockReach + reach))
            {
                if (_hasFill)
                {
                    FillBlock(left, top, blockRight, blockBottom);
                }
                return;
            }
            if (size > 2)
            {
                var half = size / 2;
                Block(left, top, half);
                Block(left + half, top, half);
                Block(left, top + half, half);
                Block(left + half, top + half, half);
                return;
            }
            for (var y = top; y <= blockBottom; y++)
            {
                for (var x = left; x <= blockRight; x++)
                {
                    Shade(x, y);
                }
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public float DistanceAt(float x, float y)
        {
            var local = Vector2.Transform(new Vector2(x, y), texelToShape);
            return leaf.Shape.Distance(local.X, local.Y) * distanceToTexels;
        }

        /// <summary>Covers a block that lies wholly inside the shape (and its outline) with the fill.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void FillBlock(int left, int top, int blockRight, int blockBottom)
        {
            if (_fill.IsSolid)
            {
                var color = _fill.Solid;
                for (var y = top; y <= blockBottom; y++)
                {
                    for (var x = left; x <= blockRight; x++)
                    {
                        Blend(x, y, color, 1f);
                    }
                }
                return;
            }
            for (var y = top; y <= blockBottom; y++)
            {
                for (var x = left; x <= blockRight; x++)
                {
                    Blend(x, y, FillColor(x, y), 1f);
                }
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Shade(int x, int y)
        {
            var distance = DistanceAt(x, y);
            if (_hasFill)
            {
                var coverage = Coverage(distance);
                if (coverage > 0f)
                {
                    Blend(x, y, FillColor(x, y), coverage);
                }
            }
            if (leaf.Outline != null)
            {
                var coverage = Coverage(MathF.Abs(distance) - halfStroke);
                if (coverage > 0f)
                {
                    Blend(x, y, leaf.Outline.Color, coverage);
                }
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private float Coverage(float distance)
        {
            var coverage = 0.5f - (distance / soft);
            return coverage < 0f ? 0f : (coverage > 1f ? 1f : coverage);
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private Color FillColor(int x, int y)
        {
            if (_fill.IsSolid)
            {
                return _fill.Solid;
            }
            var local = Vector2.Transform(new Vector2(x, y), texelToPaint);
            return _fill.At(local.X, local.Y);
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void Blend(int x, int y, Color color, float coverage)
        {
            var alpha = color.a * coverage;
            if (alpha <= 0f)
            {
                return;
            }
            var i = ((y * width) + x) * 4;
            var keep = 1f - alpha;
            pixels[i] = (color.r * alpha) + (pixels[i] * keep);
            pixels[i + 1] = (color.g * alpha) + (pixels[i + 1] * keep);
            pixels[i + 2] = (color.b * alpha) + (pixels[i + 2] * keep);
            pixels[i + 3] = alpha + (pixels[i + 3] * keep);
        }
    }
}
