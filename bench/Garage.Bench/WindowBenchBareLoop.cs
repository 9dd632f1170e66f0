/*
 * Draws the WindowBenchScene list with direct raylib calls, as the baseline for the window host's
 * frame time. The constructor does the slow work once, a texture for each distinct sprite and one
 * font, so that DrawFrame only looks up and draws. A raylib window must be open before
 * construction and stay open until after Dispose, because the textures belong to its graphics
 * context.
 */
using System.Numerics;
using Garage.Engine.Raylib;
using Garage.Engine.Raylib.Raster;
using Garage.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Garage.Bench;

/// <summary>
/// The yardstick: the same draw list drawn with plain raylib calls in the same window (textures
/// made once from the same pictures, one font, no layout, no clipping, no letterbox transform).
/// </summary>
internal sealed unsafe class WindowBenchBareLoop : IDisposable
{
    /// <summary>
    /// Keyed by object identity, so DrawFrame has to be given the same Sprite instances the
    /// constructor saw; an unknown one makes the lookup throw.
    /// </summary>
    private readonly Dictionary<Sprite, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly Font _font;
    private readonly float _fontPixels;

    public WindowBenchBareLoop(WindowBenchScene scene, Letterbox letterbox, string fontPath, float fontPixels)
    {
        foreach (ref readonly var command in scene.List.Commands)
        {
            if (command.Sprite is { Drawing: { } drawing } sprite && !_textures.ContainsKey(sprite))
            {
                // Rasterises at the size shown in the window. The first command using a sprite
                // fixes its texture's resolution, which suits a scene where all sprites share one
                // size.
                var picture = ShapeRasterizer.Rasterize(drawing, letterbox.Scale * command.Size.X / sprite.Width);
                // Raylib reads the pixels through a raw pointer, so the array is pinned until the
                // upload has copied them.
                fixed (byte* data = picture.Rgba)
                {
                    var texture = LoadTextureFromImage(new Image { Data = data, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
                    SetTextureFilter(texture, TextureFilter.Bilinear);
                    _textures[sprite] = texture;
                }
            }
        }
        _fontPixels = fontPixels;
        // The glyphs are baked at the size rounded up to a whole pixel, while DrawFrame asks for
        // the exact fractional size, so they are only ever scaled down slightly.
        _font = LoadFontEx(fontPath, (int)MathF.Ceiling(fontPixels), null, 0);
        SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
    }

    public void DrawFrame(WindowBenchScene scene, Letterbox letterbox)
    {
        BeginDrawing();
        ClearBackground(new RlColor(191, 230, 255, 255));
        var scale = letterbox.Scale;
        var commands = scene.List.Commands;
        var text = 0;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            var at = letterbox.DesignToWindow(command.Center);
            if (command.Kind == DrawCommandKind.Image)
            {
                var texture = _textures[command.Sprite!];
                var size = command.Size * scale;
                // The origin of half the size makes the sprite turn about its centre. Raylib turns
                // clockwise for positive angles, hence the minus sign.
                DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Rectangle(at.X, at.Y, size.X, size.Y), size / 2f, -command.Rotation, RlColor.White);
            }
            else
            {
                // Counts text commands only; it matches because the scene adds to Texts in the
                // same order as it adds those commands.
                var line = scene.Texts[text++];
                DrawTextEx(_font, line, at - new Vector2(160f * scale, _fontPixels / 2f), _fontPixels, 0f, new RlColor(46, 42, 79, 255));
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
