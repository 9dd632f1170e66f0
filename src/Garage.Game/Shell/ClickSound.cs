using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>
/// The drag tools' pick-up and put-down sounds, raised through two class-wide flags and played at
/// this object's position unless "B" is 1. Put-down plays before pick-up within one frame.
/// </summary>
public class ClickSound : Behaviour
{
    static ClickSound() => ClassState.Register(typeof(ClickSound));

    /// <summary>A drag tool was put back.</summary>
    public static bool ObjectSound;

    /// <summary>A drag tool was picked up.</summary>
    public static bool ObjectSound_Out;

    public AudioClip? Click = ShellClips.PutDown;
    public AudioClip? Click_Out = ShellClips.PickUp;

    protected override void Start()
    {
        ObjectSound = false;
        ObjectSound_Out = false;
    }

    protected override void Update()
    {
        if (ObjectSound)
        {
            Play(Click);
            ObjectSound = false;
        }
        if (ObjectSound_Out)
        {
            Play(Click_Out);
            ObjectSound_Out = false;
        }
    }

    private void Play(AudioClip? clip)
    {
        if (Prefs.GetInt(ShellKeys.ButtonSoundOff) != 1)
        {
            AudioSource.PlayClipAtPoint(clip, transform.position);
        }
    }
}
