using Garage.Game.Common;
using Garage.Game.Repair.Build;
using Garage.Game.Shell;
using Garage.Platform.Ads;
using Garage.Testing;

namespace Garage.Game.Tests.Shell;

/// <summary>The kit opens a scene with the shell's services left as the boot through the menu leaves them.</summary>
public sealed class LaunchWithServicesTests
{
    [Theory]
    [InlineData(SceneNames.MechanicShop)]
    [InlineData(CarRepairingModeScene.Name)]
    public void A_scene_opened_with_services_has_the_boots_ads_sound_and_analytics(string scene)
    {
        using var game = GameKit.LaunchWithServices(scene, new DriverOptions { Saved = ShellLaunch.ReturningPlayer(null) });

        Assert.Equal(scene, game.ActiveScene.name);
        // One set of services, made by the boot and carried over: the ad boot ran once and its ads loaded.
        Assert.Single(game.Engine.AllObjects(), o => o.name == nameof(AdsManager));
        Assert.True(game.AdNetwork.IsInitialized);
        Assert.Equal(1, game.AdNetwork.InitializeCalls);
        Assert.True(game.AdNetwork.Count("loaded", AdFormat.Interstitial) > 0);
        Assert.True(GlobalSoundController.Instance!.bgAudioSource!.isPlaying);
        Assert.NotNull(FBAManager.Instance);
        Assert.NotNull(GameAnalyticsManager.Instance);
        Assert.Single(game.Events("MainMenu_Screen_Loaded"));
    }
}
