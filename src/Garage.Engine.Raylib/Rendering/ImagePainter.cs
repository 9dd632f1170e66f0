using System.Numerics;
using Garage.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Garage.Engine.Raylib.Rendering;

/// <summary>
/// Draws image commands in design space with y down (the renderer has already set up the
/// letterbox transform): whole, flipped, rotated, nine-sliced, or partly filled.
/// </summary>
internal sealed class ImagePainter(TextureCache textures)
{
    private readonly List<Vector2> _fan = [];

    public void Draw(in DrawCommand command, float windowScale)
    {
        var center = new Vector2(command.Center.X, Letterbox.DesignHeight - command.Center.Y);
        var size = command.Size;
        var quad = new Quad(center, -command.Rotation, command.FlipX, command.FlipY, command.Tint.ToRaylib());
        var sprite = command.Sprite;
        var cached = sprite == null ? null : textures.Get(sprite, WantedScale(sprite, size, command.Sliced, windowScale));
        var texture = cached?.Texture;
        if (command.Fill == FillMethod.Radial360)
        {
            DrawRadial(quad, texture, size, command.FillAmount, command.FillOrigin, command.FillClockwise);
        }
        else if (command.Fill is FillMethod.Horizontal or FillMethod.Vertical)
        {
            DrawLinearFill(quad, texture, size, command.Fill, Math.Clamp(command.FillAmount, 0f, 1f), command.FillOrigin);
        }
        else if (command.Sliced && sprite != null && texture != null && sprite.Border != Vector4.Zero)
        {
            DrawSliced(quad, texture.Value, sprite, size);
        }
        else
        {
            quad.Part(texture, 0f, 0f, 1f, 1f, -size.X / 2f, -size.Y / 2f, size.X / 2f, size.Y / 2f);
        }
    }

    /// <summary>
    /// Texels per canvas pixel a sprite needs to look sharp drawn at this size. Sprites drawn
    /// smaller than their design size get a smaller texture (filtering then samples about one texel
    /// per pixel, which is both sharper and cheaper), but never below half size, so a sprite that
    /// grows in from nothing is not rasterised over and over. A nine-sliced sprite keeps its corners
    /// at design size however large it is drawn.
    /// </summary>
    public static float WantedScale(Sprite sprite, Vector2 size, bool sliced, float windowScale)
    {
        if (sliced)
        {
            return windowScale;
        }
        var drawn = MathF.Max(size.X / Math.Max(1, sprite.Width), size.Y / Math.Max(1, sprite.Height));
        return windowScale * Math.Clamp(drawn, 0.5f, 4f);
    }

    private static void DrawLinearFill(in Quad quad, Texture2D? texture, Vector2 size, FillMethod fill, float amount, int origin)
    {
        if (amount <= 0f)
        {
            return;
        }
        var (left, top, right, bottom) = (-size.X / 2f, -size.Y / 2f, size.X / 2f, size.Y / 2f);
        if (fill == FillMethod.Horizontal)
        {
            if (origin == 1)
            {
                quad.Part(texture, 1f - amount, 0f, 1f, 1f, right - (size.X * amount), top, right, bottom);
            }
            else
            {
                quad.Part(texture, 0f, 0f, amount, 1f, left, top, left + (size.X * amount), bottom);
            }
        }
        else if (origin == 1)
        {
            quad.Part(texture, 0f, 0f, 1f, amount, left, top, right, top + (size.Y * amount));
        }
        else
        {
            quad.Part(texture, 0f, 1f - amount, 1f, 1f, left, bottom - (size.Y * amount), right, bottom);
        }
    }

