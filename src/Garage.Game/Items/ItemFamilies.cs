/*
 * Defines the key prefixes under which ownership and selection of each tool and car part are
 * stored. ItemFamily appends the variant number straight to a prefix, so wheel 3 is owned under
 * P_Wheel_3 and selected under Wheel3. Changing a prefix cuts players off from what they have
 * already saved, and two families must never share one.
 */
namespace Garage.Game.Items;

/// <summary>The 29 item families and their keys, exactly as saved (irregular forms included).</summary>
public static class ItemFamilies
{
    public static readonly ItemFamily Screw = new("screw", "P_Screw_", "Screw");
    public static readonly ItemFamily Wheel = new("wheel", "P_Wheel_", "Wheel");
    public static readonly ItemFamily SecondWheel = new("second wheel", "P_Wheel2_", "2Wheel");
    /// <summary>
    /// This ownership prefix has no trailing underscore, so the keys run from P_Inflator1 to
    /// P_Inflator6.
    /// </summary>
    public static readonly ItemFamily Inflator = new("inflator", "P_Inflator", "Inflator");
    public static readonly ItemFamily ManualScrewdriver = new("manual screwdriver", "P_Screw_Small_", "S_Screw");
    public static readonly ItemFamily Bulb = new("bulb", "P_Bulb_", "Bulb");
    public static readonly ItemFamily SecondBulb = new("second bulb", "P_Bulb2_", "2Bulb");
    public static readonly ItemFamily Spray = new("spray", "P_Spray_", "Spray");
    public static readonly ItemFamily Wrench = new("wrench", "P_Wrench_", "Wrench");
    public static readonly ItemFamily WeldingGun = new("welding gun", "P_WeldingGun_", "Weld");
    public static readonly ItemFamily Hammer = new("hammer", "P_Hammer_", "Hammer");
    public static readonly ItemFamily Brush = new("brush", "P_Brush_", "Brush");
    public static readonly ItemFamily Flush = new("flush", "P_Flush_", "Flush");
    public static readonly ItemFamily Sponge = new("sponge", "P_Sponge_", "Sponge");
    public static readonly ItemFamily BigSponge = new("big sponge", "P_SpongeBig_", "Sponge_Big");
    public static readonly ItemFamily Dryer = new("dryer", "P_Dryer_", "Dryer");
    public static readonly ItemFamily Towel = new("towel", "P_Towel_", "Towel");
    /// <summary>
    /// Close to the chassis hammer's keys but distinct: variant 1 here is P_Hammer_2_1, while the
    /// chassis hammer's variant 2 is P_Hammer_2.
    /// </summary>
    public static readonly ItemFamily DentingHammer = new("denting hammer", "P_Hammer_2_", "S_Hammer");
    public static readonly ItemFamily DentingBrush = new("denting brush", "P_Brush_2_", "S_Brush");
    public static readonly ItemFamily DentingWeldingGun = new("denting welding gun", "P_WeldingGun_2_", "S_Weld");
    public static readonly ItemFamily DentingTowel = new("denting towel", "P_Towel_2_", "S_Towel");
    public static readonly ItemFamily Paint = new("paint", "P_Paint_", "Paint", "F_Paint");
    public static readonly ItemFamily PaintDesign = new("paint design", "Paint_Design_", "Paint_Design");
    /// <summary>
    /// The copy prefix differs in form from the F_ ones of paint, stickers, glass and spoiler:
    /// variant 2 is copied to D_Rims2.
    /// </summary>
    public static readonly ItemFamily Rims = new("rims", "P_Rims_", "Rims", "D_Rims");
    public static readonly ItemFamily Stickers = new("stickers", "P_Stickers_", "Stickers", "F_Stickers");
    public static readonly ItemFamily Glass = new("glass", "P_Glass_", "Glass", "F_Glass");
    public static readonly ItemFamily Spoiler = new("spoiler", "P_Spoilers_", "Spoiler", "F_Spoiler");
    public static readonly ItemFamily Bottle = new("oil bottle", "P_Bottle_", "Bottle");
    public static readonly ItemFamily FuelFiller = new("fuel filler", "P_Fuel_", "FuelFiller");

    /// <summary>
    /// Must stay below the families: static fields are initialised in textual order, so a family
    /// declared after this list would enter it as null. A new family has to be added here by hand.
    /// </summary>
    public static readonly IReadOnlyList<ItemFamily> All =
    [
        Screw, Wheel, SecondWheel, Inflator, ManualScrewdriver, Bulb, SecondBulb, Spray, Wrench, WeldingGun,
        Hammer, Brush, Flush, Sponge, BigSponge, Dryer, Towel, DentingHammer, DentingBrush, DentingWeldingGun,
        DentingTowel, Paint, PaintDesign, Rims, Stickers, Glass, Spoiler, Bottle, FuelFiller,
    ];
}
