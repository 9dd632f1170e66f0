namespace Garage.Platform.Ads;

/// <summary>What the card draws: its picture, countdown and close button.</summary>
internal sealed class AdCardView
{
    public static AdCardView Build(AdCard card, FullScreenAd ad)
    {
        _ = card;
        _ = ad;
        return new AdCardView();
    }

    public void Refresh(AdCard card) => _ = card;
}
