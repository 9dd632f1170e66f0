using Garage.Testing;

namespace Garage.Game.Tests.Reliability;

/// <summary>
/// One launch of a walk on a hostile save: the scene it starts in (null: the boot road), the scene it
/// must reach, and what the player does first (say, entering a shop) before pressing buttons.
/// </summary>
public sealed record WalkPart(string Name, string? StartScene, string? Reaches = null, Action<GameDriver>? Enter = null)
{
    public override string ToString() => Name;
}
