namespace Garage.Engine.Rendering;

/// <summary>Draws a sprite in the world at its object's transform.</summary>
public class SpriteRenderer : Behaviour, IColorTarget
{
    public Sprite? sprite { get; set; }

    public Color color { get; set; } = Color.white;

    public bool flipX { get; set; }

    public bool flipY { get; set; }

    /// <summary>Higher draws on top (and is hit first by the pointer).</summary>
    public int sortingOrder { get; set; }
}
