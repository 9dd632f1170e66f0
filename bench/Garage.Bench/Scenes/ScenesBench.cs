using System.Diagnostics;
using System.Text.Json;

namespace Garage.Bench.Scenes;

/// <summary>
/// <c>bench scenes [PART-OF-NAME]</c>: every scene and state of <see cref="SceneTable"/>, each in a
/// process of its own so its peak resident memory is its own: the headless logic frame first, then
/// (with a display) the window comparison on the draw lists the logic run recorded.
/// </summary>
internal static class ScenesBench
{
    private const string ResultMark = "scene-result: ";

    public static int Run(TextWriter output, string? only = null)
    {
        var results = new List<SceneFigures>();
        foreach (var scene in SceneTable.All.Where(scene => only == null || scene.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            var figures = RunChild(scene.Name, out var said);
            if (figures == null)
            {
                output.WriteLine($"{scene.Name}: the run failed:{Environment.NewLine}{said}");
                return 1;
            }
            results.Add(figures);
        }
        SceneReport.Write(output, results);
        return 0;
    }

    /// <summary><c>bench scenes-child NAME</c>: measures one scene and prints its figures as one line.</summary>
    public static int Child(TextWriter output, string name)
    {
        var scene = SceneTable.All.First(s => s.Name == name);
        var (figures, recorded) = SceneLogicBench.Measure(scene);
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            figures = SceneWindowBench.Measure(figures, recorded);
        }
        figures = figures with { PeakResident = ProcessMemory.PeakResidentBytes };
        output.WriteLine(ResultMark + JsonSerializer.Serialize(figures));
        return 0;
    }

    /// <summary><c>bench scene-phases NAME</c>: the logic frame of one scene split by engine system, with each frame that allocated (and, with BENCH_BEHAVIOURS=1, the bytes of each behaviour).</summary>
    public static void Phases(TextWriter output, string name)
    {
        var scene = SceneTable.All.First(s => s.Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        using var game = scene.Reach();
        for (var i = 0; i < scene.Warmup; i++)
        {
            scene.EachFrame?.Invoke(game, i);
            game.Engine.Step();
        }
        output.Write(scene.Name + ": ");
        PhaseProbe.SplitStep(game.Engine, output, scene.Frames, eachAllocatingFrame: true);
        if (Environment.GetEnvironmentVariable("BENCH_BEHAVIOURS") == "1")
        {
            BehaviourProbe.Run(output, game.Engine);
        }
    }

    private static SceneFigures? RunChild(string name, out string said)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Run through the dotnet host, the child needs the bench's own assembly; run as its own executable, it needs nothing.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
        {
            start.ArgumentList.Add(typeof(ScenesBench).Assembly.Location);
        }
        start.ArgumentList.Add("scenes-child");
        start.ArgumentList.Add(name);
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The bench could not start itself.");
        var errors = child.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
        }
        child.WaitForExit();
        said = string.Join(Environment.NewLine, lines.TakeLast(20)) + Environment.NewLine + errors.Result;
        var result = lines.LastOrDefault(line => line.StartsWith(ResultMark, StringComparison.Ordinal));
        return child.ExitCode == 0 && result != null ? JsonSerializer.Deserialize<SceneFigures>(result[ResultMark.Length..]) : null;
    }
}
