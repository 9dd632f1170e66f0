using Garage.Platform;
using Garage.Platform.Ads;
using Garage.Platform.Analytics;
using Garage.Platform.Android;

namespace Garage.Testing;

/// <summary>What the platform stand-ins recorded.</summary>
public sealed partial class GameDriver
{
    public PlatformServices Platform => PlatformServices.For(Engine);

    public AnalyticsRecorder Analytics => Platform.Recorder;

    public SimulatedAdNetwork AdNetwork => Platform.Ads;

    public RecordingClipboard? Clipboard => Platform.Clipboard as RecordingClipboard;

    /// <summary>Events of that name, in order, from every analytics service.</summary>
    public IReadOnlyList<AnalyticsEvent> Events(string name) => [.. Analytics.Named(name)];
}
