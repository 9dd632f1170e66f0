using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Zoom buttons: a click (unless button sounds are off), then a zoom clip on its own object.</summary>
public class Zoom_In_Out : Behaviour
{
    public AudioClip? Click;

    public void Zoom_Out() => Zoom("ZoomOut");

    public void Zoom_Out2() => Zoom("ZoomOut2");

    public void Zoom_In() => Zoom("ZoomIn");

    private void Zoom(string clip)
    {
        if (Prefs.GetInt(ShellKeys.ButtonSoundOff) != 1)
        {
            AudioSource.PlayClipAtPoint(Click, transform.position);
        }
        Clips.Play(gameObject, clip);
    }
}
