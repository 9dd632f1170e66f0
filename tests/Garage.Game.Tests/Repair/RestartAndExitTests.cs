/*
 * Drives the repair scene through its pause panel and checks what restarting and going home do to
 * the saved restart key, the time scale, the audio pause and the shop state reset. A test launches
 * its own game, brings a shop to the play stage with ToPlay, then taps buttons by name and lets
 * time run. ShopStateReset.Ran is a static event that outlives the game, so the tests that count
 * resets unsubscribe in a finally block.
 */
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Game.Repair;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Tests.Repair;

public sealed class RestartAndExitTests
{
    [Fact]
    public void Again_in_the_pause_panel_resumes_resets_and_reopens_the_same_shop_without_its_clip()
    {
        using var game = RepairLaunch.Start(RepairGame.AllOpen());
        game.EnterShop(RepairStations.ChassisRepair);
        game.ToPlay();
        var resets = 0;
        void Count() => resets++;
        ShopStateReset.Ran += Count;
        try
        {
            game.Tap("PauseButton");
            Assert.True(AudioListener.pause);
            game.RunFor(0.5f);
            game.Tap("RestartButton");
            Assert.Equal(1f, Time.timeScale);
            Assert.False(AudioListener.pause);
            Assert.Equal(1, resets);
            // The restart key carries the station across the scene reload. It is checked right
            // after the tap, because the reopened scene sets it back to -1, as the later check
            // shows.
            Assert.Equal(RepairStations.ChassisRepair, game.Store.GetInt("RepairGameRestartLevel"));

            game.RunFor(0.5f);
            var hub = game.Hub();
            Assert.Equal(RepairStations.ChassisRepair, hub.currentLevelNo);
            Assert.False(game.IsMainShown(UIManager.BlackFadePanel));
            game.RunFor(1.6f);
            Assert.Equal(-1, game.Store.GetInt("RepairGameRestartLevel"));
            Assert.False(game.IsActive("ClipSkipButton"));
            game.RunUntil(() => game.IsActive("StartButton"), 2f, "the start button");
        }
        finally
        {
            ShopStateReset.Ran -= Count;
        }
    }

    [Fact]
    public void A_restart_in_the_car_wash_leaves_the_restart_key_and_the_mode_reopens_the_shop()
    {
        // With car_wash at 1 the scene starts inside the car wash, so no EnterShop call comes
        // before ToPlay. That same key reopens the shop after the restart, which is why the
        // restart key can stay at -1.
        using var game = RepairLaunch.Start(new Dictionary<string, object> { ["car_wash"] = 1, ["CarWashLevel"] = 2 });
        game.ToPlay();
        game.Tap("PauseButton");
        game.RunFor(0.5f);
        game.Tap("RestartButton");
        Assert.Equal(-1, game.Store.GetInt("RepairGameRestartLevel"));
        game.RunFor(0.5f);
        Assert.Equal(RepairStations.CarWash, game.Hub().currentLevelNo);
    }

    [Fact]
    public void Home_in_the_pause_panel_resets_and_leaves_for_the_main_menu_at_normal_speed()
    {
        using var game = RepairLaunch.Start(RepairGame.AllOpen());
        game.EnterShop(RepairStations.Fuel);
        game.ToPlay();
        var resets = 0;
        void Count() => resets++;
        ShopStateReset.Ran += Count;
        try
        {
            game.Tap("PauseButton");
            game.RunFor(0.5f);
            game.Tap("HomeButton");
            Assert.Equal(1, resets);
            Assert.Equal(1f, Time.timeScale);
            Assert.True(game.IsMainShown(UIManager.LoadingPanel));
            game.RunFor(0.5f);
            Assert.Equal("MainMenu", game.ActiveScene.name);
        }
        finally
        {
            ShopStateReset.Ran -= Count;
        }
    }
}
