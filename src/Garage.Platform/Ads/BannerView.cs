using Garage.Engine;

namespace Garage.Platform.Ads;

/// <summary>A banner placement: a strip drawn by the game in its corner while it is loaded and shown.</summary>
public sealed class BannerView
{
    private readonly SimulatedAdNetwork _network;

    internal BannerView(SimulatedAdNetwork network, string unitId, BannerSize size, BannerPosition position)
    {
        _network = network;
        UnitId = unitId;
        Size = size;
        Position = position;
    }

    public string UnitId { get; }

    public BannerSize Size { get; }

    public BannerPosition Position { get; }

    public bool IsTestAd => AdTestUnits.IsTestUnit(UnitId);

    public bool IsLoaded { get; internal set; }

    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True while the strip is on screen.</summary>
    public bool IsVisible => IsLoaded && IsShown && !IsDestroyed;

    internal AdState State { get; set; }

    internal AdScript Script { get; set; } = new(AdOutcome.Watch);

    internal double Due { get; set; }

    internal GameObject? Strip { get; set; }

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    /// <summary>Starts loading; a banner is shown on creation until hidden, as the network's banners are.</summary>
    public void Load() => _network.BeginLoad(this);

    public void Show()
    {
        if (!IsDestroyed)
        {
            IsShown = true;
            _network.Record("show", AdFormat.Banner, UnitId);
            _network.RefreshStrip(this);
        }
    }

    public void Hide()
    {
        IsShown = false;
        _network.RefreshStrip(this);
    }

    public void Destroy()
    {
        IsDestroyed = true;
        IsShown = false;
        _network.RefreshStrip(this);
        _network.Drop(this);
    }

    internal void MarkShownOnCreation() => IsShown = true;

    internal void RaiseLoaded() => Loaded?.Invoke();

    internal void RaiseFailedToLoad(string message) => FailedToLoad?.Invoke(message);
}
