/*
 * Covers two effects of a full disk: log writes that fail, and settings that cannot be committed
 * on quitting. The first uses a real device that refuses writes, the second a FullDiskStore that
 * can be switched back to working.
 */
using Garage.Desktop;
using Garage.Engine;

namespace Garage.Window.Tests.Desktop;

/// <summary>A full disk never ends the game, and the player is not told progress was saved when it was not.</summary>
public class FullDiskTests
{
    [Fact]
    public void A_log_file_on_a_full_disk_leaves_the_game_logging_to_the_console()
    {
        var folder = Directory.CreateTempSubdirectory("garage-full-log-");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "logs"));
            File.CreateSymbolicLink(Path.Combine(folder.FullName, "logs", "garage.log"), "/dev/full");
            using var log = new LogFile(folder.FullName);

            // There is no assertion: the test passes when nothing throws. Repeating both calls
            // also covers logging after the first failed write.
            for (var line = 0; line < 3; line++)
            {
                log.Info($"line {line}");
                log.Sink(new LogEntry(LogLevel.Error, "an error", line));
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Quitting_with_writes_the_disk_refused_warns_and_fails_until_they_are_written()
    {
        using var store = new FullDiskStore();
        var warnings = new List<string>();
        // With nothing pending, quitting succeeds although the disk is full.
        Assert.True(QuitSave.Finish(store, warnings.Add));

        store.SetInt("Diamond", 120);
        Assert.False(QuitSave.Finish(store, warnings.Add));
        Assert.Contains(warnings, warning => warning.Contains("/full/saves.db", StringComparison.Ordinal) && warning.Contains("lost", StringComparison.Ordinal));

        store.Full = false;
        // The refused change is still pending in the same store, so this second attempt commits it
        // without setting it again.
        Assert.True(QuitSave.Finish(store, warnings.Add));
        Assert.Equal(120, store.GetInt("Diamond"));
    }
}
