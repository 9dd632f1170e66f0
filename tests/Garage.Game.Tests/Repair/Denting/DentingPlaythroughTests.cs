/*
 * Each denting level is reached through the menu's carousel and played to its Next button. The
 * test checks the hand-over from menu to shop through the scene, station and saved level, then the
 * ticked rows, and finally what completion writes to the store.
 */
using Garage.Game.Menu;
using Garage.Game.Repair;
using Garage.Game.Testing;
using Garage.Game.Tests.Menu;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Denting;

/// <summary>Every denting level from the menu's denting levels to the level-complete panel, by input alone.</summary>
public sealed class DentingPlaythroughTests
{
    [Theory]
    [InlineData(1, new[] { 0, 3 })]
    [InlineData(2, new[] { 1, 3 })]
    [InlineData(3, new[] { 2, 3 })]
    [InlineData(4, new[] { 0, 1, 2, 3 })]
    public void A_level_chosen_in_the_carousel_plays_its_rows_and_reaches_the_level_complete_panel(int level, int[] rows)
    {
        // Lock keys count from 0 while levels count from 1, so level 4 is opened by setting
        // CDenting_LevelLock3 to 0.
        using var game = MenuGame.Launch(new(MenuGame.Returning()) { ["CDenting_LevelLock" + (level - 1)] = 0 });
        MenuSteps.OpenLevels(game, LevelKind.Denting);
        MenuSteps.SwipeTo(game, "DentingLevels", level - 1);
        game.Tap("NextButton");
        game.RunFor(MenuSteps.SwitchSeconds);
        game.Tap("NextButton");
        game.RunUntil(() => game.ActiveScene.name == "CarRepairingMode" && game.IsMainShown(UIManager.ShopEntryPanel), 5f, "the denting shop");
        Assert.Equal(RepairStations.Denting, game.Hub().currentLevelNo);
        Assert.Equal(level, game.Store.GetInt("CarDentingLevel"));

        game.ToPlay();
        game.PlayDentingLevel(level);
        // Only the level's own tool row and the towel row may be ticked: level 2 gives rows 1 and
        // 3.
        Assert.Equal(rows, game.Ticked());
        game.RunUntil(() => game.IsActive("NextButton"), 20f, "the Next button");
        // With keys counted from 0, this number belongs to the level after the one just played.
        Assert.Equal(0, game.Store.GetInt("CDenting_LevelLock" + level));
        Assert.Equal((1, 0), (game.Store.GetInt("car_wash"), game.Store.GetInt("car_denting")));
    }
}
