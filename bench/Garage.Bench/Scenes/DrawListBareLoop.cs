/*
 * Replays recorded draw lists with direct raylib calls, as the cost to compare the real renderer
 * with. The constructor scans all recorded frames and prepares a texture per drawable sprite, a
 * byte string per text and one font, so DrawFrame only looks things up and draws. Lookups go by
 * object identity, so the frames replayed must be those given to the constructor. Construction,
 * drawing and Dispose all need the raylib window open, since they use its GL context.
 */
using System.Numerics;
using System.Text;
using Garage.Engine.Raylib;
using Garage.Engine.Raylib.Raster;
using Garage.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Garage.Bench.Scenes;

/// <summary>
/// The yardstick for a scene: its recorded draw lists drawn with plain raylib calls. Textures are
/// made up front from the same pictures at the size they are shown, text is pre-encoded and drawn
/// with one font in one call per command; no clipping, fills, nine-slicing or text layout.
/// </summary>
internal sealed unsafe class DrawListBareLoop : IDisposable
{
    /// <summary>
    /// Keyed by reference: two equal but separate sprites get a texture each, and no Equals code
    /// runs in the lookups.
    /// </summary>
    private readonly Dictionary<Sprite, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<IReadOnlyList<TextRun>, byte[]> _texts = new(ReferenceEqualityComparer.Instance);
    private readonly Font _font;
    private readonly float _fontPixels;

    public DrawListBareLoop(RecordedFrames frames, Letterbox letterbox, string fontPath, float fontPixels)
    {
        var scales = new Dictionary<Sprite, float>(ReferenceEqualityComparer.Instance);
        for (var f = 0; f < frames.Count; f++)
        {
            foreach (ref readonly var command in frames.Frame(f))
            {
                if (command.Kind == DrawCommandKind.Image && command.Sprite is { Drawing: not null } sprite)
                {
                    // The larger of the two stretch factors: a 100 by 50 sprite shown at 200 by 50
                    // gives 2, and a letterbox scale of 1.5 makes that 3. The Max on the next line
                    // keeps the largest need over all frames, starting from 0 for a new sprite.
                    var drawn = MathF.Max(command.Size.X / Math.Max(1, sprite.Width), command.Size.Y / Math.Max(1, sprite.Height));
                    scales[sprite] = MathF.Max(scales.GetValueOrDefault(sprite), letterbox.Scale * Math.Clamp(drawn, 0.5f, 4f));
                }
                else if (command.Kind == DrawCommandKind.Text && command.Runs is { } runs && !_texts.ContainsKey(runs))
                {
                    // The closing zero byte is needed because raylib reads the text as a C string.
                    _texts[runs] = Encoding.UTF8.GetBytes(string.Concat(runs.Select(run => run.Text)) + "\0");
                }
            }
        }
        foreach (var (sprite, scale) in scales)
        {
            var picture = ShapeRasterizer.Rasterize(sprite.Drawing!, Math.Clamp(scale, 0.125f, 4f));
            // The pixels stay pinned only for the upload. LoadTextureFromImage copies them to the
            // GPU, and the managed array is left to the collector, so there is no image to unload.
            fixed (byte* data = picture.Rgba)
            {
                var texture = LoadTextureFromImage(new Image { Data = data, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
                SetTextureFilter(texture, TextureFilter.Bilinear);
                _textures[sprite] = texture;
            }
        }
        _fontPixels = fontPixels;
        _font = LoadFontEx(fontPath, (int)MathF.Ceiling(fontPixels), null, 0);
        SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
    }

    /// <summary>
    /// Four bytes a pixel and no smaller mipmaps: a 256 by 128 texture counts 131072 bytes.
    /// </summary>
    public long TextureBytes => _textures.Values.Sum(texture => 4L * texture.Width * texture.Height);

    public void DrawFrame(RecordedFrames frames, int index, Letterbox letterbox)
    {
        BeginDrawing();
        var background = frames.Background;
        ClearBackground(new RlColor((byte)(background.r * 255f), (byte)(background.g * 255f), (byte)(background.b * 255f), (byte)255));
        var scale = letterbox.Scale;
        foreach (ref readonly var command in frames.Frame(index))
        {
            var at = letterbox.DesignToWindow(command.Center);
            var tint = command.Tint;
            if (command.Kind == DrawCommandKind.Image)
            {
                var size = command.Size * scale;
                var colour = new RlColor((byte)(tint.r * 255f), (byte)(tint.g * 255f), (byte)(tint.b * 255f), (byte)(tint.a * 255f));
                if (command.Sprite != null && _textures.TryGetValue(command.Sprite, out var texture))
                {
                    // raylib places the origin point at the rectangle's position, so half the size
                    // as origin centres the picture there and turns it about its middle. The angle
                    // is negated because raylib turns clockwise for positive degrees.
                    DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Rectangle(at.X, at.Y, size.X, size.Y), size / 2f, -command.Rotation, colour);
                }
                else
                {
                    // Images without a prepared texture, such as those with no sprite or no
                    // Drawing, become plain tinted rectangles.
                    DrawRectanglePro(new Rectangle(at.X, at.Y, size.X, size.Y), size / 2f, -command.Rotation, colour);
                }
            }
            else if (command.Runs is { Count: > 0 } runs && _texts.TryGetValue(runs, out var text))
            {
                // The whole text takes the first run's colour, since it is drawn in a single call.
                var ink = runs[0].Color * tint;
                var pixels = command.FontSize * scale;
                fixed (byte* utf8 = text)
                {
                    // DrawTextEx wants the top left corner, so the centre is moved back by half
                    // the command's width and half the font height.
                    DrawTextEx(_font, (sbyte*)utf8, at - new Vector2(command.Size.X * scale / 2f, pixels / 2f), pixels, 0f,
                        new RlColor((byte)(ink.r * 255f), (byte)(ink.g * 255f), (byte)(ink.b * 255f), (byte)(ink.a * 255f)));
                }
            }
        }
        EndDrawing();
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            UnloadTexture(texture);
        }
        UnloadFont(_font);
    }
}
