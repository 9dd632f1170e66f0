/*
 * Times recorded draw lists through the engine's window host and through a bare raylib loop that
 * share one window, and returns the scene's figures with the window and memory fields filled in.
 * The order matters: resident memory is read just before and just after the window opens, both
 * loops then draw all frames once untimed, and only after that do the timed rounds start. Texture,
 * font and peak figures are read last, while both loops are still alive.
 */
using System.Diagnostics;
using Garage.Engine.Raylib;
using Garage.Engine.Raylib.Text;
using Garage.Engine.Rendering;

namespace Garage.Bench.Scenes;

/// <summary>
/// Window frame of one scene: our renderer and a bare raylib loop replay the draw lists the logic
/// run recorded, side by side in the same window; and the memory the window and its textures took.
/// </summary>
internal static class SceneWindowBench
{
    public const double RatioTarget = 1.15;
    private const int Width = 1280;
    private const int Height = 720;
    /// <summary>
    /// 40 rounds of 8 frames give each loop 320 timed frames, however many were recorded.
    /// </summary>
    private const int Rounds = 40;
    private const int FramesPerRound = 8;

    /// <summary>
    /// Needs at least one recorded frame, because the rounds take indexes modulo frames.Count. The
    /// figures passed in stay unchanged; the result is a copy.
    /// </summary>
    public static SceneFigures Measure(SceneFigures figures, RecordedFrames frames)
    {
        var fonts = Path.Combine(AppContext.BaseDirectory, "Content", "Fonts");
        var regular = Path.Combine(fonts, "Andika-Regular.ttf");
        var beforeWindow = ProcessMemory.ResidentBytes;
        using var host = new WindowHost(new WindowOptions
        {
            Width = Width,
            Height = Height,
            TargetFps = 0,
            RegularFont = regular,
            BoldFont = Path.Combine(fonts, "Andika-Bold.ttf"),
        });
        var windowOpen = ProcessMemory.ResidentBytes;
        var letterbox = Letterbox.Fit(Width, Height);
        // Finds the largest text size in the recording, but never less than 40: sizes up to 24
        // leave 40, while a 64 raises it to 64.
        var largest = 40f;
        for (var f = 0; f < frames.Count; f++)
        {
            foreach (ref readonly var command in frames.Frame(f))
            {
                largest = command.Kind == DrawCommandKind.Text ? MathF.Max(largest, command.FontSize) : largest;
            }
        }
        var pixels = FontMetrics.Read(File.ReadAllBytes(regular)).PixelHeightFor(largest) * letterbox.Scale;
        using var bare = new DrawListBareLoop(frames, letterbox, regular, pixels);
        var list = new DrawList();
        // Untimed pass over the whole recording, so that first-use work such as loading textures
        // stays out of the timings.
        for (var i = 0; i < frames.Count; i++)
        {
            frames.Fill(i, list);
            host.DrawFrame(list);
            bare.DrawFrame(frames, i, letterbox);
        }
        // Short alternating runs over the same frames, each loop first in every other round, so both
        // see the same machine load; the ratio is the median of the rounds' own ratios.
        var ours = new List<double>();
        var plain = new List<double>();
        var ratios = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            // Each round continues where the last stopped and wraps: with 100 recorded frames,
            // round 12 starts at 96 and draws 96 to 99, then 0 to 3.
            var start = round * FramesPerRound;
            var oursRound = new List<double>();
            var plainRound = new List<double>();
            for (var pass = 0; pass < 2; pass++)
            {
                // Round 0 runs ours in pass 0 and bare in pass 1; in round 1 the comparison flips
                // and bare goes first.
                if ((pass == 0) == (round % 2 == 0))
                {
                    for (var i = 0; i < FramesPerRound; i++)
                    {
                        // The list is filled before the clock starts, so copying the recording is
                        // not charged to our renderer.
                        frames.Fill((start + i) % frames.Count, list);
                        var t0 = Stopwatch.GetTimestamp();
                        host.DrawFrame(list);
                        oursRound.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
                    }
                }
                else
                {
                    for (var i = 0; i < FramesPerRound; i++)
                    {
                        var t0 = Stopwatch.GetTimestamp();
                        bare.DrawFrame(frames, (start + i) % frames.Count, letterbox);
                        plainRound.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
                    }
                }
            }
            ratios.Add(FrameStats.Of(oursRound).Median / FrameStats.Of(plainRound).Median);
            ours.AddRange(oursRound);
            plain.AddRange(plainRound);
        }
        // The two times are medians over all rounds' frames, while Ratio is the median of the
        // per-round ratios.
        return figures with
        {
            WindowFrames = frames.Count,
            OursMs = FrameStats.Of(ours).Median,
            BareMs = FrameStats.Of(plain).Median,
            Ratio = FrameStats.Of(ratios).Median,
            WindowResident = windowOpen - beforeWindow,
            TextureBytes = host.Renderer.TextureBytes,
            Textures = host.Renderer.TextureCount,
            FontAtlasBytes = host.Renderer.FontAtlasBytes,
            BareTextureBytes = bare.TextureBytes,
            PeakResident = ProcessMemory.PeakResidentBytes,
        };
    }
}
