/*
 * Runs the desktop program as a child process and judges it by its exit code and printed output.
 * Run and RunWith start it, wait for it to end and return both. The tests break one thing at a
 * time, such as an option, a folder, the display or the save file, and the expected codes are 2
 * for bad options or an unusable screenshot folder, 3 for unusable data and 1 for a missing
 * display. Help and a damaged save that could be moved aside must still end with 0.
 */
using Garage.Engine.Settings;
using Garage.Engine.Sqlite;
using Garage.Window.Tests.Smoke;

namespace Garage.Window.Tests.Desktop;

/// <summary>Start-up failures of the real desktop build: each ends before any window opens, with a message and its exit code.</summary>
public class DesktopStartTests
{
    private static (int Code, string Output) Run(params string[] args) => RunWith(null, args);

    /// <summary>
    /// The environment entries are laid over the inherited ones. A run longer than 60 seconds fails
    /// the test, and disposing the process then kills it. The output is read only after the wait,
    /// when all of it has been collected.
    /// </summary>
    private static (int Code, string Output) RunWith(IReadOnlyDictionary<string, string>? environment, params string[] args)
    {
        using var process = DesktopProcess.Start(args, environment);
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), "the desktop build did not end");
        return (process.ExitCode, process.Output);
    }

    [Fact]
    public void Help_lists_the_options_and_exits_cleanly()
    {
        var (code, output) = Run("--help");

        Assert.Equal(0, code);
        foreach (var option in (string[])["--size WxH", "--fullscreen", "--data-dir DIR", "--offline", "--memory-mb N"])
        {
            Assert.Contains(option, output, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_bad_option_says_what_was_wrong()
    {
        var (code, output) = Run("--size", "huge");

        Assert.Equal(2, code);
        Assert.Contains("--size wants WIDTHxHEIGHT", output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_data_directory_that_cannot_be_made_stops_with_a_clear_message()
    {
        var folder = Directory.CreateTempSubdirectory("garage-window-test-");
        try
        {
            // A regular file stands where a parent folder is needed, so creating the directory
            // fails whatever rights the user running the tests has.
            var blocker = Path.Combine(folder.FullName, "a-file");
            File.WriteAllText(blocker, "in the way");

            var (code, output) = Run("--data-dir", Path.Combine(blocker, "data"));

            Assert.Equal(3, code);
            Assert.Contains("the data directory cannot be used", output, StringComparison.Ordinal);
            Assert.Contains("--data-dir", output, StringComparison.Ordinal);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The three rows are no display name at all, a well-formed name with no server behind it, and
    /// text that is no display name.
    /// </summary>
    [Theory]
    [InlineData("", "DISPLAY environment variable is not set")]
    [InlineData(":4711", "no display server answers at DISPLAY=:4711")]
    [InlineData("nonsense", "does not name a display")]
    public void Without_a_usable_display_it_says_what_is_missing_and_exits_1(string display, string message)
    {
        var folder = Directory.CreateTempSubdirectory("garage-window-test-");
        try
        {
            // WAYLAND_DISPLAY is blanked as well, so a Wayland session on the test machine is not
            // inherited by the child.
            var environment = new Dictionary<string, string> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "" };

            // The data directory is usable, which leaves the display as the only thing that can
            // stop the start.
            var (code, output) = RunWith(environment, "--data-dir", folder.FullName);

            Assert.Equal(1, code);
            Assert.Contains(message, output, StringComparison.Ordinal);
            Assert.Contains("xvfb-run", output, StringComparison.Ordinal);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [WindowFact]
    public void A_save_file_that_cannot_be_opened_is_reported_once_without_stack_traces()
    {
        using var display = DisplayServer.Acquire();
        var folder = Directory.CreateTempSubdirectory("garage-window-test-");
        try
        {
            // A save from an earlier run whose journal now lies on a device that takes no writes.
            using (var earlier = SqliteSettingsStore.Open(Path.Combine(folder.FullName, "saves.db")))
            {
                earlier.SetInt("Diamond", 5);
            }
            // The link is made after the earlier store is disposed, so writing the save itself is
            // not disturbed. Every write to /dev/full fails with a disk-full error.
            File.CreateSymbolicLink(Path.Combine(folder.FullName, "saves.db-wal"), "/dev/full");

            var (code, output) = RunWith(new Dictionary<string, string> { ["DISPLAY"] = display.Display }, "--data-dir", folder.FullName);

            Assert.Equal(3, code);
            // Exactly one line may mention ERROR; a second report of the same failure breaks the
            // test.
            Assert.Single(output.Split('\n'), line => line.Contains("ERROR", StringComparison.Ordinal));
            // This indentation followed by "at" is how .NET begins each stack frame line.
            Assert.DoesNotContain("   at ", output, StringComparison.Ordinal);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_screenshot_folder_that_cannot_be_made_is_named_as_such()
    {
        var folder = Directory.CreateTempSubdirectory("garage-window-test-");
        try
        {
            var script = Path.Combine(folder.FullName, "script.txt");
            File.WriteAllText(script, "quit\n");

            // The screenshot folder is placed beneath the script file, so it cannot be created
            // although the script itself is readable.
            var (code, output) = Run("--data-dir", folder.FullName, "--script", script, "--screenshot-dir", Path.Combine(script, "shots"));

            Assert.Equal(2, code);
            Assert.Contains("screenshot folder", output, StringComparison.Ordinal);
            // Keeps the folder's failure from being reported as a fault in the script.
            Assert.DoesNotContain("The script", output, StringComparison.Ordinal);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [WindowFact]
    public void A_damaged_save_moved_aside_is_a_warning()
    {
        using var display = DisplayServer.Acquire();
        var folder = Directory.CreateTempSubdirectory("garage-window-test-");
        try
        {
            // These 8192 equal bytes do not start with the SQLite header, so the file exists but
            // is no database.
            File.WriteAllBytes(Path.Combine(folder.FullName, "saves.db"), [.. Enumerable.Repeat((byte)0x5A, 8192)]);
            var script = Path.Combine(folder.FullName, "script.txt");
            // The script ends the game by itself; without the quit line the run would last until
            // the time limit.
            File.WriteAllText(script, "wait 2\nquit\n");

            var (code, output) = RunWith(new Dictionary<string, string> { ["DISPLAY"] = display.Display }, "--data-dir", folder.FullName, "--script", script);

            Assert.Equal(0, code);
            // Both texts must be on the same line, so an unrelated warning does not satisfy the
            // test.
            Assert.Contains(output.Split('\n'), line => line.Contains("WARN ", StringComparison.Ordinal) && line.Contains("was damaged", StringComparison.Ordinal));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
