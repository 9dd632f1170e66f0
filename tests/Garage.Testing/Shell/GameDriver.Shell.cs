using Garage.Engine.Device;
using Garage.Platform;
using Garage.Platform.Ads;
using Garage.Platform.Analytics;
using Garage.Platform.Android;

namespace Garage.Testing;

/// <summary>What the platform stand-ins recorded, and the device changes a test makes while playing.</summary>
public sealed partial class GameDriver
{
    public PlatformServices Platform => PlatformServices.For(Engine);

    public AnalyticsRecorder Analytics => Platform.Recorder;

    public SimulatedAdNetwork AdNetwork => Platform.Ads;

    public RecordingClipboard? Clipboard => Platform.Clipboard as RecordingClipboard;

    /// <summary>Events of that name, in order, from every analytics service.</summary>
    public IReadOnlyList<AnalyticsEvent> Events(string name) => [.. Analytics.Named(name)];

    /// <summary>The device gains or loses its network.</summary>
    public void SetOnline(bool online) =>
        Engine.Device.ReachabilityOverride = online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    /// <summary>Links the game opened, in order.</summary>
    public IReadOnlyList<string> OpenedLinks => Engine.Device.OpenedLinks;
}
