namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>How a wheel-bolt zone's work ends.</summary>
public enum BoltZoneEnd
{
    /// <summary>The right zone of the pass is armed, the screwdriver rests beside it.</summary>
    ArmRight,

    /// <summary>The bolts are open: the wheel button shows.</summary>
    WheelButton,

    /// <summary>The bolts are fast again: the inflator list comes.</summary>
    InflatorList,
}
