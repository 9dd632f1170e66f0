using System.Runtime.CompilerServices;
using Garage.Engine;
using Garage.Platform.Ads;
using Garage.Platform.Analytics;
using Garage.Platform.Android;
using Garage.Platform.WebView;

namespace Garage.Platform;

/// <summary>
/// The outside services of one running engine: ad network, analytics SDKs, Android bridge and
/// WebView warm-up, all in-process stand-ins. Each engine gets its own set, so runs never share
/// recorded events or ad state.
/// </summary>
public sealed class PlatformServices
{
    private static readonly ConditionalWeakTable<GameEngine, PlatformServices> ByEngine = [];

    private readonly GameEngine _engine;
    private PlatformPump? _pump;

    private PlatformServices(GameEngine engine, PlatformOptions options)
    {
        _engine = engine;
        Options = options;
        Dispatcher = new MainThreadDispatcher(engine);
        Recorder = new AnalyticsRecorder(engine);
        Ads = new SimulatedAdNetwork(this, options.Ads);
        GameServices = new GameServicesAnalytics(this);
        EngineAnalytics = new EngineAnalytics(Recorder);
        MobileAnalytics = new MobileAnalytics(this);
        Social = new SocialSdk(this);
        Clipboard = options.Clipboard ?? new RecordingClipboard();
        Android = new AndroidBridge(engine, options.InstalledApps, Clipboard);
        WebView = new WebViewWarmup(engine, options.WarmupFrames);
    }

    /// <summary>The services of the engine game code runs in.</summary>
    public static PlatformServices Current => For(GameEngine.Current);

    /// <summary>The services of an engine, made with default options on first use.</summary>
    public static PlatformServices For(GameEngine engine) => ByEngine.GetValue(engine, e => new PlatformServices(e, new PlatformOptions()));

    /// <summary>Sets up the services of an engine before its first frame (hosts and the test driver).</summary>
    public static PlatformServices Install(GameEngine engine, PlatformOptions options)
    {
        var services = new PlatformServices(engine, options);
        ByEngine.AddOrUpdate(engine, services);
        return services;
    }

    public PlatformOptions Options { get; }

    public GameEngine Engine => _engine;

    public MainThreadDispatcher Dispatcher { get; }

    public AnalyticsRecorder Recorder { get; }

    public SimulatedAdNetwork Ads { get; }

    public GameServicesAnalytics GameServices { get; }

    public EngineAnalytics EngineAnalytics { get; }

    public MobileAnalytics MobileAnalytics { get; }

    public SocialSdk Social { get; }

    public IClipboard Clipboard { get; }

    public AndroidBridge Android { get; }

    public WebViewWarmup WebView { get; }

    /// <summary>Reads a settings file of the data directory; null when there is none.</summary>
    public string? ReadDataFile(string fileName)
    {
        if (_engine.DataDirectory == null || fileName.Contains('/') || fileName.Contains('\\') || fileName.Contains(".."))
        {
            return null;
        }
        var path = Path.Combine(_engine.DataDirectory, fileName);
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (IOException error)
        {
            _engine.Log.Warning($"Settings file {path} could not be read: {error.Message}");
            return null;
        }
        catch (UnauthorizedAccessException error)
        {
            _engine.Log.Warning($"Settings file {path} could not be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Makes sure the per-frame pump runs (it lives in the keep-across-loads scene).</summary>
    internal void EnsurePump()
    {
        if (_pump is { IsDestroyed: false } || !GameEngine.HasCurrent || GameEngine.Current != _engine)
        {
            return;
        }
        var holder = new GameObject("PlatformServices");
        Objects.DontDestroyOnLoad(holder);
        _pump = holder.AddComponent<PlatformPump>();
        _pump.Services = this;
    }

    internal void Tick()
    {
        Dispatcher.RunDue();
        Ads.Tick();
        GameServices.Tick();
        MobileAnalytics.Tick();
        Social.Tick();
    }
}
