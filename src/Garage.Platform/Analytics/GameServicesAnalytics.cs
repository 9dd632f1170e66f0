namespace Garage.Platform.Analytics;

/// <summary>The game-services analytics SDK: asynchronous set-up, consent check and custom events.</summary>
public sealed class GameServicesAnalytics
{
    private readonly PlatformServices _services;
    private readonly FrameStampedList<(PlatformOperation<bool> Operation, bool Fails)> _pending = new();
    private readonly List<(PlatformOperation<bool> Operation, bool Fails)> _due = [];

    internal GameServicesAnalytics(PlatformServices services) => _services = services;

    public bool IsInitialized { get; private set; }

    /// <summary>Starts the set-up; done on the next frame.</summary>
    public PlatformOperation<bool> InitializeAsync()
    {
        _services.Recorder.RecordCall(AnalyticsServices.GameServices, "Initialize");
        var operation = new PlatformOperation<bool>();
        _pending.Add(_services.Engine.Clock.Frame, (operation, false));
        _services.EnsurePump();
        return operation;
    }

    /// <summary>Asks which consents are required; done on the next frame (fails when the options say so).</summary>
    public PlatformOperation<bool> CheckForRequiredConsentsAsync()
    {
        _services.Recorder.RecordCall(AnalyticsServices.GameServices, "CheckForRequiredConsents");
        var operation = new PlatformOperation<bool>();
        _pending.Add(_services.Engine.Clock.Frame, (operation, _services.Options.ConsentCheckFails));
        _services.EnsurePump();
        return operation;
    }

    /// <summary>Records a custom event; events sent before the set-up ends are kept all the same.</summary>
    public void CustomData(string eventName, IReadOnlyDictionary<string, object>? parameters) =>
        _services.Recorder.RecordEvent(AnalyticsServices.GameServices, eventName, parameters);

    internal void Tick()
    {
        _pending.TakeDue(_services.Engine.Clock.Frame, _due);
        foreach (var item in _due)
        {
            if (item.Fails)
            {
                item.Operation.Fail("Consent check failed: no consent service on this device.");
                continue;
            }
            IsInitialized = true;
            item.Operation.Complete(false);
        }
    }
}
