using System.Diagnostics;
using Garage.Engine.Raylib;
using Garage.Engine.Raylib.Text;

namespace Garage.Bench;

/// <summary>
/// Window figures (needs a display; run under xvfb-run): the frame cost of a busy scene through
/// our backend against a bare raylib loop drawing the same list in the same window (target ratio
/// at most 1.15), and cold start to the first presented frame (target under 0.3 s).
/// </summary>
public static class WindowBench
{
    private const int Width = 1280;
    private const int Height = 720;

    public static void Run(TextWriter output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            output.WriteLine("window bench skipped: no display (run it under xvfb-run)");
            return;
        }
        FrameCost(output);
        WindowBenchColdStart.Run(output);
    }

    private static void FrameCost(TextWriter output, int rounds = 24, int frames = 20)
    {
        var fonts = Path.Combine(AppContext.BaseDirectory, "Content", "Fonts");
        var scene = new WindowBenchScene();
        using var host = new WindowHost(new WindowOptions
        {
            Width = Width,
            Height = Height,
            TargetFps = 0,
            RegularFont = Path.Combine(fonts, "Andika-Regular.ttf"),
            BoldFont = Path.Combine(fonts, "Andika-Bold.ttf"),
        });
        var letterbox = Letterbox.Fit(Width, Height);
        var regular = Path.Combine(fonts, "Andika-Regular.ttf");
        var pixels = FontMetrics.Read(File.ReadAllBytes(regular)).PixelHeightFor(WindowBenchScene.FontSize) * letterbox.Scale;
        using var bare = new WindowBenchBareLoop(scene, letterbox, regular, pixels);
        for (var i = 0; i < 60; i++)
        {
            host.DrawFrame(scene.List);
            bare.DrawFrame(scene, letterbox);
        }
        // Short alternating runs, so both loops see the same machine load; medians of single frames.
        var ours = new List<double>();
        var plain = new List<double>();
        for (var round = 0; round < rounds; round++)
        {
            Measure(frames, () => host.DrawFrame(scene.List), scene, ours);
            Measure(frames, () => bare.DrawFrame(scene, letterbox), scene, plain);
        }
        var (oursMedian, _) = FrameStats.Of(ours);
        var (plainMedian, _) = FrameStats.Of(plain);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Measure(frames, () => host.DrawFrame(scene.List), scene, []);
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        output.WriteLine(
            $"window frame, {WindowBenchScene.SpriteCount} rotated {WindowBenchScene.SpriteSize:F0}-px sprites + {WindowBenchScene.TextCount} texts at {Width}x{Height}: "
            + $"median ours {oursMedian:F2} ms, bare raylib {plainMedian:F2} ms, ratio {oursMedian / plainMedian:F2} (target <= 1.15); ours allocates {allocated} B a frame");
    }

    private static void Measure(int frames, Action draw, WindowBenchScene scene, List<double> samples)
    {
        for (var i = 0; i < frames; i++)
        {
            scene.Advance();
            var start = Stopwatch.GetTimestamp();
            draw();
            samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
