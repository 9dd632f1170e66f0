using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Assembly;

/// <summary>The shell services and small switches as the assembly scenes use them; a missing service is skipped.</summary>
internal static class AssemblyServices
{
    public static MediationAdsManager? Ads => MediationAdsManager.instance;

    public static void HideLargeAdmobBanner() => AdsManager.Instance?.HideLargeAdmobBanner();

    public static void Event(string name) => GameAnalyticsManager.Instance?.CustomEvent(name, []);

    public static void Event(string name, string parameter, string value) =>
        GameAnalyticsManager.Instance?.CustomEvent(name, new Dictionary<string, object> { [parameter] = value });

    public static void Music(int track) => GlobalSoundController.Instance?.PlayBackgroundSound(track);

    public static bool ButtonSoundsOff => Prefs.GetInt(ShellKeys.ButtonSoundOff) == 1;

    /// <summary>Plays a button or effect clip once at the point, unless "B" is 1.</summary>
    public static void Click(AudioClip? clip, Component at)
    {
        if (!ButtonSoundsOff && clip != null)
        {
            AudioSource.PlayClipAtPoint(clip, at.transform.position);
        }
    }

    public static void Show(GameObject? target, bool shown) => target?.SetActive(shown);

    public static T? At<T>(IReadOnlyList<T?>? list, int index) where T : class =>
        list != null && index >= 0 && index < list.Count ? list[index] : null;
}
