namespace Garage.Game.Repair.Shops.Common;

/// <summary>What a drag-tool class does beside the common pick-up, follow and put-back.</summary>
public enum ToolExtra
{
    None,
    WaterFlush,
    Sponge,
    Towel,
    PaintGun,
    JackHandle,
    Inflator,
    ElectricScrew,
    WireEnd,

    /// <summary>Follows the pointer only: no put-back, no effects, no sounds.</summary>
    FollowOnly,
}
