using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Denting;

/// <summary>Every denting level from its start to the level-complete panel, by input alone.</summary>
public sealed class DentingPlaythroughTests
{
    [Theory]
    [InlineData(1, new[] { 0, 3 })]
    [InlineData(2, new[] { 1, 3 })]
    [InlineData(3, new[] { 2, 3 })]
    [InlineData(4, new[] { 0, 1, 2, 3 })]
    public void A_level_plays_its_rows_and_reaches_the_level_complete_panel(int level, int[] rows)
    {
        using var game = DentingGame.ToDentingPlay(level);
        game.PlayDentingLevel(level);
        Assert.Equal(rows, game.Ticked());
        game.RunUntil(() => game.IsActive("NextButton"), 20f, "the Next button");
        Assert.Equal(0, game.Store.GetInt("CDenting_LevelLock" + level));
        Assert.Equal(1, game.Store.GetInt("car_wash"));
    }
}
