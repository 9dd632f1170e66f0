using System.Diagnostics;
using System.Globalization;
using Garage.Engine.Settings;
using Garage.Engine.Sqlite;

namespace Garage.Engine.Tests.Settings;

/// <summary>
/// Kills a writer process (SIGKILL) in the middle of its commit loop and checks that every commit it
/// reported is on disk, whole, and that the file opens without trouble.
/// </summary>
public sealed class SqliteSettingsStoreCrashTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TempDirectory temp = new();

    [Fact]
    public async Task A_killed_writer_loses_no_reported_commit_and_leaves_a_clean_file()
    {
        var path = temp.File("save.db");
        var previous = 0;

        // Kill after a few, a few hundred and a few thousand commits (the last runs through WAL checkpoints).
        foreach (var commitsBeforeKill in new[] { 5, 300, 3000 })
        {
            var reported = await RunWriterAndKill(path, commitsBeforeKill);
            Assert.True(reported >= previous + commitsBeforeKill, $"writer went back from {previous} to {reported}");

            var log = new List<string>();
            using (var store = SqliteSettingsStore.Open(path, log.Add))
            {
                var counter = store.GetInt("counter");
                Assert.True(counter >= reported, $"writer reported {reported} committed, file holds {counter}");
                // Both keys were written in the same transaction, so they always agree.
                Assert.Equal(counter.ToString(CultureInfo.InvariantCulture), store.GetString("counter.text"));
                previous = counter;
            }

            Assert.Empty(log);
            Assert.Empty(Directory.GetFiles(temp.Path, "*.damaged-*"));
        }
    }

    public void Dispose() => temp.Dispose();

    /// <summary>Starts the writer, waits for some commits, kills it, and returns the last value it reported.</summary>
    private static async Task<int> RunWriterAndKill(string path, int commitsBeforeKill)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Garage.StoreWriter.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(writer);
        start.ArgumentList.Add(path);

        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(Patience);
        var last = 0;
        var seen = 0;
        try
        {
            while (seen < commitsBeforeKill)
            {
                var line = await process.StandardOutput.ReadLineAsync(timeout.Token)
                    ?? throw new InvalidOperationException($"writer stopped early: {await errors}");
                last = int.Parse(line, CultureInfo.InvariantCulture);
                seen++;
            }
        }
        finally
        {
            process.Kill();
        }

        // Lines already in the pipe were also committed before the kill; a cut-off last line reads low, which is safe.
        while (await process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
        {
            if (int.TryParse(line, CultureInfo.InvariantCulture, out var value))
                last = Math.Max(last, value);
        }

        await process.WaitForExitAsync(timeout.Token);
        Assert.NotEqual(0, process.ExitCode);
        return last;
    }
}
