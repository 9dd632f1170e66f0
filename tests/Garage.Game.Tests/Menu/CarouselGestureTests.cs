/*
 * Sends raw touches to the modes carousel and reads back which place is centred. AtModes launches
 * a game and opens the carousel at place 0, the test swipes or taps at screen points, and Centre
 * reads the carousel's counter once the strip has had time to settle. Cases that could choose a
 * mode wait for a screen switch as well and check which screen is showing. The caller of AtModes
 * owns the game and disposes it.
 */
using System.Numerics;
using Garage.Game.Common;
using Garage.Game.Menu.Build;
using Garage.Testing;

namespace Garage.Game.Tests.Menu;

public class CarouselGestureTests
{
    /// <summary>A point of the swipe band between the centred bubble and the next one.</summary>
    private static readonly Vector2 Gap = new(1290, MenuSteps.StripY);

    private static GameDriver AtModes()
    {
        var game = MenuGame.Launch(MenuGame.Returning());
        MenuSteps.OpenModes(game);
        return game;
    }

    private static int Centre(GameDriver game) => MenuSteps.Carousel(game, "Modes").btnCounter;

    /// <summary>
    /// The threshold itself is excluded: a drag of exactly SwipeThreshold pixels leaves place 0
    /// centred, and one pixel more moves to place 1. Dragging left, toward smaller x, brings in the
    /// next place.
    /// </summary>
    [Theory]
    [InlineData(MenuConfig.SwipeThreshold, 0)]
    [InlineData(MenuConfig.SwipeThreshold + 1, 1)]
    public void A_swipe_moves_one_place_only_beyond_the_threshold(int pixels, int centred)
    {
        using var game = AtModes();
        game.Swipe(Gap, Gap - new Vector2(pixels, 0), 10);
        game.RunFor(0.5f);
        Assert.Equal(centred, Centre(game));
    }

    /// <summary>
    /// The rows bracket the two edges of the band: one lies between y 120 and 140, the other
    /// between 740 and 760. Both ends of the drag share the same y and lie 290 pixels apart, so the
    /// height of the press alone decides the outcome.
    /// </summary>
    [Theory]
    [InlineData(120f, 0)]
    [InlineData(140f, 1)]
    [InlineData(740f, 1)]
    [InlineData(760f, 0)]
    public void Only_a_press_inside_the_band_starts_a_swipe(float y, int centred)
    {
        using var game = AtModes();
        game.Swipe(new Vector2(1290, y), new Vector2(1000, y), 10);
        game.RunFor(0.5f);
        Assert.Equal(centred, Centre(game));
    }

    [Fact]
    public void A_swipe_to_the_right_on_the_first_place_springs_back()
    {
        using var game = AtModes();
        // A drag to the right asks for the place before, which from place 0 would be -1; the
        // counter must stay in range.
        game.Swipe(Gap, Gap + new Vector2(300, 0), 10);
        game.RunFor(0.5f);
        Assert.Equal(0, Centre(game));
    }

    [Fact]
    public void A_swipe_to_the_left_on_the_last_place_springs_back()
    {
        using var game = AtModes();
        MenuSteps.SwipeTo(game, "Modes", MenuMode.Count - 1);
        game.Swipe(Gap, Gap - new Vector2(300, 0), 10);
        game.RunFor(0.5f);
        Assert.Equal(MenuMode.Count - 1, Centre(game));
    }

    [Fact]
    public void A_tap_on_the_centred_bubble_chooses_it()
    {
        using var game = AtModes();
        game.Tap("ModesBubble0");
        game.RunFor(MenuSteps.SwitchSeconds);
        Assert.True(game.IsShown("WashLevels"));
    }

    [Fact]
    public void A_touch_that_moves_too_far_is_no_tap()
    {
        using var game = AtModes();
        var bubble = game.ScreenPositionOf(game.Find("ModesBubble0"));
        // The drag is purely vertical, so it gives the strip no sideways movement, yet it starts
        // on the centred bubble, where a tap would have opened the wash levels.
        game.Swipe(bubble, bubble + new Vector2(0, 60), 6);
        game.RunFor(MenuSteps.SwitchSeconds);
        Assert.True(game.IsShown("Modes"));
        Assert.Equal(0, Centre(game));
    }

    [Fact]
    public void A_tap_on_a_side_bubble_moves_one_place_toward_it_and_chooses_nothing()
    {
        using var game = AtModes();
        game.Tap("ModesBubble1");
        game.RunFor(0.5f);
        Assert.Equal(1, Centre(game));
        // The second, longer wait would reveal a screen switch that the side tap had started,
        // which the first half second could miss.
        game.RunFor(MenuSteps.SwitchSeconds);
        Assert.True(game.IsShown("Modes"));
    }

    [Fact]
    public void After_a_swipe_that_ends_on_its_own_bubble_the_next_tap_does_not_step_back()
    {
        using var game = AtModes();
        var bubble = game.ScreenPositionOf(game.Find("ModesBubble0"));
        // The strip follows the finger, so the release can fall on the bubble that was pressed. If
        // that bubble still counted as tapped, the later touch in the gap would step back from
        // place 1 to 0.
        game.Swipe(bubble, bubble - new Vector2(120, 0), 6);
        game.RunFor(0.5f);
        Assert.Equal(1, Centre(game));
        game.TapAt(Gap);
        game.RunFor(0.5f);
        Assert.Equal(1, Centre(game));
    }

    [Fact]
    public void Pressing_next_after_a_tap_elsewhere_does_not_drag_the_strip()
    {
        using var game = AtModes();
        MenuSteps.SwipeTo(game, "Modes", 2);
        // Leaves an earlier touch point far from the next button. If the button press were
        // measured against that old point, the distance would look like a swipe and move the strip
        // off place 2.
        game.TapAt(new Vector2(400, 300));
        game.Tap("NextButton");
        game.RunFor(0.2f);
        Assert.Equal(2, Centre(game));
    }
}
