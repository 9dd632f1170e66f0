using System.Numerics;

namespace Garage.Engine.UI;

/// <summary>
/// The pointer side of sliders and scroll bars. A press on the handle keeps the point it grabbed; a
/// press elsewhere in the area jumps the handle there; a drag moves it. Positions come back as 0..1
/// along the direction (null when nothing moves).
/// </summary>
internal struct HandleDrag
{
    private Vector2 _grabOffset;

    /// <param name="handleShare">The handle's share of the area along the axis (0 for a point handle).</param>
    public float? Press(Vector2 screen, RectTransform? handle, RectTransform? area, SliderDirection direction, float handleShare)
    {
        _grabOffset = Vector2.Zero;
        if (handle != null && handle.ContainsScreenPoint(screen))
        {
            _grabOffset = handle.ScreenToLocalPoint(screen) - handle.rect.center;
            return null;
        }
        return Drag(screen, area, direction, handleShare);
    }

    public readonly float? Drag(Vector2 screen, RectTransform? area, SliderDirection direction, float handleShare)
    {
        if (area == null)
        {
            return null;
        }
        var rect = area.rect;
        var axis = SliderGeometry.Axis(direction);
        var length = SliderGeometry.Along(rect.size, axis);
        var travel = length * (1f - handleShare);
        if (travel <= 0f)
        {
            return null;
        }
        var handleCenter = SliderGeometry.Along(area.ScreenToLocalPoint(screen) - _grabOffset - rect.min, axis);
        var t = Math.Clamp((handleCenter - (length * handleShare / 2f)) / travel, 0f, 1f);
        return SliderGeometry.Reversed(direction) ? 1f - t : t;
    }
}
