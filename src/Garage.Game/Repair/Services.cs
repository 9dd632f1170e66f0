using Garage.Game.Shell;

namespace Garage.Game.Repair;

/// <summary>The shell services as the repair scene uses them; each call is skipped while its service is missing.</summary>
internal static class Services
{
    public static void ButtonSound(int sound) => GlobalSoundController.Instance?.PlayBtnSound(sound);

    public static void Music(int track) => GlobalSoundController.Instance?.PlayBackgroundSound(track);

    public static void Event(string name, Dictionary<string, object>? parameters = null) =>
        GameAnalyticsManager.Instance?.CustomEvent(name, parameters ?? []);

    public static void Event(string name, string parameter, object value) =>
        Event(name, new Dictionary<string, object> { [parameter] = value });

    public static MediationAdsManager? Ads => MediationAdsManager.instance;
}
