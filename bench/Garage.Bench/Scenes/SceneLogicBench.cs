/*
 * Plays a scene into its state, warms it up, and samples frames until the limit is reached or the
 * state no longer holds. Measure returns the figures with a copy of the early draw lists, which
 * remain usable after the game is disposed at the end of the method. Memory is read at two points,
 * before the launch and after the warm-up, so the order of these steps decides what each figure
 * includes.
 */
using System.Diagnostics;

namespace Garage.Bench.Scenes;

/// <summary>
/// The logic frame of one scene: the engine step and the draw-list build the window host does before
/// drawing, each timed, with the bytes they allocated, over the frames the state holds after its
/// warm-up. The draw lists of the first frames are kept for the window comparison.
/// </summary>
internal static class SceneLogicBench
{
    /// <summary>
    /// Half a millisecond, the limit SceneFigures compares the logic median with.
    /// </summary>
    public const double MedianTargetMicros = 500.0;
    private const int RecordedFrameCount = 120;

    public static (SceneFigures Figures, RecordedFrames Recorded) Measure(BenchScene scene)
    {
        // Must come before Reach, or the game's own memory would count as the runtime's.
        var runtime = ProcessMemory.ResidentBytes;
        using var game = scene.Reach();
        var engine = game.Engine;
        for (var i = 0; i < scene.Warmup && scene.Holds(game); i++)
        {
            scene.EachFrame?.Invoke(game, i);
            engine.Step();
            engine.BuildDrawList();
        }
        var recorded = new RecordedFrames(RecordedFrameCount);
        // Makes the frame arrays now, at twice the current command count and at least 256. A later
        // frame replaces its array only if it outgrows that.
        recorded.Reserve(engine.BuildDrawList().Count);
        var step = new List<double>(scene.Frames);
        var list = new List<double>(scene.Frames);
        var logic = new List<double>(scene.Frames);
        var bytes = new List<double>(scene.Frames);
        var commands = 0;
        // Forces a collection, so the heap figure leaves out garbage from the launch and warm-up.
        // The resident figure is read after it.
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        GC.WaitForPendingFinalizers();
        var resident = ProcessMemory.ResidentBytes;
        for (var i = 0; i < scene.Frames && scene.Holds(game); i++)
        {
            // Frame numbers carry on from the warm-up: with 120 warm-up frames the first measured
            // one is 120, so a scripted drag continues without a jump.
            scene.EachFrame?.Invoke(game, scene.Warmup + i);
            var b0 = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            engine.Step();
            var t1 = Stopwatch.GetTimestamp();
            var drawn = engine.BuildDrawList();
            var t2 = Stopwatch.GetTimestamp();
            var b1 = GC.GetAllocatedBytesForCurrentThread();
            // Copied after the last readings, so recording costs no measured time or bytes. Add
            // ignores frames once its 120 places are full, while sampling goes on.
            recorded.Add(drawn);
            commands = Math.Max(commands, drawn.Count);
            step.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMicroseconds);
            list.Add(Stopwatch.GetElapsedTime(t1, t2).TotalMicroseconds);
            logic.Add(Stopwatch.GetElapsedTime(t0, t2).TotalMicroseconds);
            bytes.Add(b1 - b0);
        }
        // A state can end during the warm-up; without this check the percentile lookup would fail
        // on an empty list with a less helpful error.
        if (step.Count == 0)
        {
            throw new InvalidOperationException($"The '{scene.Name}' state ended before its first measured frame.");
        }
        var (stepMedian, stepP99) = FrameStats.Of(step);
        var (listMedian, listP99) = FrameStats.Of(list);
        var (logicMedian, logicP99) = FrameStats.Of(logic);
        // The median can be 0 while some frames allocate, so the mean, the maximum and the count
        // of allocating frames are kept beside it.
        var (bytesMedian, _) = FrameStats.Of(bytes);
        var figures = new SceneFigures
        {
            Name = scene.Name,
            Frames = step.Count,
            Commands = commands,
            StepMedian = stepMedian,
            StepP99 = stepP99,
            ListMedian = listMedian,
            ListP99 = listP99,
            LogicMedian = logicMedian,
            LogicP99 = logicP99,
            BytesMedian = bytesMedian,
            BytesMean = bytes.Average(),
            BytesMax = bytes.Max(),
            AllocatingFrames = bytes.Count(b => b > 0),
            RuntimeResident = runtime,
            SceneResident = resident,
            ManagedHeap = managed,
        };
        return (figures, recorded);
    }
}
