using System.Numerics;
using Garage.Engine.Rendering;

namespace Garage.Engine.UI;

/// <summary>A graphic of a canvas as this frame places it on the design screen (filled top canvas last).</summary>
internal struct UiNode
{
    public Graphic Graphic;

    /// <summary>Local space of the graphic's rectangle to design pixels.</summary>
    public Matrix3x2 ToScreen;

    public Rect Rect;

    /// <summary>Scale along the graphic's own axes (negative = mirrored).</summary>
    public Vector2 Scale;

    public float Rotation;

    /// <summary>Product of the CanvasGroup alphas above it.</summary>
    public float GroupAlpha;

    public bool BlocksRaycasts;

    /// <summary>Drawn (a mask may hide its own graphic, a toggle its check mark).</summary>
    public bool Visible;

    public bool HasClip;

    public ScreenRect Clip;

    public int SortingOrder;

    public int Depth;

    public readonly Vector2 Center => Vector2.Transform(Rect.center, ToScreen);

    public readonly ScreenRect Bounds => UiGeometry.Bounds(Rect, ToScreen);

    public readonly bool Contains(Vector2 screen)
    {
        if (HasClip && !Clip.Contains(screen))
        {
            return false;
        }
        if (!Matrix3x2.Invert(ToScreen, out var toLocal))
        {
            return false;
        }
        return Rect.Contains(Vector2.Transform(screen, toLocal));
    }
}
