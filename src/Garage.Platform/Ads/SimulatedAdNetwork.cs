using Garage.Engine;
using Garage.Engine.Device;

namespace Garage.Platform.Ads;

/// <summary>
/// The in-process ad network: requests load after a latency in real time and fill or fail by the
/// options or a script; interstitials and rewarded videos are shown as full-screen cards, banners as
/// strips. Without a network every load fails. Results are raised on the main thread by the frame pump. Nothing leaves the machine.
/// </summary>
public sealed class SimulatedAdNetwork
{
    private readonly PlatformServices _services;
    private readonly Dictionary<AdFormat, Queue<AdScript>> _scripts = [];
    private readonly List<FullScreenAd> _fullScreen = [];
    private readonly List<BannerView> _banners = [];
    private readonly List<FullScreenAd> _fullScreenScan = [];
    private readonly List<BannerView> _bannerScan = [];
    private readonly List<AdEvent> _events = [];
    private readonly Random _fill;
    private AdCard? _card;

    internal SimulatedAdNetwork(PlatformServices services, AdNetworkOptions options)
    {
        _services = services;
        Options = options;
        _fill = new Random(options.Seed);
    }

    public AdNetworkOptions Options { get; }

    /// <summary>The pictures cards and strips are drawn with; the game sets its own before the first ad shows.</summary>
    public AdLook Look { get; set; } = new();

    public bool IsInitialized { get; private set; }

    public int InitializeCalls { get; private set; }

    /// <summary>The test-device ids of the request configuration.</summary>
    public IReadOnlyList<string> TestDeviceIds { get; private set; } = [];

    /// <summary>Requests, shows, rewards and closes in order.</summary>
    public IReadOnlyList<AdEvent> Events => _events;

    public IReadOnlyList<BannerView> Banners => _banners;

    /// <summary>The full-screen card on screen, if any.</summary>
    public AdCard? Card => _card is { IsDestroyed: false } ? _card : null;

    private double Now => _services.Engine.Clock.RealTime;

    /// <summary>Sets the network up; the completion runs at the next frame on the main thread.</summary>
    public void Initialize(Action onComplete)
    {
        InitializeCalls++;
        IsInitialized = true;
        _services.Dispatcher.ExecuteInUpdate(onComplete);
    }

    public void SetTestDeviceIds(IReadOnlyList<string> ids) => TestDeviceIds = [.. ids];

    /// <summary>Queues the outcome of the next request of a format (first in, first used).</summary>
    public void Script(AdFormat format, AdScript script)
    {
        if (!_scripts.TryGetValue(format, out var queue))
        {
            queue = new Queue<AdScript>();
            _scripts[format] = queue;
        }
        queue.Enqueue(script);
    }

    public void Script(AdFormat format, AdOutcome outcome, float? latencySeconds = null) => Script(format, new AdScript(outcome, latencySeconds));

    public BannerView CreateBanner(string unitId, BannerSize size, BannerPosition position) => new(this, unitId, size, position);

    public InterstitialAd CreateInterstitial(string unitId) => new(this, unitId);

    public RewardedAd CreateRewarded(string unitId) => new(this, unitId);

    public int Count(string kind, AdFormat format) => _events.Count(e => e.Kind == kind && e.Format == format);

    internal void Record(string kind, AdFormat format, string unitId) => _events.Add(new AdEvent(kind, format, unitId, Now));

    internal void BeginLoad(FullScreenAd ad)
    {
        if (ad.State != AdState.Idle)
        {
            return;
        }
        ad.Script = NextScript(ad.Format);
        ad.Due = Now + (ad.Script.LatencySeconds ?? Options.LoadLatencySeconds);
        ad.State = AdState.Loading;
        Record("request", ad.Format, ad.UnitId);
        Track(ad);
    }

    internal void BeginLoad(BannerView banner)
    {
        if (banner.State != AdState.Idle || banner.IsDestroyed)
        {
            return;
        }
        banner.Script = NextScript(AdFormat.Banner);
        banner.Due = Now + (banner.Script.LatencySeconds ?? Options.LoadLatencySeconds);
        banner.State = AdState.Loading;
        banner.MarkShownOnCreation();
        Record("request", AdFormat.Banner, banner.UnitId);
        if (!_banners.Contains(banner))
        {
            _banners.Add(banner);
        }
        _services.EnsurePump();
    }

