/*
 * Walks the game online from screen to screen and, at each stop, checks that a banner is up and
 * that nothing of the game lies beneath it. Boot brings a returning player to the main menu with
 * full-screen ads failing and any promotion closed, and the tests then tap their way onward as a
 * player would. Check does the measuring on nearly all the stops. Screens are reached in play
 * order, so a step that fails to arrive also stops the checks after it.
 */
using Garage.Game.Common;
using Garage.Game.Repair;
using Garage.Game.Tests.Menu;
using Garage.Game.Tests.Repair;
using Garage.Game.Tests.Shell;
using Garage.Platform;
using Garage.Platform.Ads;
using Garage.Testing;

namespace Garage.Game.Tests.Layout;

/// <summary>
/// Online, with the ad network's banners up: on every screen a player meets, no title, counter or
/// control lies under the banner strip that screen shows, so a tap meant for the game never lands on an ad.
/// </summary>
public sealed class BannerRoomTests
{
    /// <summary>
    /// Layers the saved keys: the returning player's set first, then the selected mode, then the
    /// entries of more, so a key given in more wins over both.
    /// </summary>
    private static GameDriver Boot(int mode = MenuMode.CarWash, Dictionary<string, object>? more = null)
    {
        var saved = new Dictionary<string, object>(MenuGame.Returning()) { [MenuKeys.CurrentSelectedMode] = mode };
        foreach (var (key, value) in more ?? [])
        {
            saved[key] = value;
        }
        // Full-screen ads fail to load, so only the banners come up between the screens.
        var game = ShellLaunch.ToMenu(saved: saved, platform: new PlatformOptions { Ads = new AdNetworkOptions { InterstitialOutcome = AdOutcome.FailToLoad } });
        game.RunFor(3f);
        ClosePromotion(game);
        return game;
    }

    /// <summary>
    /// Does nothing when the promotion is not up, so it can be called wherever one might appear.
    /// When it is up, the close button may come later than the panel, hence the wait of up to 10
    /// seconds.
    /// </summary>
    private static void ClosePromotion(GameDriver game)
    {
        if (game.IsShown("Static_Ad_Pannel"))
        {
            game.RunUntil(() => game.IsActive("Cross_B1"), 10f, "the promotion's close button");
            game.Tap("Cross_B1");
            game.RunFor(1f);
        }
    }

    /// <summary>The screen shows a banner, and the banner covers nothing of the game.</summary>
    private static void Check(GameDriver game, string screen)
    {
        // The count comes first because a screen without a banner would give the overlap check
        // nothing to measure against.
        Assert.True(game.ShownBanners().Count > 0, $"no banner is shown on {screen}");
        game.AssertNothingUnderBanners(screen);
    }

    [Fact]
    public void Menu_panels_and_carousels_keep_clear_of_the_top_banner_and_the_large_banner()
    {
        using var game = Boot();
        Check(game, "the main menu");
        game.Tap("SettingsButton");
        game.RunFor(1f);
        Check(game, "the settings panel");
        game.Back();
        game.RunFor(1f);
        // The first Back leaves the settings panel; this second one, pressed on the main menu,
        // brings up the quit dialog.
        game.Back();
        game.RunFor(1f);
        Check(game, "the quit dialog");
        game.Tap("QuitNo");
        game.RunFor(1f);
        // The promotion may be standing again after the dialog closes, and it has to be gone
        // before the mode carousel is opened.
        ClosePromotion(game);

        MenuSteps.OpenModes(game);
        Check(game, "the mode carousel");
        game.Tap("NextButton");
        game.RunFor(MenuSteps.SwitchSeconds);
        Check(game, "the level choice");
        game.Tap("NextButton");
        game.RunFor(MenuSteps.SwitchSeconds);
        Check(game, "the car choice");
    }

