using Garage.Game.Items;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// A station controller's first-run seeding: the marker key, each family with the tool list whose
/// length bounds it, and whether item 1 is owned again at every start (paint shop, fuel station).
/// </summary>
public sealed record SeedingKind(string Marker, (ItemFamily Family, int List)[] Families, bool ReOwnEveryStart = false);
