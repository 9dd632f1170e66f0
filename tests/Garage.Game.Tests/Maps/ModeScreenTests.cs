/*
 * Covers the mode screen from its first start to the scenes it leads to. Screen launches car 1's
 * scene with the main-menu panel chosen over the map, and Mode finds the SelectMode component
 * whose handlers and carousels the tests use. From there a test taps, swipes or presses back, then
 * checks the keys written for the next scene and how long the load took. Carousel pages must be
 * swiped into focus before they are tapped, and the keys matter because the next scene picks its
 * panel or station from them.
 */
using System.Numerics;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Maps;
using Garage.Game.Tests.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Maps;

/// <summary>The older mode screen in the map scenes' main-menu panel: its start, routes, timings, back-key chain and car carousel.</summary>
public sealed class ModeScreenTests
{
    /// <summary>Car 1's scene with "Main" 1: the main-menu panel with the mode screen.</summary>
    private static GameDriver Screen(Dictionary<string, object>? saved = null)
    {
        // These defaults are overwritten by the caller's entries, so a test that passes "Main" or
        // "Levels" itself would open something else.
        var keys = new Dictionary<string, object> { ["Main"] = 1, ["Levels"] = 0 };
        foreach (var (key, value) in saved ?? [])
        {
            keys[key] = value;
        }
        var game = RepairLaunch.Start(keys);
        game.Step(2);
        return game;
    }

    private static SelectMode Mode(GameDriver game) => game.Get<SelectMode>("SelectMode");

    [Fact]
    public void The_first_start_seeds_the_service_keys_and_opens_every_mode()
    {
        using var game = Screen();
        Assert.True(game.IsActive("MechanicModePanel"));
        Assert.Equal(0, game.Store.GetInt("car_wash"));
        // HasKey is asked because the point is that the key was written, whatever its value.
        Assert.True(game.Store.HasKey("car_sprite"));
        for (var mode = 0; mode < 3; mode++)
        {
            Assert.Equal(1, game.Store.GetInt($"modes{mode}_unlocked"));
            Assert.False(Mode(game).lockedModes[mode]!.activeSelf);
        }
    }

    [Fact]
    public void The_back_key_walks_back_panel_by_panel_to_the_main_menu()
    {
        using var game = Screen();
        var mode = Mode(game);
        // Denting leads straight to the car choice, yet the way back still passes through the
        // service panel before the mode pages.
        mode.CarDenting();
        game.Step();
        Assert.True(game.IsActive("SelectCar"));
        game.Back();
        Assert.True(game.IsActive("CarWashModePanel"));
        game.Step();
        game.Back();
        Assert.True(game.IsActive("MechanicModePanel"));
        game.Step();
        game.Back();
        game.RunUntil(() => game.ActiveScene.name == SceneNames.MainMenu, 2f, "the main menu");
    }

