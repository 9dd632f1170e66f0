using System.Globalization;
using System.Numerics;

namespace Garage.Window.Tests.Smoke;

/// <summary>Real X events into the game's window through xdotool: clicks and drags, as a person gives them.</summary>
internal static class XdoTool
{
    public static bool Available => DisplayServer.OnPath("xdotool") != null;

    public static string WindowId(DisplayServer display)
    {
        var (code, found) = display.RunClient("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Garage Kids$");
        Assert.True(code == 0, "xdotool could not find the window: " + found);
        return found.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0].Trim();
    }

    /// <summary>Presses at a window point and releases a tenth of a second later (the window polls its events about every millisecond).</summary>
    public static void Click(DisplayServer display, Vector2 at)
    {
        var (code, said) = display.RunClient("xdotool", "mousemove", "--window", WindowId(display), "--sync", Whole(at.X), Whole(at.Y), "mousedown", "1", "sleep", "0.1", "mouseup", "1");
        Assert.True(code == 0, "xdotool could not click: " + said);
    }

    /// <summary>Presses at one window point, moves to the other in steps a few frames apart, holds there for a moment (or the seconds given) and releases.</summary>
    public static void Drag(DisplayServer display, Vector2 from, Vector2 to, int steps = 12, float hold = 0.1f) => DragAlong(display, steps, hold, from, to);

    /// <summary>Presses at the first window point, moves through the others in turn (each leg in steps a few frames apart), holds at the last for the seconds given and releases.</summary>
    public static void DragAlong(DisplayServer display, int steps, float hold, params Vector2[] points)
    {
        var window = WindowId(display);
        List<string> args = ["mousemove", "--window", window, "--sync", Whole(points[0].X), Whole(points[0].Y), "mousedown", "1", "sleep", "0.1"];
        for (var leg = 1; leg < points.Length; leg++)
        {
            for (var i = 1; i <= steps; i++)
            {
                var at = Vector2.Lerp(points[leg - 1], points[leg], i / (float)steps);
                args.AddRange(["mousemove", "--window", window, Whole(at.X), Whole(at.Y), "sleep", "0.03"]);
            }
        }
        args.AddRange(["sleep", hold.ToString(CultureInfo.InvariantCulture), "mouseup", "1"]);
        var (code, said) = display.RunClient("xdotool", [.. args]);
        Assert.True(code == 0, "xdotool could not drag: " + said);
    }

    /// <summary>Presses a key in the window.</summary>
    public static void Key(DisplayServer display, string key) =>
        Assert.Equal(0, display.RunClient("xdotool", "key", "--window", WindowId(display), key).Code);

    private static string Whole(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);
}
