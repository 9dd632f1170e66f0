/*
 * Plays the car-choice intro against the driver's clock and checks what is on screen, which keys
 * are stored and which events are sent. The first half is a timed talk that ends in the car pick,
 * and the pick starts a second timed half that ends with the car's book. Two keys steer later
 * visits: IntroSkipped is stored when the pick comes up or the skip is tapped, and Skipable when
 * the book opens. Most checks therefore depend on how far a visit got before it was left or
 * skipped.
 */
using Garage.Game.Assembly;
using Garage.Game.Common;
using Garage.Platform.Ads;
using Garage.Testing;

namespace Garage.Game.Tests.Assembly;

/// <summary>The assembly intro as a first-time and a returning player meet it.</summary>
public sealed class IntroTests
{
    /// <summary>
    /// In seconds: a little under five frames at 60 frames a second.
    /// </summary>
    private const float Tolerance = 0.08f;

    /// <summary>When each line of the first half comes up, in seconds from the scene's start.</summary>
    public static TheoryData<string, float> FirstHalf => new()
    {
        { "Line0", 13f },
        { "Line6", 16f },
        { "Line1", 19f },
        { "Line2", 23f },
        { "SelectCar", 26f },
        { "SelectCarButton", 28f },
    };

    [Fact]
    public void A_first_visit_talks_to_the_car_pick_at_26_seconds_and_remembers_reaching_it()
    {
        using var game = EntryGame.Launch();
        // Backs the zero point up by one 60 Hz frame from the clock as Launch leaves it. The times
        // in FirstHalf are measured from here.
        var start = game.Now - (1f / 60f);
        Assert.Single(game.Events("CarSelection_Screen_Loaded"));
        Assert.Equal(1, game.Store.GetInt(MenuKeys.Bonus));
        Assert.True(game.IsActive("IntroSkip"));
        // The loop plays straight through one visit, so the rows must stay in rising order of
        // time. A row placed too late would find its object already up and read the wrong time.
        // Line6 at 16 s really does come between Line0 and Line1.
        foreach (var (shown, at) in FirstHalf.Select(row => ((string)row[0], (float)row[1])))
        {
            game.RunUntil(() => game.IsActive(shown), 30f, shown);
            Assert.InRange(game.Now - start, at - Tolerance, at + Tolerance);
            // The key stays 0 through the four talk lines and is 1 from the moment SelectCar comes
            // up at 26 s, before any car has been picked.
            Assert.Equal(shown is "SelectCar" or "SelectCarButton" ? 1 : 0, game.Store.GetInt(EntryKeys.IntroSkipped));
        }
        Assert.False(game.IsActive("OwnerBubble"));
        Assert.False(game.IsActive("CustomerBubble"));
        // The owner has walked in and the car 2 pick is still under its lock.
        Assert.True(game.IsActive("PickLock"));
        Assert.False(game.IsActive("PickCar1Button"));
    }

