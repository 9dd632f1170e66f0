/*
 * Follows each mode from the mode carousel to where it leads: a level carousel for washing and
 * denting, the repair scene for repairing, and the assembly entry for assembly. EnterMode does the
 * common part by saving the mode as selected, opening the mode screen and tapping Next; the tests
 * then wait for the panel or scene and read the keys the menu wrote. Other tests cover where a
 * carousel opens, the way through level and car, and a locked mode.
 */
using Garage.Game.Common;
using Garage.Testing;

namespace Garage.Game.Tests.Menu;

public class ModeRouteTests
{
    private static Dictionary<string, object> AllModesOpen(int mode) => new(MenuGame.Returning()) { [MenuKeys.CurrentSelectedMode] = mode };

    /// <summary>
    /// Returns right after the tap on Next, so callers do their own waiting for the switch or
    /// scene. They also own the game and dispose it. Entries in extra are applied last and win over
    /// the defaults.
    /// </summary>
    private static GameDriver EnterMode(int mode, Dictionary<string, object>? extra = null)
    {
        var saved = AllModesOpen(mode);
        foreach (var (key, value) in extra ?? [])
        {
            saved[key] = value;
        }
        var game = MenuGame.Launch(saved);
        MenuSteps.OpenModes(game);
        game.Tap("NextButton");
        return game;
    }

    [Theory]
    [InlineData(MenuMode.CarWash, "WashLevels", 1, 0)]
    [InlineData(MenuMode.CarDenting, "DentingLevels", 0, 1)]
    public void Car_wash_and_denting_open_their_level_carousel(int mode, string carousel, int carWash, int carDenting)
    {
        // Both keys start at the opposite of the expected value, so the test passes only if the
        // menu writes them. For washing, CarWash starts at 0 and must become 1, while CarDenting
        // starts at 1 and must become 0.
        using var game = EnterMode(mode, new() { [MenuKeys.CarWash] = 1 - carWash, [MenuKeys.CarDenting] = 1 - carDenting });
        game.RunFor(MenuSteps.SwitchSeconds);
        Assert.True(game.IsShown(carousel));
        Assert.False(game.IsShown("Modes"));
        Assert.Equal(mode, game.Store.GetInt(MenuKeys.CurrentSelectedMode));
        Assert.Equal(carWash, game.Store.GetInt(MenuKeys.CarWash));
        Assert.Equal(carDenting, game.Store.GetInt(MenuKeys.CarDenting));
    }

    [Theory]
    [InlineData(MenuMode.CarWash, MenuKeys.CarWashLevel, 4, "WashLevels")]
    [InlineData(MenuMode.CarDenting, MenuKeys.CarDentingLevel, 3, "DentingLevels")]
    public void A_level_carousel_opens_on_the_level_chosen_last_time(int mode, string chosenKey, int chosen, string carousel)
    {
        using var game = EnterMode(mode, new() { [chosenKey] = chosen });
        game.RunFor(MenuSteps.SwitchSeconds);
        Assert.True(game.IsShown(carousel));
        // Saved levels count from one and carousel places from zero, so saved level 4 opens at
        // place 3.
        Assert.Equal(chosen - 1, MenuSteps.Carousel(game, carousel).btnCounter);
    }

    [Fact]
    public void The_menu_jumps_a_carousel_forward_to_a_place_and_never_back()
    {
        using var game = EnterMode(MenuMode.CarWash);
        game.RunFor(MenuSteps.SwitchSeconds);
        var menu = game.Get<Garage.Game.Menu.MainMenuScript>("MainMenu");
        var wash = MenuSteps.Carousel(game, "WashLevels");

        menu.JumpToSpecificCarWashLevel(3);
        game.RunFor(1.5f);
        Assert.Equal(3, wash.btnCounter);
        // Place 1 lies behind the current place 3, so this call must leave the carousel where it
        // is, even after time for a move.
        menu.JumpToSpecificCarWashLevel(1);
        game.RunFor(1.5f);
        Assert.Equal(3, wash.btnCounter);
    }