    public static TheoryData<int, string, float> Routes => new()
    {
        // mode page, scene, seconds from the activation to the load
        { 0, SceneNames.CarAssembly, 0f },
        { 1, SceneNames.OlderShop, 0.02f },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void A_mode_page_tapped_when_focused_leaves_for_its_scene(int page, string scene, float seconds)
    {
        // "L_Task4" is a leftover stage that the assembly route has to clear again.
        using var game = Screen(new() { ["car_denting"] = 0, ["L_Task4"] = 1 });
        var carousel = Mode(game).levelsMode!;
        if (page > 0)
        {
            // A leftward swipe of 300 moves the carousel on by one page, and the half second lets
            // it settle; page 0 is in focus from the start.
            game.Swipe(new Vector2(1300f, 540f), new Vector2(1000f, 540f));
            game.RunFor(0.5f);
        }
        Assert.Equal(page, carousel.counter);
        game.Tap(game.FindAny($"MechanicModePanel/cartoonWindow/Page{page}"));
        var took = game.TimeUntil(() => game.ActiveScene.name != SceneNames.CarRepairingMode, 2f, "the next scene");
        // The extra 0.06 s leaves room for the few frames that the load and the polling take.
        Assert.InRange(took, seconds, seconds + 0.06f);
        Assert.Equal(scene, game.ActiveScene.name);
        game.Step(2);
        if (page == 1)
        {
            // Both service keys must be 0 here, or the map scene would enter a station directly
            // instead of showing the shop selection.
            Assert.Equal(0, game.Store.GetInt("car_wash"));
            Assert.Equal(0, game.Store.GetInt("car_denting"));
            Assert.Equal(1, game.Store.GetInt("Levels"));
            Assert.True(game.IsActive("Level_Selection"));
        }
        else
        {
            // The assembly starts over from stage 1, so the saved stage 4 is cleared.
            Assert.Equal(1, game.Store.GetInt("L_Task1"));
            Assert.Equal(0, game.Store.GetInt("L_Task4"));
            Assert.Equal(1, game.Store.GetInt("CarAssemblyTasks"));
        }
    }

    [Fact]
    public void Car_3_for_denting_writes_its_keys_and_opens_the_denting_shop_two_seconds_later()
    {
        // In the "LockedCar" keys 0 means open, the reverse of the shops' "_B_Locked" keys, where
        // 1 means open. With all five open, the tap on car 3 chooses it instead of offering it for
        // sale.
        using var game = Screen(new() { ["LockedCar1"] = 0, ["LockedCar0"] = 0, ["LockedCar2"] = 0, ["LockedCar3"] = 0, ["LockedCar4"] = 0 });
        var mode = Mode(game);
        mode.DentingAndCarWash();
        game.Step();
        game.Tap("DentingButton");
        game.Step(2);
        // A swipe moves one page, so three of them bring car 3 into focus.
        for (var swipe = 0; swipe < 3; swipe++)
        {
            game.Swipe(new Vector2(1300f, 540f), new Vector2(1000f, 540f));
            game.RunFor(0.5f);
        }
        Assert.Equal(3, mode.garage!.counter);
        Assert.Equal(["car1.body.0", "car1.body.1", "car1.body.2", "car1.body.3", "car1.body.4"],
            mode.garage.introImages.Select(page => page!.GetComponent<Image>()!.sprite!.name));
        game.Tap(game.FindAny("SelectCar/cartoonWindow/Page3"));
        Assert.Equal(1, game.Store.GetInt("car_denting"));
        Assert.Equal(0, game.Store.GetInt("car_wash"));
        Assert.Equal(3, game.Store.GetInt("car_sprite"));
        var took = game.TimeUntil(() => game.ActiveScene.name == SceneNames.OlderShop, 3f, "the older shop scene");
        Assert.InRange(took, 2f, 2.1f);
        game.Step(2);
        // The station comes from the keys written by the tap: "car_denting" 1 makes the new scene
        // enter denting by itself.
        Assert.Equal(Game.Repair.RepairStations.Denting, game.Hub().currentLevelNo);
    }

    [Theory]
    [InlineData(300, true)]
    [InlineData(299, false)]
    public void A_locked_car_is_bought_for_its_price_and_too_few_coins_change_nothing(int coins, bool bought)
    {
        using var game = Screen(new() { ["Diamond"] = coins });
        var mode = Mode(game);
        mode.CarWash();
        game.Step(2);
        // A first start leaves car 0 open and car 1 locked, which is why the purchase is tried on
        // page 1.
        Assert.Equal(0, game.Store.GetInt("LockedCar0"));
        Assert.Equal(1, game.Store.GetInt("LockedCar1"));
        game.Swipe(new Vector2(1300f, 540f), new Vector2(1000f, 540f));
        game.RunFor(0.5f);
        game.Tap(game.FindAny("SelectCar/cartoonWindow/Page1"));
        game.RunFor(0.4f);
        Assert.True(game.IsActive("BuyCar1"));
        // While the buy window is open the carousel must ignore swipes; the counter still being 1
        // proves it, and the purchase below stays with car 1.
        game.Swipe(new Vector2(1300f, 540f), new Vector2(1000f, 540f));
        game.RunFor(0.5f);
        Assert.Equal(1, mode.garage!.counter);
        game.Tap(game.FindAny("BuyCar1/Window/BuyCarButton"));
        // The price is 300: 300 coins end at 0 with the lock gone, while 299 stay and the car
        // remains locked.
        Assert.Equal(bought ? 0 : coins, game.Store.GetInt("Diamond"));
        Assert.Equal(bought ? 0 : 1, game.Store.GetInt("LockedCar1"));
        Assert.Equal(!bought, mode.garage.lockedPanels[1]!.activeSelf);
    }

    [Fact]
    public void Car_2s_garage_opens_three_seconds_after_its_button()
    {
        using var game = Screen();
        game.Tap("Car2Button");
        var took = game.TimeUntil(() => game.ActiveScene.name == SceneNames.LevelSelectionCar2, 4f, "car 2's garage");
        // The lower bound matters as much as the upper one: a load before three seconds have
        // passed fails too.
        Assert.InRange(took, 3f, 3.05f);
        game.Step(2);
        Assert.True(game.IsActive("Level_Selection"));
    }
}
