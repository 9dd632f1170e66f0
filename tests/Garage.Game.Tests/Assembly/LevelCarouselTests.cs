/*
 * Works the carousel through swipes and taps and compares the page in focus, the locks and the
 * stored keys. Pages count from 0 and stages from 1, so page 2 starts stage 3. A page's own key
 * decides whether it is open, while AssemblyUnlockedLevels decides only which page the row jumps
 * to at the start. Tests that need a certain page in focus set the second, and those that need it
 * open set the first.
 */
using System.Numerics;
using Garage.Game.Assembly;
using Garage.Game.Common;
using Garage.Game.Shell;
using Garage.Game.Tests.Menu;
using Garage.Testing;

namespace Garage.Game.Tests.Assembly;

/// <summary>The assembly level carousel, played by swipes and taps.</summary>
public sealed class LevelCarouselTests
{
    /// <summary>
    /// In stage order, so the key at index k belongs to page k.
    /// </summary>
    private static string[] StageKeys => [.. Enumerable.Range(1, AssemblyKeys.Stages).Select(AssemblyCar.Car1.StageKey)];

    [Fact]
    public void The_first_run_opens_page_0_only_and_page_0_never_shows_a_lock()
    {
        using (var game = LevelCarouselGame.Launch())
        {
            game.RunFor(1.2f);
            Assert.Equal(1, game.Store.GetInt(AssemblyKeys.CarouselPage(0)));
            Assert.True(game.Store.HasKey(AssemblyKeys.AssemblyUnlockedLevels));
            Assert.Equal(0, game.Store.GetInt(AssemblyKeys.AssemblyUnlockedLevels));
            Assert.False(game.IsShown("StageLock0"));
            Assert.All(Enumerable.Range(1, 5), k => Assert.True(game.IsActive("StageLock" + k)));
            Assert.Equal(0, game.Carousel().counter);
            Assert.Equal(["0", "100", "150", "200", "250", "300"], game.Carousel().levelPriceTxts.Select(t => t!.text));
        }
        // Page 0 is saved as closed here. Its lock stays hidden even so and the stored 0 isn't
        // corrected, while page 3 shows that a saved 1 hides the lock of any later page.
        using (var game = LevelCarouselGame.Launch((AssemblyKeys.CarouselPage(0), 0), (AssemblyKeys.CarouselPage(3), 1)))
        {
            Assert.False(game.IsShown("StageLock0"));
            Assert.False(game.IsShown("StageLock3"));
            Assert.True(game.IsShown("StageLock1"));
            Assert.Equal(0, game.Store.GetInt(AssemblyKeys.CarouselPage(0)));
        }
    }

