namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>The car wash's saved step counters.</summary>
public static class CarWashKeys
{
    /// <summary>Flush zones washed in this level.</summary>
    public const string FlushCounter = "FlushCounter";

    /// <summary>Foam spots wiped in this level.</summary>
    public const string SpongCounter = "SpongCounter";

    /// <summary>Flush zones that finish the flush.</summary>
    public const int FlushTarget = 10;

    /// <summary>Foam spots that finish the sponge.</summary>
    public const int SpongeTarget = 73;
}
