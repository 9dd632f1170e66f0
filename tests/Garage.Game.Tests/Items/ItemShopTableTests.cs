/*
 * Checks the item shop's family table and step table against expected values kept here, and uses
 * reflection to check that Unlocked_Items has the methods those tables name. The theory takes one
 * tuple of Rows at a time, finds the family by its stem and compares it field by field; the two
 * facts check totals, step links and the ownership keys of variant 1. No game is launched and
 * nothing is bought, so a pass speaks for names and numbers, not for behaviour. Adding or dropping
 * a family means changing its row and the totals together.
 */
using System.Reflection;
using Garage.Game.Items;

namespace Garage.Game.Tests.Items;

/// <summary>The item shop's family table against the shop's price lists, keys and close operations, row by row.</summary>
public sealed class ItemShopTableTests
{
    // Button stem, first buyable variant, prices of variants 1..6, ownership / selection / copy / second
    // ownership key of variant 6, display flags raised, close operation, shop (1 tyre .. 7 fuel).
    public static readonly TheoryData<string, int, string, string, string, string, string, string, string, int> Rows = new()
    {
        { "Screw", 1, "25 40 65 60 80 105", "P_Screw_6", "Screw6", "", "", "Screw", "Screw_Cross1", 1 },
        { "Wheel", 1, "110 155 200 185 220 255", "P_Wheel_6", "Wheel6", "", "", "Inflator", "WheelClosePannel", 1 },
        { "Wheel_", 1, "20 50 100 145 195 250", "P_Wheel2_6", "2Wheel6", "", "", "", "WheelClosePannel2", 1 },
        { "Inflator", 1, "30 45 70 70 90 110", "P_Inflator6", "Inflator6", "", "", "Inflator", "InflatorClosePannel2", 1 },
        { "Screw_Small", 1, "60 85 125 105 125 145", "P_Screw_Small_6", "S_Screw6", "", "", "S_Screw", "Screw_Cross2", 2 },
        { "Bulb", 1, "70 95 200 120 140 170", "P_Bulb_6", "Bulb6", "", "P_Bulb2_6", "Bulb", "BulbClosePannel", 2 },
        { "Bulb_", 1, "20 50 100 145 195 250", "P_Bulb2_6", "2Bulb6", "", "", "2Bulb", "BulbClosePannel2", 2 },
        { "Spray", 2, "0 25 65 40 55 75", "P_Spray_6", "Spray6", "", "", "Spray", "Spray_Cross1", 3 },
        { "Wrench", 1, "25 40 100 60 75 95", "P_Wrench_6", "Wrench6", "", "", "Wrench", "Wrench_Pannel", 3 },
        { "WeldingGun", 1, "35 50 116 65 80 95", "P_WeldingGun_6", "Weld6", "", "P_WeldingGun_2_6", "Weld", "Weld_Pannel", 3 },
        { "Hammer", 1, "30 45 95 55 70 85", "P_Hammer_6", "Hammer6", "", "P_Hammer_2_6", "Hammer", "Hammer_Pannel", 3 },
        { "Brush", 1, "25 40 115 55 70 90", "P_Brush_6", "Brush6", "", "P_Brush_2_6", "Brush", "Brush_Pannel", 3 },
        { "Flush", 2, "0 25 65 40 55 70", "P_Flush_6", "Flush6", "", "", "Flush", "Flush_Cross1", 4 },
        { "Sponge", 1, "30 50 100 65 80 95", "P_Sponge_6", "Sponge6", "", "", "Sponge", "Spong_Cross1", 4 },
        { "SpongeBig", 1, "35 45 110 60 75 90", "P_SpongeBig_6", "Sponge_Big6", "", "", "Sponge_Big", "BigSpong_Cross1", 4 },
        { "Dryer", 1, "25 40 118 65 80 95", "P_Dryer_6", "Dryer6", "", "", "Dryer", "Dryer_Cross1", 4 },
        { "Towel", 1, "20 35 120 50 70 85", "P_Towel_6", "Towel6", "", "P_Towel_2_6", "Towel", "Towel_Cross1", 4 },
        { "Hammer2_", 2, "0 35 65 55 70 85", "P_Hammer_2_6", "S_Hammer6", "", "", "S_Hammer", "Hammer_Pannel_1", 5 },
        { "Brush2_", 1, "30 45 130 65 80 95", "P_Brush_2_6", "S_Brush6", "", "", "S_Brush", "Brush_Pannel_1", 5 },
        { "WeldingGun2_", 1, "40 65 155 80 105 125", "P_WeldingGun_2_6", "S_Weld6", "", "", "S_Weld", "Weld_Pannel_1", 5 },
        { "Towel2_", 1, "30 45 140 60 75 90", "P_Towel_2_6", "S_Towel6", "", "", "S_Towel", "Towel_Cross1_1", 5 },
        { "Paint", 2, "0 30 65 45 65 80", "P_Paint_6", "Paint6", "F_Paint6", "", "Paint F_Paint", "Paint_Pannel", 6 },
        { "Paint_Design", 1, "20 35 45 60 70 85", "Paint_Design_6", "Paint_Design6", "", "", "Paint_Design", "Paint_Design_Pannel", 6 },
        { "Rims", 1, "45 65 100 80 95 110", "P_Rims_6", "Rims6", "", "", "Rims", "Rims_Pannel1", 6 },
        { "Stickers", 1, "30 45 60 60 75 95", "P_Stickers_6", "Stickers6", "F_Stickers6", "", "Stickers F_Stickers", "Stickers_Pannel1", 6 },
        { "Glass", 1, "20 35 95 50 70 85", "P_Glass_6", "Glass6", "F_Glass6", "", "Glass F_Glass", "Glass_Pannel1", 6 },
        { "Spoilers", 1, "35 50 135 65 80 95", "P_Spoilers_6", "Spoiler6", "F_Spoiler6", "", "Spoiler F_Spoiler", "Spoiler_Pannel1", 6 },
        { "Bottle", 1, "130 160 260 190 225 250", "P_Bottle_6", "Bottle6", "", "", "Bottle", "Bottle_Pannel", 7 },
        { "Fuel", 1, "60 85 200 105 135 150", "P_Fuel_6", "FuelFiller6", "", "", "FuelFiller", "FuelFiller_Pannel1", 7 },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_family_row_matches_its_price_list_keys_flags_and_close(
        string stem, int first, string prices, string owned6, string selected6, string copy6, string second6, string flags, string close, int shop)
    {
        // Assert.Single fails on two matches as well as on none, so a stem must be unique in the
        // table. It is matched whole: Wheel and Wheel_ are two families, with keys P_Wheel_6 and
        // P_Wheel2_6.
        var family = Assert.Single(ItemShopFamilies.All, f => f.Stem == stem);
        Assert.Equal(first, family.FirstVariant);
        // Comparing the prices as one string makes order and count matter. Where the first variant
        // is 2, as for Spray, the list still starts with a 0, so the price of variant n stays at
        // index n - 1.
        Assert.Equal(prices, string.Join(' ', family.Prices));
        // Variant 6 stands for the key pattern of the whole family, and shows up irregular
        // prefixes such as P_Inflator6, which has no underscore before the number.
        Assert.Equal(owned6, family.Family.Owned(6));
        Assert.Equal(selected6, family.Family.Selected(6));
        Assert.Equal(copy6, family.WritesCopies ? family.Family.Copy(6) : "");
        // A second key belongs to another family: Bulb's P_Bulb2_6 is the first ownership key in
        // the Bulb_ row. Renaming it in one family alone would break that link.
        Assert.Equal(second6, family.AlsoOwns?.Owned(6) ?? "");
        // The prefix need not be the family's own: Wheel raises the Inflator display. A family
        // without flags, such as Wheel_, joins to an empty string.
        Assert.Equal(flags, string.Join(' ', family.Flags.Select(d => d.KeyPrefix)));
        Assert.Equal(close, family.Close);
        Assert.Equal(shop, family.Shop);
        // The check works both ways. Spray starts at 2, so Spray2 to Spray6 must exist as public
        // methods without parameters, and Spray1 must not.
        for (var n = 1; n <= 6; n++)
        {
            var method = typeof(Unlocked_Items).GetMethod(stem + n, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);
            Assert.True((method != null) == (n >= first), $"{stem}{n} should {(n >= first ? "" : "not ")}be a buy button");
        }
        // The lookup asks for a non-public method without parameters, so making a close operation
        // public or giving it a parameter fails here.
        Assert.NotNull(typeof(Unlocked_Items).GetMethod(close, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes));
    }

    [Fact]
    public void The_shop_has_170_buy_buttons_five_paint_reselects_and_every_close_and_chain_step()
    {
        Assert.Equal(29, ItemShopFamilies.All.Count);
        // A family sells variants FirstVariant to 6, which is 7 - FirstVariant buttons. With 25
        // families from 1 and four from 2 that gives 25 * 6 + 4 * 5 = 170.
        Assert.Equal(170, ItemShopFamilies.All.Sum(f => 7 - f.FirstVariant));
        for (var n = 2; n <= 6; n++)
        {
            Assert.NotNull(typeof(Unlocked_Items).GetMethod($"Paint{n}_UnLocked", Type.EmptyTypes));
        }
        foreach (var step in ItemShopSteps.ByName.Values)
        {
            Assert.NotNull(typeof(Unlocked_Items).GetMethod(step.Name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes));
            if (step.Next is { } next)
            {
                // A follow-up must itself be a step in the table, or the chain would lead to a
                // name that cannot be looked up.
                Assert.True(ItemShopSteps.ByName.ContainsKey(next), next);
                Assert.Equal(0.5f, step.NextDelay);
            }
        }
        // The number equals the 29 distinct close names in Rows plus the four follow-ups compared
        // next.
        Assert.Equal(33, ItemShopSteps.ByName.Count);
        // OfType drops the steps whose Next is null. The comparison is ordered, so it also pins
        // the order in which the table yields these links.
        Assert.Equal(
            ["Rims_Pannel2", "Stickers_Pannel2", "Glass_Pannel2", "Spoiler_Pannel2"],
            ItemShopSteps.ByName.Values.Select(s => s.Next).OfType<string>());
    }

    [Fact]
    public void The_shop_seeds_variant_1_of_the_25_families_it_sells_from_1()
    {
        string[] seeded =
        [
            "P_Screw_1", "P_Fuel_1", "P_Bottle_1", "P_Spoilers_1", "P_Glass_1", "P_Stickers_1", "P_Rims_1", "Paint_Design_1",
            "P_Towel_2_1", "P_WeldingGun_2_1", "P_Brush_2_1", "P_Towel_1", "P_Dryer_1", "P_SpongeBig_1", "P_Sponge_1",
            "P_Brush_1", "P_Hammer_1", "P_WeldingGun_1", "P_Wrench_1", "P_Bulb_1", "P_Bulb2_1", "P_Screw_Small_1",
            "P_Inflator1", "P_Wheel2_1", "P_Wheel_1",
        ];
        // Sorting both sides leaves the order of the list above free, while a missing, extra or
        // doubled key still fails. Spray, Flush, Hammer2_ and Paint start at 2 and are filtered
        // out, which leaves 29 - 4 = 25.
        Assert.Equal(seeded.Order(), ItemShopFamilies.All.Where(f => f.FirstVariant == 1).Select(f => f.Family.Owned(1)).Order());
    }
}
