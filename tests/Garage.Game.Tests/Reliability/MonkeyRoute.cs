using Garage.Testing;

namespace Garage.Game.Tests.Reliability;

/// <summary>Where the monkey starts: a name for failure messages and how to launch the game there.</summary>
public sealed record MonkeyRoute(string Name, Func<GameDriver> Launch)
{
    public override string ToString() => Name;
}
