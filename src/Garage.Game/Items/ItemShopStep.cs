namespace Garage.Game.Items;

/// <summary>
/// A close or chain operation of the item shop: its method name, what it shows, hides and plays in
/// order, and the chain step it schedules next (with the delay in game time).
/// </summary>
public sealed record ItemShopStep(string Name, ItemShopEffect[] Effects, string? Next = null, float NextDelay = 0f)
{
    public const float ChainDelay = 0.5f;
}
