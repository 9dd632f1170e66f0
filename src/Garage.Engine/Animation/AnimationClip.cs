using System.Numerics;

namespace Garage.Engine.Animation;

/// <summary>
/// A clip authored in code: a length, a wrap mode, keyed tracks (local position, rotation, scale,
/// colour or alpha of a colour target, active flag) on the clip's own object or on a child path
/// ("Body/Wheel"), and events that call a method by name at a time. Clips are shared data; playing
/// state lives in the component that plays them.
/// </summary>
public sealed class AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once)
{
    private readonly List<ClipTrack> _tracks = [];
    private readonly List<ClipEvent> _events = [];

    public string name { get; } = name;

    /// <summary>Length in seconds.</summary>
    public float length { get; } = Math.Max(0f, length);

    public WrapMode wrapMode { get; set; } = wrapMode;

    internal IReadOnlyList<ClipTrack> Tracks => _tracks;

    /// <summary>Events by time; events at one time keep the order they were added in.</summary>
    internal IReadOnlyList<ClipEvent> Events => _events;

    public AnimationClip LocalPosition(string path, params (float time, Vector3 value)[] keys) =>
        AddVectorTrack(path, AnimatedProperty.LocalPosition, keys);

    /// <summary>Local rotation as Euler angles in degrees.</summary>
    public AnimationClip LocalRotation(string path, params (float time, Vector3 value)[] keys) =>
        AddVectorTrack(path, AnimatedProperty.LocalEulerAngles, keys);

    public AnimationClip LocalScale(string path, params (float time, Vector3 value)[] keys) =>
        AddVectorTrack(path, AnimatedProperty.LocalScale, keys);

    /// <summary>The whole colour of the colour target (sprite, image, text) on the object at the path.</summary>
    public AnimationClip Tint(string path, params (float time, Color value)[] keys) =>
        AddTrack(path, AnimatedProperty.Tint, keys, static c => new Vector4(c.r, c.g, c.b, c.a));

    /// <summary>Only the alpha of the colour target on the object at the path; its colour stays.</summary>
    public AnimationClip Alpha(string path, params (float time, float value)[] keys) =>
        AddTrack(path, AnimatedProperty.Alpha, keys, static a => new Vector4(a, 0, 0, 0));

    /// <summary>Shows and hides the object at the path; the flag holds from its key to the next.</summary>
    public AnimationClip Active(string path, params (float time, bool value)[] keys) =>
        AddTrack(path, AnimatedProperty.Active, keys, static on => new Vector4(on ? 1 : 0, 0, 0, 0));

    /// <summary>Calls the parameterless method of that name on the animated object's behaviours at the time.</summary>
    public AnimationClip Event(float time, string methodName)
    {
        var index = _events.Count;
        while (index > 0 && _events[index - 1].Time > time)
        {
            index--;
        }
        _events.Insert(index, new ClipEvent(time, methodName));
        return this;
    }

    public override string ToString() => name;

    private AnimationClip AddVectorTrack(string path, AnimatedProperty property, (float time, Vector3 value)[] keys) =>
        AddTrack(path, property, keys, static v => new Vector4(v, 0));

    private AnimationClip AddTrack<T>(string path, AnimatedProperty property, (float time, T value)[] keys, Func<T, Vector4> pack)
    {
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].time;
            values[i] = pack(keys[i].value);
        }
        _tracks.Add(new ClipTrack(path, property, times, values));
        return this;
    }
}
