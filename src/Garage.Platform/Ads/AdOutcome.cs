namespace Garage.Platform.Ads;

/// <summary>What happens to one ad request of the simulated network.</summary>
public enum AdOutcome
{
    /// <summary>It loads; shown, it is watched to the end (a rewarded video earns its reward) and closed.</summary>
    Watch,

    /// <summary>It loads; shown, the viewer closes it early (a rewarded video earns nothing).</summary>
    CloseEarly,

    /// <summary>The load fails (no fill).</summary>
    FailToLoad,

    /// <summary>It loads, but showing it fails.</summary>
    FailToShow,
}
