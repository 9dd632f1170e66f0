/*
 * Checks which stored keys a launch resets and how the menu panels react to them. The first tests
 * boot with or without the Played save and read the store after one frame. The others use
 * TitleRoadList, a build list whose small hand-built menu holds the panel components, so key
 * values and panel states can be compared directly. Keys are spelled out as text, which ties the
 * tests to the names as they are stored.
 */
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Game.Common;
using Garage.Game.Shell;
using Garage.Game.Shell.Build;
using Garage.Testing;

namespace Garage.Game.Tests.Shell;

public class SessionKeyResetTests
{
    /// <summary>
    /// A used save in which the keys to be reset hold values other than their reset ones: Wheel3 is
    /// 1 and must become 0, Main is 0 and must become 1. A key that the launch failed to touch
    /// would therefore show.
    /// </summary>
    private static readonly Dictionary<string, object> Played = new()
    {
        ["Diamond"] = 750,
        ["P_Spray_3"] = 1,
        ["P_Wheel_2"] = 1,
        ["Spray3"] = 1,
        ["Screw2"] = 1,
        ["Electrician_B_Locked"] = 1,
        ["RepairCom1"] = 1,
        ["remove_ads"] = 0,
        ["Ads_Static"] = 1,
        ["Ads_Static2"] = 1,
        ["Ads_Static_First"] = 0,
        ["Warning"] = 1,
        ["SelectedCar"] = 2,
        ["Paint_Design4"] = 1,
        ["Wheel3"] = 1,
        ["2Wheel6"] = 1,
        ["Rims1"] = 1,
        ["D_Rims2"] = 1,
        ["C_L4"] = 1,
        ["C2_L7"] = 1,
        ["F_Paint2"] = 1,
        ["F_Rims_5"] = 1,
        ["F_Stickers1"] = 1,
        ["F_Glass6"] = 1,
        ["F_Spoiler3"] = 1,
        ["Splash"] = 1,
        ["Main"] = 0,
        ["Levels"] = 1,
        ["Car_Assemble"] = 1,
    };

    /// <summary>
    /// The value expected for each key after one frame. Purchases and repairs keep their saved
    /// values, while selections, paint choices and panel flags go back to their starting ones.
    /// </summary>
    public static TheoryData<string, int> AfterLogoLaunch => new()
    {
        { "Diamond", 750 },
        { "P_Spray_3", 1 },
        { "P_Wheel_2", 1 },
        { "Spray3", 1 },
        { "Screw2", 1 },
        { "Electrician_B_Locked", 1 },
        { "RepairCom1", 1 },
        { "Ads_Static2", 1 },
        { "Ads_Static_First", 1 },
        { "Warning", 0 },
        { "SelectedCar", 0 },
        { "Paint_Design4", 0 },
        { "Wheel3", 0 },
        { "2Wheel6", 0 },
        { "Rims1", 0 },
        { "D_Rims2", 0 },
        { "C_L4", 0 },
        { "C2_L7", 0 },
        { "F_Paint2", 0 },
        { "F_Rims_5", 0 },
        { "F_Stickers1", 0 },
        { "F_Glass6", 0 },
        { "F_Spoiler3", 0 },
        { "Splash", 0 },
        { "Main", 1 },
        { "Levels", 0 },
        { "Car_Assemble", 0 },
    };

    [Theory]
    [MemberData(nameof(AfterLogoLaunch))]
    public void A_launch_clears_the_session_keys_and_keeps_progress(string key, int expected)
    {
        using var game = ShellLaunch.Boot(saved: Played);

        game.Step();

        // Checked apart from the value, because reading an absent key as 0 would make a deleted
        // key look like a reset one.
        Assert.True(game.Store.HasKey(key), key);
        Assert.Equal(expected, game.Store.GetInt(key));
        // Unlike the other reset keys, this one is removed outright, though Played saves it as 1.
        Assert.False(game.Store.HasKey("Ads_Static"));
    }

    [Fact]
    public void The_reset_writes_every_key_of_each_cleared_family()
    {
        // Played is not passed in, so the keys found below are not leftovers from it.
        using var game = ShellLaunch.Boot();

        game.Step();

        // Each stem is joined to a number from 1 to its count, so C_L covers C_L1 to C_L7.
        var families = new[] { ("Paint_Design", 6), ("2Wheel", 6), ("Wheel", 6), ("Rims", 6), ("D_Rims", 6), ("C_L", 7), ("C2_L", 7), ("F_Paint", 6), ("F_Rims_", 6), ("F_Stickers", 6), ("F_Glass", 6), ("F_Spoiler", 6) };
        foreach (var (stem, count) in families)
        {
            for (var n = 1; n <= count; n++)
            {
                Assert.True(game.Store.HasKey(stem + n), stem + n);
                Assert.Equal(0, game.Store.GetInt(stem + n));
            }
            // The first number past the end must be absent, which fixes the exact size of the
            // family.
            Assert.False(game.Store.HasKey(stem + (count + 1)), stem + (count + 1));
        }
    }

