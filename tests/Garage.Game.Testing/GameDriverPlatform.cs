using Garage.Platform;
using Garage.Platform.Ads;
using Garage.Platform.Analytics;
using Garage.Platform.Android;
using Garage.Testing;

namespace Garage.Game.Testing;

/// <summary>What the platform stand-ins of a game launch recorded, read from the driver.</summary>
public static class GameDriverPlatform
{
    extension(GameDriver driver)
    {
        public PlatformServices Platform => PlatformServices.For(driver.Engine);

        public AnalyticsRecorder Analytics => driver.Platform.Recorder;

        public SimulatedAdNetwork AdNetwork => driver.Platform.Ads;

        public RecordingClipboard? Clipboard => driver.Platform.Clipboard as RecordingClipboard;

        /// <summary>Events of that name, in order, from every analytics service.</summary>
        public IReadOnlyList<AnalyticsEvent> Events(string name) => [.. driver.Analytics.Named(name)];
    }
}
