using System.Globalization;
using System.Numerics;

namespace Garage.Window.Tests.Smoke;

/// <summary>Reads the numbers the window script prints ("script: where NAME X Y", "script: drag X0 Y0 X1 Y1 MOVES").</summary>
internal static class ScriptReply
{
    public static float[] Numbers(string line, int skipWords) =>
        [.. line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(skipWords).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];

    /// <summary>The design-pixel point of a "script: where NAME X Y" line; fails on "none".</summary>
    public static Vector2 Where(string? line)
    {
        Assert.True(line != null && !line.EndsWith(" none", StringComparison.Ordinal), $"the script could not place the object: {line}");
        var numbers = Numbers(line!, 3);
        return new Vector2(numbers[0], numbers[1]);
    }
}
