using Raylib_cs;

namespace Garage.Engine.Raylib.Text;

/// <summary>
/// One face baked at one pixel size, with its glyph table copied out of raylib so layout and
/// drawing never search the font per character.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    private readonly Dictionary<int, int> _indexOf = [];
    private readonly Rectangle[] _atlas;
    private readonly float[] _offsetX;
    private readonly float[] _offsetY;
    private readonly float[] _advance;
    private readonly int _fallback;

    public FontFace(Font font)
    {
        Font = font;
        var count = font.GlyphCount;
        _atlas = new Rectangle[count];
        _offsetX = new float[count];
        _offsetY = new float[count];
        _advance = new float[count];
        for (var i = 0; i < count; i++)
        {
            var glyph = font.Glyphs[i];
            _atlas[i] = font.Recs[i];
            _offsetX[i] = glyph.OffsetX;
            _offsetY[i] = glyph.OffsetY;
            _advance[i] = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width;
            _indexOf.TryAdd(glyph.Value, i);
        }
        _fallback = _indexOf.TryGetValue('?', out var question) ? question : 0;
    }

    public Font Font { get; }

    /// <summary>The pixel height the face was baked at.</summary>
    public int BakedSize => Font.BaseSize;

    public int IndexOf(int codepoint) => _indexOf.TryGetValue(codepoint, out var index) ? index : _fallback;

    /// <summary>Advance in baked pixels.</summary>
    public float Advance(int index) => _advance[index];

    /// <summary>
    /// Where the glyph's atlas cell lands for a pen at the line's top-left, drawn at
    /// <paramref name="pixelHeight"/> (same layout as raylib's own text drawing).
    /// </summary>
    public (Rectangle Source, Rectangle Destination) Quad(int index, float penX, float penY, float pixelHeight)
    {
        var scale = pixelHeight / Font.BaseSize;
        var padding = Font.GlyphPadding;
        var cell = _atlas[index];
        var source = new Rectangle(cell.X - padding, cell.Y - padding, cell.Width + (2 * padding), cell.Height + (2 * padding));
        var destination = new Rectangle(
            penX + ((_offsetX[index] - padding) * scale),
            penY + ((_offsetY[index] - padding) * scale),
            source.Width * scale,
            source.Height * scale);
        return (source, destination);
    }

    public void Dispose() => Raylib_cs.Raylib.UnloadFont(Font);
}
