/*
 * Checks what happens after an item is taken from the paint shop's pattern, rims, stickers, glass
 * and spoiler lists. ToList plays real input up to a chosen list, TapItem makes the choice, and
 * the tests step the clock around the 3 s wait that follows. ToRetryPanel builds on both to reach
 * the panel after the spoiler. Results are read from the task ticks, the visible panels, the saved
 * item keys and the count of sounds played.
 */
using Garage.Game.Common;
using Garage.Game.Content.Sound;
using Garage.Game.Repair;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Paint;

/// <summary>The paint shop's later lists: each choice's wait, the once-per-level steps and the retry panel's buttons.</summary>
public sealed class PaintListTests
{
    /// <summary>
    /// Counting plays of this sound tells how many times a list was opened, which the final screen
    /// alone cannot show.
    /// </summary>
    private static string ListOpens => Sounds.Button(ButtonSound.SidePanelOpens).name;

    /// <summary>Paints the car and takes one item from each list before <paramref name="side"/>; that list is then up.</summary>
    private static GameDriver ToList(int side)
    {
        // The game is booted with its services because some tests count sounds. Item 0 of list 0
        // is the paint colour, and all zones must be sprayed before list 1 opens. ToList(3) then
        // takes items from lists 1 and 2, while ToList(1) skips the loop.
        var game = PaintGame.ToPaintPlayWithSounds(("Diamond", 500));
        game.ChoosePaintItem(0);
        game.SprayAll();
        for (var earlier = 1; earlier < side; earlier++)
        {
            game.ChoosePaintItem(earlier);
        }
        game.RunUntil(() => game.IsListShown(side), 5f, $"paint list {side}");
        // Gives the list time to settle before a test taps in it.
        game.RunFor(0.6f);
        return game;
    }

    /// <summary>
    /// Finds the item by path, such as Items/Item1 under the side panel. The item number is also
    /// the ending of the saved key, so item 1 of list 1 saves Paint_Design1.
    /// </summary>
    private static void TapItem(GameDriver game, int side, int item) =>
        game.Tap(game.FindAny($"SidePanel{PaintGame.Panel}_{side}").transform.Find($"Items/Item{item}")!.gameObject);

    /// <summary>
    /// Each row pairs a list's number, which is also its task row, with the prefix of its saved
    /// key.
    /// </summary>
    [Theory]
    [InlineData(1, "Paint_Design")]
    [InlineData(2, "Rims")]
    [InlineData(3, "Stickers")]
    [InlineData(4, "Glass")]
    [InlineData(5, "Spoiler")]
    public void A_choice_ticks_its_row_3_s_later_and_opens_the_next_list_or_after_the_spoiler_the_retry_panel(int side, string selection)
    {
        using var game = ToList(side);
        TapItem(game, side, 1);
        Assert.Equal(1, game.Store.GetInt(selection + 1));
        // The checks at 2.9 s and 3.1 s bracket the 3 s wait. The choice itself is saved at once,
        // before the wait. List 5 has no successor, so the retry panel is checked in its place.
        game.RunFor(2.9f);
        Assert.False(game.IsTicked(side));
        Assert.False(side < 5 ? game.IsListShown(side + 1) : game.IsMainShown(UIManager.PaintRetryPanel));
        game.RunFor(0.2f);
        Assert.True(game.IsTicked(side));
        if (side < 5)
        {
            Assert.True(game.IsListShown(side + 1));
            Assert.True(game.IsCurrent(side + 1));
            Assert.False(game.IsMainShown(UIManager.PaintRetryPanel));
        }
        else
        {
            Assert.True(game.IsMainShown(UIManager.PaintRetryPanel));
            Assert.Equal([0, 1, 2, 3, 4, 5], game.Ticked());
        }
    }

    [Fact]
    public void A_pause_holds_a_choice_s_wait_until_play_resumes()
    {
        using var game = ToList(1);
        TapItem(game, 1, 1);
        game.RunFor(1f);
        game.Tap("PauseButton");
        game.RunFor(5f);
        Assert.False(game.IsTicked(1));
        game.Tap("ResumeButton");
        // Play time is now 1 + 1.8 = 2.8 s, still short of 3 s although 5 s more passed in the
        // pause. The next 0.4 s brings it to 3.2 s.
        game.RunFor(1.8f);
        Assert.False(game.IsTicked(1));
        game.RunFor(0.4f);
        Assert.True(game.IsTicked(1));
        Assert.True(game.IsListShown(2));
    }

