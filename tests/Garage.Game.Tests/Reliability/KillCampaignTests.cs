using System.Diagnostics;
using System.Globalization;
using Garage.Engine.Settings;
using Garage.Engine.Sqlite;
using Garage.KillPlayer;
using Xunit.Abstractions;

namespace Garage.Game.Tests.Reliability;

/// <summary>
/// A child process plays the tyre shop on a real save file (buying shops as coins allow) and is
/// SIGKILLed at chosen frames, many inside the level's pay-out window, at a random moment of the
/// frame. After each kill the save opens clean, holds the last committed state (or the one being
/// written), coins, points and progress agree, and the next launch starts from exactly that.
/// </summary>
public sealed class KillCampaignTests(ITestOutputHelper output) : IDisposable
{
    private const int Kills = 8;

    /// <summary>Frames of the child's first level end and of its count-up, give or take.</summary>
    private const int PayOutFrom = 1950;
    private const int PayOutTo = 2250;

    /// <summary>A headless frame takes tens of microseconds: the kill lands within a few frames of its frame.</summary>
    private const int MaxDelayMicroseconds = 300;
    private const int PlayedFrames = 4800;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("garage-kills-");

    private string SavePath => Path.Combine(_folder.FullName, "saves.db");

    [Fact]
    public void Kills_at_any_frame_never_lose_a_commit_pay_twice_or_split_a_pay_from_its_progress()
    {
        var random = new Random(10);
        int[]? onDisk = null;
        var kills = Kills * SoakSettings.Scale;
        for (var kill = 0; kill < kills; kill++)
        {
            var frame = kill % 2 == 0 ? random.Next(PayOutFrom, PayOutTo) : random.Next(1, PlayedFrames);
            var delayMicroseconds = random.Next(0, MaxDelayMicroseconds);
            var what = $"kill {kill + 1} at frame {frame} + {delayMicroseconds} µs";
            var run = RunChild(frame, delayMicroseconds, what);

            if (onDisk != null)
            {
                Assert.True(onDisk.SequenceEqual(run.Opened), $"{what}: the launch opened {Text(run.Opened)}, not what was saved, {Text(onDisk)}");
            }
            onDisk = ReadSave(what);
            var current = onDisk;
            Assert.True(
                current.SequenceEqual(run.LastCommitted) || (run.BeingWritten != null && current.SequenceEqual(run.BeingWritten)),
                $"{what}: the save holds {Text(current)}; the last commit was {Text(run.LastCommitted)}, the one being written {Text(run.BeingWritten)}");
            AssertPaysAgree(current, what);
        }
        output.WriteLine($"{kills} kills; the save ended at {Text(onDisk)} (coins, points, tyre progress, bought shops)");
    }

    private ChildRun RunChild(int frame, int delayMicroseconds, string what)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in (string[])[Path.Combine(AppContext.BaseDirectory, "Garage.KillPlayer.dll"), SavePath,
            frame.ToString(CultureInfo.InvariantCulture), delayMicroseconds.ToString(CultureInfo.InvariantCulture)])
        {
            start.ArgumentList.Add(arg);
        }
        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        var lines = child.StandardOutput.ReadToEndAsync();
        if (!child.WaitForExit(Patience))
        {
            child.Kill();
            Assert.Fail($"{what}: the child never reached its kill frame");
        }
        child.WaitForExit();
        var printed = lines.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.True(child.ExitCode == 137, $"{what}: the child ended with {child.ExitCode}, not by the kill:\n{string.Join('\n', printed.TakeLast(15))}\n{errors.Result}");
        Assert.DoesNotContain(printed, line => line.StartsWith("LOG Error", StringComparison.Ordinal) || line.StartsWith("STORE", StringComparison.Ordinal));

        int[]? committed = null;
        int[]? writing = null;
        int[]? opened = null;
        foreach (var line in printed)
        {
            switch (line[0])
            {
                case 'O':
                    opened = State(line);
                    break;
                case 'P':
                    writing = State(line);
                    break;
                case 'C':
                    committed = State(line);
                    writing = null;
                    break;
            }
        }
        if (opened == null)
        {
            throw new InvalidOperationException($"{what}: the child never opened the save");
        }
        // Killed before its first commit, the save still holds what the child opened.
        return new ChildRun(opened, committed ?? opened, writing);
    }

    /// <summary>The watched keys of a printed line (after its tag and frame number).</summary>
    private static int[] State(string line) => [.. line.Split(' ').Skip(2).Select(value => int.Parse(value, CultureInfo.InvariantCulture))];

    private int[] ReadSave(string what)
    {
        var problems = new List<string>();
        using var store = SqliteSettingsStore.Open(SavePath, problems.Add);
        Assert.True(problems.Count == 0, $"{what}: the save did not open clean: {string.Join("; ", problems)}");
        return [.. KillRoute.Watched.Select(key => store.GetInt(key))];
    }

    private static void AssertPaysAgree(int[] state, string what)
    {
        var (coins, points, tyreDone, levelsBefore) = (state[0], state[1], state[2], state[6]);
        var spent = KillRoute.Spent(state);
        var earned = coins + spent;
        Assert.True(earned % KillRoute.LevelCoins == 0 && points == earned / KillRoute.LevelCoins * KillRoute.LevelPoints,
            $"{what}: {coins} coins (+{spent} spent) and {points} points are no whole number of paid levels");
        Assert.True(earned / KillRoute.LevelCoins == levelsBefore + tyreDone,
            $"{what}: {earned / KillRoute.LevelCoins} levels paid, but {levelsBefore} before this one and its progress is {tyreDone}");
    }

    private static string Text(int[]? state) => state == null ? "none" : string.Join(' ', state);

    public void Dispose() => _folder.Delete(recursive: true);
}
