using Garage.Engine;
using Garage.Engine.Audio;

namespace Garage.Game.Shell;

/// <summary>While enabled, everything heard is silent (master volume 0 every frame).</summary>
public class ControlAudioListner_Volume : Behaviour
{
    protected override void Update() => AudioListener.volume = 0f;
}
