/*
 * Samples one track at a given time and writes the result to its object's transform, colour or
 * active state. The colour component is looked up once at construction, so one added later is not
 * seen. A missing or destroyed object makes Apply do nothing.
 */
using System.Numerics;
using Garage.Engine.Rendering;

namespace Garage.Engine.Animation;

/// <summary>A track resolved to the object it drives (null when the path names no object).</summary>
internal readonly struct TrackBinding(ClipTrack track, GameObject? target)
{
    private readonly IColorTarget? _colorTarget = target?.GetComponent<IColorTarget>();

    public void Apply(float time)
    {
        if (target == null || target.IsDestroyed)
        {
            return;
        }
        var value = track.Evaluate(time);
        var transform = target.transform;
        switch (track.Property)
        {
            case AnimatedProperty.LocalPosition:
                transform.localPosition = new Vector3(value.X, value.Y, value.Z);
                break;
            case AnimatedProperty.LocalEulerAngles:
                transform.localEulerAngles = new Vector3(value.X, value.Y, value.Z);
                break;
            case AnimatedProperty.LocalScale:
                transform.localScale = new Vector3(value.X, value.Y, value.Z);
                break;
            // Without a colour component neither colour case matches, and the sampled value is
            // dropped.
            case AnimatedProperty.Tint when _colorTarget != null:
                _colorTarget.color = new Color(value.X, value.Y, value.Z, value.W);
                break;
            case AnimatedProperty.Alpha when _colorTarget != null:
                // Keeps the current red, green and blue; a Tint track applied afterwards replaces
                // this alpha with its own W.
                _colorTarget.color = _colorTarget.color.WithAlpha(value.X);
                break;
            case AnimatedProperty.Active:
                // Exactly 0.5 counts as off.
                target.SetActive(value.X > 0.5f);
                break;
        }
    }
}
