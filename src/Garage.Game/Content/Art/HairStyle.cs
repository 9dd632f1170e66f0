namespace Garage.Game.Content.Art;

/// <summary>How a person's head is topped.</summary>
internal enum HairStyle
{
    Cap,
    Ponytail,
    BaldWithGlasses,
    Curly,
}
