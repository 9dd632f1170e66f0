using Garage.Testing;

namespace Garage.Game.Tests.Repair.Paint;

/// <summary>The paint shop from the map to the level-complete panel, by input alone.</summary>
public sealed class PaintPlaythroughTests
{
    [Fact]
    public void Paint_pattern_rims_stickers_glass_and_spoiler_reach_level_complete()
    {
        using var game = PaintGame.ToPaintPlay();
        game.PlayAll();
        game.RunUntil(() => game.IsActive("NextButton"), 20f, "the Next button");
        Assert.Equal([0, 1, 2, 3, 4, 5], game.Ticked());
        Assert.Equal(1, game.Store.GetInt("RepairCom6"));
        Assert.Equal(1, game.Store.GetInt("FuelShop_B_Locked"));
    }
}
