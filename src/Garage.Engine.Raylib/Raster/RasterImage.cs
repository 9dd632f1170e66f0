namespace Garage.Engine.Raylib.Raster;

/// <summary>
/// A rasterised picture: RGBA bytes, rows from the top, straight (not premultiplied) alpha, with the
/// colour of edge pixels carried into the transparent pixels around them so bilinear filtering
/// under ordinary alpha blending shows no dark fringe.
/// </summary>
public sealed class RasterImage(int width, int height, byte[] rgba)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Rgba { get; } = rgba;

    public int AlphaAt(int x, int y) => Rgba[(((y * Width) + x) * 4) + 3];

    public Color ColorAt(int x, int y)
    {
        var i = ((y * Width) + x) * 4;
        return Color.FromBytes(Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }
}
