namespace Garage.Game.Items;

/// <summary>What a variant display does beside showing its variant.</summary>
public enum DisplayExtra
{
    None,

    /// <summary>Hides the placeholder bulb once a bulb is found.</summary>
    BulbPlaceholder,

    /// <summary>Shows the car wash's progress slider first.</summary>
    ShowWashSlider,

    /// <summary>Hides the car wash's progress slider first.</summary>
    HideWashSlider,

    /// <summary>Shows the paint shop's progress slider first.</summary>
    ShowPaintSlider,

    /// <summary>Writes the rims copy the fuel station reads.</summary>
    RimsCopy,

    /// <summary>Raises its own flag when it starts.</summary>
    RaiseOnStart,
}