    [Fact]
    public void Two_choices_within_3_s_run_the_step_once_and_the_second_choice_is_the_one_on_the_car()
    {
        using var game = ToList(1);
        var opens = game.Engine.Audio.CountPlayed(ListOpens);
        TapItem(game, 1, 1);
        // Two frames are few enough that the first list can still take a tap.
        game.Step(2);
        Assert.True(game.IsListShown(1), "the list is still sliding out");
        TapItem(game, 1, 2);
        Assert.Equal(1, game.Store.GetInt("Paint_Design2"));
        // Four seconds outlasts the waits of both taps, so a second run of the step would have
        // added a second opening sound.
        game.RunFor(4f);
        Assert.Equal(opens + 1, game.Engine.Audio.CountPlayed(ListOpens));
        Assert.True(game.IsListShown(2));
    }

    [Fact]
    public void A_later_choice_in_a_list_whose_step_is_done_changes_the_car_but_not_the_task_list()
    {
        // Reaching list 2 means pattern item 1 has been taken and row 1 ticked. The sound count is
        // read here, after list 2 opened, so any further opening would show.
        using var game = ToList(2);
        var opens = game.Engine.Audio.CountPlayed(ListOpens);
        // The pattern list is closed by now; another screen (the item shop) may still choose from it.
        game.Get<Car_6Tasks>("ShopPlay").GoToPatternSelection(3);
        // Longer than the 3 s wait, so a step started by this choice would have finished by now.
        game.RunFor(3.5f);
        Assert.Equal(1, game.Store.GetInt("Paint_Design3"));
        Assert.Equal(opens, game.Engine.Audio.CountPlayed(ListOpens));
        Assert.True(game.IsListShown(2));
        Assert.True(game.IsCurrent(2));
        Assert.Equal([0, 1], game.Ticked());
    }

    /// <summary>Plays up to the retry panel, which is then open and settled.</summary>
    private static GameDriver ToRetryPanel()
    {
        var game = ToList(5);
        TapItem(game, 5, 1);
        // The panel is up once its Done button is active; the extra 0.6 s lets it settle before a
        // button is tapped.
        game.RunUntil(() => game.IsActive("RetryDoneButton"), 4f, "the retry panel");
        game.RunFor(0.6f);
        return game;
    }

    [Fact]
    public void Done_on_the_retry_panel_closes_it_with_a_click_and_the_end_characters_bring_the_level_complete_panel()
    {
        using var game = ToRetryPanel();
        // The count is taken before the tap because earlier taps may already have played the same
        // click.
        var clicks = game.Engine.Audio.CountPlayed("button.click");
        game.Tap("RetryDoneButton");
        Assert.True(game.Engine.Audio.CountPlayed("button.click") > clicks);
        Assert.True(game.IsActive("EndCharacters"));
        Assert.True(game.IsActive("PaintStars"));
        game.RunUntil(() => game.IsMainShown(UIManager.LevelCompletePanel), 20f, "the level-complete panel");
        Assert.False(game.IsMainShown(UIManager.PaintRetryPanel));
    }

    [Fact]
    public void Again_on_the_retry_panel_plays_the_paint_shop_from_its_start()
    {
        using var game = ToRetryPanel();
        game.Tap("RetryAgainButton");
        // The restart level is saved as soon as the button is tapped. The start button shows only
        // later, once the shop has begun again, so the hub and ticks are read after that wait.
        Assert.Equal(RepairStations.Paint, game.Store.GetInt("RepairGameRestartLevel"));
        game.RunUntil(() => game.IsActive("StartButton"), 20f, "the paint shop's start button");
        Assert.Equal(RepairStations.Paint, game.Hub().currentLevelNo);
        Assert.Empty(game.Ticked());
        Assert.False(game.IsMainShown(UIManager.PaintRetryPanel));
    }

    [Fact]
    public void The_retry_panel_close_button_only_clicks()
    {
        using var game = ToRetryPanel();
        var clicks = game.Engine.Audio.CountPlayed("button.click");
        game.Tap("RetryCloseButton");
        // Five seconds leaves room for a delayed effect, so the checks after it show that the
        // panel stays and the ending does not begin.
        game.RunFor(5f);
        Assert.True(game.Engine.Audio.CountPlayed("button.click") > clicks);
        Assert.True(game.IsMainShown(UIManager.PaintRetryPanel));
        Assert.False(game.IsActive("EndCharacters"));
        Assert.False(game.IsMainShown(UIManager.LevelCompletePanel));
    }
}
