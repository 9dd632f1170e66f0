namespace Garage.Engine.Animation;

/// <summary>What a clip does when its time passes its length.</summary>
public enum WrapMode
{
    /// <summary>Plays once, holds the last pose and stops.</summary>
    Once,

    /// <summary>Starts again from the beginning, for ever.</summary>
    Loop,

    /// <summary>Plays forwards, then backwards, for ever.</summary>
    PingPong,

    /// <summary>Plays once and keeps playing on the last pose until stopped.</summary>
    ClampForever,
}
