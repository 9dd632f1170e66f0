/*
 * Describes each tool list as one row of data, so that a single theory can run the same purchase
 * against all of them. All holds the rows, and Rows wraps them for xUnit. The flags are delegates,
 * not values, so a test reads the static flags after its tap and not when the table is built.
 * LockRefresh builds such a delegate for the item shop: it is true only if the shop object is
 * found and the lock of variant 2 is hidden, so it suits tests that choose item 2.
 */
using Garage.Game.Items;
using Garage.Game.Repair;

namespace Garage.Game.Tests.Repair.Shops;

/// <summary>The 27 tool lists of the seven shops.</summary>
internal static class ToolListRows
{
    /// <summary>The item shop answers a lock refresh in the frame of the choice: variant 2's lock in its panel is hidden.</summary>
    private static Func<bool> LockRefresh(string ownedPrefix) => () =>
        Engine.GameObject.Find("Unlocked_Items")?.GetComponent<Unlocked_Items>() is { } shop
        && ItemShopFamilies.All.First(f => f.Family.OwnershipPrefix == ownedPrefix) is var family
        && shop.arrays[family.LockArray][family.LockIndex(2)] is { activeSelf: false };

    /// <summary>
    /// The panel number is not the order of the rows: car wash uses panel 4 and denting panel 3. An
    /// item's number is appended to the prefixes as they stand, so "P_Spray_" gives P_Spray_2 but
    /// "P_Inflator" gives P_Inflator2. An extra key with {0} takes the item number, while Hand1 and
    /// Hand4 are the same key for each item. The extra keys of the chassis hammer, brush and
    /// welding gun and of the wash towel are also the ownership keys of the denting lists: choosing
    /// chassis brush 2 sets P_Brush_2_2, which is denting brush 2.
    /// </summary>
    public static readonly ToolListRow[] All =
    [
        new("tyre screwdriver", RepairStations.Tyre, 0, 0, "P_Screw_", ["Screw"], "Hand1", [() => ScrewPlayerPref.ScrewCheck, LockRefresh("P_Screw_")]),
        new("tyre wheel", RepairStations.Tyre, 0, 1, "P_Wheel_", ["Wheel", "2Wheel"], null, [() => PlayerPrefsInflator.InflatorCheck, LockRefresh("P_Wheel_")]),
        new("tyre inflator", RepairStations.Tyre, 0, 2, "P_Inflator", ["Inflator"], "Hand4", [() => PlayerPrefsInflator.InflatorCheck, LockRefresh("P_Inflator")]),
        new("manual screwdriver", RepairStations.Electrician, 1, 0, "P_Screw_Small_", ["S_Screw"], null, [() => MannualScrewPlayerPref.MannualScrewCheck]),
        new("bulb", RepairStations.Electrician, 1, 1, "P_Bulb_", ["Bulb"], "P_Bulb2_{0}", [() => Bulb_PlayerPref1.BulbCheck]),
        new("spray", RepairStations.ChassisRepair, 2, 0, "P_Spray_", ["Spray"], null, [() => SprayPlayerPref.SprayCheck]),
        new("wrench", RepairStations.ChassisRepair, 2, 1, "P_Wrench_", ["Wrench"], null, [() => WrenchPlayerPref.WrenchCheck]),
        new("welding gun", RepairStations.ChassisRepair, 2, 2, "P_WeldingGun_", ["Weld"], "P_WeldingGun_2_{0}", [() => WeldingPlayerpref.WeldingCheck]),
        new("hammer", RepairStations.ChassisRepair, 2, 3, "P_Hammer_", ["Hammer"], "P_Hammer_2_{0}", [() => HammerPlayerpref.HammerCheck]),
        new("brush", RepairStations.ChassisRepair, 2, 4, "P_Brush_", ["Brush"], "P_Brush_2_{0}", [() => BrushPlayerpref.BrushCheck]),
        new("flush", RepairStations.CarWash, 4, 0, "P_Flush_", ["Flush"], null, [() => Flush_PlayerPrefs.FlushCheck]),
        new("sponge", RepairStations.CarWash, 4, 1, "P_Sponge_", ["Sponge"], null, [() => Sponge_PlayerPrefs.SpongeCheck]),
        new("big sponge", RepairStations.CarWash, 4, 2, "P_SpongeBig_", ["Sponge_Big"], null, [() => Sponge_Big_PlayerPrefs.Sponge_BigCheck]),
        new("dryer", RepairStations.CarWash, 4, 3, "P_Dryer_", ["Dryer"], null, [() => Dryer_PlayerPrefs.DryerCheck]),
        new("towel", RepairStations.CarWash, 4, 4, "P_Towel_", ["Towel"], "P_Towel_2_{0}", [() => Towel_PlayerPrefs.TowelCheck]),
        new("denting brush", RepairStations.Denting, 3, 1, "P_Brush_2_", ["S_Brush"], null, [() => S_BrushPlayerPrefs.Brushs]),
        new("denting hammer", RepairStations.Denting, 3, 0, "P_Hammer_2_", ["S_Hammer"], null, [() => S_HammerPlayerPrefs.HammerCheck]),
        new("denting welding gun", RepairStations.Denting, 3, 2, "P_WeldingGun_2_", ["S_Weld"], null, [() => S_WeldPlayerPrefs.WeldCheck]),
        new("denting towel", RepairStations.Denting, 3, 3, "P_Towel_2_", ["S_Towel"], null, [() => S_TowerPlayerPrefs.TowelCheck]),
        new("paint", RepairStations.Paint, 5, 0, "P_Paint_", ["Paint", "F_Paint"], null,
            [() => Paint_PlayerPrefs.Paint_Check, () => Fueling_Paint_PPF.Paint_Check, LockRefresh("P_Paint_")]),
        new("paint design", RepairStations.Paint, 5, 1, "Paint_Design_", ["Paint_Design"], null, [() => Car_Paint_Design_PlayerPref.Paint_Designs]),
        new("rims", RepairStations.Paint, 5, 2, "P_Rims_", ["Rims"], null, [() => RimsPlayerPrefs.Rims_Check]),
        new("stickers", RepairStations.Paint, 5, 3, "P_Stickers_", ["Stickers", "F_Stickers"], null,
            [() => StickersPlayerPrefs.Stickers_Check, () => Fueling_Stickers_PPF.Stickers_Check]),
        new("glass", RepairStations.Paint, 5, 4, "P_Glass_", ["Glass", "F_Glass"], null, [() => GlassPlayerprefs.Glass_Check, () => Fueling_Glass_PPF.Glass_Check]),
        new("spoiler", RepairStations.Paint, 5, 5, "P_Spoilers_", ["Spoiler", "F_Spoiler"], null,
            [() => SpoilersPlayerprefs.Spoiler_Check, () => Fueling_Spoiler_PPF.Spoiler_Check]),
        new("oil bottle", RepairStations.Fuel, 6, 0, "P_Bottle_", ["Bottle"], null, [() => Bottle_PlayerPrefs.Bottle_Check]),
        new("fuel filler", RepairStations.Fuel, 6, 1, "P_Fuel_", ["FuelFiller"], null, [() => FuelFillerPlayerPrefs.FuelFiller_Check]),
    ];

    /// <summary>
    /// Makes one theory case per row. The row's ToString returns its name, which tells the cases
    /// apart in the test results. A row added to All is picked up here, and also by the video item
    /// theory if its panel number is above 1.
    /// </summary>
    public static TheoryData<ToolListRow> Rows()
    {
        var data = new TheoryData<ToolListRow>();
        foreach (var row in All)
        {
            data.Add(row);
        }
        return data;
    }
}
