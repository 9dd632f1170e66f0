using Raylib_cs;

namespace Garage.Engine.Raylib.Audio;

/// <summary>A started voice: a sound of its own (plays once) or a looping stream; silent when there is no device.</summary>
internal sealed class Voice
{
    public Sound? Sound { get; init; }

    public LoopingStream? Stream { get; init; }

    public bool Loop { get; init; }

    public Garage.Engine.Audio.AudioClip? Clip { get; init; }

    public float Volume { get; set; } = 1f;

    /// <summary>When a silent voice ends (wall clock, seconds).</summary>
    public double SilentEnd { get; init; }

    public bool Paused { get; set; }
}