    /// <summary>
    /// Finished stages, then the page expected in focus. 0 to 5 map to the same number; with all
    /// six finished, or with a value out of range such as 40 or -2, the row falls back to page 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    [InlineData(6, 0)]
    [InlineData(40, 0)]
    [InlineData(-2, 0)]
    public void The_row_jumps_to_the_stage_after_the_last_finished_one_without_starting_it(int finished, int focused)
    {
        // The clamp limits only which pages are opened: 40 opens all six and -2 just page 0. The
        // finished value itself is saved unclamped, since it is what is being tested.
        using var game = LevelCarouselGame.Launch(LevelCarouselGame.OpenUpTo(Math.Clamp(finished, 0, 5), (AssemblyKeys.AssemblyUnlockedLevels, finished)));
        game.RunFor(1f);
        Assert.Equal(focused, game.Carousel().counter);
        Assert.Equal(focused, game.Carousel().FocusedPage);
        Assert.Equal(LevelCarouselGame.Fixture, game.ActiveScene.name);
        // Jumping to a page must not look like starting it, so no stage key may be written yet.
        Assert.All(StageKeys, key => Assert.False(game.Store.HasKey(key)));
        Assert.Empty(game.Events(AssemblyLevelSelection.NextClicked));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void Pressing_the_focused_page_starts_its_stage_only_when_it_is_open(int page, bool open)
    {
        // For the closed case, page 3, pages 0 to 2 are opened while the finished count is still
        // 3. The row then comes to rest on a page that is locked.
        var saved = LevelCarouselGame.OpenUpTo(open ? page : page - 1, (AssemblyKeys.AssemblyUnlockedLevels, page));
        using var game = LevelCarouselGame.Launch(saved);
        game.RunFor(1f);
        Assert.Equal(page, game.Carousel().counter);
        // The counter may already have moved during launch, so the checks compare with this
        // reading instead of a fixed number.
        var actions = MediationAdsManager.instance!.counter;
        game.TapPage(page);
        if (!open)
        {
            game.RunFor(1f);
            Assert.Equal(LevelCarouselGame.Fixture, game.ActiveScene.name);
            Assert.All(StageKeys, key => Assert.False(game.Store.HasKey(key)));
            Assert.Empty(game.Events(AssemblyLevelSelection.NextClicked));
            Assert.Equal(actions, MediationAdsManager.instance!.counter);
            return;
        }
        Assert.Equal(actions + 1, MediationAdsManager.instance!.counter);
        // Exactly one stage key may be 1. For page 4 the expected row is 0, 0, 0, 0, 1, 0.
        Assert.Equal(StageKeys.Select((_, k) => k == page ? 1 : 0), StageKeys.Select(game.Store.GetInt));
        var sent = Assert.Single(game.Events(AssemblyLevelSelection.NextClicked));
        Assert.Equal("Cash_Assembly_Level_" + (page + 1), sent.Parameters["Level_Name"]);
        game.RunUntil(() => game.ActiveScene.name == SceneNames.CarAssembly, 3f, "the stage scene");
        Assert.Equal(SceneNames.CarAssemblyPosition, game.ActiveScene.buildIndex);
    }

    [Fact]
    public void The_play_cover_and_the_video_offer_follow_the_lock_of_the_page_after_a_release_and_a_flip()
    {
        // Pages 0 and 2 are open and pages 1 and 3 locked, so each swipe forward goes from one
        // kind to the other.
        using var game = LevelCarouselGame.Launch(LevelCarouselGame.OpenUpTo(0, (AssemblyKeys.CarouselPage(2), 1)));
        game.RunFor(1.2f);
        Assert.False(game.IsShown("PlayLocked"));
        Assert.False(game.IsShown("UnlockStage"));
        (bool Cover, bool Offer)[] seen = [.. new[] { 1, 2, 3 }.Select(_ =>
        {
            // Each swipe is followed at once by its reading, and the three run in order as the
            // array is filled: pages 1, 2 and 3.
            game.SwipeForward();
            return (game.IsShown("PlayLocked"), game.IsShown("UnlockStage"));
        })];
        Assert.Equal([(true, true), (false, false), (true, true)], seen);
        Assert.Equal(3, game.Carousel().unlocknumber);
        game.SwipeBack();
        game.SwipeBack();
        // Back from page 3 over 2 to 1, which is locked. The tap on PlayStage below must therefore
        // start nothing.
        Assert.Equal(1, game.Carousel().counter);
        Assert.True(game.IsShown("PlayLocked"));
        game.Tap("PlayStage");
        game.RunFor(0.5f);
        Assert.Equal(LevelCarouselGame.Fixture, game.ActiveScene.name);
        Assert.Empty(game.Events(AssemblyLevelSelection.NextClicked));
    }

    [Fact]
    public void A_back_swipe_on_page_0_keeps_page_0()
    {
        using var game = LevelCarouselGame.Launch();
        game.RunFor(1.2f);
        game.SwipeBack();
        var carousel = game.Carousel();
        Assert.Equal(0, carousel.counter);
        Assert.Equal(0, carousel.FocusedPage);
        // Against its name, the Selected child is off on the page in focus and on for its
        // neighbour.
        Assert.False(game.IsActive("Page0/Selected"));
        Assert.True(game.IsActive("Page1/Selected"));
        // The last argument is a tolerance, so the row may rest up to 1 away from its start.
        Assert.Equal(0f, carousel.screenPosition, 1f);
    }

    [Fact]
    public void A_watched_video_opens_the_page_flipped_to_and_swipes_during_it_change_nothing()
    {
        using var game = LevelCarouselGame.Launch();
        game.RunFor(1.2f);
        game.SwipeForward();
        game.SwipeForward();
        game.Tap("UnlockStage");
        // Waits until the video is really running. The swipe that follows is meant to fall inside
        // it.
        game.RunUntil(() => AdsManager.Instance!.actionwait, 10f, "the video");
        // At 500 pixels this is longer than the swipe that turns a page elsewhere, so the
        // unchanged counter can't come from a swipe that was too short.
        game.Swipe(new Vector2(1200f, LevelCarouselGame.RowY), new Vector2(700f, LevelCarouselGame.RowY));
        game.Step();
        Assert.Equal(2, game.Carousel().counter);
        MenuSteps.WatchRewardedAd(game);
        Assert.Equal(2, game.Carousel().levelToUnlock);
        Assert.Equal(2, game.Carousel().counter);
        Assert.Equal(1, game.Store.GetInt(AssemblyKeys.CarouselPage(2)));
        // Page 1 was only passed on the way to page 2, so the reward must not touch its key.
        Assert.False(game.Store.HasKey(AssemblyKeys.CarouselPage(1)));
        Assert.False(game.IsShown("StageLock2"));
        Assert.True(game.IsShown("StageLock1"));
        Assert.False(game.IsShown("UnlockStage"));
        // The page can be played without a reload: tapping it stores the key of stage 3.
        game.TapPage(2);
        Assert.Equal(1, game.Store.GetInt(AssemblyCar.Car1.StageKey(3)));
    }

    [Fact]
    public void A_reward_that_arrives_after_the_garage_button_reloaded_the_scene_still_opens_the_page()
    {
        using var game = LevelCarouselGame.Launch();
        game.RunFor(1.2f);
        game.SwipeForward();
        // Kept so that the carousel of the reloaded scene can be told from this one, which asked
        // for the video.
        var first = game.Carousel();
        game.Tap("UnlockStage");
        // The ad's curtain covers the button by now; its press stands for any way the scene goes
        // while the video runs.
        game.Find("GarageButton").GetComponent<Engine.UI.Button>()!.onClick.Invoke();
        // Both carousels have the same name, so only the reference shows that the reload is done.
        // The lookup allows for moments when no carousel exists.
        game.RunUntil(() => game.FindAnyOrNull(Game.Assembly.Build.LevelCarouselBuilder.Name)?.GetComponent<AssemblyLevelSelection>() is { } now && now != first, 3f, "the reload");
        MenuSteps.WatchRewardedAd(game);
        // The reward is stored under the page chosen before the reload, although the carousel that
        // asked for it is destroyed.
        Assert.Equal(1, game.Store.GetInt(AssemblyKeys.CarouselPage(1)));
        Assert.True(first.IsDestroyed);
        // Loads the scene once more, so the lock is judged on a carousel that starts with the
        // reward already saved.
        game.Tap("GarageButton");
        game.RunFor(1.5f);
        Assert.False(game.IsShown("StageLock1"));
    }
}
