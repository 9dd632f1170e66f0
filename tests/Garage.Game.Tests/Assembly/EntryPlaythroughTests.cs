/*
 * Plays car assembly end to end from a booted main menu, so that menu, entry scene, stages and
 * saved progress are tested as one run. FromMenuToEntry reaches the entry scene; each test then
 * takes its own way to the car's stage scene, hands over to PlayAllStages, which expects that
 * scene to be active, and ends with BackAtTheMenu. Car 1 goes by intro, book and carousel, while
 * car 2 starts with the intro skipped and is unlocked by a video.
 */
using Garage.Game.Assembly;
using Garage.Game.Common;
using Garage.Game.Tests.Menu;
using Garage.Platform;
using Garage.Platform.Ads;
using Garage.Testing;

namespace Garage.Game.Tests.Assembly;

/// <summary>Car assembly from the main menu by taps, page drags and part drags alone, for both cars, back to the main menu.</summary>
public sealed class EntryPlaythroughTests
{
    /// <summary>Boots to the main menu and goes into car assembly through the mode carousel.</summary>
    private static GameDriver FromMenuToEntry(params (string Key, object Value)[] saved)
    {
        // The mode is saved as available so that the carousel can enter it, and this entry wins
        // over the same key in saved. Interstitials fail to load, so none comes between the taps.
        var game = GameKit.Launch(new DriverOptions
        {
            Saved = new Dictionary<string, object>(saved.ToDictionary(s => s.Key, s => s.Value))
            {
                [MenuKeys.ModeAvailable(MenuMode.CarAssembly)] = 1,
            },
            Platform = new PlatformOptions { Ads = new AdNetworkOptions { InterstitialOutcome = AdOutcome.FailToLoad } },
        });
        game.RunUntil(() => game.ActiveScene.name == SceneNames.MainMenu, 20f, "the main menu");
        game.RunFor(1.5f);
        // Claimed only when it is up, since the saves passed in differ between the tests.
        if (game.IsShown("StartUpBonusPanel"))
        {
            game.Tap("ClaimBonusButton");
            game.RunFor(1f);
        }
        MenuSteps.OpenModes(game);
        ClosePromotion(game);
        MenuSteps.SwipeTo(game, "Modes", MenuMode.CarAssembly);
        game.Tap("NextButton");
        game.RunUntil(() => game.ActiveScene.name == SceneNames.AssemblyEntry, 5f, "the assembly entry");
        game.Step();
        return game;
    }

    /// <summary>Closes the promotion panel when it has come up, by its close button.</summary>
    private static void ClosePromotion(GameDriver game)
    {
        if (!game.IsShown("Static_Ad_Pannel"))
        {
            return;
        }
        // Which of the three crosses comes up is left open, so the wait ends as soon as one shows
        // and that one is tapped.
        string[] crosses = ["Cross_B1", "Cross_B2", "Cross_B3"];
        game.RunUntil(() => crosses.Any(game.IsShown), 10f, "the promotion panel's close button");
        game.Tap(crosses.First(game.IsShown));
        game.RunFor(0.7f);
    }

    private static void BackAtTheMenu(GameDriver game)
    {
        game.RunFor(1.5f);
        Assert.Equal(SceneNames.MainMenu, game.ActiveScene.name);
        Assert.False(game.IsShown("StartUpBonusPanel"));
        Assert.True(game.IsShown("PlayButton"));
        // Bonus has to be 1 on both ways: car 2's test saves it beforehand, car 1's has to gain it
        // while playing.
        Assert.Equal(1, game.Store.GetInt(MenuKeys.Bonus));
        game.AssertNoUnexpectedErrors();
    }

    [Fact]
    public void Car_1_is_built_from_a_first_visit_through_the_intro_the_book_and_the_level_carousel()
    {
        using var game = FromMenuToEntry();
        Assert.Single(game.Events("CarSelection_Screen_Loaded"));
        game.PickInIntro(0);
        var book = game.WaitForBook(0);
        game.TurnPage(book, forward: true);
        game.WaitForRest(book);
        // The start control comes with the second forward turn, so the book goes 0, 2, 4 before
        // that control is tapped.
        game.TurnPage(book, forward: true);
        game.WaitForRest(book);
        Assert.Equal(4, book.currentPage);
        game.Tap(game.FindAny("Book0/CarAssemblyStart"));
        game.RunUntil(() => game.IsShown("PlayStage"), 5f, "the level carousel");
        game.RunFor(0.5f);
        game.Tap("PlayStage");
        game.RunUntil(() => game.ActiveScene.name == SceneNames.CarAssembly, 5f, "car 1's stages");
        game.PlayAllStages(AssemblyCar.Car1);
        Assert.Equal(6, game.Store.GetInt(AssemblyKeys.AssemblyUnlockedLevels));
        BackAtTheMenu(game);
    }

    [Fact]
    public void Car_2_opens_by_a_video_and_is_built_through_its_six_stages()
    {
        using var game = FromMenuToEntry((EntryKeys.IntroSkipped, 1), (MenuKeys.Bonus, 1), (ShellKeys.Warning, 1));
        game.WaitForCarChoice();
        game.AdNetwork.Script(AdFormat.Rewarded, AdOutcome.Watch);
        game.Tap("Car2Video");
        MenuSteps.WatchRewardedAd(game);
        game.Tap("Car2Button");
        game.RunUntil(() => game.ActiveScene.name == SceneNames.CarAssemblyCar2, 5f, "car 2's stages");
        game.PlayAllStages(AssemblyCar.Car2);
        // Read after the six stages, so the unlock has to survive them.
        Assert.Equal(1, game.Store.GetInt(AssemblyKeys.UnlockedCars));
        BackAtTheMenu(game);
    }
}
