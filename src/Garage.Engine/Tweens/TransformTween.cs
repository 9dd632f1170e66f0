/*
 * Drives one vector of a transform, picked by the channel, from the value Begin reads to a fixed
 * end. The base class calls Begin once, before the first Apply or ApplyEnd, and both of those
 * store through Write. Read and Write must map each channel to the same property, or the tween
 * would start from one vector and drive another.
 */
using System.Numerics;

namespace Garage.Engine.Tweens;

/// <summary>Scale or position of a transform, on all axes or some, optionally snapped to whole units.</summary>
internal sealed class TransformTween(Transform target, TransformChannel channel, Vector3 end, Axes axes, bool snapping, float duration)
    : Tween(target, channel == TransformChannel.LocalScale ? TweenProperty.Scale : TweenProperty.Position, duration)
{
    private readonly Transform _target = target;
    private readonly TransformChannel _channel = channel;
    private readonly Vector3 _end = end;
    private readonly Axes _axes = axes;
    private readonly bool _snapping = snapping;
    private Vector3 _start;

    private protected override void Begin() => _start = Read();

    private protected override void Apply(float eased) => Write(_start + ((_end - _start) * eased));

    private protected override void ApplyEnd() => Write(_end);

    private Vector3 Read() => _channel switch
    {
        TransformChannel.LocalScale => _target.localScale,
        TransformChannel.WorldPosition => _target.position,
        _ => _target.localPosition,
    };

    private void Write(Vector3 value)
    {
        // Rounds only the value written, so _start stays exact; midpoints go to the even number,
        // 2.5 to 2.
        if (_snapping)
        {
            value = new Vector3(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z));
        }
        // Masking after rounding leaves the undriven axes unrounded and at their present value,
        // not at their value in _start.
        if (_axes != Axes.All)
        {
            var current = Read();
            value = new Vector3(
                (_axes & Axes.X) != 0 ? value.X : current.X,
                (_axes & Axes.Y) != 0 ? value.Y : current.Y,
                (_axes & Axes.Z) != 0 ? value.Z : current.Z);
        }
        switch (_channel)
        {
            case TransformChannel.LocalScale:
                _target.localScale = value;
                break;
            case TransformChannel.WorldPosition:
                _target.position = value;
                break;
            default:
                _target.localPosition = value;
                break;
        }
    }
}
