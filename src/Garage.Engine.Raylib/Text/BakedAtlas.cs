using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Garage.Engine.Raylib.Text;

/// <summary>
/// A font rasterised and packed into an atlas image in memory (what raylib does when it loads a
/// font, without the texture), so the work can run before the window exists.
/// </summary>
internal sealed unsafe class BakedAtlas
{
    private readonly GlyphInfo* _glyphs;
    private readonly Rectangle* _recs;
    private readonly Image _atlas;
    private readonly int _count;
    private readonly int _size;
    private readonly int _padding;

    private BakedAtlas(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count, int size, int padding)
    {
        _glyphs = glyphs;
        _recs = recs;
        _atlas = atlas;
        _count = count;
        _size = size;
        _padding = padding;
    }

    public static BakedAtlas Bake(byte[] file, int size, int[] codepoints, int padding)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
        {
            glyphs = LoadFontData(data, file.Length, size, wanted, codepoints.Length, FontType.Default);
        }
        Rectangle* recs;
        var atlas = GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, padding, 0);
        return new BakedAtlas(glyphs, recs, atlas, codepoints.Length, size, padding);
    }

    /// <summary>Makes the texture (needs the window) and hands over the glyph tables as a raylib font.</summary>
    public Font Upload()
    {
        var texture = LoadTextureFromImage(_atlas);
        UnloadImage(_atlas);
        return new Font
        {
            BaseSize = _size,
            GlyphCount = _count,
            GlyphPadding = _padding,
            Texture = texture,
            Recs = _recs,
            Glyphs = _glyphs,
        };
    }
}
