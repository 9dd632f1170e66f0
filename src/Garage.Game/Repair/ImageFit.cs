using System.Numerics;

namespace Garage.Game.Repair;

/// <summary>
/// The picture-fit rule of the task rows: a picture keeps its native size unless it is larger than
/// the slot in both width and height; then it shrinks by 1.2 at a time until both are below the slot.
/// </summary>
public static class ImageFit
{
    private const float ShrinkFactor = 1.2f;

    public static Vector2 Fit(Vector2 native, Vector2 slot)
    {
        // A slot without area would never be reached; such a picture keeps its native size.
        if (slot.X <= 0f || slot.Y <= 0f || !float.IsFinite(native.X) || !float.IsFinite(native.Y))
        {
            return native;
        }
        if (native.X <= slot.X || native.Y <= slot.Y)
        {
            return native;
        }
        var size = native;
        while (size.X >= slot.X || size.Y >= slot.Y)
        {
            size /= ShrinkFactor;
        }
        return size;
    }
}
