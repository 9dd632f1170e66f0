/*
 * Holds each Init callback in a frame-stamped list until Tick takes it as due and runs it;
 * activations are counted and logged at once.
 */
namespace Garage.Platform.Analytics;

/// <summary>The social-network SDK: initialise, then report the app's activation.</summary>
public sealed class SocialSdk
{
    private readonly PlatformServices _services;
    private readonly FrameStampedList<Action> _pending = new();
    private readonly List<Action> _due = [];

    internal SocialSdk(PlatformServices services)
    {
        _services = services;
        // The options can make the SDK count as initialised before any Init call.
        IsInitialized = services.Options.SocialInitialized;
    }

    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    /// <summary>Initialises; the callback runs on the next frame.</summary>
    public void Init(Action onInitComplete)
    {
        _services.Recorder.RecordCall(AnalyticsServices.Social, "Init");
        _pending.Add(_services.Engine.Clock.Frame, onInitComplete);
        _services.EnsurePump();
    }

    public void ActivateApp()
    {
        Activations++;
        _services.Recorder.RecordCall(AnalyticsServices.Social, "ActivateApp");
    }

    internal void Tick()
    {
        _pending.TakeDue(_services.Engine.Clock.Frame, _due);
        foreach (var callback in _due)
        {
            // Set before the callback runs, so code inside it already sees IsInitialized as true.
            IsInitialized = true;
            callback();
        }
    }
}
