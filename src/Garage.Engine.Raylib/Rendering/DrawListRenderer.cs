using System.Numerics;
using Garage.Engine.Raylib.Text;
using Garage.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Garage.Engine.Raylib.Rendering;

/// <summary>
/// Draws the engine's draw list straight into the window: one scaling transform maps design
/// pixels onto the letterboxed view and a scissor keeps everything off the bars (no offscreen
/// target, so each window pixel is filled about once). Commands arrive y up and are flipped here.
/// </summary>
public sealed class DrawListRenderer : IDisposable
{
    private readonly TextureCache _textures = new();
    private readonly FontLibrary _fonts;
    private readonly ImagePainter _images;
    private readonly TextPainter _texts;
    private ScreenRect _scissor;

    /// <param name="regularFont">Path of the regular TrueType face (null: raylib's built-in font).</param>
    /// <param name="boldFont">Path of the bold face (null: the regular face drawn twice, offset).</param>
    public DrawListRenderer(string? regularFont, string? boldFont)
    {
        _fonts = new FontLibrary(regularFont, boldFont);
        _images = new ImagePainter(_textures);
        _texts = new TextPainter(_fonts);
    }

    public int TextureCount => _textures.Count;

    public TimeSpan RasterTime => _textures.RasterTime;

    /// <summary>Bytes of the sprite textures made so far.</summary>
    public long TextureBytes => _textures.Bytes;

    /// <summary>Bytes of the font atlases baked so far.</summary>
    public long FontAtlasBytes => _fonts.AtlasBytes;

    /// <summary>
    /// Rasterises every sprite of the list on worker threads for a window of this letterbox scale,
    /// so the first frames only upload textures. Needs no window; safe to call while it opens.
    /// </summary>
    public void Prepare(DrawList list, float windowScale)
    {
        var wanted = new List<(Sprite, float)>();
        var texts = new List<(bool, float)>();
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Kind == DrawCommandKind.Image && command.Sprite != null)
            {
                wanted.Add((command.Sprite, ImagePainter.WantedScale(command.Sprite, command.Size, command.Sliced, windowScale)));
            }
            else if (command.Kind == DrawCommandKind.Text && command.Runs != null)
            {
                foreach (var run in command.Runs)
                {
                    texts.Add((run.Bold, command.FontSize));
                }
            }
        }
        Parallel.Invoke(() => _textures.Prepare(wanted), () => _fonts.Prepare(texts, windowScale));
    }

    private static readonly ScreenRect Screen = new(0, 0, Letterbox.DesignWidth, Letterbox.DesignHeight);

    /// <summary>Draws the list, moved by <paramref name="shake"/> design pixels; call between BeginDrawing and EndDrawing.</summary>
    public void Draw(DrawList list, Letterbox letterbox, Vector2 shake = default)
    {
        ClearBackground(list.Background.ToRaylib());
        _scissor = Screen;
        SetScissor(letterbox, Screen);
        Rlgl.PushMatrix();
        Rlgl.Translatef(letterbox.OffsetX, letterbox.OffsetY, 0f);
        Rlgl.Scalef(letterbox.Scale, letterbox.Scale, 1f);
        Rlgl.Translatef(shake.X, -shake.Y, 0f);
        foreach (ref readonly var command in list.Commands)
        {
            var clip = command.HasClip ? command.Clip.Intersect(Screen) : Screen;
            if (clip != _scissor)
            {
                _scissor = clip;
                SetScissor(letterbox, clip);
            }
            if (clip.Width <= 0 || clip.Height <= 0)
            {
                continue;
            }
            if (command.Kind == DrawCommandKind.Text)
            {
                _texts.Draw(command, letterbox.Scale);
            }
            else
            {
                _images.Draw(command, letterbox.Scale);
            }
        }
        Rlgl.PopMatrix();
        EndScissorMode();
        DrawBars(letterbox);
    }

    private static void SetScissor(Letterbox letterbox, ScreenRect clip)
    {
        var (x, y, width, height) = letterbox.DesignRectToWindow(clip.X, clip.Y, clip.Width, clip.Height);
        BeginScissorMode(x, y, width, height);
    }

    private static void DrawBars(Letterbox letterbox)
    {
        var black = new Raylib_cs.Color(0, 0, 0, 255);
        var left = (int)MathF.Floor(letterbox.OffsetX);
        var top = (int)MathF.Floor(letterbox.OffsetY);
        if (left > 0)
        {
            DrawRectangle(0, 0, left, letterbox.WindowHeight, black);
            var right = (int)MathF.Ceiling(letterbox.OffsetX + letterbox.ViewWidth);
            DrawRectangle(right, 0, letterbox.WindowWidth - right, letterbox.WindowHeight, black);
        }
        if (top > 0)
        {
            DrawRectangle(0, 0, letterbox.WindowWidth, top, black);
            var bottom = (int)MathF.Ceiling(letterbox.OffsetY + letterbox.ViewHeight);
            DrawRectangle(0, bottom, letterbox.WindowWidth, letterbox.WindowHeight - bottom, black);
        }
    }

    public void Dispose()
    {
        _textures.Dispose();
        _fonts.Dispose();
    }
}
