namespace Garage.Engine.Rendering;

/// <summary>A picture described as vector shapes on a canvas of the given pixel size.</summary>
public sealed class Drawing(int width, int height, IReadOnlyList<VectorShape> shapes)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public IReadOnlyList<VectorShape> Shapes { get; } = shapes;
}
