using Garage.Engine;

namespace Garage.Game.Assembly.Build;

/// <summary>What the builder keeps of a view to link it to the next one: its root, task card and, per car entry, its parts and last target.</summary>
internal sealed record BuiltView(ViewPlan Plan, GameObject Root, GameObject Card, GameObject[] Parts, PartDropTarget?[] LastTargets);
