using Garage.Engine;

namespace Garage.Platform.Ads;

/// <summary>
/// The full-screen card of an interstitial or rewarded ad. It runs in real time, so it plays during
/// a pause. A rewarded card counts down to its reward; the close button ends it at any moment (early
/// means no reward). With auto-play on, the simulated viewer closes it by the request's outcome.
/// </summary>
public sealed class AdCard : Behaviour
{
    private SimulatedAdNetwork? _network;
    private AdCardView? _view;
    private bool _finished;

    public FullScreenAd? Ad { get; private set; }

    public bool IsRewarded => Ad is RewardedAd;

    /// <summary>Real seconds the card has been up.</summary>
    public double Elapsed { get; private set; }

    public float SecondsLeft => IsRewarded && _network != null
        ? (float)Math.Max(0, _network.Options.RewardedSeconds - Elapsed)
        : 0f;

    /// <summary>How far a rewarded card's countdown has run, 0..1 (0 for other cards).</summary>
    public float RewardShare => IsRewarded && _network is { Options.RewardedSeconds: > 0f }
        ? (float)Math.Clamp(Elapsed / _network.Options.RewardedSeconds, 0, 1)
        : IsRewarded ? 1f : 0f;

    /// <summary>True once a rewarded card's countdown has run out.</summary>
    public bool RewardReady => IsRewarded && SecondsLeft <= 0f;

    public override int UpdateOrder => int.MinValue + 1;

    internal void Begin(SimulatedAdNetwork network, FullScreenAd ad)
    {
        _network = network;
        Ad = ad;
        _view = AdCardView.Build(this, ad, network.Look);
    }

    /// <summary>The card's close button.</summary>
    public void Close()
    {
        if (_finished || _network == null || Ad == null)
        {
            return;
        }
        _finished = true;
        _network.CardFinished(this, Ad, RewardReady);
    }

    protected override void Update()
    {
        if (_network == null || Ad == null || _finished)
        {
            return;
        }
        Elapsed += Time.unscaledDeltaTime;
        _view?.Refresh(this);
        if (!_network.Options.AutoPlay)
        {
            return;
        }
        var options = _network.Options;
        if (Ad.Script.Outcome == AdOutcome.CloseEarly)
        {
            if (Elapsed + 1e-6 >= options.CloseEarlySeconds)
            {
                Close();
            }
        }
        else if (IsRewarded ? RewardReady : Elapsed + 1e-6 >= options.InterstitialSeconds)
        {
            Close();
        }
    }
}
