namespace Garage.Engine.Audio;

/// <summary>
/// A sound: mono float samples at a sample rate, made on first use by its synthesiser (clips are
/// synthesised in code, never loaded from files).
/// </summary>
public sealed class AudioClip(string name, float length, Func<AudioClip, float[]> synthesise, int frequency = 44100)
{
    private float[]? _samples;

    public string name { get; } = name;

    /// <summary>Length in seconds.</summary>
    public float length { get; } = length;

    public int frequency { get; } = frequency;

    /// <summary>The samples, synthesised the first time they are asked for.</summary>
    public float[] Samples => _samples ??= synthesise(this);

    public override string ToString() => name;
}
