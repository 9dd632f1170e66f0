/*
 * Checks what the car choice screen stores, shows and opens, and after how long, when a car, the
 * unlock video or Back is chosen. Tests launch the entry scene as a returning player and wait for
 * the choice screen before acting; only the intro's skip button is tried from a first visit. Car 1
 * leads to a panel in the same scene, car 2 to another scene and car 3 nowhere, so arrival is
 * detected differently for each.
 */
using Garage.Game.Assembly;
using Garage.Game.Common;
using Garage.Platform.Ads;
using Garage.Testing;

namespace Garage.Game.Tests.Assembly;

/// <summary>The car choice screen: each car's way on, car 2's unlock by a video, the way back and the click sounds.</summary>
public sealed class CarChoiceTests
{
    /// <summary>What "SelectedCar" holds before a choice, so a choice that writes nothing shows it.</summary>
    private const int Untouched = 7;

    /// <summary>Where car 1 leads: the level carousel in this scene.</summary>
    private const string Carousel = "the level carousel";

    /// <summary>A choice: how it is made, where it leads (null: nowhere), when, and what "SelectedCar" holds then.</summary>
    public sealed record Choice(string Name, Action<GameDriver> Make, string? Leads, float Seconds, int Selected)
    {
        /// <summary>
        /// Gives a row its short name as text, in place of the field-by-field listing a record
        /// generates.
        /// </summary>
        public override string ToString() => Name;
    }

    private static CarAssemblyScript Entry(GameDriver game) => game.Get<CarAssemblyScript>("CarAssemblyScript");

