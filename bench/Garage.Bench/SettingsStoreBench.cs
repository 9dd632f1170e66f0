/*
 * Times the SQLite-backed settings store on a throwaway file in the temp folder. Run creates and
 * fills the file, and MeasureOpens and MeasureFrames then open the same path in turn, so the fill
 * has to be committed and its store disposed before they start. Both return raw samples in an
 * array, which Percentile reduces to the printed medians and p99.
 */
using System.Diagnostics;
using Garage.Engine.Settings;
using Garage.Engine.Sqlite;

namespace Garage.Bench;

/// <summary>
/// Measures the save store on a real file: opening a store of 2,000 keys, and a frame that writes
/// 100 ints and commits.
/// </summary>
public static class SettingsStoreBench
{
    private const int KeyCount = 2000;
    private const int Opens = 20;
    private const int Frames = 200;
    private const int WritesPerFrame = 100;
    private const int WarmUpFrames = 10;

    public static void Run(TextWriter output)
    {
        var directory = Path.Combine(Path.GetTempPath(), $"garage-bench-{Guid.NewGuid():N}");
        var path = Path.Combine(directory, "save.db");
        try
        {
            var firstOpen = Stopwatch.StartNew();
            using (var store = SqliteSettingsStore.Open(path))
            {
                // Stopped before Fill, so the figure covers the open alone, including one-time
                // costs such as JIT compilation that later opens in this process no longer pay.
                firstOpen.Stop();
                Fill(store);
            }

            var openMs = MeasureOpens(path);
            var frameUs = MeasureFrames(path);

            output.WriteLine($"settings store: first open in this process (empty file) {firstOpen.Elapsed.TotalMilliseconds:F2} ms");
            output.WriteLine($"settings store: open with {KeyCount} keys, median of {Opens}: {Median(openMs):F3} ms (target < 20 ms)");
            output.WriteLine($"settings store: frame of {WritesPerFrame} SetInt + Commit over {Frames} frames: " +
                $"median {Median(frameUs):F1} us, p99 {Percentile(frameUs, 0.99):F1} us");
        }
        finally
        {
            // Runs after a failure too; without the check, an error raised before the folder
            // exists would be hidden by the one Delete throws.
            if (Directory.Exists(directory))
                Directory.Delete(directory, recursive: true);
        }
    }

    private static void Fill(ISettingsStore store)
    {
        for (var i = 0; i < KeyCount; i++)
        {
            // Mixes the value types: of 2,000 keys, 667 are ints, 667 floats and 666 strings. Key
            // 0 is the int that MeasureOpens looks up.
            switch (i % 3)
            {
                case 0: store.SetInt($"bench.int.{i}", i); break;
                case 1: store.SetFloat($"bench.float.{i}", i * 0.5f); break;
                default: store.SetString($"bench.text.{i}", $"value number {i}"); break;
            }
        }

        store.Commit();
    }

    private static double[] MeasureOpens(string path)
    {
        var times = new double[Opens];
        for (var i = 0; i < Opens; i++)
        {
            var watch = Stopwatch.StartNew();
            var store = SqliteSettingsStore.Open(path);
            watch.Stop();
            // Shows that the timed open reached the filled file and not an empty one; the lookup
            // and the Dispose fall outside the measured time.
            if (!store.HasKey("bench.int.0"))
                throw new InvalidOperationException("the bench store lost its keys");
            store.Dispose();
            times[i] = watch.Elapsed.TotalMilliseconds;
        }

        return times;
    }

    private static double[] MeasureFrames(string path)
    {
        var times = new double[Frames];
        using var store = SqliteSettingsStore.Open(path);
        var keys = Enumerable.Range(0, KeyCount).Select(i => $"bench.frame.{i}").ToArray();
        // Frames -10 to -1 do the same work as warm-up, but their times are dropped.
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < WritesPerFrame; i++)
            {
                // Each frame takes the next 100 keys and wraps after 20 frames: frame 19 writes
                // 1900 to 1999, frame 20 starts again at 0. Warm-up frames are clamped to keys 0
                // to 99, since a negative index would throw. The value frame + i differs from the
                // one last written to that key, so a rewrite always changes something.
                var index = (Math.Max(frame, 0) * WritesPerFrame + i) % KeyCount;
                store.SetInt(keys[index], frame + i);
            }

            store.Commit();
            watch.Stop();
            if (frame >= 0)
                times[frame] = watch.Elapsed.TotalMicroseconds;
        }

        return times;
    }

    private static double Median(double[] values) => Percentile(values, 0.5);

    private static double Percentile(double[] values, double fraction)
    {
        var sorted = values.Order().ToArray();
        // Nearest rank, without interpolation: p99 of 200 samples is index 197, and the median of
        // 20 is index 9, the lower of the two middle values. The array must not be empty, or Clamp
        // throws.
        var index = (int)Math.Ceiling(fraction * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }
}
