/*
 * Draws each text command as one textured quad per glyph, or two where bold has to be imitated.
 * Draw fetches a layout through LayoutOf, which calls TextLayout only when the cached one no
 * longer fits, and then adds the box's position, rotation and tint. The font library serves both
 * as the metrics for layout and as the source of faces, so its window scale is set before either
 * use.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Garage.Engine.Raylib.Rendering;
using Garage.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Garage.Engine.Raylib.Text;

/// <summary>
/// Draws text commands in design space with y down. Layouts are kept per run list while the
/// text, size and box stay the same, so steady text costs only its glyph quads.
/// </summary>
internal sealed class TextPainter(FontLibrary fonts)
{
    private readonly ConditionalWeakTable<IReadOnlyList<TextRun>, CachedLayout> _layouts = [];

    public void Draw(in DrawCommand command, float windowScale)
    {
        if (command.Runs == null || command.Runs.Count == 0 || command.FontSize <= 0f)
        {
            return;
        }
        fonts.WindowScale = windowScale;
        var layout = LayoutOf(command, windowScale);
        var size = command.Size;
        // Commands measure y upwards from the bottom, so the centre is flipped here.
        var centre = new Vector2(command.Center.X, Letterbox.DesignHeight - command.Center.Y);
        var rotated = MathF.Abs(command.Rotation) > 0.01f;
        var origin = centre - (size / 2f);
        if (rotated)
        {
            Rlgl.PushMatrix();
            Rlgl.Translatef(centre.X, centre.Y, 0f);
            // Flipping y also reverses the sense of rotation, hence the minus sign. The matrix now
            // has its origin at the box's centre, so glyph positions start from minus half the
            // size.
            Rlgl.Rotatef(-command.Rotation, 0f, 0f, 1f);
            origin = -size / 2f;
        }
        var pixelHeight = fonts.Metrics.PixelHeightFor(command.FontSize);
        var tint = command.Tint;
        foreach (var glyph in layout.Glyphs)
        {
            var face = fonts.Face(glyph.Bold, command.FontSize);
            var index = face.IndexOf(glyph.Codepoint);
            var (source, destination) = face.Quad(index, origin.X + glyph.X, origin.Y + glyph.Y, pixelHeight);
            var color = (glyph.Color * tint).ToRaylib();
            DrawTexturePro(face.Font.Texture, source, destination, Vector2.Zero, 0f, color);
            // Without a bold face the glyph is drawn again 4.5% of the font size to the right, 1.8
            // units at size 40.
            if (glyph.Bold && !fonts.HasBold)
            {
                destination.X += command.FontSize * 0.045f;
                DrawTexturePro(face.Font.Texture, source, destination, Vector2.Zero, 0f, color);
            }
        }
        if (rotated)
        {
            // Restores the matrix pushed above, so later drawing is not rotated too.
            Rlgl.PopMatrix();
        }
    }

    private CachedLayout LayoutOf(in DrawCommand command, float windowScale)
    {
        var key = new LayoutKey(command.FontSize, command.Size, command.Wrap, command.Alignment, windowScale);
        // The table finds entries by the list's identity and holds the list weakly, so a layout
        // can go once its list is unreachable. Each list has one entry: drawing it in two box
        // sizes makes each draw replace the other's layout.
        if (_layouts.TryGetValue(command.Runs!, out var cached) && cached.Key == key && cached.Matches(command.Runs!))
        {
            return cached;
        }
        cached = new CachedLayout(key, command.Runs!);
        TextLayout.Layout(command.Runs!, command.FontSize, command.Size.X, command.Size.Y, command.Wrap, command.Alignment, fonts, cached.Glyphs);
        _layouts.AddOrUpdate(command.Runs!, cached);
        return cached;
    }

    /// <summary>
    /// Holds what affects glyph placement besides the runs. Centre, rotation and tint are applied
    /// while drawing, so changing them keeps the layout.
    /// </summary>
    private readonly record struct LayoutKey(float FontSize, Vector2 Size, bool Wrap, TextAnchor Alignment, float WindowScale);

    /// <summary>A layout and a copy of the runs it was made from (a run list may be changed in place).</summary>
    private sealed class CachedLayout(LayoutKey key, IReadOnlyList<TextRun> runs)
    {
        private readonly TextRun[] _runs = [.. runs];

        public LayoutKey Key { get; } = key;

        public List<PlacedGlyph> Glyphs { get; } = [];

        public bool Matches(IReadOnlyList<TextRun> runs)
        {
            if (runs.Count != _runs.Length)
            {
                return false;
            }
            for (var i = 0; i < _runs.Length; i++)
            {
                if (runs[i] != _runs[i])
                {
                    return false;
                }
            }
            return true;
        }
    }
}
