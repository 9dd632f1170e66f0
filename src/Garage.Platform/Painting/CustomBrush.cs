namespace Garage.Platform.Painting;

/// <summary>A stamp the canvas prints: RGBA bytes, rows from the top, straight alpha.</summary>
public sealed class CustomBrush(string name, int width, int height, byte[] rgba)
{
    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Rgba { get; } = rgba;
}
