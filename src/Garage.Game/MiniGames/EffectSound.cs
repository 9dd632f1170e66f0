using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.MiniGames;

/// <summary>Click and effect sounds of the side games: they play unless "B" is 1.</summary>
public static class EffectSound
{
    public static bool Allowed => Prefs.GetInt(ShellKeys.ButtonSoundOff) != 1;

    public static void PlayAt(AudioClip? clip, Transform at)
    {
        if (Allowed)
        {
            AudioSource.PlayClipAtPoint(clip, at.position);
        }
    }
}
