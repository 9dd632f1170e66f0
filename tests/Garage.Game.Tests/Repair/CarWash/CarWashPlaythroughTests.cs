/*
 * Plays levels 1 to 6 with CarWashGame.PlayLevel, then compares the ticked task rows and waits for
 * the Next button.
 */
using Garage.Testing;

namespace Garage.Game.Tests.Repair.CarWash;

/// <summary>Every car-wash level from its start to the level-complete panel, by input alone.</summary>
public sealed class CarWashPlaythroughTests
{
    /// <summary>
    /// The rows must match exactly and in rising order, as Ticked scans 0 to 5; level 4 has flush,
    /// dryer and towel, hence 0, 4 and 5.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 3, 5 })]
    [InlineData(2, new[] { 0, 5 })]
    [InlineData(3, new[] { 0, 2, 5 })]
    [InlineData(4, new[] { 0, 4, 5 })]
    [InlineData(5, new[] { 0, 1, 2, 5 })]
    [InlineData(6, new[] { 0, 1, 2, 3, 4, 5 })]
    public void A_level_plays_its_rows_and_reaches_the_level_complete_panel(int level, int[] rows)
    {
        using var game = CarWashGame.ToWashPlay(level);
        game.PlayLevel(level);
        Assert.Equal(rows, game.Ticked());
        game.RunUntil(() => game.IsActive("NextButton"), 20f, "the Next button");
        Assert.Equal(0, game.Store.GetInt("CW_LevelLock" + level));
    }
}
