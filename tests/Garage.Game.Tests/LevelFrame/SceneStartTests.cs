/*
 * Starts the repair scene with nothing saved and checks that it writes its first-run keys and
 * shows the shop map.
 */
using Garage.Game.LevelFrame;

namespace Garage.Game.Tests.LevelFrame;

public sealed class SceneStartTests
{
    [Fact]
    public void First_start_on_empty_keys_seeds_the_first_run_keys_and_opens_the_map()
    {
        using var game = RepairLaunch.Start();

        for (var shop = 1; shop <= 7; shop++)
        {
            // The zero below could also be what a missing key reads as, so the key's presence is
            // checked separately.
            Assert.True(game.Store.HasKey("RepairCom" + shop));
            Assert.Equal(0, game.Store.GetInt("RepairCom" + shop));
        }
        Assert.Equal(1, game.Store.GetInt("RateUs"));
        Assert.Equal(1, game.Store.GetInt("RateUs_Once"));
        Assert.Equal(-1, game.Store.GetInt("RepairGameRestartLevel"));
        Assert.True(game.IsShown("ShopMap"));
        Assert.Contains("Pick a shop!", game.ShownTexts());
    }
}
