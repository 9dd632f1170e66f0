using System.Diagnostics;
using Garage.Engine;

namespace Garage.Bench;

/// <summary>Cost of one logic frame (engine Step plus draw-list build) on the busy scene.</summary>
internal static class LogicFrameBench
{
    public static void Run(TextWriter output, int objects = 2000, int frames = 1200)
    {
        using var engine = new GameEngine(new EngineOptions { Seed = 1 });
        BusyScene.Populate(objects);
        for (var i = 0; i < 240; i++)
        {
            engine.Step();
            engine.BuildDrawList();
        }
        var times = new List<double>(frames);
        var allocated = new List<double>(frames);
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            engine.Step();
            engine.BuildDrawList();
            var elapsed = Stopwatch.GetElapsedTime(start);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            times.Add(elapsed.TotalMicroseconds);
        }
        var (median, p99) = FrameStats.Of(times);
        var (allocMedian, allocP99) = FrameStats.Of(allocated);
        output.WriteLine($"logic frame, {objects} objects: median {median:F1} us, p99 {p99:F1} us; allocated per frame: median {allocMedian:F0} B, p99 {allocP99:F0} B");
    }
}
