/*
 * Launches the desktop build several times as a child process, with a script file that makes it
 * wait and quit, and finds its first-frame line in the output. Each launch yields two times: the
 * parent's clock when the line arrives, and the figure the child prints in it. The runs share one
 * data folder, which does not exist before the first launch, and medians are taken over the runs
 * that reported.
 */
using System.Diagnostics;
using System.Globalization;

namespace Garage.Bench;

/// <summary>Cold start: the desktop build launched afresh until it reports its first presented frame.</summary>
internal static class WindowBenchColdStart
{
    public static void Run(TextWriter output, int runs = 7)
    {
        var desktop = Path.Combine(AppContext.BaseDirectory, "Garage.Desktop.dll");
        var work = Directory.CreateTempSubdirectory("garage-bench-start-");
        try
        {
            var script = Path.Combine(work.FullName, "quit.txt");
            File.WriteAllLines(script, ["wait 2", "quit"]);
            var outside = new List<double>();
            var inside = new List<double>();
            for (var run = 0; run < runs; run++)
            {
                var (wall, reported) = Launch(desktop, Path.Combine(work.FullName, "data"), script);
                // Launch returns -1 for a run that never printed the line; such a run is left out
                // of both lists, so they stay the same length.
                if (wall > 0)
                {
                    outside.Add(wall);
                    inside.Add(reported);
                }
            }
            if (outside.Count == 0)
            {
                output.WriteLine("cold start: the desktop build never reported a first frame");
                return;
            }
            var (wallMedian, _) = FrameStats.Of(outside);
            var (reportedMedian, _) = FrameStats.Of(inside);
            output.WriteLine($"cold start to first presented frame (1280x720, {outside.Count} runs): median {wallMedian:F3} s from launch as seen by the parent, {reportedMedian:F3} s from process start as the game reports it; target < 0.3 s");
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    private static (double Wall, double Reported) Launch(string desktop, string data, string script)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in (string[])[desktop, "--data-dir", data, "--script", script])
        {
            start.ArgumentList.Add(arg);
        }
        // Started before the process, so the wall time includes creating it and loading the
        // runtime.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        // The text is thrown away, but it must be read: a child blocked on a full error pipe would
        // never close its output, and the loop below would hang.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        double wall = -1, reported = -1;
        // Keeps reading after the line is found, until the child closes its output, so that it can
        // run its script to the end without blocking.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            const string marker = "First frame presented ";
            var at = line.IndexOf(marker, StringComparison.Ordinal);
            if (at >= 0 && wall < 0)
            {
                wall = clock.Elapsed.TotalSeconds;
                // Takes the word after the marker: "First frame presented 0.250 s after start"
                // gives 0.250. Text before the marker, such as a log prefix, does no harm.
                var number = line[(at + marker.Length)..].Split(' ')[0];
                reported = double.Parse(number, CultureInfo.InvariantCulture);
            }
        }
        process.WaitForExit();
        return (wall, reported);
    }
}
