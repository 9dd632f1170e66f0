namespace Garage.Platform.Ads;

/// <summary>Behaviour of the simulated ad network; tests change it or script single requests.</summary>
public sealed class AdNetworkOptions
{
    /// <summary>Real seconds from a load request to its result.</summary>
    public float LoadLatencySeconds { get; set; } = 0.5f;

    /// <summary>Share of requests that fill, 0..1 (test units always fill).</summary>
    public double FillRate { get; set; } = 1.0;

    /// <summary>Seed of the fill draws (kept apart from the game's random source).</summary>
    public int Seed { get; set; } = 1;

    /// <summary>Outcome of interstitial requests without a script.</summary>
    public AdOutcome InterstitialOutcome { get; set; } = AdOutcome.Watch;

    /// <summary>Outcome of rewarded requests without a script.</summary>
    public AdOutcome RewardedOutcome { get; set; } = AdOutcome.Watch;

    /// <summary>Outcome of banner requests without a script (only FailToLoad changes anything).</summary>
    public AdOutcome BannerOutcome { get; set; } = AdOutcome.Watch;

    /// <summary>Real seconds an interstitial card stays up when watched.</summary>
    public float InterstitialSeconds { get; set; } = 2f;

    /// <summary>Real seconds a rewarded card counts down before its reward.</summary>
    public float RewardedSeconds { get; set; } = 5f;

    /// <summary>Real seconds after which a viewer who closes early closes the card.</summary>
    public float CloseEarlySeconds { get; set; } = 1f;

    /// <summary>
    /// When true the simulated viewer closes every card by its outcome; when false the cards wait
    /// for the player's close button (the window build).
    /// </summary>
    public bool AutoPlay { get; set; } = true;
}
