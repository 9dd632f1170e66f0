using System.Diagnostics;
using Garage.Engine;

namespace Garage.Bench;

/// <summary>Splits the logic frame of the busy scene into the engine step and the draw-list build.</summary>
internal static class PhaseProbe
{
    public static void Run(TextWriter output, int objects = 2000, int frames = 600)
    {
        using var engine = new GameEngine(new EngineOptions { Seed = 1 });
        BusyScene.Populate(objects);
        for (var i = 0; i < 240; i++)
        {
            engine.Step();
        }
        var step = new List<double>();
        var draw = new List<double>();
        long stepBytes = 0, drawBytes = 0;
        for (var i = 0; i < frames; i++)
        {
            var b0 = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            engine.Step();
            var t1 = Stopwatch.GetTimestamp();
            var b1 = GC.GetAllocatedBytesForCurrentThread();
            engine.BuildDrawList();
            var t2 = Stopwatch.GetTimestamp();
            var b2 = GC.GetAllocatedBytesForCurrentThread();
            step.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMicroseconds);
            draw.Add(Stopwatch.GetElapsedTime(t1, t2).TotalMicroseconds);
            stepBytes += b1 - b0;
            drawBytes += b2 - b1;
        }
        output.WriteLine($"step median {FrameStats.Of(step).Median:F1} us ({stepBytes / frames} B/frame), draw list median {FrameStats.Of(draw).Median:F1} us ({drawBytes / frames} B/frame)");
    }
}
