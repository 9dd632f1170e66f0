/*
 * Runs one engine with a fixed seed over the busy scene and prints a line of percentiles for each
 * of two phases. Run warms the engine up, fills four parallel lists with times and bytes, one
 * entry per frame, and passes them in pairs to Report. The byte counter covers the calling thread
 * only, so work on other threads would not show in it.
 */
using System.Diagnostics;
using Garage.Engine;

namespace Garage.Bench;

/// <summary>
/// Cost of one logic frame (the engine step) on the busy scene, and separately of building its draw
/// list (what the window host does before drawing), with the bytes each allocates.
/// </summary>
internal static class LogicFrameBench
{
    public static void Run(TextWriter output, int objects = 2000, int frames = 1800)
    {
        using var engine = new GameEngine(new EngineOptions { Seed = 1 });
        BusyScene.Populate(objects);
        // Frames run before sampling, so that first-use costs such as JIT compilation mostly fall
        // outside the figures.
        for (var i = 0; i < 600; i++)
        {
            engine.Step();
            engine.BuildDrawList();
        }
        var step = new List<double>(frames);
        var draw = new List<double>(frames);
        var stepBytes = new List<double>(frames);
        var drawBytes = new List<double>(frames);
        for (var i = 0; i < frames; i++)
        {
            var b0 = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            engine.Step();
            var t1 = Stopwatch.GetTimestamp();
            // The step ends at t1 and the draw-list build starts there, so this counter read is
            // timed with the build.
            var b1 = GC.GetAllocatedBytesForCurrentThread();
            engine.BuildDrawList();
            var t2 = Stopwatch.GetTimestamp();
            var b2 = GC.GetAllocatedBytesForCurrentThread();
            step.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMicroseconds);
            draw.Add(Stopwatch.GetElapsedTime(t1, t2).TotalMicroseconds);
            stepBytes.Add(b1 - b0);
            drawBytes.Add(b2 - b1);
        }
        Report(output, $"logic frame (step), {objects} objects", step, stepBytes);
        Report(output, $"draw-list build, {engine.BuildDrawList().Count} commands", draw, drawBytes);
    }

    private static void Report(TextWriter output, string what, List<double> micros, List<double> bytes)
    {
        // With 1800 samples these are the sorted items 900 and 1782; an empty list would fail on
        // the index.
        var (median, p99) = FrameStats.Of(micros);
        var (bytesMedian, bytesP99) = FrameStats.Of(bytes);
        output.WriteLine($"{what}: median {median:F1} us, p99 {p99:F1} us; allocated per frame: median {bytesMedian:F0} B, p99 {bytesP99:F0} B, mean {bytes.Average():F0} B");
    }
}
