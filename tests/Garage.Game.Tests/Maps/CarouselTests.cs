/*
 * Drives the carousel with simulated swipes and taps and reads back its page counter, focused
 * page, position and verdict text. Pager builds a small scene holding five pages and a label for
 * the verdict, so the gesture rules can be tested without a map. The last two tests use the real
 * carousel on car 1's map, where the saved keys decide whether a tapped page enters its shop.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Scenes;
using Garage.Engine.UI;
using Garage.Game.Maps;
using Garage.Game.Repair.Build;
using Garage.Game.Tests.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Maps;

/// <summary>The swipe carousel's gestures, played on a stand-alone pager of five pages and on car 1's chain carousel.</summary>
public sealed class CarouselTests
{
    private const string Fixture = "CarouselFixture";

    private static GameDriver Pager(int screenHeight = 1080)
    {
        void Build(Scene scene)
        {
            new GameObject("Main Camera").AddComponent<Camera>();
            var canvas = RepairUi.Canvas("Canvas", 0);
            var pager = RepairUi.Fill("Pager", canvas).gameObject.AddComponent<ScrollView>();
            // The height is handed in before the pages are built; the tap radius is worked out
            // from it.
            pager.screenHeight = screenHeight;
            var pages = Enumerable.Range(0, 5).Select(k => ("map.shop.1", $"Page {k}")).ToList();
            Game.Maps.Build.CarouselBuilder.Pages(pager, pager.transform, pages);
            pager.debugTxt = RepairUi.Label("Verdict", canvas, 0f, 450f, 600f, 100f, "");
        }
        var game = RepairLaunch.StartIn(Fixture, Build);
        game.Step();
        return game;
    }

    private static ScrollView View(GameDriver game) => game.Get<ScrollView>("Pager");

    /// <summary>
    /// The rows bracket the limits: starts at y 140 and 850 flip a page while 120 and 870 do not,
    /// though the verdict is still given. A drag of 25 is a tap and one of 35 flips, while 700
    /// still moves a single page. The right swipe stays on page 0, as there is nothing before it.
    /// </summary>
    public static TheoryData<float, float, float, int, string> Swipes => new()
    {
        // start y, start x, end x, focused page after, verdict
        { 540f, 1200f, 1000f, 1, "Left Swipe" },
        { 540f, 1200f, 500f, 1, "Left Swipe" },
        { 540f, 1000f, 1200f, 0, "Right Swipe" },
        { 140f, 1200f, 1000f, 1, "Left Swipe" },
        { 120f, 1200f, 1000f, 0, "Left Swipe" },
        { 850f, 1200f, 1000f, 1, "Left Swipe" },
        { 870f, 1200f, 1000f, 0, "Left Swipe" },
        { 540f, 1200f, 1175f, 0, "Tap" },
        { 540f, 1200f, 1165f, 1, "" },
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_drag_in_the_band_past_the_threshold_flips_exactly_one_page(float y, float fromX, float toX, int focused, string verdict)
    {
        using var game = Pager();
        game.Swipe(new Vector2(fromX, y), new Vector2(toX, y));
        game.RunFor(0.5f);
        var view = View(game);
        Assert.Equal(focused, view.counter);
        Assert.Equal(focused, view.FocusedPage);
        // An empty verdict in the table means the text is not checked for that row.
        if (verdict.Length > 0)
        {
            Assert.Equal(verdict, view.debugTxt!.text);
        }
        // The strip moves left by one page width plus one gap per page, so page 1 rests at minus
        // one such step, give or take 1.
        Assert.Equal(-(view.wide + view.spaceBetweenProfileImages) * focused, view.screenPosition, 1f);
    }

    [Theory]
    [InlineData(1080, "Tap")]
    [InlineData(720, "")]
    public void The_tap_radius_is_five_percent_of_the_screen_height(int height, string verdict)
    {
        using var game = Pager(height);
        // The drag is 45 long: inside the radius of 54 for a height of 1080, outside the 36 for
        // 720.
        game.Swipe(new Vector2(960f, 400f), new Vector2(960f, 445f));
        game.Step();
        Assert.Equal(verdict, View(game).debugTxt!.text);
    }

    [Fact]
    public void The_first_and_last_pages_spring_back_from_a_swipe_past_them()
    {
        using var game = Pager();
        var view = View(game);
        game.Swipe(new Vector2(900f, 540f), new Vector2(1300f, 540f));
        game.RunFor(0.5f);
        Assert.Equal(0, view.counter);
        Assert.Equal(0, view.FocusedPage);
        // Four swipes reach the last page; the two more push past it and must leave the counter at
        // 4.
        for (var swipe = 0; swipe < 6; swipe++)
        {
            game.Swipe(new Vector2(1300f, 540f), new Vector2(900f, 540f));
            game.RunFor(0.5f);
        }
        Assert.Equal(4, view.counter);
        Assert.Equal(4, view.FocusedPage);
        Assert.Equal(-(view.wide + view.spaceBetweenProfileImages) * 4, view.screenPosition, 1f);
    }

    [Fact]
    public void A_page_button_scrolls_one_page_a_frame_to_its_page()
    {
        using var game = Pager();
        var view = View(game);
        view.GoToDesiredPos(3);
        // A press that moves only 2 units is far inside the tap radius, so it cannot flip a page
        // itself. The six frames then leave room for three pages at one per frame.
        game.Swipe(new Vector2(960f, 300f), new Vector2(960f, 302f));
        game.Step(6);
        Assert.Equal(3, view.counter);
        Assert.False(view.goToDesiredPos);
    }

    [Fact]
    public void Car_1s_chain_carousel_jumps_to_the_next_shop_and_enters_it_only_when_its_page_is_tapped()
    {
        // Despite its name, PaintShop_B_Locked set to 1 is what lets the shop be entered; the next
        // test leaves it out and the same tap does nothing.
        using var game = MapGame.Car1(new() { ["L6"] = 1, ["PaintShop_B_Locked"] = 1 });
        game.RunFor(1.2f);
        game.Tap("ShopsButton");
        game.RunFor(1f);
        var carousel = game.Get<CreateProfile>("ChainCarousel");
        Assert.Equal(3, carousel.counter);
        // Arriving at the page must not enter the shop by itself; only the tap that follows may.
        Assert.False(game.Map1().HasEntered);
        game.Tap(game.FindAny("ChainCarousel/cartoonWindow/Page3"));
        game.Step(3);
        Assert.True(game.Map1().HasEntered);
        Assert.Equal(Game.Repair.RepairStations.Paint, game.Hub().currentLevelNo);
    }

    [Fact]
    public void A_locked_shops_page_does_nothing()
    {
        using var game = MapGame.Car1(new() { ["L6"] = 1 });
        game.RunFor(1.2f);
        game.Tap("ShopsButton");
        game.RunFor(1f);
        game.Tap(game.FindAny("ChainCarousel/cartoonWindow/Page3"));
        game.Step(3);
        Assert.False(game.Map1().HasEntered);
    }
}
