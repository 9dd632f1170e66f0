namespace Garage.Platform.Analytics;

/// <summary>The social-network SDK: initialise, then report the app's activation.</summary>
public sealed class SocialSdk
{
    private readonly PlatformServices _services;
    private readonly List<(Action Callback, long Frame)> _pending = [];

    internal SocialSdk(PlatformServices services)
    {
        _services = services;
        IsInitialized = services.Options.SocialInitialized;
    }

    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    /// <summary>Initialises; the callback runs on the next frame.</summary>
    public void Init(Action onInitComplete)
    {
        _services.Recorder.RecordCall(AnalyticsServices.Social, "Init");
        _pending.Add((onInitComplete, _services.Engine.Clock.Frame));
        _services.EnsurePump();
    }

    public void ActivateApp()
    {
        Activations++;
        _services.Recorder.RecordCall(AnalyticsServices.Social, "ActivateApp");
    }

    internal void Tick()
    {
        var frame = _services.Engine.Clock.Frame;
        foreach (var item in _pending.Where(p => p.Frame < frame).ToList())
        {
            _pending.Remove(item);
            IsInitialized = true;
            item.Callback();
        }
    }
}
