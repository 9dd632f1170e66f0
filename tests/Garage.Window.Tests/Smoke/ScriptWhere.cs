using System.Globalization;
using System.Numerics;

namespace Garage.Window.Tests.Smoke;

/// <summary>Reads the positions a window route prints with its "where" step.</summary>
internal static class ScriptWhere
{
    public static Vector2 Position(DesktopProcess game, string name)
    {
        var line = game.WaitForLine($"script: where {name} ", TimeSpan.FromSeconds(60));
        Assert.True(line != null, $"the route never told where {name} is:\n" + game.Output);
        var parts = line![line.IndexOf("script: where ", StringComparison.Ordinal)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return new Vector2(float.Parse(parts[3], CultureInfo.InvariantCulture), float.Parse(parts[4], CultureInfo.InvariantCulture));
    }
}
