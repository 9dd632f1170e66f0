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
        withinOnePoll.Feed(Here, pressed: true, down: false, back: false);
        Assert.True(withinOnePoll.Next().Down);
        Assert.False(withinOnePoll.Next().Down);

        var acrossPolls = new PointerLatch();
        acrossPolls.Feed(Here, pressed: true, down: true, back: false);
        acrossPolls.Feed(Here, pressed: false, down: false, back: false);
        Assert.True(acrossPolls.Next().Down);
        Assert.False(acrossPolls.Next().Down);
    }

    [Fact]
    public void A_held_button_stays_down_for_every_logic_frame_until_released()
    {
        var latch = new PointerLatch();
        latch.Feed(Here, pressed: true, down: true, back: false);
        Assert.True(latch.Next().Down);
        Assert.True(latch.Next().Down);

        latch.Feed(Here + Vector2.One, pressed: false, down: false, back: false);
        var released = latch.Next();
        Assert.False(released.Down);
        Assert.Equal(Here + Vector2.One, released.Position);
    }

    [Fact]
    public void The_back_key_reaches_exactly_one_logic_frame_even_when_none_ran_in_between()
    {
        var latch = new PointerLatch();
        latch.Feed(Here, false, false, back: true);
        latch.Feed(Here, false, false, back: false);

        Assert.True(latch.Next().BackPressed);
        Assert.False(latch.Next().BackPressed);
    }
}
