namespace Garage.Platform.Analytics;

/// <summary>The engine's own analytics: one custom-event call, recorded locally.</summary>
public sealed class EngineAnalytics
{
    private readonly AnalyticsRecorder _recorder;

    internal EngineAnalytics(AnalyticsRecorder recorder) => _recorder = recorder;

    public void CustomEvent(string eventName, IReadOnlyDictionary<string, object>? parameters) =>
        _recorder.RecordEvent(AnalyticsServices.Engine, eventName, parameters);
}
