using Garage.Engine;

namespace Garage.Game.Mechanic.Build;

/// <summary>What the mechanic shop's builders share while they make the scene.</summary>
internal sealed class MechanicShopBuild(Transform root, Select_Character chooser, PlayerPrefs_Characters purchase)
{
    public Transform Root { get; } = root;

    public Select_Character Chooser { get; } = chooser;

    public PlayerPrefs_Characters Purchase { get; } = purchase;

    public List<Select_Character_LR> OutfitPanels { get; } = [];

    public List<OutfitShop> OutfitShops { get; } = [];

    /// <summary>The not-enough-coins note every purchase shows; built with the popups.</summary>
    public GameObject? NotEnoughCredit { get; set; }
}