    [Fact]
    public void Car_repairing_writes_its_keys_and_loads_the_repair_scene()
    {
        // CarWash starts at 1, as if left from an earlier wash, so reading 0 later proves that it
        // was cleared.
        using var game = EnterMode(MenuMode.CarRepairing, new() { [MenuKeys.CarWash] = 1 });
        Assert.True(game.IsShown("LoadingPanel"));
        game.RunUntil(() => game.ActiveScene.name == "CarRepairingMode", 3f, "the repair scene");
        Assert.Equal(0, game.Store.GetInt(MenuKeys.CarWash));
        Assert.Equal(0, game.Store.GetInt(MenuKeys.CarDenting));
        Assert.Equal(1, game.Store.GetInt(ShellKeys.PanelLevels));
        Assert.Equal(MenuMode.CarRepairing, game.Store.GetInt(MenuKeys.CurrentSelectedMode));
    }

    [Fact]
    public void Car_assembly_seeds_the_stage_keys_once_and_loads_the_assembly_entry()
    {
        using var game = EnterMode(MenuMode.CarAssembly);
        game.RunUntil(() => game.ActiveScene.buildIndex == 2, 3f, "the assembly entry scene");
        for (var stage = 1; stage <= MenuKeys.AssemblyStages; stage++)
        {
            // On a first entry just stage 1 is set, for the first and the second car alike.
            Assert.Equal(stage == 1 ? 1 : 0, game.Store.GetInt(MenuKeys.AssemblyStage(stage)));
            Assert.Equal(stage == 1 ? 1 : 0, game.Store.GetInt(MenuKeys.Car2AssemblyStage(stage)));
        }
        Assert.Equal(1, game.Store.GetInt(MenuKeys.CarAssemblyTasks));
        Assert.Equal(MenuMode.CarAssembly, game.Store.GetInt(MenuKeys.CurrentSelectedMode));
    }

    [Fact]
    public void Car_assembly_keeps_the_stage_reached_on_later_entries()
    {
        // CarAssemblyTasks at 1 marks the stages as already seeded. Seeding again would put stage
        // 1 back to 1 and stage 3 to 0, the reverse of what is saved here, so either change would
        // show.
        using var game = EnterMode(MenuMode.CarAssembly, new()
        {
            [MenuKeys.CarAssemblyTasks] = 1,
            [MenuKeys.AssemblyStage(1)] = 0,
            [MenuKeys.AssemblyStage(3)] = 1,
        });
        game.RunUntil(() => game.ActiveScene.buildIndex == 2, 3f, "the assembly entry scene");
        Assert.Equal(0, game.Store.GetInt(MenuKeys.AssemblyStage(1)));
        Assert.Equal(1, game.Store.GetInt(MenuKeys.AssemblyStage(3)));
    }

    [Fact]
    public void The_open_first_wash_level_and_first_car_lead_into_the_repair_scene()
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        MenuSteps.OpenCars(game);
        Assert.True(game.IsShown("Cars"));
        // The first level is saved as 1, while the first car is saved below as sprite 0.
        Assert.Equal(1, game.Store.GetInt(MenuKeys.CarWashLevel));
        game.Tap("NextButton");
        game.RunUntil(() => game.ActiveScene.name == "CarRepairingMode", 3f, "the repair scene");
        Assert.Equal(0, game.Store.GetInt(MenuKeys.CarSprite));
        Assert.Equal(1, game.Store.GetInt(ShellKeys.PanelLevels));
        // Repairing loads this same scene with CarWash at 0; here it must be 1.
        Assert.Equal(1, game.Store.GetInt(MenuKeys.CarWash));
    }

    [Fact]
    public void A_locked_mode_does_not_open()
    {
        // For modes 0 means locked, the opposite of the level and car locks. This entry overrides
        // the 1 that Returning saves for repairing.
        using var game = MenuGame.Launch(new(MenuGame.Returning())
        {
            [MenuKeys.CurrentSelectedMode] = MenuMode.CarRepairing,
            [MenuKeys.ModeAvailable(MenuMode.CarRepairing)] = 0,
        });
        MenuSteps.OpenModes(game);
        Assert.True(game.IsShown("ModeLock2"));
        Assert.True(game.IsShown("ModeVideoButton"));
        game.Tap("NextButton");
        // Waits out a whole switch, so a mode opened by mistake would have replaced the carousel
        // by then.
        game.RunFor(MenuSteps.SwitchSeconds);
        Assert.True(game.IsShown("Modes"));
        Assert.Equal("MainMenu", game.ActiveScene.name);
    }
}