    /// <summary>
    /// Only car 1's button and Car1(1) write SelectedCar, 0 and 1; the other rows expect the 7
    /// written beforehand to survive. The _Next rows call the script directly and so have less
    /// delay left: 0.1 s against the button's 2 s for car 2.
    /// </summary>
    public static TheoryData<Choice> Choices => new()
    {
        new Choice("Car1 button", g => g.Tap("Car1Button"), Carousel, 2.5f, 0),
        new Choice("Car1(1)", g => Entry(g).Car1(1), Carousel, 2.5f, 1),
        new Choice("Car1_Next", g => Entry(g).Car1_Next(), Carousel, 2.1f, Untouched),
        new Choice("Car2 button", g => g.Tap("Car2Button"), SceneNames.CarAssemblyCar2, 2f, Untouched),
        new Choice("Car2_Next", g => Entry(g).Car2_Next(), SceneNames.CarAssemblyCar2, 0.1f, Untouched),
        new Choice("Car3 button", g => g.Tap("Car3Button"), null, 2f, Untouched),
        new Choice("Car3_Next", g => Entry(g).Car3_Next(), null, 0.1f, Untouched),
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void Each_car_leads_on_its_own_way(Choice choice)
    {
        // Car 2 is saved as unlocked, since its button is not active while the lock is up.
        using var game = EntryGame.Launch(EntryGame.Returning((AssemblyKeys.UnlockedCars, 1)));
        game.WaitForCarChoice();
        // Written once the screen is up, so nothing stored while the scene opens can hide whether
        // the choice itself wrote.
        game.Store.SetInt(AssemblyKeys.SelectedCar, Untouched);
        choice.Make(game);
        Assert.Equal(choice.Selected, game.Store.GetInt(AssemblyKeys.SelectedCar));
        if (choice.Leads == null)
        {
            // Five seconds is twice the longest delay in the table, enough for a late move to
            // show.
            game.RunFor(5f);
            Assert.True(game.IsActive("ChoiceGlow2"));
            Assert.True(game.IsActive("SelectCarSkip"));
            Assert.False(game.IsActive("Loading"));
            Assert.Equal(SceneNames.AssemblyEntry, game.ActiveScene.name);
            return;
        }
        var car = choice.Leads == Carousel ? 0 : 1;
        game.Step();
        Assert.True(game.IsActive("ChoiceGlow" + car) || game.IsActive("Loading"));
        var left = choice.Leads == Carousel
            ? game.TimeUntil(() => game.IsActive("LevelSelectionPanel"), 5f, choice.Leads)
            : game.TimeUntil(() => game.ActiveScene.name != SceneNames.AssemblyEntry, 5f, choice.Leads);
        // The clock starts after the extra frame above, so slightly less than the nominal time is
        // allowed, and a little more for late frames: 2.5 s passes from 2.45 to 2.65.
        Assert.InRange(left, choice.Seconds - 0.05f, choice.Seconds + 0.15f);
        if (choice.Leads == Carousel)
        {
            game.Step();
            Assert.True(game.IsShown("AssemblyLevelSelection"));
            Assert.False(game.IsActive("SelectCarSkip"));
            Assert.False(game.IsActive("Loading"));
            Assert.Equal(SceneNames.AssemblyEntry, game.ActiveScene.name);
        }
        else
        {
            Assert.Equal(choice.Leads, game.ActiveScene.name);
        }
        Assert.Equal(choice.Selected, game.Store.GetInt(AssemblyKeys.SelectedCar));
        game.AssertNoUnexpectedErrors();
    }

    [Theory]
    [InlineData(AdOutcome.Watch, 1)]
    [InlineData(AdOutcome.CloseEarly, 0)]
    public void Car_2_opens_by_a_watched_video_only(AdOutcome outcome, int opened)
    {
        using var game = EntryGame.Launch(EntryGame.Returning());
        game.WaitForCarChoice();
        Assert.True(game.IsShown("Car2Lock"));
        Assert.False(game.IsActive("Car2Button"));
        game.AdNetwork.Script(AdFormat.Rewarded, outcome);
        game.Tap("Car2Video");
        Menu.MenuSteps.WatchRewardedAd(game);
        Assert.Equal(opened, game.Store.GetInt(AssemblyKeys.UnlockedCars));
        // The lock and its video button go together and the car's button replaces them: Watch
        // gives 1 and leaves only Car2Button, CloseEarly gives 0 and leaves the other two.
        Assert.Equal(opened == 0, game.IsActive("Car2Lock"));
        Assert.Equal(opened == 0, game.IsActive("Car2Video"));
        Assert.Equal(opened == 1, game.IsActive("Car2Button"));
        if (opened == 1)
        {
            game.Tap("Car2Button");
            game.RunUntil(() => game.ActiveScene.name == SceneNames.CarAssemblyCar2, 3f, "car 2's stages");
        }
    }

    [Fact]
    public void A_video_reward_that_arrives_after_the_scene_has_gone_still_opens_car_2()
    {
        using var game = EntryGame.Launch(EntryGame.Returning());
        game.WaitForCarChoice();
        game.AdNetwork.Script(AdFormat.Rewarded, AdOutcome.Watch);
        game.Tap("Car2Video");
        var ads = Garage.Game.Shell.AdsManager.Instance!;
        // The scene may only be left once actionwait is true; leaving earlier would not test a
        // reward that outlives its scene.
        game.RunUntil(() => ads.actionwait, 10f, "the video to show");
        // The scene goes while the video plays (the system took the player elsewhere).
        game.Engine.LoadNow(SceneNames.MainMenu);
        game.RunUntil(() => !ads.actionwait, 15f, "the video to close and settle");
        // The entry scene's lock and buttons are gone by now, so the reward is looked for in the
        // store.
        Assert.Equal(1, game.Store.GetInt(AssemblyKeys.UnlockedCars));
        game.AssertNoUnexpectedErrors();
    }

    [Fact]
    public void Back_returns_to_the_main_menu_three_seconds_later()
    {
        using var game = EntryGame.Launch(EntryGame.Returning());
        game.WaitForCarChoice();
        game.Tap("EntryBack");
        Assert.True(game.IsActive("Loading"));
        var left = game.TimeUntil(() => game.ActiveScene.name == SceneNames.MainMenu, 5f, "the main menu");
        Assert.InRange(left, 3f, 3.2f);
    }

    public static TheoryData<string, bool, int> Clicks()
    {
        // Five buttons, each with sound on and off, make ten rows. IntroSkip alone needs a first
        // visit, because it belongs to the intro that a returning player has behind them.
        var rows = new TheoryData<string, bool, int>();
        foreach (var (button, firstVisit) in new[] { ("IntroSkip", true), ("Car1Button", false), ("Car2Video", false), ("Car3Button", false), ("EntryBack", false) })
        {
            rows.Add(button, firstVisit, 0);
            rows.Add(button, firstVisit, 1);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Clicks))]
    public void Sound_off_mutes_every_click_and_changes_nothing_else(string button, bool firstVisit, int soundOff)
    {
        (string, object)[] saved = [(ShellKeys.ButtonSoundOff, soundOff)];
        using var game = EntryGame.Launch(firstVisit ? saved : EntryGame.Returning(saved));
        if (!firstVisit)
        {
            game.WaitForCarChoice();
        }
        // Compared as a difference, so clicks logged before the tap do not matter: one more is
        // expected with soundOff 0, none with 1.
        var before = game.Sounds.Count(s => s.Clip == "button.click");
        game.Tap(button);
        game.Step();
        Assert.Equal(1 - soundOff, game.Sounds.Count(s => s.Clip == "button.click") - before);
        // The button's visible effect is checked under both sound settings; Car2Video is expected
        // to be still showing one frame after its tap.
        Assert.True(game.IsActive(button switch
        {
            "IntroSkip" => "StartGamePannelAnim",
            "Car3Button" => "ChoiceGlow2",
            "Car1Button" or "EntryBack" => "Loading",
            _ => "Car2Video",
        }));
    }
}
