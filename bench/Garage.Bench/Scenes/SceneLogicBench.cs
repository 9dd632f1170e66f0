using System.Diagnostics;

namespace Garage.Bench.Scenes;

/// <summary>
/// The logic frame of every scene in <see cref="SceneTable"/>: the engine step and the draw-list
/// build the window host does before drawing, each timed and with the bytes it allocated, over the
/// frames the state holds after its warm-up. The draw lists of the first frames are kept for the
/// window comparison.
/// </summary>
internal static class SceneLogicBench
{
    public const double MedianTargetMicros = 500.0;
    private const int RecordedFrameCount = 120;

    public static List<SceneFigures> Run(TextWriter output, IReadOnlyList<BenchScene> scenes)
    {
        var results = new List<SceneFigures>();
        output.WriteLine("scenes: logic frame = engine step + draw-list build, microseconds; bytes allocated per steady frame");
        output.WriteLine($"{"scene",-20} {"frames",6} {"cmds",5} {"step med/p99",14} {"list med/p99",14} {"logic med/p99",14} {"B med/mean/max",18} {"alloc fr",8}  target");
        foreach (var scene in scenes)
        {
            var figures = Measure(scene);
            results.Add(figures);
            output.WriteLine(
                $"{figures.Name,-20} {figures.Frames,6} {figures.Commands,5} {figures.StepMedian,6:F0}/{figures.StepP99,-7:F0} {figures.ListMedian,6:F0}/{figures.ListP99,-7:F0} "
                + $"{figures.LogicMedian,6:F0}/{figures.LogicP99,-7:F0} {figures.BytesMedian,5:F0}/{figures.BytesMean,5:F0}/{figures.BytesMax,-6:F0} {figures.AllocatingFrames,8}  "
                + (figures.MeetsTargets ? "met" : "NOT MET"));
        }
        return results;
    }

    private static SceneFigures Measure(BenchScene scene)
    {
        using var game = scene.Reach();
        var engine = game.Engine;
        for (var i = 0; i < scene.Warmup && scene.Holds(game); i++)
        {
            engine.Step();
            engine.BuildDrawList();
        }
        var recorded = new RecordedFrames(RecordedFrameCount);
        recorded.Reserve(engine.BuildDrawList().Count);
        var step = new List<double>(scene.Frames);
        var list = new List<double>(scene.Frames);
        var logic = new List<double>(scene.Frames);
        var bytes = new List<double>(scene.Frames);
        var commands = 0;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        for (var i = 0; i < scene.Frames && scene.Holds(game); i++)
        {
            var b0 = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            engine.Step();
            var t1 = Stopwatch.GetTimestamp();
            var drawn = engine.BuildDrawList();
            var t2 = Stopwatch.GetTimestamp();
            var b1 = GC.GetAllocatedBytesForCurrentThread();
            recorded.Add(drawn);
            commands = Math.Max(commands, drawn.Count);
            step.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMicroseconds);
            list.Add(Stopwatch.GetElapsedTime(t1, t2).TotalMicroseconds);
            logic.Add(Stopwatch.GetElapsedTime(t0, t2).TotalMicroseconds);
            bytes.Add(b1 - b0);
        }
        if (step.Count == 0)
        {
            var shown = string.Join(", ", game.Engine.AllObjects().Where(o => o.activeInHierarchy && o.transform.parent?.parent == null).Select(o => o.name));
            throw new InvalidOperationException($"The '{scene.Name}' state ended before its first measured frame; in {game.ActiveScene.name}, shown: {shown}; ad card: {game.AdNetwork.Card != null}.");
        }
        var (stepMedian, stepP99) = FrameStats.Of(step);
        var (listMedian, listP99) = FrameStats.Of(list);
        var (logicMedian, logicP99) = FrameStats.Of(logic);
        var (bytesMedian, _) = FrameStats.Of(bytes);
        return new SceneFigures(
            scene.Name, step.Count, commands, stepMedian, stepP99, listMedian, listP99, logicMedian, logicP99,
            bytesMedian, bytes.Average(), bytes.Max(), bytes.Count(b => b > 0),
            ProcessMemory.ResidentBytes, GC.GetTotalMemory(false), recorded);
    }
}
