namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>How a terminal finishes its wiring panel.</summary>
public enum TerminalCompletion
{
    /// <summary>It only connects its wire.</summary>
    None,

    /// <summary>Watches the count each frame; 2 s after the target it ticks rows 0 and 1 and gives the scanner back.</summary>
    WatchA1,

    /// <summary>Watches the count each frame; 2 s after the target it ticks the scan and the wires and slides in the screwdriver list.</summary>
    WatchA2,

    /// <summary>Back to play when its connection is the third.</summary>
    ReturnAtThree,

    /// <summary>Back to play whenever its connection brings the count to the target.</summary>
    ReturnAtTarget,

    /// <summary>Back to play the first time the count meets the target, and closes the panel.</summary>
    ReturnOnceB2,

    /// <summary>As <see cref="ReturnOnceB2"/>, and the scanner comes back to its rest.</summary>
    ReturnOnceB3,
}
