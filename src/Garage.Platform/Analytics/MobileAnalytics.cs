/*
 * Answers a mobile analytics SDK's calls in memory: the setters store their value and log the call
 * through the shared recorder, while the dependency check hands back an unfinished operation. That
 * operation waits in a frame-stamped list until Tick takes it as due and completes it.
 */
namespace Garage.Platform.Analytics;

/// <summary>The mobile analytics SDK: dependency check, collection switch, user property and session timeout.</summary>
public sealed class MobileAnalytics
{
    private readonly PlatformServices _services;
    private readonly FrameStampedList<PlatformOperation<DependencyStatus>> _pending = new();
    private readonly List<PlatformOperation<DependencyStatus>> _due = [];

    internal MobileAnalytics(PlatformServices services) => _services = services;

    public bool CollectionEnabled { get; private set; }

    public IReadOnlyDictionary<string, string> UserProperties => _userProperties;

    public TimeSpan SessionTimeout { get; private set; } = TimeSpan.FromMinutes(30);

    /// <summary>The predefined user property for the way the user signed up.</summary>
    public const string UserPropertySignUpMethod = "sign_up_method";

    private readonly Dictionary<string, string> _userProperties = [];

    /// <summary>Checks (and would fix) the SDK's dependencies; done on the next frame.</summary>
    public PlatformOperation<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        _services.Recorder.RecordCall(AnalyticsServices.Mobile, "CheckAndFixDependencies");
        var operation = new PlatformOperation<DependencyStatus>();
        _pending.Add(_services.Engine.Clock.Frame, operation);
        // Tick completes the operation, so without a running pump the caller would wait forever.
        _services.EnsurePump();
        return operation;
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        CollectionEnabled = enabled;
        _services.Recorder.RecordCall(AnalyticsServices.Mobile, "SetAnalyticsCollectionEnabled", enabled ? "true" : "false");
    }

    public void SetUserProperty(string name, string value)
    {
        // Setting a name again overwrites its value here, while the recorder keeps both calls.
        _userProperties[name] = value;
        _services.Recorder.RecordCall(AnalyticsServices.Mobile, "SetUserProperty", $"{name}={value}");
    }

    public void SetSessionTimeoutDuration(TimeSpan timeout)
    {
        SessionTimeout = timeout;
        // Logged in TimeSpan's default form: 30 minutes reads "00:30:00".
        _services.Recorder.RecordCall(AnalyticsServices.Mobile, "SetSessionTimeoutDuration", timeout.ToString());
    }

    internal void Tick()
    {
        _pending.TakeDue(_services.Engine.Clock.Frame, _due);
        foreach (var operation in _due)
        {
            // The status is read now, not when the check was requested. An unavailable status also
            // arrives as Result, with Error left null.
            operation.Complete(_services.Options.MobileAnalyticsStatus);
        }
    }
}
