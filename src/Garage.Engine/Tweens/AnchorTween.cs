/*
 * Interpolates a rectangle's anchored position from the value Begin reads to a fixed end; Apply
 * and ApplyEnd both store through Write, which rounds first and masks axes second.
 */
using System.Numerics;

namespace Garage.Engine.Tweens;

/// <summary>Slides a UI rectangle's anchored position, on both axes or one.</summary>
internal sealed class AnchorTween(IAnchoredPosition target, Vector2 end, Axes axes, bool snapping, float duration)
    : Tween(target, TweenProperty.AnchoredPosition, duration)
{
    private readonly IAnchoredPosition _target = target;
    private readonly Vector2 _end = end;
    private readonly Axes _axes = axes;
    private readonly bool _snapping = snapping;
    private Vector2 _start;

    private protected override void Begin() => _start = _target.anchoredPosition;

    private protected override void Apply(float eased) => Write(_start + ((_end - _start) * eased));

    private protected override void ApplyEnd() => Write(_end);

    private void Write(Vector2 value)
    {
        if (_snapping)
        {
            value = new Vector2(MathF.Round(value.X), MathF.Round(value.Y));
        }
        // The undriven axis is read afresh on each write, so other code can move it during the
        // tween; the 0 that DOAnchorPosX passes for y is dropped here.
        if (_axes != Axes.All)
        {
            var current = _target.anchoredPosition;
            value = new Vector2((_axes & Axes.X) != 0 ? value.X : current.X, (_axes & Axes.Y) != 0 ? value.Y : current.Y);
        }
        _target.anchoredPosition = value;
    }
}
