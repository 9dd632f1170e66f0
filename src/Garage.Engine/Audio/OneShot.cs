namespace Garage.Engine.Audio;

/// <summary>A fire-and-forget sound: sounding (or held by the listener pause) until its clip has played out.</summary>
internal struct OneShot(AudioClip clip, float volume, string? source, PlayKind kind)
{
    public AudioClip Clip { get; } = clip;

    public float Volume { get; } = volume;

    public string? Source { get; } = source;

    public PlayKind Kind { get; } = kind;

    public bool Held { get; set; } = true;

    public long StartFrame { get; set; }

    public double Position { get; set; }
}
