using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>Effect-sound switch of a scene object: its source plays exactly while "B" is not 1.</summary>
public class Sound2 : Behaviour
{
    protected override void Update() => AudioSourceSwitch.SetEnabled(gameObject, Prefs.GetInt(ShellKeys.ButtonSoundOff) != 1);
}
