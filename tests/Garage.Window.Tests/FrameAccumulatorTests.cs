/*
 * Checks how elapsed seconds are turned into a number of logic frames at 60 per second, including
 * uneven timing, a faster display and stalls. Time carries over between Advance calls, so each
 * test starts with a new accumulator.
 */
using Garage.Engine.Raylib;

namespace Garage.Window.Tests;

public class FrameAccumulatorTests
{
    [Fact]
    public void A_steady_60_hz_with_jitter_runs_one_logic_frame_per_drawn_frame()
    {
        var frames = new FrameAccumulator();
        double[] jitter = [0.0159, 0.0174, 0.0166, 0.0162, 0.0171, 0.0167];

        foreach (var elapsed in jitter.Concat(jitter).Concat(jitter))
        {
            // 0.0159 is shorter than a sixtieth (0.01667) yet must give a frame, and 0.0174 must
            // not give two.
            Assert.Equal(1, frames.Advance(elapsed));
        }
    }

    [Fact]
    public void A_120_hz_window_runs_logic_every_other_drawn_frame()
    {
        var frames = new FrameAccumulator();
        var total = 0;
        for (var i = 0; i < 120; i++)
        {
            total += frames.Advance(1.0 / 120.0);
        }
        // The calls add up to one second, so 60 frames are due, with one either way for rounding.
        Assert.InRange(total, 59, 61);
    }

    [Fact]
    public void A_long_stall_catches_up_at_most_five_frames_and_drops_the_rest()
    {
        var frames = new FrameAccumulator();

        Assert.Equal(FrameAccumulator.MaxFramesPerUpdate, frames.Advance(1.0));
        // A single frame here shows that the rest of the stalled second was dropped.
        Assert.Equal(1, frames.Advance(1.0 / 60.0));
    }

    [Fact]
    public void A_short_stall_is_paid_back_in_full()
    {
        var frames = new FrameAccumulator();

        Assert.Equal(3, frames.Advance(3.0 / 60.0));
        // Three sixtieths were used up exactly, so one more millisecond is not enough for a frame.
        Assert.Equal(0, frames.Advance(0.001));
    }
}
