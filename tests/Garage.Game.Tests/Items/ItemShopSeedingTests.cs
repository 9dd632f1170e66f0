/*
 * Starts the repair scene with chosen saved keys and compares the store with the locks and hint
 * hands in Unlocked_Items.arrays. The start grants variant 1 to families that begin with it and
 * sets the hint keys to 0. After that, locks and hands change only in a frame where the static
 * CheckUnLocked is raised, and the refresh lowers it again. The refresh hides objects and does not
 * bring them back.
 */
using Garage.Game.Items;
using Garage.Game.Repair;
using Garage.Game.Testing;
using Garage.Game.Tests.Repair;
using Garage.Game.Tests.Repair.Shops;
using Garage.Testing;

namespace Garage.Game.Tests.Items;

/// <summary>The item shop's start (variant 1 granted, hints reset) and its lock refresh with the hint hands.</summary>
public sealed class ItemShopSeedingTests
{
    /// <summary>
    /// A lock slot that is null counts as not shown, because the pattern matches only an existing,
    /// active object.
    /// </summary>
    private static bool LockShown(Unlocked_Items shop, ItemShopFamily family, int n) =>
        shop.arrays[family.LockArray][family.LockIndex(n)] is { activeSelf: true };

    [Fact]
    public void A_first_run_owns_variant_1_of_25_families_and_their_locks_are_gone_in_the_first_frame()
    {
        using var game = RepairLaunch.Start();
        var shop = game.Shop();
        foreach (var family in ItemShopFamilies.All)
        {
            // Families whose first variant is not 1 get no ownership key at all, not even a 0.
            // Variant 2 stays locked in both kinds, so the start grants no more than it should.
            if (family.FirstVariant == 1)
            {
                Assert.Equal(1, game.Store.GetInt(family.Family.Owned(1)));
                Assert.False(LockShown(shop, family, 1), family.Family.Name);
            }
            else
            {
                Assert.False(game.Store.HasKey(family.Family.Owned(1)), family.Family.Name);
            }
            Assert.True(LockShown(shop, family, 2), family.Family.Name);
        }
        // The request raised for the start has been used up, so later frames read no keys until
        // someone asks again.
        Assert.False(Unlocked_Items.CheckUnLocked);
    }

    /// <summary>
    /// Saved zeros for variant 1 become 1, while the bought Rims 4 and Spray 3 keep their 1 and
    /// lose their locks. The four hints go from 1 back to 0, so they are shown again on each start.
    /// </summary>
    [Fact]
    public void Every_start_grants_variant_1_again_lowers_no_ownership_and_resets_the_hints()
    {
        using var game = RepairLaunch.Start(new Dictionary<string, object>
        {
            ["P_Screw_1"] = 0,
            ["P_Bottle_1"] = 0,
            ["Paint_Design_1"] = 0,
            ["P_Rims_4"] = 1,
            ["P_Spray_3"] = 1,
            ["Hand1"] = 1,
            ["Hand2"] = 1,
            ["Hand3"] = 1,
            ["Hand4"] = 1,
        });
        var shop = game.Shop();
        Assert.Equal(1, game.Store.GetInt("P_Screw_1"));
        Assert.Equal(1, game.Store.GetInt("P_Bottle_1"));
        Assert.Equal(1, game.Store.GetInt("Paint_Design_1"));
        Assert.Equal(1, game.Store.GetInt("P_Rims_4"));
        Assert.Equal(1, game.Store.GetInt("P_Spray_3"));
        Assert.False(LockShown(shop, ItemShopFamilies.Rims, 4));
        Assert.False(LockShown(shop, ItemShopFamilies.Spray, 3));
        foreach (var hint in Unlocked_Items.HintKeys)
        {
            Assert.Equal(0, game.Store.GetInt(hint));
        }
        Assert.True(shop.arrays["Hand"][0]!.activeSelf, "the hint hands wait for their steps again");
    }

    [Fact]
    public void The_refresh_only_hides_and_follows_the_hint_keys_whoever_wrote_them()
    {
        using var game = RepairLaunch.Start();
        var shop = game.Shop();
        game.Store.SetInt("P_Glass_3", 1);
        game.Step();
        Assert.True(LockShown(shop, ItemShopFamilies.Glass, 3), "a frame without a request reads no key");
        Unlocked_Items.CheckUnLocked = true;
        game.Step();
        Assert.False(LockShown(shop, ItemShopFamilies.Glass, 3));
        // Takes the ownership away and asks again: the lock does not return, since the refresh has
        // no step that shows one.
        game.Store.SetInt("P_Glass_3", 0);
        Unlocked_Items.CheckUnLocked = true;
        game.Step();
        Assert.False(LockShown(shop, ItemShopFamilies.Glass, 3), "a hidden lock stays hidden while the scene lives");

        var hands = shop.arrays["Hand"];
        var wheelHands = shop.arrays["Wheel_Hand"];
        // Switched on by hand first; hands that were already hidden would let the Hand3 check pass
        // without the refresh doing anything.
        wheelHands.ForEach(hand => hand!.SetActive(true));
        (string Key, Func<bool> Hidden)[] hints =
        [
            ("Hand1", () => !hands[0]!.activeSelf),
            ("Hand2", () => !hands[1]!.activeSelf),
            ("Hand3", () => wheelHands.All(hand => !hand!.activeSelf)),
            ("Hand4", () => !hands[3]!.activeSelf),
        ];
        // Each hand must be visible until its own key is set, which also shows that the keys
        // handled before it did not hide it. Hand3 stands for the whole Wheel_Hand array, the
        // others for a single hand.
        foreach (var (key, hidden) in hints)
        {
            Assert.False(hidden(), key);
            game.Store.SetInt(key, 1);
            Unlocked_Items.CheckUnLocked = true;
            game.Step();
            Assert.True(hidden(), key);
        }
    }

    /// <summary>
    /// Towel 3 costs 120, so 380 of the 500 coins go on to the denting shop. The start there must
    /// keep the copied key P_Towel_2_3.
    /// </summary>
    [Fact]
    public void A_towel_bought_at_the_car_wash_survives_the_denting_shop_s_first_start()
    {
        var store = new Engine.Settings.MemorySettingsStore();
        using (var wash = ItemShopGame.WithPanel(RepairStations.CarWash, 4, "TowelPannel", ("Diamond", 500)))
        {
            wash.TapVariant("TowelPannel", 3);
            wash.RunFor(2f);
            // Carries over only the balance and the two towel keys, so the denting shop starts
            // without any other trace of the car wash.
            foreach (var key in new[] { "Diamond", "P_Towel_3", "P_Towel_2_3" })
            {
                store.SetInt(key, wash.Store.GetInt(key));
            }
        }
        Assert.Equal(1, store.GetInt("P_Towel_2_3"));
        using var denting = RepairLaunch.Start(RepairGame.AllOpen(("RepairGameRestartLevel", RepairStations.Denting)), store: store);
        denting.ToPlay();
        Assert.Equal(1, denting.Store.GetInt("P_Towel_2_3"));
        Assert.Equal(380, denting.Store.GetInt("Diamond"));
        var taskPanel = RepairStations.All[RepairStations.Denting].TaskPanel;
        denting.OpenList(taskPanel, 3);
        // Ownership has to show in two places, the tool list here and the item panel below, each
        // with a lock of its own.
        Assert.False(denting.Item(taskPanel, 3, 3).transform.Find("Lock")!.gameObject.activeSelf, "the towel is owned in the denting list");
        denting.OpenItemShop(taskPanel, 3, "CD_TowelPannel");
        Assert.False(denting.IsLocked("CD_TowelPannel", 3));
    }
}
