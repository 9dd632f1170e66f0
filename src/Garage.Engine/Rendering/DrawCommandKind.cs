namespace Garage.Engine.Rendering;

public enum DrawCommandKind
{
    /// <summary>A sprite (or, without a sprite, a plain rectangle of the tint colour).</summary>
    Image,

    /// <summary>A block of text runs in a box.</summary>
    Text,
}
