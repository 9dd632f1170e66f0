using System.Collections.Concurrent;
using Garage.Engine.Raylib.Raster;
using Garage.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Garage.Engine.Raylib.Rendering;

/// <summary>
/// One texture per sprite, rasterised from its drawing the first time it is drawn, at the
/// resolution the window shows it at (never below its size on the design screen scaled to the
/// window). A sprite later drawn much larger is rasterised again, sharper.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const float Regrow = 1.25f;
    private const int MaxTextureSide = 4096;

    private readonly Dictionary<Sprite, CachedTexture> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentDictionary<Sprite, (RasterImage Raster, float Scale)> _prepared = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<PixelImage, (CachedTexture Texture, int Version)> _pixelTextures = new(ReferenceEqualityComparer.Instance);

    public int Count => _textures.Count + _pixelTextures.Count;

    /// <summary>Bytes the sprite textures take (four a texel), for the memory figures.</summary>
    public long Bytes
    {
        get
        {
            var total = 0L;
            foreach (var cached in _textures.Values)
            {
                total += 4L * cached.Texture.Width * cached.Texture.Height;
            }
            return total;
        }
    }

    /// <summary>Time spent rasterising so far (start-up and bench figures).</summary>
    public TimeSpan RasterTime { get; private set; }

    /// <summary>The sprite's texture for drawing at <paramref name="scale"/> texels per canvas pixel; null when it has no drawing.</summary>
    public CachedTexture? Get(Sprite sprite, float scale)
    {
        if (sprite.Pixels != null)
        {
            return GetPixels(sprite.Pixels);
        }
        if (sprite.Drawing == null)
        {
            return null;
        }
        if (_textures.TryGetValue(sprite, out var cached) && cached.Scale * Regrow >= scale)
        {
            return cached;
        }
        var wanted = ScaleFor(sprite, scale);
        if (cached != null)
        {
            UnloadTexture(cached.Texture);
        }
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        RasterImage raster;
        if (_prepared.TryRemove(sprite, out var ready) && ready.Scale * Regrow >= scale)
        {
            (raster, wanted) = ready;
        }
        else
        {
            raster = ShapeRasterizer.Rasterize(sprite.Drawing, wanted);
        }
        var texture = Upload(raster);
        RasterTime += System.Diagnostics.Stopwatch.GetElapsedTime(started);
        cached = new CachedTexture(texture, wanted);
        _textures[sprite] = cached;
        return cached;
    }

    /// <summary>The texture of game-written pixels, made once and updated in place whenever they changed.</summary>
    private unsafe CachedTexture GetPixels(PixelImage pixels)
    {
        if (_pixelTextures.TryGetValue(pixels, out var known))
        {
            if (known.Version != pixels.Version)
            {
                fixed (byte* data = pixels.Rgba)
                {
                    UpdateTexture(known.Texture.Texture, data);
                }
                _pixelTextures[pixels] = (known.Texture, pixels.Version);
            }
            return known.Texture;
        }
        var texture = Upload(new RasterImage(pixels.Width, pixels.Height, pixels.Rgba));
        var cached = new CachedTexture(texture, 1f);
        _pixelTextures[pixels] = (cached, pixels.Version);
        return cached;
    }

    /// <summary>
    /// Rasterises sprites ahead of their first draw, on worker threads (needs no window): the
    /// host calls this while the window is still opening. Textures are made from the results later.
    /// </summary>
    public void Prepare(IEnumerable<(Sprite Sprite, float Scale)> wanted)
    {
        var jobs = new Dictionary<Sprite, float>(ReferenceEqualityComparer.Instance);
        foreach (var (sprite, scale) in wanted)
        {
            if (sprite.Drawing != null)
            {
                jobs[sprite] = MathF.Max(jobs.GetValueOrDefault(sprite), ScaleFor(sprite, scale));
            }
        }
        Parallel.ForEach(jobs, job => _prepared[job.Key] = (ShapeRasterizer.Rasterize(job.Key.Drawing!, job.Value), job.Value));
    }

    private static float ScaleFor(Sprite sprite, float scale)
    {
        var drawing = sprite.Drawing!;
        var limit = MaxTextureSide / (float)Math.Max(1, Math.Max(drawing.Width, drawing.Height));
        return Math.Clamp(scale, 0.125f, MathF.Min(limit, 4f));
    }

    public static unsafe Texture2D Upload(RasterImage raster)
    {
        fixed (byte* data = raster.Rgba)
        {
            var image = new Image
            {
                Data = data,
                Width = raster.Width,
                Height = raster.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = LoadTextureFromImage(image);
            SetTextureFilter(texture, TextureFilter.Bilinear);
            SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    public void Dispose()
    {
        foreach (var cached in _textures.Values)
        {
            UnloadTexture(cached.Texture);
        }
        _textures.Clear();
        foreach (var (cached, _) in _pixelTextures.Values)
        {
            UnloadTexture(cached.Texture);
        }
        _pixelTextures.Clear();
    }
}
