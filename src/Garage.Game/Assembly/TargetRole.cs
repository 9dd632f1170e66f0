namespace Garage.Game.Assembly;

/// <summary>What a drop target does once it has taken its part.</summary>
public enum TargetRole
{
    /// <summary>Puts the next part in the tray and arms the next target.</summary>
    ChainStep,

    /// <summary>Closes the view and opens the next one with its first part.</summary>
    ViewSwitch,

    /// <summary>Plays the end effects and shows the end characters.</summary>
    StageEnd,

    /// <summary>Reacts to every touch and takes nothing.</summary>
    Decoration,

    /// <summary>No behaviour.</summary>
    None,
}
