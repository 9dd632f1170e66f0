using Garage.Engine;
using Garage.Engine.UI;

namespace Garage.Game.Menu;

/// <summary>What the menu keeps of one level carousel: its panel, keys, overlays and prices.</summary>
public sealed record LevelSet(
    LevelKind Kind,
    int Carousel,
    string ChosenKey,
    string LockPrefix,
    string EventPrefix,
    List<GameObject> Overlays,
    List<Text> PriceLabels,
    List<int> Prices,
    int OfferIndex)
{
    /// <summary>Places usable by every list (they are checked to be equal when the menu loads).</summary>
    public int Places => Math.Min(Overlays.Count, Math.Min(PriceLabels.Count, Prices.Count));

    public string LockKey(int place) => LockPrefix + place;
}
