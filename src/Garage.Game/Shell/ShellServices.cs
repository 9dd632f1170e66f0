using Garage.Engine;
using Garage.Platform;

namespace Garage.Game.Shell;

/// <summary>
/// Builds the persistent services of the boot scene: ads with the facade and its three curtains,
/// analytics and sound. Scenes that a test may start in directly call <see cref="Ensure"/>, which
/// adds the services without the ad boot when no boot ran.
/// </summary>
public static class ShellServices
{
    /// <summary>Creates the services; with the boot on, the ad boot ends by loading the main menu.</summary>
    public static void Create(bool runAdBoot)
    {
        PlatformServices.Current.Ads.Look = ShellAdLook.Create();
        var settings = ShellSettings.Ads;
        var adsObject = new GameObject(nameof(AdsManager));
        adsObject.SetActive(false);
        var ads = adsObject.AddComponent<AdsManager>();
        ads.runBootSequence = runAdBoot;
        ads.enableTestMode = settings.TestMode;
        ads.smallBannerID = settings.Units.SmallBanner;
        ads.largeBannerID = settings.Units.LargeBanner;
        ads.interstitialID = settings.Units.Interstitial;
        ads.interstitialStaticId = settings.Units.InterstitialStatic;
        ads.interstitialRessessionID = settings.Units.InterstitialReturning;
        ads.interstitialRewardedID = settings.Units.RewardedInterstitial;
        ads.admobRewardedID = settings.Units.Rewarded;
        adsObject.SetActive(true);

        new GameObject(nameof(MediationAdsManager)).AddComponent<MediationAdsManager>();

        var interstitial = CurtainHolder(nameof(InterstitialPanel), "InterstitialCanvas", out var interstitialCanvas, out var interstitialContent);
        var interstitialPanel = interstitial.AddComponent<InterstitialPanel>();
        interstitialPanel.interstitialCanvas = interstitialCanvas;
        interstitialPanel.AdContent.Add(interstitialContent);

        var rewarded = CurtainHolder(nameof(RewardedAdController), "RewardedCanvas", out var rewardedCanvas, out var rewardedContent);
        var rewardedController = rewarded.AddComponent<RewardedAdController>();
        rewardedController.rewardedCanvas = rewardedCanvas;
        rewardedController.AdContent.Add(rewardedContent);

        var resession = CurtainHolder(nameof(Ressionpanel), "ResessionCanvas", out var resessionCanvas, out _);
        resession.AddComponent<Ressionpanel>().resessionCanvas = resessionCanvas;

        new GameObject(nameof(GameAnalyticsManager)).AddComponent<GameAnalyticsManager>();
        var soundObject = new GameObject(nameof(GlobalSoundController));
        soundObject.SetActive(false);
        var sound = soundObject.AddComponent<GlobalSoundController>();
        sound.backgroundSounds.AddRange(ShellClips.Music());
        sound.btnSounds.AddRange(ShellClips.Buttons());
        soundObject.SetActive(true);
    }

    /// <summary>Adds the services to a scene started without the boot scene (nothing when they run already).</summary>
    public static void Ensure()
    {
        if (AdsManager.Instance is { IsDestroyed: false })
        {
            return;
        }
        Create(runAdBoot: false);
    }

    private static GameObject CurtainHolder(string name, string canvasName, out GameObject canvas, out GameObject content)
    {
        var holder = new GameObject(name);
        canvas = CurtainView.Build(holder.transform, canvasName, out content);
        canvas.SetActive(false);
        return holder;
    }
}
