namespace Garage.Game.Items;

/// <summary>What one effect of the item shop does to its scene object or array.</summary>
public enum ItemShopEffectKind
{
    /// <summary>Shows the object.</summary>
    Show,

    /// <summary>Hides the object.</summary>
    Hide,

    /// <summary>Shows element <c>Index</c> of the array.</summary>
    ShowElement,

    /// <summary>Hides element <c>Index</c> of the array.</summary>
    HideElement,

    /// <summary>Shows the bought variant's element of the array and hides the others.</summary>
    OnlyVariant,

    /// <summary>Hides the bought variant's element of the array and shows the others.</summary>
    AllButVariant,

    /// <summary>Switches the object's sprite renderer on.</summary>
    EnableRenderer,

    /// <summary>Switches the object's 2D polygon collider on.</summary>
    EnableCollider,

    /// <summary>Fills the object's image bar to full.</summary>
    FillFull,

    /// <summary>Plays the legacy clip <c>Clip</c> on the object.</summary>
    PlayClip,
}
