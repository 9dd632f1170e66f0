using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// The shop-state reset: sets the shop classes' class-wide drag, rest-position and refresh flags to
/// their between-levels values. Run whenever a repair level is left (Next, restart, exits).
/// The shop and variant-display classes add their fields to <see cref="Run"/> as they are built.
/// </summary>
public static class ShopStateReset
{
    static ShopStateReset() => ClassState.Register(typeof(ShopStateReset));

    /// <summary>Raised after every run, for tools that watch the level exits.</summary>
    public static event Action? Ran;

    public static void Run() => Ran?.Invoke();
}