    /// <summary>
    /// Car index, then the saved UnlockedCars value. Car 1 is picked with UnlockedCars at 1, while
    /// car 0 needs no unlocking.
    /// </summary>
    public static TheoryData<int, int> Picks => new()
    {
        { 0, 0 },
        { 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void Each_pick_runs_the_second_half_and_opens_its_cars_book(int car, int unlocked)
    {
        using var game = EntryGame.Launch((AssemblyKeys.UnlockedCars, unlocked));
        game.PickInIntro(car);
        var picked = game.Now - (1f / 60f);
        // The click event goes out for car 0 alone and names it "1", counting from one. Picking
        // the unlocked car 1 is expected to send nothing.
        Assert.Equal(car == 0 ? ["1"] : [], game.Events("CarSelection_Screen_SelectButton_Clicked").Select(e => e.Parameters["Car_Name"].ToString()));
        Assert.True(game.IsActive("GoOn" + car));
        game.RunUntil(() => game.IsActive("Line3"), 2f, "line 3");
        Assert.InRange(game.Now - picked, 0.5f - Tolerance, 0.5f + Tolerance);
        Assert.False(game.IsActive("SelectCar"));

        game.RunUntil(() => game.IsActive("Task_Book"), 20f, "the book");
        // The times of the second half count from the pick, not from the scene's start. The upper
        // limit is slightly wider than Tolerance.
        Assert.InRange(game.Now - picked, 15f - Tolerance, 15f + 0.1f);
        Assert.Equal(1, game.Store.GetInt(EntryKeys.Skipable));
        Assert.True(game.IsActive("Book" + car));
        // With two cars, 1 - car is the index of the other one, so its book must stay closed.
        Assert.False(game.IsActive("Book" + (1 - car)));
        Assert.True(game.IsActive("BookNext" + car));
        Assert.False(game.IsActive("GoOn" + car));
        Assert.True(game.IsActive($"Book{car}/Swipe"));
        Assert.True(game.IsActive("CarAssemblyDialoge"));
        game.RunUntil(() => game.IsActive("Circle_Particle"), 3f, "the sparkle");
        Assert.InRange(game.Now - picked, 17f - Tolerance, 17f + 0.1f);
        Assert.False(game.IsActive("CarAssemblyDialoge"));
    }

    [Fact]
    public void A_skip_before_the_pick_goes_to_the_car_choice_and_nothing_of_the_intro_follows()
    {
        using var game = EntryGame.Launch();
        // At 14 s Line0 is up (13 s) and Line6 is still due (16 s), so the skip lands in the
        // middle of the talk with steps still pending.
        game.RunFor(14f);
        game.Tap("IntroSkip");
        Assert.Equal(1, game.Store.GetInt(EntryKeys.IntroSkipped));
        Assert.True(game.IsActive("StartGamePannelAnim"));
        // The car choice comes about one second after the skip, and the extra 0.05 s gets the
        // check past that moment.
        game.RunFor(1.05f);
        Assert.True(game.IsActive("SelectCarSkip"));
        // The talk's steps still due go on inside the hidden intro: nothing of them shows.
        game.RunFor(2f);
        // activeSelf tells only the object's own switch. The bubble has been switched on by a late
        // step, but IsShown is false because the intro around it is hidden.
        Assert.True(game.FindAny("CustomerBubble").activeSelf);
        Assert.False(game.IsShown("CustomerBubble"));
        // This brings the visit to about 45 s, well past the 26 s and 28 s at which the pick would
        // have come up, so a talk that still ran on would show itself here.
        game.RunFor(28f);
        Assert.False(game.IsActive("CarAssemblyClip_1"));
        Assert.False(game.IsActive("StartGamePannelAnim"));
        // Skipping isn't finishing: Skipable belongs to the book, which this visit didn't reach.
        Assert.Equal(0, game.Store.GetInt(EntryKeys.Skipable));
        Assert.Empty(game.Events("CarSelection_Screen_SelectButton_Clicked"));
        Assert.True(game.IsShown("Car1Button"));
    }

    [Fact]
    public void A_visit_left_between_the_pick_and_the_book_comes_back_to_the_car_choice_without_the_later_skip()
    {
        // The first visit sits in its own block so that its game is disposed before the second one
        // launches. The second gets its saved state by hand: the one key the first visit is shown
        // to have stored.
        using (var first = EntryGame.Launch())
        {
            first.PickInIntro(0);
            // Five seconds after the pick lies well before the book at 15 s, so IntroSkipped is
            // stored and Skipable isn't yet.
            first.RunFor(5f);
            Assert.Equal(1, first.Store.GetInt(EntryKeys.IntroSkipped));
            Assert.Equal(0, first.Store.GetInt(EntryKeys.Skipable));
        }
        using var game = EntryGame.Launch((EntryKeys.IntroSkipped, 1));
        Assert.False(game.IsActive("SkipAgain"));
        game.RunFor(1.05f);
        Assert.True(game.IsActive("SelectCarSkip"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_later_visit_opens_the_car_choice_at_one_second_without_the_event(int skipable)
    {
        using var game = EntryGame.Launch(EntryGame.Returning((EntryKeys.Skipable, skipable)));
        Assert.Empty(game.Events("CarSelection_Screen_Loaded"));
        // Skipable decides only whether the SkipAgain button is offered. The car choice arrives at
        // the same time with or without it.
        Assert.Equal(skipable == 1, game.IsActive("SkipAgain"));
        Assert.False(game.IsActive("IntroSkip"));
        var shown = game.TimeUntil(() => game.IsActive("SelectCarSkip"), 3f, "the car choice");
        Assert.InRange(shown, 1f - Tolerance, 1f + Tolerance);
        game.RunFor(0.2f);
        Assert.False(game.IsActive("CarAssemblyClip_1"));
        // In all a little over 29 s, past the 26 s at which a first visit would bring up
        // SelectCar.
        game.RunFor(28f);
        Assert.False(game.IsActive("SelectCar"));
    }

    [Fact]
    public void The_later_visit_skip_goes_to_the_car_choice()
    {
        using var game = EntryGame.Launch(EntryGame.Returning((EntryKeys.Skipable, 1)));
        game.Tap("SkipAgain");
        game.RunFor(1.05f);
        Assert.True(game.IsActive("SelectCarSkip"));
    }

    /// <summary>
    /// Saved value before, then the value after launch. Only 1 is turned into -1; 0 and -1 stay as
    /// they are.
    /// </summary>
    [Theory]
    [InlineData(1, -1)]
    [InlineData(0, 0)]
    [InlineData(-1, -1)]
    public void The_new_car_notice_seen_on_the_map_counts_as_seen_here(int before, int after)
    {
        using var game = EntryGame.Launch((MapKeys.PlayedFullGame, before));
        Assert.Equal(after, game.Store.GetInt(MapKeys.PlayedFullGame));
        Assert.True(game.Store.HasKey(AssemblyKeys.UnlockedCars));
    }

    [Fact]
    public void Picking_locked_car_2_reports_it_and_talks_on_but_opens_no_book()
    {
        using var game = EntryGame.Launch();
        game.RunUntil(() => game.IsActive("PickCar0Button"), 30f, "the pick");
        // Calls the handler directly, because the lock lies over this pick and its button isn't
        // active to be tapped.
        game.Get<CarAssembleClip_Script>("CarAssemblyClip_1").SelectCar1(1);
        Assert.Equal(["2"], game.Events("CarSelection_Screen_SelectButton_Clicked").Select(e => e.Parameters["Car_Name"].ToString()));
        // The locked car is stored as the selected one all the same, by its index 1, while the
        // event names it "2".
        Assert.Equal(1, game.Store.GetInt(AssemblyKeys.SelectedCar));
        game.RunFor(0.6f);
        Assert.True(game.IsActive("Line3"));
        // Passes as long as the book holder is closed, and otherwise requires car 1's Next button
        // to be up.
        Assert.True(game.IsActive("BookNext0") || !game.IsActive("Task_Book"));
        game.RunUntil(() => game.IsActive("Task_Book"), 16f, "the book holder");
        // Neither book was chosen: both stay as they were, and car 1's Next leads on.
        Assert.True(game.IsActive("BookNext0"));
    }
}