    private static void DrawSliced(in Quad quad, Texture2D texture, Sprite sprite, Vector2 size)
    {
        // Border: left, bottom, right, top in sprite pixels; shown at that size in design pixels.
        var border = sprite.Border;
        var fitX = MathF.Min(1f, size.X / MathF.Max(1e-3f, border.X + border.Z));
        var fitY = MathF.Min(1f, size.Y / MathF.Max(1e-3f, border.Y + border.W));
        ReadOnlySpan<float> xs = [-size.X / 2f, (-size.X / 2f) + (border.X * fitX), (size.X / 2f) - (border.Z * fitX), size.X / 2f];
        ReadOnlySpan<float> ys = [-size.Y / 2f, (-size.Y / 2f) + (border.W * fitY), (size.Y / 2f) - (border.Y * fitY), size.Y / 2f];
        ReadOnlySpan<float> us = [0f, border.X / sprite.Width, 1f - (border.Z / sprite.Width), 1f];
        ReadOnlySpan<float> vs = [0f, border.W / sprite.Height, 1f - (border.Y / sprite.Height), 1f];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (xs[column + 1] - xs[column] <= 0f || ys[row + 1] - ys[row] <= 0f)
                {
                    continue;
                }
                quad.Part(texture, us[column], vs[row], us[column + 1], vs[row + 1], xs[column], ys[row], xs[column + 1], ys[row + 1]);
            }
        }
    }

    private void DrawRadial(in Quad quad, Texture2D? texture, Vector2 size, float amount, int origin, bool clockwise)
    {
        if (amount >= 1f)
        {
            quad.Part(texture, 0f, 0f, 1f, 1f, -size.X / 2f, -size.Y / 2f, size.X / 2f, size.Y / 2f);
            return;
        }
        RadialFill.Fan(amount, origin, clockwise, _fan);
        if (_fan.Count < 3)
        {
            return;
        }
        // Each fan triangle goes out as a quad with its last corner twice, as raylib draws its own
        // textured triangles: the batch stays in quads, so neither this draw nor the next loses its texture.
        Rlgl.CheckRenderBatchLimit((_fan.Count - 2) * 4);
        Rlgl.SetTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(quad.Tint.R, quad.Tint.G, quad.Tint.B, quad.Tint.A);
        for (var i = 1; i < _fan.Count - 1; i++)
        {
            quad.FanTriangle(_fan[0], _fan[i], _fan[i + 1], size);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A rotated, possibly mirrored quad about a centre, drawn piece by piece in its own y-down frame.</summary>
    private readonly struct Quad(Vector2 center, float rotation, bool flipX, bool flipY, RlColor tint)
    {
        public RlColor Tint => tint;

        /// <summary>Draws the texture part (u, v from the top-left, 0..1) over the local rectangle (centre-relative, y down).</summary>
        public void Part(Texture2D? texture, float u0, float v0, float u1, float v1, float left, float top, float right, float bottom)
        {
            if (flipX)
            {
                (left, right) = (-right, -left);
            }
            if (flipY)
            {
                (top, bottom) = (-bottom, -top);
            }
            var destination = new Rectangle(center.X, center.Y, right - left, bottom - top);
            var origin = new Vector2(-left, -top);
            if (texture is { } t)
            {
                var source = new Rectangle(u0 * t.Width, v0 * t.Height, (u1 - u0) * t.Width, (v1 - v0) * t.Height);
                // raylib reads a negative source width or height as a mirror of the same texels.
                if (flipX)
                {
                    source.Width = -source.Width;
                }
                if (flipY)
                {
                    source.Height = -source.Height;
                }
                DrawTexturePro(t, source, destination, origin, rotation, tint);
            }
            else
            {
                DrawRectanglePro(destination, origin, rotation, tint);
            }
        }

        /// <summary>One fan triangle from unit-square points (y up), with raylib's winding, as a quad with its last corner twice.</summary>
        public void FanTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 size)
        {
            var pa = ToWindow(a, size);
            var pb = ToWindow(b, size);
            var pc = ToWindow(c, size);
            var cross = ((pb.X - pa.X) * (pc.Y - pa.Y)) - ((pb.Y - pa.Y) * (pc.X - pa.X));
            if (cross > 0f)
            {
                (b, c, pb, pc) = (c, b, pc, pb);
            }
            Vertex(a, pa);
            Vertex(b, pb);
            Vertex(c, pc);
            Vertex(c, pc);
        }

        private Vector2 ToWindow(Vector2 unit, Vector2 size)
        {
            var local = new Vector2(unit.X * size.X * (flipX ? -1f : 1f), -unit.Y * size.Y * (flipY ? -1f : 1f));
            var radians = rotation * MathF.PI / 180f;
            var (sin, cos) = MathF.SinCos(radians);
            return center + new Vector2((local.X * cos) - (local.Y * sin), (local.X * sin) + (local.Y * cos));
        }

        private static void Vertex(Vector2 unit, Vector2 window)
        {
            Rlgl.TexCoord2f(unit.X + 0.5f, 0.5f - unit.Y);
            Rlgl.Vertex2f(window.X, window.Y);
        }
    }
}