    internal void BeginShow(FullScreenAd ad)
    {
        // Like a real network, every show that cannot be made is answered with failed-to-show:
        // an ad that is not loaded (or already used), or one asked while another card is up.
        if (ad.State != AdState.Loaded)
        {
            RefuseShow(ad, "The ad is not ready to show.", used: false);
            return;
        }
        if (Card != null)
        {
            RefuseShow(ad, "Another full-screen ad is showing.", used: true);
            return;
        }
        Record("show", ad.Format, ad.UnitId);
        if (ad.Script.Outcome == AdOutcome.FailToShow)
        {
            ad.State = AdState.Done;
            var message = "The ad could not be shown.";
            _services.Dispatcher.ExecuteInUpdate(() => ad.RaiseFailedToShow(message));
            return;
        }
        ad.State = AdState.Showing;
        var holder = AdUi.Canvas("AdCard", AdUi.CardCanvasOrder);
        _card = holder.AddComponent<AdCard>();
        _card.Begin(this, ad);
        ad.RaiseOpened();
    }

    private void RefuseShow(FullScreenAd ad, string message, bool used)
    {
        Record("refused", ad.Format, ad.UnitId);
        if (used)
        {
            ad.State = AdState.Done;
        }
        _services.Dispatcher.ExecuteInUpdate(() => ad.RaiseFailedToShow(message));
    }

    internal void CardFinished(AdCard card, FullScreenAd ad, bool rewarded)
    {
        if (_card == card)
        {
            _card = null;
        }
        Objects.Destroy(card.gameObject);
        if (ad.State != AdState.Showing)
        {
            return;
        }
        ad.State = AdState.Done;
        if (rewarded && ad is RewardedAd video)
        {
            Record("reward", ad.Format, ad.UnitId);
            video.RaiseRewardEarned();
        }
        Record("close", ad.Format, ad.UnitId);
        ad.RaiseClosed();
    }

    internal void Drop(FullScreenAd ad)
    {
        if (ad.State == AdState.Showing && _card != null)
        {
            Objects.Destroy(_card.gameObject);
            _card = null;
        }
        ad.State = AdState.Done;
        _fullScreen.Remove(ad);
    }

    internal void Drop(BannerView banner)
    {
        _banners.Remove(banner);
        if (banner.Strip != null)
        {
            Objects.Destroy(banner.Strip);
            banner.Strip = null;
        }
    }

    internal void RefreshStrip(BannerView banner) => AdBannerStrip.Refresh(banner, Look);

    internal void Tick()
    {
        var now = Now + 1e-9;
        // Copied first into lists kept for it: a callback may start another load (which adds to the list).
        _fullScreenScan.Clear();
        _fullScreenScan.AddRange(_fullScreen);
        foreach (var ad in _fullScreenScan)
        {
            if (ad.State != AdState.Loading || ad.Due > now)
            {
                continue;
            }
            if (Fills(ad.Script, ad.UnitId))
            {
                ad.State = AdState.Loaded;
                Record("loaded", ad.Format, ad.UnitId);
                ad.RaiseLoaded();
            }
            else
            {
                ad.State = AdState.FailedToLoad;
                Record("failed", ad.Format, ad.UnitId);
                ad.RaiseFailedToLoad("No fill.");
            }
            _fullScreen.Remove(ad);
        }
        _bannerScan.Clear();
        _bannerScan.AddRange(_banners);
        foreach (var banner in _bannerScan)
        {
            if (banner.State != AdState.Loading || banner.Due > now)
            {
                continue;
            }
            if (Fills(banner.Script, banner.UnitId))
            {
                banner.State = AdState.Loaded;
                banner.IsLoaded = true;
                Record("loaded", AdFormat.Banner, banner.UnitId);
                RefreshStrip(banner);
                banner.RaiseLoaded();
            }
            else
            {
                banner.State = AdState.FailedToLoad;
                Record("failed", AdFormat.Banner, banner.UnitId);
                banner.RaiseFailedToLoad("No fill.");
            }
        }
    }

    private void Track(FullScreenAd ad)
    {
        if (!_fullScreen.Contains(ad))
        {
            _fullScreen.Add(ad);
        }
        _services.EnsurePump();
    }

    private bool Fills(AdScript script, string unitId)
    {
        if (script.Outcome == AdOutcome.FailToLoad || _services.Engine.Device.Reachability == NetworkReachability.NotReachable)
        {
            return false;
        }
        return AdTestUnits.IsTestUnit(unitId) || Options.FillRate >= 1.0 || _fill.NextDouble() < Options.FillRate;
    }

    private AdScript NextScript(AdFormat format)
    {
        if (_scripts.TryGetValue(format, out var queue) && queue.Count > 0)
        {
            return queue.Dequeue();
        }
        return new AdScript(format switch
        {
            AdFormat.Banner => Options.BannerOutcome,
            AdFormat.Interstitial => Options.InterstitialOutcome,
            _ => Options.RewardedOutcome,
        });
    }
}
