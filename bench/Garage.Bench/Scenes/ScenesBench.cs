namespace Garage.Bench.Scenes;

/// <summary>
/// <c>bench scenes</c>: every real scene and state a player meets, headless logic first, then (with
/// a display) the window comparison on the draw lists the logic run recorded, then memory.
/// </summary>
internal static class ScenesBench
{
    /// <summary><c>bench scene-phases NAME</c>: the logic frame of one scene split by engine system.</summary>
    public static void Phases(TextWriter output, string name)
    {
        var scene = SceneTable.All.First(s => s.Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        using var game = scene.Reach();
        for (var i = 0; i < scene.Warmup; i++)
        {
            game.Engine.Step();
        }
        output.Write(scene.Name + ": ");
        PhaseProbe.SplitStep(game.Engine, output, 60);
        if (Environment.GetEnvironmentVariable("BENCH_BEHAVIOURS") == "1")
        {
            BehaviourProbe.Run(output, game.Engine);
        }
    }

    public static void Run(TextWriter output, string? only = null)
    {
        var scenes = SceneTable.All.Where(scene => only == null || scene.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        var beforeGame = ProcessMemory.ResidentBytes;
        var figures = SceneLogicBench.Run(output, scenes);
        var afterLogic = ProcessMemory.PeakResidentBytes;
        output.WriteLine($"logic: {figures.Count(f => f.MeetsTargets)} of {figures.Count} scenes meet the targets (median < {SceneLogicBench.MedianTargetMicros:F0} us, 0 B in every steady frame)");
        output.WriteLine($"memory, headless: {ProcessMemory.Megabytes(beforeGame)} resident before the first launch (runtime, code), peak {ProcessMemory.Megabytes(afterLogic)} after every scene ran; managed heap {ProcessMemory.Megabytes(GC.GetTotalMemory(false))}");
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            output.WriteLine("scenes window: skipped, no display (run it under xvfb-run)");
            return;
        }
        SceneWindowBench.Run(output, figures);
    }
}
