namespace Garage.Engine.Rendering;

/// <summary>
/// Pixels the game writes itself (a painting page): RGBA bytes, rows from the top, straight alpha.
/// Headless they are just memory that tests read; the window uploads them to the sprite's texture
/// whenever <see cref="Version"/> has moved since the last upload.
/// </summary>
public sealed class PixelImage
{
    public PixelImage(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Rgba = new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels; call <see cref="MarkChanged"/> after writing them.</summary>
    public byte[] Rgba { get; }

    /// <summary>Moves on every change, so the window knows when to upload again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public bool Contains(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    /// <summary>The pixel at column x, row y (row 0 at the top), packed as 0xRRGGBBAA.</summary>
    public uint Get(int x, int y)
    {
        var i = ((y * Width) + x) * 4;
        return ((uint)Rgba[i] << 24) | ((uint)Rgba[i + 1] << 16) | ((uint)Rgba[i + 2] << 8) | Rgba[i + 3];
    }

    public void Set(int x, int y, uint rgba)
    {
        var i = ((y * Width) + x) * 4;
        Rgba[i] = (byte)(rgba >> 24);
        Rgba[i + 1] = (byte)(rgba >> 16);
        Rgba[i + 2] = (byte)(rgba >> 8);
        Rgba[i + 3] = (byte)rgba;
    }

    public void CopyFrom(PixelImage other)
    {
        if (other.Width != Width || other.Height != Height)
        {
            throw new ArgumentException("Pixel images differ in size.", nameof(other));
        }
        Buffer.BlockCopy(other.Rgba, 0, Rgba, 0, Rgba.Length);
        MarkChanged();
    }
}
