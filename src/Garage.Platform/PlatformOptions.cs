using Garage.Platform.Ads;
using Garage.Platform.Analytics;
using Garage.Platform.Android;

namespace Garage.Platform;

/// <summary>How a host sets up the outside-service stand-ins of one run.</summary>
public sealed class PlatformOptions
{
    /// <summary>Fill, latency and outcomes of the simulated ad network.</summary>
    public AdNetworkOptions Ads { get; init; } = new();

    /// <summary>Package ids the Android bridge reports as installed (none by default).</summary>
    public IReadOnlyCollection<string> InstalledApps { get; init; } = [];

    /// <summary>Where shared text goes; a recording clipboard when none is given (headless runs).</summary>
    public IClipboard? Clipboard { get; init; }

    /// <summary>Frames until the WebView warm-up reports completion; a negative value never reports.</summary>
    public int WarmupFrames { get; init; } = 1;

    /// <summary>The dependency status the mobile analytics SDK reports.</summary>
    public DependencyStatus MobileAnalyticsStatus { get; init; } = DependencyStatus.Available;

    /// <summary>Makes the game-services consent check fail (its message goes to the error log).</summary>
    public bool ConsentCheckFails { get; init; }

    /// <summary>Whether the social SDK counts as initialised before the game asks.</summary>
    public bool SocialInitialized { get; init; }
}
