/*
 * Checks that input sampled by polls survives until a logic frame reads it. Each test plays both
 * sides of a PointerLatch: Feed stands for a poll and Next for a logic frame, called in different
 * ratios. A press must reach one Next even when the button is already up, while a held button must
 * keep answering.
 */
using System.Numerics;
using Garage.Engine.Raylib.Input;

namespace Garage.Window.Tests.Input;

public class PointerLatchTests
{
    private static readonly Vector2 Here = new(100, 200);

    [Fact]
    public void A_click_that_ends_before_the_next_logic_frame_is_still_held_for_one_frame()
    {
        var withinOnePoll = new PointerLatch();
        withinOnePoll.Feed(Here, pressed: true, down: false, false, false);
        Assert.True(withinOnePoll.Next().Down);
        Assert.False(withinOnePoll.Next().Down);

        var acrossPolls = new PointerLatch();
        acrossPolls.Feed(Here, pressed: true, down: true, false, false);
        // This poll reports neither press nor hold, yet it must not erase the press that no Next
        // has read yet.
        acrossPolls.Feed(Here, pressed: false, down: false, false, false);
        Assert.True(acrossPolls.Next().Down);
        Assert.False(acrossPolls.Next().Down);
    }

    [Fact]
    public void A_held_button_stays_down_for_every_logic_frame_until_released()
    {
        var latch = new PointerLatch();
        latch.Feed(Here, pressed: true, down: true, false, false);
        Assert.True(latch.Next().Down);
        Assert.True(latch.Next().Down);

        // The shifted position tells a fresh reading from the one stored at the press.
        latch.Feed(Here + Vector2.One, pressed: false, down: false, false, false);
        var released = latch.Next();
        Assert.False(released.Down);
        Assert.Equal(Here + Vector2.One, released.Position);
    }

    [Fact]
    public void The_back_key_is_down_while_held_and_a_quick_tap_still_reaches_one_logic_frame()
    {
        var latch = new PointerLatch();
        latch.Feed(Here, false, false, backPressed: true, backDown: false);
        latch.Feed(Here, false, false, backPressed: false, backDown: false);
        Assert.True(latch.Next().BackPressed);
        Assert.False(latch.Next().BackPressed);

        latch.Feed(Here, false, false, backPressed: true, backDown: true);
        // Two reads after one poll show that BackPressed follows the held key, not just the moment
        // it goes down.
        Assert.True(latch.Next().BackPressed);
        Assert.True(latch.Next().BackPressed);
        latch.Feed(Here, false, false, backPressed: false, backDown: false);
        Assert.False(latch.Next().BackPressed);
    }
}
