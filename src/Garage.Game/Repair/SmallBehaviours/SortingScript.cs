using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Marks a world text that draws in the text layer; our world texts always draw above the sprites.</summary>
public class SortingScript : Behaviour
{
    public const string TextLayer = "textLayer";

    public int SortingOrder = 100;
}
