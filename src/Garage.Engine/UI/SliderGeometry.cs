using System.Numerics;

namespace Garage.Engine.UI;

/// <summary>Shared arithmetic of sliders and scroll bars: axes, reversal and pointer positions.</summary>
internal static class SliderGeometry
{
    public static int Axis(SliderDirection direction) =>
        direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    public static bool Reversed(SliderDirection direction) =>
        direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public static float Along(Vector2 value, int axis) => axis == 0 ? value.X : value.Y;

    public static Vector2 With(Vector2 value, int axis, float component) =>
        axis == 0 ? value with { X = component } : value with { Y = component };

    /// <summary>Sets the anchors along the axis to min..max (flipped when reversed), 0..1 across it.</summary>
    public static void SetAnchors(RectTransform rect, SliderDirection direction, float min, float max)
    {
        var axis = Axis(direction);
        if (Reversed(direction))
        {
            (min, max) = (1f - max, 1f - min);
        }
        rect.anchorMin = With(Vector2.Zero, axis, min);
        rect.anchorMax = With(Vector2.One, axis, max);
    }
}
