using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Content.Art;

/// <summary>What a person looks like: skin, hair, clothes and one thing that tells them apart.</summary>
internal sealed record FigureStyle(Color Skin, HairStyle Hair, Color HairColor, Color Top, Color Legs, Color Shoes)
{
    /// <summary>Overalls: one colour for body and legs, with straps and a pocket.</summary>
    public bool Overalls { get; init; }

    public Color HatColor { get; init; } = Palette.Red;

    public bool Moustache { get; init; }
}
