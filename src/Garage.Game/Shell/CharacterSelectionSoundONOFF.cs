using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>Buttons that switch the music object's switch and source on and off.</summary>
public class CharacterSelectionSoundONOFF : Behaviour
{
    public void SoundON() => Set(true);

    public void SoundOFF() => Set(false);

    private void Set(bool on)
    {
        if (GetComponent<Sound3>() is { } music)
        {
            music.enabled = on;
        }
        AudioSourceSwitch.SetEnabled(gameObject, on);
    }
}
