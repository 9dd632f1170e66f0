using System.Numerics;

namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>
/// One row of the screw table: which of the four screws, whether it is screwed back in (or out),
/// the screwdriver's rest flag raised at the touch (-1: none) and where the screwdriver turns.
/// </summary>
public sealed record ScrewZoneKind(int Number, bool Back, int RestFlag, Vector2 Point)
{
    public bool IsLast => Number == ScrewZones.Count;
}
