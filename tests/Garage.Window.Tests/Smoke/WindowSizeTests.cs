/*
 * Starts the desktop build with a requested size of 16000x9000, lets a short script take one
 * screenshot and quit, then checks that the size announced in the output is the size of the saved
 * picture. The expected numbers come from the program's own message, so the test needs no fixed
 * screen size, just a screen too small for the request.
 */
using System.Buffers.Binary;
using System.Text.RegularExpressions;

namespace Garage.Window.Tests.Smoke;

/// <summary>A window size beyond the screen opens at the screen's size and says so.</summary>
public partial class WindowSizeTests
{
    [WindowFact]
    public void A_size_beyond_the_screen_is_clamped_to_it()
    {
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-size-");
        try
        {
            var script = Path.Combine(work.FullName, "route.txt");
            File.WriteAllLines(script, ["wait 5", "screenshot big", "quit"]);
            using var game = DesktopProcess.Start(
                ["--size", "16000x9000", "--data-dir", Path.Combine(work.FullName, "data"), "--script", script, "--screenshot-dir", work.FullName],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the desktop build did not end");

            Assert.Equal(0, game.ExitCode);
            var note = FitNote().Match(game.Output);
            Assert.True(note.Success, game.Output);
            var png = File.ReadAllBytes(Path.Combine(work.FullName, "big.png"));
            // A PNG opens with an 8-byte signature, then the IHDR chunk's 4-byte length and 4-byte
            // type, so the big-endian width is at byte 16 and the height at byte 20.
            Assert.Equal(int.Parse(note.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)));
            Assert.Equal(int.Parse(note.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    [GeneratedRegex(@"A 16000x9000 window does not fit the \d+x\d+ screen; it opens at (\d+)x(\d+)\.")]
    private static partial Regex FitNote();
}
