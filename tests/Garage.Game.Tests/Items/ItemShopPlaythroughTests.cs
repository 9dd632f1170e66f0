/*
 * Plays two whole shops with one purse of 1000 coins, so the balance, the selected tools and the
 * course of the repair are tested together. Each purchase is made from the tool list of the
 * current step, and the next step is waited for with a time limit, so a stalled step fails with
 * its name.
 */
using Garage.Game.Testing;
using Garage.Game.Tests.Repair.Paint;
using Garage.Game.Tests.Repair.Tyre;
using Garage.Testing;

namespace Garage.Game.Tests.Items;

/// <summary>Shops played through by input alone, with their tools bought from the item shop's panels.</summary>
public sealed class ItemShopPlaythroughTests
{
    /// <summary>
    /// Screw 3 costs 65, wheel 4 costs 185 and the second wheel's variant 2 costs 50, so 700 coins
    /// are left before the inflator. The two wheel panels write separate keys: Wheel4 for the first
    /// and 2Wheel2 for the second.
    /// </summary>
    [Fact]
    public void Tyre_shop_plays_to_its_end_with_every_tool_bought_from_the_panels()
    {
        using var game = TyreGame.ToTyrePlay(("Diamond", 1000));
        game.LiftCar();
        game.BuyFromItemShop(TyreShopPlay.Panel, 0, "ScrewPannel", 3);
        Assert.Equal(1000 - 65, game.Store.GetInt("Diamond"));
        Assert.Equal(1, game.Store.GetInt("P_Screw_3"));
        Assert.Equal(1, game.Store.GetInt("Screw3"));
        game.Bolt("PointL1");
        game.Bolt("PointR1");
        game.RunUntil(() => game.IsShownNamed("WheelButton1"), 3f, "the first wheel button");
        game.Tap("WheelButton1");
        game.BuyFromItemShop(TyreShopPlay.Panel, 1, "WheelPannel", 4);
        game.RunUntil(() => game.IsShownNamed("WheelButton2"), 3f, "the second wheel button");
        game.Tap("WheelButton2");
        game.BuyFromItemShop(TyreShopPlay.Panel, 1, "WheelPannel_2", 2);
        Assert.Equal(1000 - 65 - 185 - 50, game.Store.GetInt("Diamond"));
        Assert.Equal(1, game.Store.GetInt("Wheel4"));
        Assert.Equal(1, game.Store.GetInt("2Wheel2"));
        game.Bolt("PointL2");
        game.Bolt("PointR2");
        game.BuyFromItemShop(TyreShopPlay.Panel, 2, "InflatorPannel", 5);
        Assert.Equal(1, game.Store.GetInt("P_Inflator5"));
        game.Inflate("ValveRear", 30);
        game.Inflate("ValveFront", 30);
        game.LowerCar();
        game.RunUntil(() => game.IsShownNamed("NextButton"), 20f, "the Next button");
        Assert.Equal(1, game.Store.GetInt("RepairCom1"));
    }

    /// <summary>
    /// The spraying needs a paint first and the design comes after it; from there on the panels
    /// open by themselves.
    /// </summary>
    [Fact]
    public void Paint_shop_plays_through_the_step_chain_to_its_end()
    {
        using var game = PaintGame.ToPaintPlay(("Diamond", 1000));
        game.BuyFromItemShop(PaintShopPlay.Panel, 0, "PaintPannel", 3);
        Assert.Equal(1, game.Store.GetInt("F_Paint3"));
        game.SprayAll();
        game.BuyFromItemShop(PaintShopPlay.Panel, 1, "Paint_Design", 2);
        (string Panel, int Variant)[] chain = [("RimsPannel", 4), ("StickersPannel", 5), ("GlassPannel", 6), ("SpoilerPannel", 2)];
        // Opens no list: each panel must appear once the one before has closed. The closing is
        // awaited so that the next tap cannot land on the old panel.
        foreach (var (panel, n) in chain)
        {
            game.RunUntil(() => game.IsShownNamed(panel), 3f, panel);
            game.RunFor(0.3f);
            game.TapVariant(panel, n);
            game.RunUntil(() => !game.IsShownNamed(panel), 2f, $"{panel} closing");
        }
        // The six purchases add up to 390 and leave 610 coins.
        Assert.Equal(1000 - 65 - 35 - 80 - 75 - 85 - 50, game.Store.GetInt("Diamond"));
        game.RunFor(0.6f);
        Assert.True(game.IsShownNamed("Spoiler_Green"));
        game.RunUntil(() => game.IsShownNamed("RetryDoneButton"), 5f, "the agree panel");
        // Gives the agree panel time to settle before its button is tapped.
        game.RunFor(0.6f);
        game.Tap("RetryDoneButton");
        game.RunUntil(() => game.IsShownNamed("NextButton"), 30f, "the Next button");
        Assert.Equal(1, game.Store.GetInt("RepairCom6"));
        Assert.Equal(1, game.Store.GetInt("Spoiler2"));
        Assert.Equal(1, game.Store.GetInt("F_Glass6"));
    }
}
