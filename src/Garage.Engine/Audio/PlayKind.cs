namespace Garage.Engine.Audio;

/// <summary>How a recorded sound was started.</summary>
public enum PlayKind
{
    /// <summary>A source's own clip (<see cref="AudioSource.Play"/> or play on enable).</summary>
    Play,

    /// <summary>An overlapping one-shot on a source.</summary>
    OneShot,

    /// <summary>A one-shot at a point (heard as plain 2D sound).</summary>
    AtPoint,
}
