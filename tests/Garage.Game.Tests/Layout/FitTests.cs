/*
 * Measures screen rectangles of the running game to check that panels contain their parts and that
 * neighbours do not overlap. RectOf turns a name, object or transform into a rectangle;
 * AssertInside and AssertApart compare two named objects, while Apart gives a plain answer for
 * transforms already in hand. The tests launch the menu or a repair shop, wait until the screen in
 * question has come up, and only then measure. Rectangles are read afresh after a panel opens or a
 * list scrolls, since an earlier one would describe the old place.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using Garage.Game.Menu.Build;
using Garage.Game.Repair;
using Garage.Game.Tests.Menu;
using Garage.Game.Tests.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Layout;

/// <summary>What a panel holds sits inside it with room to spare, and nothing it holds lies on top of anything else.</summary>
public sealed class FitTests
{
    /// <summary>
    /// An object without a screen rectangle throws with its name, so a layout mistake is not
    /// mistaken for an empty rectangle that fits anywhere.
    /// </summary>
    private static ScreenRect RectOf(GameDriver game, GameObject target) =>
        target.transform.TryGetScreenRect(out var rect) ? rect : throw new InvalidOperationException(target.name + " has no screen rect");

    private static ScreenRect RectOf(GameDriver game, string name) => RectOf(game, game.FindAny(name));

    /// <summary>
    /// The margin applies on all four sides and an exact fit passes: with an outer span of 100 to
    /// 500 and a margin of 20, the inner one may run from 120 to 480.
    /// </summary>
    private static void AssertInside(GameDriver game, string inner, string outer, float margin)
    {
        var a = RectOf(game, inner);
        var b = RectOf(game, outer);
        Assert.True(a.X >= b.X + margin && a.XMax <= b.XMax - margin && a.Y >= b.Y + margin && a.YMax <= b.YMax - margin,
            $"{inner} {a} is not {margin} inside {outer} {b}");
    }

    private static void AssertApart(GameDriver game, string first, string second)
    {
        // An intersection of zero or negative width or height counts as apart, so two parts that
        // merely share an edge pass.
        var overlap = RectOf(game, first).Intersect(RectOf(game, second));
        Assert.True(overlap.Width <= 0f || overlap.Height <= 0f, $"{first} and {second} overlap by {overlap}");
    }

    [Fact]
    public void The_level_complete_totals_the_multipliers_and_next_stand_apart_inside_the_window()
    {
        using var game = RepairLaunch.Start();
        game.EnterShop(RepairStations.Tyre);
        game.ToPlay();
        game.FinishAllTasks();
        game.RunUntil(() => game.IsActive("NextButton"), 30f, "the level-complete panel");
        var window = "LevelCompletePanel/Window";
        foreach (var part in (string[])["TotalCoinIcon", "TotalCoins", "TotalStarIcon", "TotalPoints", "Multiplier2", "Multiplier4", "Multiplier6", "NextButton"])
        {
            AssertInside(game, part, window, 20f);
        }
        // Four totals against five neighbours make twenty pairs; the loop after this one adds the
        // three multipliers against Next.
        foreach (var total in (string[])["TotalCoinIcon", "TotalCoins", "TotalStarIcon", "TotalPoints"])
        {
            foreach (var button in (string[])["Multiplier2", "Multiplier4", "Multiplier6", "NextButton", "LevelCompleteRows"])
            {
                AssertApart(game, total, button);
            }
        }
        foreach (var button in (string[])["Multiplier2", "Multiplier4", "Multiplier6"])
        {
            AssertApart(game, button, "NextButton");
        }
    }

    [Fact]
    public void The_start_up_bonus_keeps_claim_clear_of_its_window_edge()
    {
        // Launched without saved keys, the menu opens on the start-up bonus, which the next line
        // confirms before anything is measured.
        using var game = MenuGame.Launch();
        Assert.True(game.IsShown("StartUpBonusPanel"));
        game.RunFor(1f);
        AssertInside(game, "ClaimBonusButton", "StartUpBonusPanelWindow", 40f);
        AssertApart(game, "ClaimBonusButton", "StartUpBonusText");
        AssertApart(game, "StartUpBonusBox", "StartUpBonusText");
    }

    /// <summary>The caption of every bubble shown lies inside the bubble's round face, away from the rim.</summary>
    private static void AssertCaptionsInsideTheirBubbles(GameDriver game, string carousel, string caption, int count)
    {
        for (var k = 0; k < count; k++)
        {
            var bubble = game.FindAny(carousel + "Bubble" + k);
            // Bubbles that are not on show are skipped, so a call covers just those visible at the
            // carousel's present place.
            if (!game.IsShown(bubble))
            {
                continue;
            }
            var face = RectOf(game, bubble);
            // The rim takes the outer 30 of the bubble's 190 design pixels of radius, at any scale.
            var radius = face.Width / 2f * (160f / 190f);
            // The allowed radius scales with the bubble: a face 380 wide gives 190 × 160/190 =
            // 160, and one 190 wide gives 80.
            var text = RectOf(game, game.FindAny(caption + k));
            // Testing the four corners is enough: a circle is convex, so a rectangle whose corners
            // are within it lies within it entirely.
            foreach (var corner in (Vector2[])[new(text.X, text.Y), new(text.XMax, text.Y), new(text.X, text.YMax), new(text.XMax, text.YMax)])
            {
                Assert.True(Vector2.Distance(corner, face.Center) <= radius, $"{caption}{k} {text} reaches the rim of {carousel}Bubble{k} {face} at {corner}");
            }
        }
    }

    [Fact]
    public void Bubble_names_fit_their_round_bubbles_and_a_locked_mode_shows_its_name_over_the_lock()
    {
        using var game = MenuGame.Launch(new Dictionary<string, object> { [MenuKeys.Bonus] = 1, [MenuKeys.Diamond] = 1000, [ShellKeys.Warning] = 1 });
        MenuSteps.OpenModes(game);
        // Stopping at each place in turn brings every mode's bubble into view at some point, and
        // whatever else is visible there is measured as well.
        for (var place = 0; place < MenuMode.Count; place++)
        {
            MenuSteps.SwipeTo(game, "Modes", place);
            AssertCaptionsInsideTheirBubbles(game, "Modes", "ModeName", MenuMode.Count);
        }
        // The loop ended on the last mode, so the carousel goes back to place 1, the locked mode
        // examined below.
        MenuSteps.SwipeTo(game, "Modes", 1);
        var commands = game.Shown().Commands.ToArray();
        // Gives the position of the first draw command that came from an object of this name, or
        // -1 if there is none.
        int Drawn(string name) => Array.FindIndex(commands, c => c.Source is { } source && source.name == name);
        Assert.True(game.IsShown("ModeLock1"));
        // Later commands paint over earlier ones, so the higher index is the one on top. A name
        // that was not drawn at all gives -1 and fails.
        Assert.True(Drawn("ModeName1") > Drawn("ModeLock1"), "the locked mode's name is drawn under its lock");

        // The car bubbles are checked in a second launch with a returning player's keys.
        using var cars = MenuGame.Launch(MenuGame.Returning());
        MenuSteps.OpenCars(cars);
        AssertCaptionsInsideTheirBubbles(cars, "Cars", "CarName", MenuKeys.Cars);
        var car = cars.FindAny("CarsArt0").transform;
        foreach (var part in (string[])["Door", "RearWheel", "FrontWheel"])
        {
            Assert.True(car.Find(part) is { } found && cars.IsShown(found.gameObject), "the first car bubble's car has no " + part);
        }
    }

    private static ScreenRect RectOf(Transform target) =>
        target.TryGetScreenRect(out var rect) ? rect : throw new InvalidOperationException(target.gameObject.name + " has no screen rect");

    /// <summary>
    /// The same rule as AssertApart, but returned as a bool so that callers can word their own
    /// failure message.
    /// </summary>
    private static bool Apart(ScreenRect a, ScreenRect b)
    {
        var overlap = a.Intersect(b);
        return overlap.Width <= 0f || overlap.Height <= 0f;
    }

    [Fact]
    public void In_play_every_task_row_shows_with_its_tick_beside_the_label_and_the_tool_panel_covers_nothing()
    {
        using var game = RepairLaunch.Start(RepairGame.AllOpen());
        game.EnterShop(RepairStations.Electrician);
        game.ToPlay();
        var hub = game.Hub();
        var panel = RepairStations.All[RepairStations.Electrician].TaskPanel;
        var list = hub.taskPanelData[panel].taskPanelData!.transform;
        // The scroll area's rectangle is taken once, because the rows move inside it while the
        // area itself stays put.
        var viewport = RectOf(list.Find("Scroll")!);
        var rows = list.Find("Scroll/Content")!;
        Assert.True(rows.childCount >= 4);
        for (var row = 0; row < rows.childCount; row++)
        {
            // The list glides to the task in hand, so each row comes fully into view in its turn.
            hub.PlaceTaskTick(panel, row);
            game.RunFor(2f);
            var line = rows.GetChild(row);
            var box = RectOf(line);
            // Half a unit of slack at both ends absorbs small rounding; only the vertical extent
            // matters in a list that scrolls up and down.
            Assert.True(box.Y >= viewport.Y - 0.5f && box.YMax <= viewport.YMax + 0.5f, $"task row {row} {box} is cut off by the list {viewport}");
            Assert.True(Apart(RectOf(line.Find("Text")!), RectOf(line.Find("TickBox")!)), $"task row {row}'s tick box lies on its label");
            foreach (var button in (string[])["BulbButtonR", "BulbButtonL"])
            {
                Assert.True(Apart(RectOf(line), RectOf(game.FindAny(button).transform)), $"task row {row} lies under {button}");
            }
        }

        // The tool panel is opened only after the rows are checked, and must stay within the 1920
        // by 1080 screen and clear of the controls and the list.
        hub.OpenExtensionPanel(panel, 1);
        game.RunFor(1f);
        var side = hub.taskPanelData[panel].taskExtensions[1]!.transform;
        var sideBox = RectOf(side);
        Assert.True(sideBox.X >= 0f && sideBox.XMax <= 1920f && sideBox.Y >= 0f && sideBox.YMax <= 1080f, $"the tool panel {sideBox} leaves the screen");
        foreach (var other in (string[])["BulbButtonR", "BulbButtonL", "PauseButton", "ScreenMechanicHolder"])
        {
            Assert.True(Apart(sideBox, RectOf(game.FindAny(other).transform)), $"the tool panel lies over {other}");
        }
        Assert.True(Apart(sideBox, RectOf(list)), "the tool panel lies over the task list");

        // Closed again before the tasks are finished, so the last assertion can show that the
        // panel does not come back with the celebration.
        hub.CloseExtensionPanel(panel, 1);
        game.RunFor(1f);
        game.FinishAllTasks();
        game.RunUntil(() => game.IsActive("EndCharacters"), 5f, "the celebration");
        game.RunFor(1f);
        Assert.False(game.IsShown(side.gameObject), "the tool panel stays over the celebration");
    }

    [Fact]
    public void The_job_list_of_the_conversation_shows_every_job_of_the_task_panel_from_the_first()
    {
        using var game = RepairLaunch.Start();
        game.EnterShop(RepairStations.Tyre);
        game.ToTaskPerformPanel();
        game.RunFor(1f);
        var viewport = RectOf(game.Find("TaskPerformScroll").transform);
        // Inactive rows are left out, so the comparison with the shop's task count also catches a
        // job that is missing or one too many.
        var rows = game.Find("TaskRows").transform.Children.Where(row => row.gameObject.activeSelf).ToArray();
        var tasks = game.Hub().taskPanelData[RepairStations.All[RepairStations.Tyre].TaskPanel].taskImgs.Count;
        Assert.Equal(tasks, rows.Length);
        foreach (var row in rows)
        {
            var box = RectOf(row);
            // No scrolling is done here, unlike in the task panel test: all the jobs must fit the
            // list as it first appears.
            Assert.True(box.Y >= viewport.Y - 0.5f && box.YMax <= viewport.YMax + 0.5f, $"a job row {box} is cut off by the list {viewport}");
        }
    }

    [Fact]
    public void The_daily_cards_keep_their_coins_inside_the_card()
    {
        // The first start is set ten days before MenuGame.Start, not before today, so the
        // calendar's state does not depend on the day the test runs.
        var saved = new Dictionary<string, object>(MenuGame.Returning())
        {
            [DailyBonusKeys.Woken] = 1,
            [DailyBonusKeys.FirstStartStored] = 1,
            [DailyBonusKeys.FirstStart] = DateText.Write(MenuGame.Start.AddDays(-10)),
        };
        using var game = MenuGame.Launch(saved);
        game.RunUntil(() => game.IsShown("DailyWindow"), 5f, "the daily calendar");
        game.RunFor(1f);
        var cards = game.Find("DailyDayGroup").transform.Children.Where(card => game.IsShown(card.gameObject)).ToArray();
        // Without this, a calendar that showed no cards would pass the loop below unchecked.
        Assert.NotEmpty(cards);
        foreach (var card in cards)
        {
            var box = RectOf(card);
            // The coins must keep 8% of the card's size from its left, right and low-Y edges: 16
            // units for a card 200 wide.
            var coins = RectOf(card.Find("DailyDayCoins")!);
            // The card's rim is about a twelfth of its size on every side.
            Assert.True(coins.Y >= box.Y + (box.Height * 0.08f) && coins.X >= box.X + (box.Width * 0.08f) && coins.XMax <= box.XMax - (box.Width * 0.08f),
                $"a daily card's coins {coins} sit on its edge {box}");
        }
    }

    [Fact]
    public void An_owned_outfit_shows_yours_inside_its_card_clear_of_the_picture()
    {
        // Outfits 2 and 3 of the first mechanic are saved as owned, which puts the owned label on
        // their cards; starting in the shop's scene skips the menu.
        var saved = new Dictionary<string, object>(MenuGame.Returning()) { [MechanicKeys.Outfit(1, 2)] = 1, [MechanicKeys.Outfit(1, 3)] = 1 };
        using var game = MenuGame.Launch(saved, scene: SceneNames.MechanicShop);
        game.Tap("MechanicNext1");
        game.RunFor(1f);
        foreach (var outfit in (int[])[2, 3])
        {
            Assert.True(game.IsShown($"OutfitOwned1_{outfit}"));
            AssertInside(game, $"OutfitOwned1_{outfit}", $"OutfitButton1_{outfit}", 15f);
            AssertApart(game, $"OutfitOwned1_{outfit}", $"OutfitPicture1_{outfit}");
        }
    }

    [Fact]
    public void The_conversation_bubbles_leave_the_shop_name_readable()
    {
        using var game = RepairLaunch.Start();
        game.EnterShop(RepairStations.Tyre);
        game.ToConversation();
        // The wait ends when either speaker's bubble shows, whichever talks first, yet both
        // bubbles are measured against the name below.
        game.RunUntil(() => game.IsShown("OwnerBubble") || game.IsShown("CustomerBubble"), 10f, "a speech bubble");
        var name = game.Hub().levelsUI[RepairStations.Tyre]!.transform;
        Assert.True(game.IsShown(name.gameObject));
        foreach (var bubble in (string[])["OwnerBubble", "CustomerBubble"])
        {
            Assert.True(Apart(RectOf(game.FindAny(bubble).transform), RectOf(name)), $"{bubble} lies over the shop's name");
        }
    }
}
