using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Menu.Coins;

/// <summary>Small helpers the popups share: the closing clip and the popup's own click.</summary>
public static class PopupClip
{
    public const string Close = "PopupClose";

    /// <summary>Plays "PopupClose" on the object's legacy animation, when it has one.</summary>
    public static void PlayClose(GameObject? target) => target?.GetComponent<Animation>()?.Play(Close);

    /// <summary>Plays a component's own click at its position, unless button sounds are off.</summary>
    public static void PlayClick(AudioClip? click, Component owner)
    {
        if (Prefs.GetInt(ShellKeys.ButtonSoundOff) != 1)
        {
            AudioSource.PlayClipAtPoint(click, owner.transform.position);
        }
    }
}
