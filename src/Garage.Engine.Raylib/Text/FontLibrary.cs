using System.Collections.Concurrent;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Garage.Engine.Raylib.Text;

/// <summary>
/// The game's font in a regular and a bold face, baked by raylib at a ladder of pixel sizes on
/// first use; text is drawn from the smallest baked size at least as large as it appears in the
/// window, so glyphs are only ever scaled down a little (crisp, with bilinear filtering). A missing
/// bold file falls back to the regular face drawn twice with a small offset. Sizes known in
/// advance can be baked on a worker (<see cref="Prepare"/>); only the upload waits for the window.
/// </summary>
internal sealed class FontLibrary : IDisposable, IGlyphMetrics
{
    private const int Padding = 4;
    private static readonly int[] BakedSizes = [18, 26, 36, 50, 70, 100, 140, 200];

    private readonly ConcurrentDictionary<(bool Bold, int Size), BakedAtlas> _baked = new();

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

    /// <summary>Bytes the baked atlases in use take (two a texel: grey and alpha), for the memory figures.</summary>
    public long AtlasBytes
    {
        get
        {
            var total = 0L;
            foreach (var face in _faces.Values)
            {
                total += 2L * face.Font.Texture.Width * face.Font.Texture.Height;
            }
            return total;
        }
    }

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
        var key = Bucket(bold, emSize, WindowScale);
        if (_faces.TryGetValue(key, out var face))
        {
            return face;
        }
        face = Load(key);
        _faces[key] = face;
        return face;
    }

    /// <summary>Bakes the atlases these texts will need at this window scale (CPU only; any thread).</summary>
    public void Prepare(IEnumerable<(bool Bold, float EmSize)> texts, float windowScale)
    {
        var keys = new HashSet<(bool, int)>();
        foreach (var (bold, emSize) in texts)
        {
            keys.Add(Bucket(bold, emSize, windowScale));
        }
        Parallel.ForEach(keys, key =>
        {
            var file = key.Item1 ? _bold : _regular;
            if (file != null && !_baked.ContainsKey(key))
            {
                _baked[key] = BakedAtlas.Bake(file, key.Item2, _codepoints, Padding);
            }
        });
    }

    private (bool Bold, int Size) Bucket(bool bold, float emSize, float windowScale)
    {
        var wanted = Metrics.PixelHeightFor(emSize) * windowScale;
        var size = BakedSizes[^1];
        foreach (var baked in BakedSizes)
        {
            if (baked >= wanted * 0.95f)
            {
                size = baked;
                break;
            }
        }
        return (bold && _bold != null, size);
    }

    private unsafe FontFace Load((bool Bold, int Size) key)
    {
        var (bold, size) = key;
        var file = bold ? _bold : _regular;
        if (file == null)
        {
            return _defaultFace ??= new FontFace(GetFontDefault());
        }
        if (_baked.TryRemove(key, out var baked))
        {
            var ready = baked.Upload();
            SetTextureFilter(ready.Texture, TextureFilter.Bilinear);
            return new FontFace(ready);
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
