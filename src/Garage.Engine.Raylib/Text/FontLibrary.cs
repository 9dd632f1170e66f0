using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Garage.Engine.Raylib.Text;

/// <summary>
/// The game's font in a regular and a bold face, baked by raylib at a ladder of pixel sizes on
/// first use; text is drawn from the smallest baked size at least as large as it appears in the
/// window, so glyphs are only ever scaled down a little (crisp, with bilinear filtering). A missing
/// bold file falls back to the regular face drawn twice with a small offset.
/// </summary>
internal sealed class FontLibrary : IDisposable, IGlyphMetrics
{
    private static readonly int[] BakedSizes = [18, 26, 36, 50, 70, 100, 140, 200];

    private readonly byte[]? _regular;
    private readonly byte[]? _bold;
    private readonly int[] _codepoints = CharacterSet();
    private readonly Dictionary<(bool Bold, int Size), FontFace> _faces = [];
    private FontFace? _defaultFace;

    public FontLibrary(string? regularPath, string? boldPath)
    {
        _regular = TryRead(regularPath);
        _bold = TryRead(boldPath);
        Metrics = _regular != null ? FontMetrics.Read(_regular) : FontMetrics.Fallback;
    }

    public FontMetrics Metrics { get; }

    public bool HasBold => _bold != null;

    /// <summary>The size drawn this frame, in window pixels per design pixel; picks the baked size.</summary>
    public float WindowScale { get; set; } = 1f;

    public float LineHeight(float emSize) => Metrics.LineHeightFor(emSize);

    public float Advance(int codepoint, bool bold, float emSize)
    {
        var face = Face(bold, emSize);
        return face.Advance(face.IndexOf(codepoint)) * Metrics.PixelHeightFor(emSize) / face.BakedSize;
    }

    /// <summary>The face to draw text of this em size with (design pixels), at the current window scale.</summary>
    public FontFace Face(bool bold, float emSize)
    {
        var wanted = Metrics.PixelHeightFor(emSize) * WindowScale;
        var size = BakedSizes[^1];
        foreach (var baked in BakedSizes)
        {
            if (baked >= wanted * 0.95f)
            {
                size = baked;
                break;
            }
        }
        var useBold = bold && _bold != null;
        if (_faces.TryGetValue((useBold, size), out var face))
        {
            return face;
        }
        face = Load(useBold ? _bold : _regular, size);
        _faces[(useBold, size)] = face;
        return face;
    }

    private unsafe FontFace Load(byte[]? file, int size)
    {
        if (file == null)
        {
            return _defaultFace ??= new FontFace(GetFontDefault());
        }
        Font font;
        fixed (byte* data = file)
        fixed (int* codepoints = _codepoints)
        {
            var type = ".ttf"u8;
            fixed (byte* fileType = type)
            {
                font = LoadFontFromMemory((sbyte*)fileType, data, file.Length, size, codepoints, _codepoints.Length);
            }
        }
        if (font.GlyphCount == 0 || font.Texture.Id == 0)
        {
            return _defaultFace ??= new FontFace(GetFontDefault());
        }
        SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new FontFace(font);
    }

    private static byte[]? TryRead(string? path)
    {
        try
        {
            return path != null && File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>ASCII, Latin-1 and the few typographic marks game texts use.</summary>
    private static int[] CharacterSet()
    {
        var set = new List<int>();
        for (var c = 32; c <= 126; c++)
        {
            set.Add(c);
        }
        for (var c = 160; c <= 255; c++)
        {
            set.Add(c);
        }
        set.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2192, 0x2605, 0x2713]);
        return [.. set];
    }

    public void Dispose()
    {
        foreach (var face in _faces.Values)
        {
            if (face != _defaultFace)
            {
                face.Dispose();
            }
        }
        _faces.Clear();
    }
}
