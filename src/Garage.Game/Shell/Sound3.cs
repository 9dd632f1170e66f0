using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>Music switch of an older scene's music object: its source plays exactly while "S" is not 1.</summary>
public class Sound3 : Behaviour
{
    static Sound3() => ClassState.Register(typeof(Sound3));

    public static bool PauseSound;

    protected override void Start() => PauseSound = true;

    protected override void Update()
    {
        if (PauseSound)
        {
            AudioSourceSwitch.SetEnabled(gameObject, Prefs.GetInt(ShellKeys.MusicOff) != 1);
        }
    }

    public void StopAudioSource() => AudioSourceSwitch.Stop(gameObject);
}
