namespace Garage.Platform.Ads;

/// <summary>
/// An interstitial or rewarded ad of the simulated network: load once, show once. Every event is
/// raised on the main thread, from the network's frame pump.
/// </summary>
public abstract class FullScreenAd
{
    private readonly SimulatedAdNetwork _network;

    private protected FullScreenAd(SimulatedAdNetwork network, string unitId, AdFormat format)
    {
        _network = network;
        UnitId = unitId;
        Format = format;
    }

    public string UnitId { get; }

    public AdFormat Format { get; }

    public bool IsTestAd => AdTestUnits.IsTestUnit(UnitId);

    internal AdState State { get; set; }

    internal AdScript Script { get; set; } = new(AdOutcome.Watch);

    internal double Due { get; set; }

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opened;

    public event Action<string>? FailedToShow;

    public event Action? Closed;

    public bool IsLoaded() => State == AdState.Loaded;

    public void Load() => _network.BeginLoad(this);

    public void Show() => _network.BeginShow(this);

    /// <summary>Drops the ad; a card on screen is taken down without a close event.</summary>
    public void Destroy() => _network.Drop(this);

    internal void RaiseLoaded() => Loaded?.Invoke();

    internal void RaiseFailedToLoad(string message) => FailedToLoad?.Invoke(message);

    internal void RaiseOpened() => Opened?.Invoke();

    internal void RaiseFailedToShow(string message) => FailedToShow?.Invoke(message);

    internal void RaiseClosed() => Closed?.Invoke();
}
