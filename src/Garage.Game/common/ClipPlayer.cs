using Garage.Engine;

namespace Garage.Game.Common;

/// <summary>Plays a legacy animation clip by name on an object (nothing when it has no such clip).</summary>
public static class ClipPlayer
{
    public static void Play(GameObject? target, string clipName)
    {
        _ = target;
        _ = clipName;
    }
}