    [Fact]
    public void The_mechanic_shop_the_colouring_screen_and_the_assembly_entry_keep_clear_of_the_top_banner()
    {
        using var game = Boot();
        game.Tap("MechanicShopButton");
        game.RunUntil(() => game.ActiveScene.name == "MechanicShop", 8f, "the mechanic shop");
        game.RunFor(2f);
        Check(game, "the mechanic chooser");
        game.Tap("MechanicNext1");
        game.RunFor(2f);
        Check(game, "the outfit shop");

        // The mechanic shop left the menu scene, so the mini-games route starts from a boot of its
        // own. The drivers are released together at the end of the method, the latest first.
        using var games = Boot();
        games.Tap("MiniGamesButton");
        games.RunFor(1f);
        Check(games, "the mini-games panel");
        games.Tap("ColouringButton");
        games.RunUntil(() => games.ActiveScene.name == SceneNames.Paint, 8f, "the colouring screen");
        games.RunFor(2f);
        Check(games, "the colouring screen");

        // With car assembly as the saved mode, Next on the mode carousel leads to the assembly
        // entry scene instead of the level choice.
        using var assembly = Boot(MenuMode.CarAssembly);
        MenuSteps.OpenModes(assembly);
        assembly.Tap("NextButton");
        assembly.RunUntil(() => assembly.ActiveScene.name == SceneNames.AssemblyEntry, 8f, "the assembly entry");
        // The intro runs at its own pace, so the test waits for an object that marks each stage
        // rather than for a fixed time.
        assembly.RunUntil(() => assembly.IsShown("Line6"), 20f, "the customer's first line");
        Check(assembly, "the assembly intro's talk");
        assembly.RunUntil(() => assembly.IsShown("PickCar0Button"), 20f, "the car pick");
        Check(assembly, "the assembly intro's car pick");
        assembly.Tap("PickCar0Button");
        assembly.RunUntil(() => assembly.IsShown("Circle_Particle"), 20f, "the task book");
        Check(assembly, "the task book");
        assembly.Tap("IntroSkip");
        assembly.RunFor(2.5f);
        Check(assembly, "the assembly car choice");
    }

    [Fact]
    public void The_repair_screens_keep_clear_of_the_top_banner_from_the_map_to_the_level_complete_panel()
    {
        using var game = Boot(MenuMode.CarRepairing);
        MenuSteps.OpenModes(game);
        game.Tap("NextButton");
        // Both conditions are needed: the scene can be active before its map panel is.
        game.RunUntil(() => game.ActiveScene.name == "CarRepairingMode" && game.IsActive("Level_Selection"), 8f, "car 1's garage map");
        game.RunFor(2f);
        Check(game, "car 1's garage map");
        game.TapMapShop(1);
        game.RunFor(1f);
        Check(game, "the shop entry");
        game.ToConversation();
        game.RunFor(2f);
        Check(game, "the conversation");
        // The skip button is awaited because the conversation can be on screen before it.
        game.RunUntil(() => game.IsActive("DialogueSkipButton"), 6f, "the conversation's skip button");
        game.Tap("DialogueSkipButton");
        game.RunFor(1f);
        Check(game, "the job list");
        game.Tap("ContinueButton");
        game.RunFor(9f);
        Check(game, "the shop stage in play");
        game.Tap("PauseButton");
        game.RunFor(1f);
        Check(game, "the pause panel");
        // Play is resumed before the tasks are finished, so the level can run on to its closing
        // panel.
        game.Tap("ResumeButton");
        game.RunFor(1f);
        game.FinishAllTasks();
        game.RunUntil(() => game.IsActive("NextButton"), 30f, "the level-complete panel's Next");
        game.RunFor(3f);
        Check(game, "the level-complete panel");
    }

    [Fact]
    public void The_daily_calendar_keeps_clear_of_the_banners()
    {
        // A first start dated ten days before the real clock, with its companion flags set, is
        // what makes the calendar open for this player.
        using var game = Boot(more: new()
        {
            [DailyBonusKeys.Woken] = 1,
            [DailyBonusKeys.FirstStartStored] = 1,
            [DailyBonusKeys.FirstStart] = DateText.Write(DateTime.Now.AddDays(-10)),
        });
        game.RunUntil(() => game.IsShown("DailyWindow"), 10f, "the daily calendar");
        game.RunFor(1f);
        // Calls the overlap check directly, so unlike Check it does not also require a banner to
        // be showing.
        game.AssertNothingUnderBanners("the daily calendar");
    }
}
