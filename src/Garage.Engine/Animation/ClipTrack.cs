using System.Numerics;

namespace Garage.Engine.Animation;

/// <summary>
/// Keys of one property on one object of a clip (the clip's own object for an empty path). Values
/// are kept as four floats: xyz of a vector, rgba of a colour, x of an alpha or an active flag.
/// Continuous properties interpolate linearly between keys; active flags step.
/// </summary>
internal sealed class ClipTrack
{
    private readonly float[] _times;
    private readonly Vector4[] _values;

    public ClipTrack(string path, AnimatedProperty property, float[] times, Vector4[] values)
    {
        if (times.Length == 0 || times.Length != values.Length)
        {
            throw new ArgumentException("A track needs at least one key.", nameof(times));
        }
        Array.Sort(times, values);
        Path = path;
        Property = property;
        _times = times;
        _values = values;
    }

    public string Path { get; }

    public AnimatedProperty Property { get; }

    public Vector4 Evaluate(float time)
    {
        var last = _times.Length - 1;
        if (time <= _times[0])
        {
            return _values[0];
        }
        if (time >= _times[last])
        {
            return _values[last];
        }
        var next = 1;
        while (_times[next] < time)
        {
            next++;
        }
        if (Property == AnimatedProperty.Active)
        {
            return _times[next] <= time ? _values[next] : _values[next - 1];
        }
        var start = _times[next - 1];
        var span = _times[next] - start;
        var t = span <= 0 ? 1f : (time - start) / span;
        return Vector4.Lerp(_values[next - 1], _values[next], t);
    }
}
