/*
 * Opens one family panel per test through ItemShopGame.WithPanel, taps a variant and reads the
 * result from the store and the scene. An accepted purchase takes the price, writes the ownership
 * key and the selection key, and closes the panel 1.5 s later. A refused one shows the popup and
 * leaves the panel open. Saved values passed at launch set up the balance, ownership and the sound
 * switch.
 */
using Garage.Game.Items;
using Garage.Game.Repair;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Items;

/// <summary>The purchase rules over a sample of families, played by taps on the panels.</summary>
public sealed class ItemShopPurchaseTests
{
    /// <summary>
    /// The coins column is the exact price of the variant. The test uses it twice, as the full
    /// balance and less one coin, so a price change in the shop's table must be repeated here.
    /// </summary>
    public static readonly TheoryData<int, int, string, int, int, string, string> Balances = new()
    {
        // station, tool list, panel, variant, coins, ownership key, selection key; the price is in the name's row of the table
        { RepairStations.Tyre, 0, "ScrewPannel", 4, 60, "P_Screw_4", "Screw4" },
        { RepairStations.ChassisRepair, 2, "WeldPannel", 3, 116, "P_WeldingGun_3", "Weld3" },
        { RepairStations.CarWash, 2, "Big_SpongPannel", 3, 110, "P_SpongeBig_3", "Sponge_Big3" },
    };

    [Theory]
    [MemberData(nameof(Balances))]
    public void The_exact_price_buys_and_one_coin_less_only_shows_the_popup(int station, int side, string panel, int n, int price, string owned, string selected)
    {
        // Each half launches its own game, so the refusal cannot leave keys or panels behind for
        // the purchase. With a price of 60 this one starts at 59 coins.
        using (var game = ItemShopGame.WithPanel(station, side, panel, ("Diamond", price - 1)))
        {
            var sounds = game.CoinSounds();
            game.TapVariant(panel, n);
            // Waits longer than the 1.5 s a purchase takes to close the panel, so a panel still
            // open here was really refused.
            game.RunFor(2f);
            Assert.True(game.IsShownNamed("NotEnoughCredit"));
            Assert.True(game.IsShownNamed("BG_Particle"));
            Assert.True(game.IsShownNamed(panel), "a refusal leaves the panel open");
            Assert.Equal(price - 1, game.Store.GetInt("Diamond"));
            // The ownership key may be missing or hold another value; only 1 would mean the
            // variant was given away.
            Assert.False(game.Store.HasKey(owned) && game.Store.GetInt(owned) == 1);
            Assert.NotEqual(1, game.Store.GetInt(selected));
            Assert.Equal(sounds, game.CoinSounds());
            game.Tap(game.FindAny("NotEnoughCredit").transform.Find("Window/NotEnoughCloseButton")!.gameObject);
            game.RunFor(0.5f);
            Assert.False(game.IsShownNamed("NotEnoughCredit"));
            Assert.False(game.IsShownNamed("BG_Particle"));
        }
        using (var game = ItemShopGame.WithPanel(station, side, panel, ("Diamond", price)))
        {
            game.TapVariant(panel, n);
            game.Step();
            // The whole balance is spent, which shows that having exactly the price is enough.
            Assert.Equal(0, game.Store.GetInt("Diamond"));
            Assert.Equal(1, game.Store.GetInt(owned));
            Assert.Equal(1, game.Store.GetInt(selected));
            Assert.True(game.IsShownNamed("SP_Anim"));
            Assert.False(game.IsLocked(panel, n), "the next lock refresh uncovers the bought variant");
            Assert.True(game.IsEquippedMark(panel, n));
        }
    }

    /// <summary>
    /// The key is deleted after the launch, so the shop meets a missing balance and not a stored 0.
    /// It must refuse in the same way and grant nothing.
    /// </summary>
    [Fact]
    public void Without_a_coin_key_every_button_shows_the_popup()
    {
        using var game = ItemShopGame.WithPanel(RepairStations.Tyre, 2, "InflatorPannel");
        game.Store.DeleteKey("Diamond");
        game.TapVariant("InflatorPannel", 2);
        game.Step();
        Assert.True(game.IsShownNamed("NotEnoughCredit"));
        Assert.Equal(0, game.Store.GetInt("P_Inflator2"));
    }

    /// <summary>
    /// The balance stays at 50 and the selection moves from Wrench1 to Wrench3. WrenchCheck is
    /// raised as well, so an owned variant takes the same route as a bought one, without the charge
    /// and the sparkle.
    /// </summary>
    [Fact]
    public void An_owned_variant_is_equipped_for_free_and_the_panel_still_closes()
    {
        using var game = ItemShopGame.WithPanel(RepairStations.ChassisRepair, 1, "WrenchPannel", ("Diamond", 50), ("P_Wrench_3", 1));
        Assert.False(game.IsLocked("WrenchPannel", 3));
        game.TapVariant("WrenchPannel", 3);
        game.Step();
        Assert.Equal(50, game.Store.GetInt("Diamond"));
        Assert.Equal(1, game.Store.GetInt("Wrench3"));
        Assert.Equal(0, game.Store.GetInt("Wrench1"));
        Assert.False(game.IsShownNamed("SP_Anim"), "no sparkle without a purchase");
        Assert.True(WrenchPlayerPref.WrenchCheck);
        game.RunUntil(() => !game.IsShownNamed("WrenchPannel"), 2f, "the close");
    }

