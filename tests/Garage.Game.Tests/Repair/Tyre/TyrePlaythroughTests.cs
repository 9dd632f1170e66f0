using Garage.Testing;

namespace Garage.Game.Tests.Repair.Tyre;

/// <summary>The tyre shop from the map to the level-complete panel, by input alone.</summary>
public sealed class TyrePlaythroughTests
{
    [Fact]
    public void Lift_bolts_wheels_tyres_and_jack_reach_level_complete()
    {
        using var game = TyreGame.ToTyrePlay();
        game.PlayAll();
        game.RunUntil(() => game.IsActive("NextButton"), 20f, "the Next button");
        Assert.Equal(1, game.Store.GetInt("RepairCom1"));
    }
}
