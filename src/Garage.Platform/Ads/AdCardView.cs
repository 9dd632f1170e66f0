using System.Globalization;
using System.Numerics;
using Garage.Engine;
using Garage.Engine.UI;

namespace Garage.Platform.Ads;

/// <summary>What a card draws: a full-screen cover, its sample game, a countdown for rewards and a close button.</summary>
internal sealed class AdCardView
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Color Ink = new(0.12f, 0.12f, 0.18f);

    private readonly Text? _countdown;
    private int _shownSeconds = -1;

    private AdCardView(Text? countdown) => _countdown = countdown;

    public static AdCardView Build(AdCard card, FullScreenAd ad)
    {
        var root = card.gameObject;
        AdUi.Image("Cover", root, Middle, Vector2.Zero, new Vector2(1920, 1080), new Color(0.96f, 0.96f, 0.98f));
        AdUi.Text("Title", root, ad.IsTestAd ? "Test ad" : "Ad", 56, new Vector2(0.5f, 1f), new Vector2(0, -80), new Vector2(800, 100), Ink);
        AdUi.Image("Picture", root, Middle, new Vector2(0, 20), new Vector2(900, 560), new Color(0.35f, 0.7f, 0.95f));
        AdUi.Text("Game", root, "Another fun game", 64, Middle, new Vector2(0, 20), new Vector2(880, 120), Color.white);
        Text? countdown = null;
        if (ad is RewardedAd)
        {
            countdown = AdUi.Text("Countdown", root, "", 48, new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(900, 90), Ink);
        }
        var close = AdUi.Image("Close", root, new Vector2(1f, 1f), new Vector2(-90, -90), new Vector2(120, 120), new Color(0.3f, 0.3f, 0.35f));
        close.gameObject.AddComponent<Button>().onClick.AddListener(card.Close);
        AdUi.Text("X", close.gameObject, "X", 64, Middle, Vector2.Zero, new Vector2(120, 120), Color.white);
        var view = new AdCardView(countdown);
        view.Refresh(card);
        return view;
    }

    public void Refresh(AdCard card)
    {
        if (_countdown == null)
        {
            return;
        }
        var seconds = (int)MathF.Ceiling(card.SecondsLeft);
        if (seconds == _shownSeconds)
        {
            return;
        }
        _shownSeconds = seconds;
        _countdown.text = seconds > 0 ? "Reward in " + seconds.ToString(CultureInfo.InvariantCulture) : "Reward earned!";
    }
}
