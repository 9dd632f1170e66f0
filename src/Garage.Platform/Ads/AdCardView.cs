/*
 * Draws a full-screen ad card and keeps its countdown current. AdCard.Begin calls Build once,
 * which creates the pieces under the card's own object and wires the close button to AdCard.Close.
 * AdCard.Update then calls Refresh each frame until the card finishes. Countdown text and bar
 * exist for rewarded ads alone, so for other ads Refresh returns at once.
 */
using System.Globalization;
using System.Numerics;
using Garage.Engine;
using Garage.Engine.UI;

namespace Garage.Platform.Ads;

/// <summary>
/// What a card draws: a calm full-screen cover, an "Ad" tag, its sample game on a panel, a
/// countdown with its bar for rewards and a close button in the corner.
/// </summary>
internal sealed class AdCardView
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private const float BarWidth = 720f;

    private readonly Text? _countdown;
    private readonly RectTransform? _barFill;
    /// <summary>
    /// Last values drawn; -1 can't occur as a real value, so the first Refresh writes both.
    /// </summary>
    private int _shownSeconds = -1;
    private float _shownShare = -1f;

    private AdCardView(Text? countdown, RectTransform? barFill)
    {
        _countdown = countdown;
        _barFill = barFill;
    }

    /// <summary>
    /// The card's Ad and network must be set beforehand, because the closing Refresh reads its time
    /// left and reward share from them.
    /// </summary>
    public static AdCardView Build(AdCard card, FullScreenAd ad, AdLook look)
    {
        var root = card.gameObject;
        AdUi.Image("Cover", root, Middle, Vector2.Zero, new Vector2(1920, 1080), look.Backdrop);
        var tagText = ad.IsTestAd ? "Test ad" : "Ad";
        var tagSize = new Vector2(ad.IsTestAd ? 300 : 190, 100);
        var corner = new Vector2(0f, 1f);
        // Adding half the width fixes the left edge 60 from the screen's side; the 300-wide test
        // tag is centred at 210.
        var tagAt = new Vector2(60 + (tagSize.X / 2), -70);
        AdUi.Picture("Tag", root, corner, tagAt, tagSize, look.Tag, new Color(1f, 0.82f, 0.25f)).raycastTarget = false;
        AdUi.Text("Title", root, tagText, 56, corner, tagAt + new Vector2(0, 4), tagSize, look.Ink);

        var panel = AdUi.Picture("Picture", root, Middle, new Vector2(0, 40), new Vector2(1000, 600), look.Panel, new Color(0.35f, 0.7f, 0.95f));
        panel.raycastTarget = false;
        if (look.Picture != null)
        {
            var art = AdUi.Picture("Art", panel.gameObject, Middle, new Vector2(0, 60), new Vector2(340, 340), look.Picture, Color.white);
            art.preserveAspect = true;
            art.raycastTarget = false;
        }
        var gameColor = look.Panel == null ? Color.white : look.Ink;
        // The text moves below the art when there is a picture, and near the panel's centre when
        // there is none.
        var gameAt = look.Picture == null ? new Vector2(0, 40) : new Vector2(0, -170);
        AdUi.Text("Game", root, "Another fun game", 64, Middle, gameAt, new Vector2(880, 120), gameColor);

        Text? countdown = null;
        RectTransform? barFill = null;
        if (ad is RewardedAd)
        {
            countdown = AdUi.Text("Countdown", root, "", 52, Bottom, new Vector2(0, 170), new Vector2(900, 80), look.Ink);
            var track = AdUi.Picture("CountdownBar", root, Bottom, new Vector2(0, 95), new Vector2(BarWidth, 56), look.BarTrack, new Color(0.8f, 0.82f, 0.88f));
            track.raycastTarget = false;
            var fill = AdUi.Picture("Fill", track.gameObject, Vector2.Zero, Vector2.Zero, Vector2.Zero, look.BarFill, new Color(0.45f, 0.85f, 0.3f));
            fill.raycastTarget = false;
            barFill = fill.rectTransform;
            // The fill has zero size of its own, so its anchors alone set its extent within the
            // track. It starts at zero width, and Refresh widens it by moving the right anchor.
            barFill.anchorMin = Vector2.Zero;
            barFill.anchorMax = new Vector2(0f, 1f);
            barFill.pivot = Vector2.Zero;
        }
        var close = AdUi.Picture("Close", root, Vector2.One, new Vector2(-100, -100), new Vector2(140, 140), look.Close, new Color(0.3f, 0.3f, 0.35f));
        // Usable from the first frame; AdCard.Close decides whether the reward was earned.
        close.gameObject.AddComponent<Button>().onClick.AddListener(card.Close);
        // A supplied close picture has its own cross, so the letter is drawn just for the plain
        // box.
        if (look.Close == null)
        {
            AdUi.Text("X", close.gameObject, "X", 64, Middle, Vector2.Zero, new Vector2(140, 140), Color.white);
        }
        var view = new AdCardView(countdown, barFill);
        // Fills in the countdown before the first update, so the card doesn't open with empty
        // text.
        view.Refresh(card);
        return view;
    }

    public void Refresh(AdCard card)
    {
        if (_countdown == null)
        {
            return;
        }
        // Rounds up, so 4.2 s left reads "Reward in 5" and "Reward earned!" appears exactly when
        // no time is left, matching AdCard.RewardReady.
        var seconds = (int)MathF.Ceiling(card.SecondsLeft);
        // Rewrites the text when the whole second changes, not on every frame.
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            _countdown.text = seconds > 0 ? "Reward in " + seconds.ToString(CultureInfo.InvariantCulture) : "Reward earned!";
        }
        var share = card.RewardShare;
        if (_barFill != null && share != _shownShare)
        {
            _shownShare = share;
            // The share is the fraction of the track covered: 2 s into a 5 s countdown gives 0.4,
            // or 288 of the 720 width.
            _barFill.anchorMax = new Vector2(share, 1f);
        }
    }
}
