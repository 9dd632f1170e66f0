using Garage.Engine;
using Garage.Engine.Rendering;

namespace Garage.Platform.Ads;

/// <summary>
/// The pictures the network draws its cards and strips with, handed over by the game so its ads
/// match the game's style. Anything left out is drawn as a plain rectangle of its colour.
/// </summary>
public sealed class AdLook
{
    /// <summary>The panel behind a card's sample game and behind a banner (nine-sliced when it has a border).</summary>
    public Sprite? Panel { get; init; }

    /// <summary>The tag behind the "Ad" mark (nine-sliced when it has a border).</summary>
    public Sprite? Tag { get; init; }

    /// <summary>The sample game's picture.</summary>
    public Sprite? Picture { get; init; }

    /// <summary>The close button; it carries its own cross, so no letter is drawn on it.</summary>
    public Sprite? Close { get; init; }

    /// <summary>The track and the fill of a rewarded card's countdown bar (nine-sliced when they have a border).</summary>
    public Sprite? BarTrack { get; init; }

    public Sprite? BarFill { get; init; }

    /// <summary>Behind a card.</summary>
    public Color Backdrop { get; init; } = new(0.96f, 0.96f, 0.98f);

    /// <summary>Text on the panels.</summary>
    public Color Ink { get; init; } = new(0.12f, 0.12f, 0.18f);
}
