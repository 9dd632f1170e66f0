/*
 * Prints the scene figures to a text writer as three plain tables: logic times and allocations,
 * window times against a bare loop, and resident memory. Nothing is measured here. Write walks the
 * list afresh for each table, and small helpers format a median/p99 pair, convert bytes to
 * megabytes and work out the memory remainder. The window table gives way to a single line when no
 * scene has window frames.
 */
namespace Garage.Bench.Scenes;

/// <summary>The three tables of <c>bench scenes</c>: logic, window and memory, one row per scene.</summary>
internal static class SceneReport
{
    public static void Write(TextWriter output, List<SceneFigures> scenes)
    {
        output.WriteLine("logic frame = engine step + draw-list build, microseconds; bytes allocated: in the median (steady) frame, and the frames that allocated at all (events)");
        // The column widths are repeated in the row format below, so change both together. A width
        // only pads: a longer scene name is not cut and pushes its row to the right.
        output.WriteLine($"{"scene",-20} {"frames",6} {"cmds",5} {"step med/p99",13} {"list med/p99",13} {"logic med/p99",13} {"B steady",8} {"events",6} {"B/event",7}  target");
        foreach (var f in scenes)
        {
            output.WriteLine(
                $"{f.Name,-20} {f.Frames,6} {f.Commands,5} {Pair(f.StepMedian, f.StepP99),13} {Pair(f.ListMedian, f.ListP99),13} {Pair(f.LogicMedian, f.LogicP99),13} "
                + $"{f.BytesMedian,8:F0} {f.AllocatingFrames,6} {f.BytesPerAllocatingFrame,7:F0}  {(f.LogicMeetsTargets ? "met" : "NOT MET")}");
        }
        output.WriteLine($"logic: {scenes.Count(f => f.LogicMeetsTargets)} of {scenes.Count} scenes meet the targets (median < {SceneLogicBench.MedianTargetMicros:F0} us, 0 B in a steady frame)");
        output.WriteLine("events: frames that allocated; each is a step of the state (a routine resumed, a timed call, objects switched on); bench scene-phases NAME lists them");
        // An empty list also lands here, since All is true with no elements. One scene with window
        // frames is enough to print the table for the whole list.
        if (scenes.All(f => f.WindowFrames == 0))
        {
            output.WriteLine("window: skipped, no display (run it under xvfb-run)");
        }
        else
        {
            output.WriteLine();
            // The 40 is plain text, so it has to follow SceneWindowBench.Rounds by hand. The ratio
            // column is a median of ratios and need not equal ours divided by bare.
            output.WriteLine($"window frame, median ms: our renderer against a bare raylib loop replaying the same recorded draw lists, alternating in one window (ratio: median of 40 rounds' ratios)");
            output.WriteLine($"{"scene",-20} {"frames",6} {"ours",7} {"bare",7} {"ratio",6}  target (<= {SceneWindowBench.RatioTarget:F2})");
            foreach (var f in scenes)
            {
                output.WriteLine($"{f.Name,-20} {f.WindowFrames,6} {f.OursMs,7:F2} {f.BareMs,7:F2} {f.Ratio,6:F2}  {(f.WindowMeetsTarget ? "met" : "NOT MET")}");
            }
            output.WriteLine($"window: {scenes.Count(f => f.WindowMeetsTarget)} of {scenes.Count} scenes within {SceneWindowBench.RatioTarget:F2}x of bare raylib");
        }
        output.WriteLine();
        output.WriteLine("memory, MB, each scene in its own process: peak resident, and what takes it");
        output.WriteLine($"{"scene",-20} {"peak",6} {"runtime",8} {"game",6} {"(heap)",7} {"window+GL",10} {"textures",9} {"fonts",6} {"bench",6} {"other",6}");
        foreach (var f in scenes)
        {
            // Game is a difference of two resident readings. The heap column is a part of game,
            // not an addition to it, which is why Other does not subtract it.
            output.WriteLine(
                $"{f.Name,-20} {Mb(f.PeakResident),6} {Mb(f.RuntimeResident),8} {Mb(f.SceneResident - f.RuntimeResident),6} {Mb(f.ManagedHeap),7} {Mb(f.WindowResident),10} "
                + $"{Mb(f.TextureBytes),9} {Mb(f.FontAtlasBytes),6} {Mb(f.BareTextureBytes),6} {Mb(Other(f)),6}");
        }
        output.WriteLine("runtime = resident before the launch (runtime, code); game = what the launch and the scene added (heap = its live managed objects);");
        output.WriteLine("window+GL = what opening the window and its GL context added; textures and fonts = our renderer's sprite textures and font atlases");
        output.WriteLine("(a software GL keeps them in the process); bench = the bare loop's own textures, which a player's process does not have;");
        output.WriteLine("other = the rest of the peak: pictures rasterised before upload, GL draw buffers, the bench's recorded lists, heap not yet returned.");
    }

    /// <summary>
    /// SceneResident already contains the runtime, so that is not subtracted again. With a peak of
    /// 400 MB, scene 150, window 60, textures 80, fonts 10 and bare textures 30, the rest is 70.
    /// The parts are gathered separately and can add up to more than the peak, for instance when
    /// textures live outside the process; the result is then 0.
    /// </summary>
    private static long Other(SceneFigures f) =>
        Math.Max(0, f.PeakResident - f.SceneResident - f.WindowResident - f.TextureBytes - f.FontAtlasBytes - f.BareTextureBytes);

    private static string Pair(double median, double p99) => $"{median:F0}/{p99:F0}";

    /// <summary>
    /// One MB is 1024 * 1024 bytes, so 1,572,864 bytes print as "1.5", with a dot whatever the
    /// machine's culture.
    /// </summary>
    private static string Mb(long bytes) => (bytes / (1024.0 * 1024.0)).ToString("F1", System.Globalization.CultureInfo.InvariantCulture);
}