    [Fact]
    public void The_title_road_shows_the_menu_panel_only_once_it_has_written_the_panel_keys()
    {
        using var game = GameDriver.Launch(new DriverOptions { StartScene = SceneNames.TitleScreen, BuildList = TitleRoadList(), Saved = Played });

        game.RunUntil(() => game.Engine.OpenScenes.Any(s => s.name == SceneNames.MainMenu), 10f, "the menu scene");
        var panel = game.FindAny("MainScene_Pannel");

        Assert.Equal(0, game.Store.GetInt("Main"));
        // Played holds 1 here, so the clearing has already happened by the time the menu scene
        // opens.
        Assert.Equal(0, game.Store.GetInt("Wheel3"));
        game.Step(2);
        // While Main is still 0 the panel must stay hidden, even though the menu scene has been
        // running for two frames.
        Assert.False(panel.activeSelf);

        game.RunUntil(() => panel.activeSelf, 5f, "the main-menu panel");
        Assert.Equal(1, game.Store.GetInt("Main"));
        Assert.Equal(0, game.Store.GetInt("Splash"));
        game.Step(2);
        Assert.DoesNotContain(game.Engine.OpenScenes, s => s.name == SceneNames.TitleScreen);
        // Played saves Levels as 1, so a panel left hidden shows that the old value did not
        // survive.
        Assert.False(game.FindAny("LevelScene_Pannel").activeSelf);
    }

    /// <summary>
    /// Only exactly 1 shows the panel; 0, 2 and a missing key all hide it. Starting in OlderMenu
    /// skips the title road, so the saved value reaches the component unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(null, false)]
    public void The_level_panel_shows_exactly_when_its_key_is_one(int? levels, bool shown)
    {
        var saved = levels is { } value ? new Dictionary<string, object> { ["Levels"] = value } : null;
        using var game = GameDriver.Launch(new DriverOptions { StartScene = "OlderMenu", BuildList = TitleRoadList(), Saved = saved });

        game.Step(2);

        Assert.Equal(shown, game.FindAny("LevelScene_Pannel").activeSelf);
    }

    [Fact]
    public void A_panel_flag_raised_before_a_load_is_applied_by_the_next_scene()
    {
        using var game = GameDriver.Launch(new DriverOptions { StartScene = "OlderMenu", BuildList = TitleRoadList() });
        game.Step(2);
        var splashPanel = game.FindAny("TittleScene_Pannel");
        Assert.False(splashPanel.activeSelf);

        game.Store.SetInt("Splash", 1);
        // The flag is static, so it outlives the scene that set it. The next scene's Splash
        // component acts on it and lowers it again, which the last assertion checks.
        Splash.Check_Splash = true;
        SceneManager.LoadScene("OlderMenu");
        game.Step(3);

        // Looked up again because the load built a new set of objects, and splashPanel belongs to
        // the earlier scene.
        Assert.True(game.FindAny("TittleScene_Pannel").activeSelf);
        Assert.False(Splash.Check_Splash);
    }

    /// <summary>The title road beside an older all-in-one menu scene that holds the three panel components.</summary>
    private static SceneBuildList TitleRoadList() => new SceneBuildList()
        .Add(SceneNames.Boot, _ => { })
        .Add(SceneNames.MainMenu, _ => OlderMenu(withLoadCheck: true))
        .AddByName("OlderMenu", _ => OlderMenu(withLoadCheck: false))
        .AddByName(SceneNames.TitleScreen, TitleScreenScene.Build);

    /// <summary>
    /// Builds the menu and connects the three panel components. Their fields are filled right after
    /// AddComponent, within the same build call, so a component must not depend on them while it is
    /// being added. The load check is added only to the copy registered as the main menu, the one
    /// the title road opens.
    /// </summary>
    private static void OlderMenu(bool withLoadCheck)
    {
        var menu = new GameObject("OlderMenu");
        var main = Panel(menu, "MainScene");
        var mainPanel = Panel(menu, "MainScene_Pannel");
        var title = Panel(menu, "TittleScene");
        var titlePanel = Panel(menu, "TittleScene_Pannel");
        var levels = Panel(menu, "LevelScene_Pannel");
        var checkMain = menu.AddComponent<CheckMain>();
        checkMain.MainScene = main;
        checkMain.MainScene_Pannel = mainPanel;
        var splash = menu.AddComponent<Splash>();
        splash.TittleScene = title;
        splash.TittleScene_Pannel = titlePanel;
        menu.AddComponent<CheckLevels>().LevelScene_Pannel = levels;
        if (withLoadCheck)
        {
            menu.AddComponent<CheckMainMenuLoad>();
        }
    }

    /// <summary>
    /// A new object starts active, so a panel found hidden in a test was switched off by a
    /// component. Passing false keeps the local transform when it is attached to the parent.
    /// </summary>
    private static GameObject Panel(GameObject parent, string name)
    {
        var panel = new GameObject(name);
        panel.transform.SetParent(parent.transform, false);
        return panel;
    }
}