    /// <summary>
    /// The taps come at 0, 0.1 and 0.2 s: the same variant twice, then another. Only the first
    /// counts, so 500 - 50 = 450 and variant 3 stays unowned.
    /// </summary>
    [Fact]
    public void Two_quick_presses_charge_once_and_the_panel_closes_at_1_5_s()
    {
        using var game = ItemShopGame.WithPanel(RepairStations.CarWash, 1, "SpongPannel", ("Diamond", 500));
        Assert.True(game.IsShownNamed("Clickable4"), "the car wash marks its open panel");
        game.TapVariant("SpongPannel", 2);
        var pressed = game.Engine.Clock.GameTime;
        game.RunFor(0.1f);
        game.TapVariant("SpongPannel", 2);
        game.RunFor(0.1f);
        game.TapVariant("SpongPannel", 3);
        Assert.Equal(500 - 50, game.Store.GetInt("Diamond"));
        Assert.Equal(0, game.Store.GetInt("P_Sponge_3"));
        Assert.True(game.IsShownNamed("SP_Anim"));
        game.RunUntil(() => !game.IsShownNamed("SpongPannel"), 2f, "the close");
        // Measured from the first press, so later presses must not put off the closing. The margin
        // of 0.02 s is little more than one frame.
        Assert.InRange(game.Engine.Clock.GameTime - pressed, 1.5 - 0.02, 1.5 + 0.02);
        Assert.False(game.IsShownNamed("SP_Anim"));
        Assert.False(game.IsShownNamed("Clickable4"));
    }

    /// <summary>
    /// The switch affects the sound alone: with B at 0 or 1 the screw is sold for 40 and 460 coins
    /// remain.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_purchase_sound_follows_the_sound_switch(int soundOff, int expected)
    {
        using var game = ItemShopGame.WithPanel(RepairStations.Tyre, 0, "ScrewPannel", ("Diamond", 500), ("B", soundOff));
        var before = game.CoinSounds();
        game.TapVariant("ScrewPannel", 2);
        game.Step();
        Assert.Equal(expected, game.CoinSounds() - before);
        Assert.Equal(460, game.Store.GetInt("Diamond"));
    }

    /// <summary>
    /// Both panels start one coin short. Unlike the refusals in the other stations tested above,
    /// this one leaves BG_Particle hidden.
    /// </summary>
    [Theory]
    [InlineData(0, "BottlePannel", 2, 160)]
    [InlineData(1, "FuelFillerPannel", 3, 200)]
    public void The_fuel_station_refuses_with_the_popup_alone(int side, string panel, int n, int price)
    {
        using var game = ItemShopGame.WithPanel(RepairStations.Fuel, side, panel, ("Diamond", price - 1));
        game.TapVariant(panel, n);
        game.Step();
        Assert.True(game.IsShownNamed("NotEnoughCredit"));
        Assert.False(game.IsShownNamed("BG_Particle"));
    }

    /// <summary>
    /// Variant 1 has no lock to buy off in this panel, yet buying variant 2 for 25 coins still
    /// clears its selection key, from the saved 1 to 0.
    /// </summary>
    [Fact]
    public void A_five_button_family_writes_variant_1_key_0_and_leaves_variant_1_to_the_station()
    {
        using var game = ItemShopGame.WithPanel(RepairStations.ChassisRepair, 0, "SprayPannel", ("Diamond", 25), ("Spray1", 1));
        Assert.Null(game.FindAny("SprayPannel").transform.Find("Frame")!.GetChild(0).Find("Variant1/PriceLock"));
        game.TapVariant("SprayPannel", 2);
        game.Step();
        Assert.Equal(0, game.Store.GetInt("Diamond"));
        Assert.Equal(1, game.Store.GetInt("P_Spray_2"));
        Assert.Equal(0, game.Store.GetInt("Spray1"));
        Assert.Equal(1, game.Store.GetInt("Spray2"));
    }

    /// <summary>
    /// The first three rows buy outside the denting shop and expect the copied key, such as
    /// P_Hammer_2_3. The last buys in the denting shop and expects the chassis key P_WeldingGun_4
    /// to stay as it was.
    /// </summary>
    public static readonly TheoryData<int, int, string, int, string, string> Copies = new()
    {
        // station, tool list, panel, variant, key written, key left alone
        { RepairStations.ChassisRepair, 2, "WeldPannel", 4, "P_WeldingGun_2_4", "S_Weld4" },
        { RepairStations.ChassisRepair, 3, "HammerPannel", 3, "P_Hammer_2_3", "S_Hammer3" },
        { RepairStations.CarWash, 4, "TowelPannel", 2, "P_Towel_2_2", "S_Towel2" },
        { RepairStations.Denting, 2, "CD_WeldPannel", 4, "P_WeldingGun_2_4", "P_WeldingGun_4" },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void Chassis_and_wash_tools_are_also_owned_in_the_denting_shop_but_not_the_reverse(int station, int side, string panel, int n, string written, string untouched)
    {
        // The key that must not change starts at 7, a value no purchase writes, so being set to 1
        // or 0 would both show.
        using var game = ItemShopGame.WithPanel(station, side, panel, ("Diamond", 500), (untouched, 7));
        game.TapVariant(panel, n);
        game.Step();
        Assert.Equal(1, game.Store.GetInt(written));
        Assert.Equal(7, game.Store.GetInt(untouched));
    }
}
