using Garage.Engine;

namespace Garage.Game.Items;

/// <summary>The paint shop's category reset buttons that the item shop's paint purchases show.</summary>
public partial class Unlocked_Items
{
    /// <summary>0 paint, 1 rims, 2 stickers, 3 glass, 4 spoiler (the design has its own button).</summary>
    public List<GameObject?> Paint_Reset_Buttons = [];

    public GameObject? Paint_Design_Reset_Buttons;
}
