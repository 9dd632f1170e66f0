using System.Globalization;
using System.Numerics;

namespace Garage.Window.Tests.Smoke;

/// <summary>Reads the positions a window route prints with its "where" step.</summary>
internal static class ScriptWhere
{
    /// <summary>Waits for the route's <paramref name="occurrence"/>-th "where" line about the object and reads its position.</summary>
    public static Vector2 Position(DesktopProcess game, string name, int occurrence = 1)
    {
        var line = game.WaitForLine($"script: where {name} ", TimeSpan.FromSeconds(60), occurrence);
        Assert.True(line != null, $"the route never told where {name} is:\n" + game.Output);
        return Parse(line!);
    }

    /// <summary>The position in the last "where" line about the object in the output so far.</summary>
    public static Vector2 LastPosition(string output, string name) =>
        Parse(output.Split('\n').Last(line => line.Contains($"script: where {name} ", StringComparison.Ordinal)));

    private static Vector2 Parse(string line)
    {
        var parts = line[line.IndexOf("script: where ", StringComparison.Ordinal)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return new Vector2(float.Parse(parts[3], CultureInfo.InvariantCulture), float.Parse(parts[4], CultureInfo.InvariantCulture));
    }
}
