namespace Garage.Engine;

/// <summary>The engine's one random source; seeded per engine so test runs repeat.</summary>
public static class Rng
{
    private static System.Random Source => GameEngine.Current.Random;

    /// <summary>An integer from min (inclusive) to max (exclusive); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A float from min to max, both inclusive.</summary>
    public static float Range(float min, float max) => max <= min ? min : min + ((float)Source.NextDouble() * (max - min));

    /// <summary>A float from 0 to 1.</summary>
    public static float value => (float)Source.NextDouble();
}
