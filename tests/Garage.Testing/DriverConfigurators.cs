using Garage.Engine;

namespace Garage.Testing;

/// <summary>
/// Extra launch steps that other parts of the test kit add (ad network scripts, analytics recorders):
/// each runs after the engine is made and before the first scene loads.
/// </summary>
public static class DriverConfigurators
{
    private static readonly List<Action<GameEngine, DriverOptions>> Steps = [];

    public static void Add(Action<GameEngine, DriverOptions> step)
    {
        lock (Steps)
        {
            if (!Steps.Contains(step))
            {
                Steps.Add(step);
            }
        }
    }

    internal static void Run(GameEngine engine, DriverOptions options)
    {
        Action<GameEngine, DriverOptions>[] steps;
        lock (Steps)
        {
            steps = [.. Steps];
        }
        foreach (var step in steps)
        {
            step(engine, options);
        }
    }
}
