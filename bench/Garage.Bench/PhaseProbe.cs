/*
 * Drives the engine's systems one by one in place of a whole engine step, and charges the time and
 * bytes of each to a numbered slot. Run warms a busy scene up with ordinary steps and then hands
 * the engine to SplitStep. There the local function Lap closes one slot and opens the next, so the
 * calls between two laps make up a phase. Totals gather over all frames, while a second byte array
 * holds the current frame only.
 */
using System.Diagnostics;
using Garage.Engine;

namespace Garage.Bench;

/// <summary>Splits the logic frame of the busy scene by engine system (mean microseconds each).</summary>
internal static class PhaseProbe
{
    internal static void SplitStep(GameEngine engine, TextWriter output, int frames, bool eachAllocatingFrame = false)
    {
        // The position of a name is the slot number given to Lap below, so a phase added or moved
        // needs both changed together.
        var names = new[] { "input", "physics", "pointer", "start+update", "timed calls", "routines", "animation", "tweens", "ui late", "destroys+loads", "audio+commit" };
        var sums = new double[names.Length];
        var bytes = new long[names.Length];
        var frameBytes = new long[names.Length];
        for (var f = 0; f < frames; f++)
        {
            // The clock advances before the first readings, so its cost is in no slot, and the
            // physics step then reads this frame's DeltaTime.
            engine.Clock.Advance();
            var t = Stopwatch.GetTimestamp();
            var b = GC.GetAllocatedBytesForCurrentThread();
            engine.Input.BeginFrame();
            Lap(ref t, ref b, 0);
            engine.Physics.Step(engine.Clock.DeltaTime);
            Lap(ref t, ref b, 1);
            engine.Pointer.Dispatch();
            Lap(ref t, ref b, 2);
            engine.Lifecycle.StartPass();
            engine.Lifecycle.UpdatePass();
            Lap(ref t, ref b, 3);
            engine.TimedCalls.RunDue();
            Lap(ref t, ref b, 4);
            engine.Routines.RunDue();
            Lap(ref t, ref b, 5);
            engine.Animations.Advance();
            Lap(ref t, ref b, 6);
            engine.Tweens.Advance();
            Lap(ref t, ref b, 7);
            engine.Ui.LateUpdate();
            Lap(ref t, ref b, 8);
            engine.Lifecycle.FlushDestroys();
            engine.Scenes.CompleteDue();
            Lap(ref t, ref b, 9);
            engine.Audio.Update();
            Lap(ref t, ref b, 10);
            // Names only the phases that allocated in this frame. The text built here is charged
            // to no slot, because the next frame takes fresh readings first.
            if (eachAllocatingFrame && frameBytes.Any(x => x > 0))
            {
                output.WriteLine($"  frame {engine.Clock.Frame} at {engine.Clock.RealTime:F2} s: " + string.Join(", ", names.Select((n, i) => (n, i)).Where(p => frameBytes[p.i] > 0).Select(p => $"{p.n} {frameBytes[p.i]} B")));
            }
            Array.Clear(frameBytes);
        }
        // Times are fractional means, but bytes use integer division: 900 B over 600 frames prints
        // as 1 B. A frame count of zero would throw here.
        output.WriteLine(string.Join(", ", names.Select((n, i) => $"{n} {sums[i] / frames:F1} us {bytes[i] / frames} B")));

        // Adds what passed since the last lap to the slot, then moves both marks on through the
        // ref parameters.
        void Lap(ref long t, ref long b, int slot)
        {
            var nowBytes = GC.GetAllocatedBytesForCurrentThread();
            var now = Stopwatch.GetTimestamp();
            sums[slot] += Stopwatch.GetElapsedTime(t, now).TotalMicroseconds;
            bytes[slot] += nowBytes - b;
            frameBytes[slot] += nowBytes - b;
            t = now;
            b = GC.GetAllocatedBytesForCurrentThread();
        }
    }

    public static void Run(TextWriter output, int objects = 2000, int frames = 600)
    {
        using var engine = new GameEngine(new EngineOptions { Seed = 1 });
        BusyScene.Populate(objects);
        for (var i = 0; i < 600; i++)
        {
            engine.Step();
        }
        SplitStep(engine, output, frames);
    }
}
