/*
 * Describes the item shop as data: each row ties an item family to its prices, its shop area, the
 * scene names of its panel, the variant displays it concerns and the effects a purchase has on the
 * scene. The rows hold no behaviour; they are built once, when the class is first used, and shared
 * from then on. The effect helpers come in through the static using, while F and D keep the
 * families and displays apart from the rows here that carry the same names. Static fields
 * initialise from top to bottom, so the list of all rows has to stay last.
 */
using static Garage.Game.Items.ItemShopEffect;
using D = Garage.Game.Items.VariantDisplays;
using F = Garage.Game.Items.ItemFamilies;

namespace Garage.Game.Items;

/// <summary>The fixed-price item shop's 29 family panels: one row per family, every difference a column.</summary>
public static class ItemShopFamilies
{
    /// <summary>
    /// Area numbers that the rows below pass as their fourth argument. They take up names in this
    /// class, which is why the paint family's row is called PaintColour: Paint already means 6
    /// here.
    /// </summary>
    public const int Tyre = 1;
    public const int Electrician = 2;
    public const int Chassis = 3;
    public const int CarWash = 4;
    public const int Denting = 5;
    public const int Paint = 6;
    public const int Fuel = 7;

    /// <summary>
    /// Has to stand above SecondBulb, whose initialiser enumerates it at once; declared lower down
    /// it would still be null there and Select would throw.
    /// </summary>
    private static readonly string[] BulbScrews =
    [
        "ScrewRightD1", "ScrewRightD2", "ScrewLeftD1", "ScrewLeftD2", "ScrewRight1", "ScrewRight2", "ScrewLeft1", "ScrewLeft2",
    ];

    /// <summary>
    /// Prices are listed by variant, not by size: variant 3 costs 65 and variant 4 costs 60, so the
    /// numbers must not be sorted. Each row needs six, to match ItemFamily.Variants.
    /// </summary>
    public static readonly ItemShopFamily Screw = new(F.Screw, "Screw", [25, 40, 65, 60, 80, 105], Tyre,
        "Screw_Unlocked", "ScrewPannelAnim", "ScrewPannel", "Screw_Cross1", [D.Screw], [Show("Screw")], HintKey: "Hand1");

    /// <summary>
    /// Only and AllBut work as opposites on the bought variant. Buying wheel 3 leaves just the
    /// third variant's element visible in WheelSelected, and hides just that element in
    /// WheelUNSelected. TyreDamage is switched by fixed index instead: 0 goes and 2 comes,
    /// whichever wheel is bought.
    /// </summary>
    public static readonly ItemShopFamily Wheel = new(F.Wheel, "Wheel", [110, 155, 200, 185, 220, 255], Tyre,
        "Wheel_Unlocked1", "WheelPannelAnim", "WheelPannel", "WheelClosePannel", [D.Inflator],
        [
            HideAt("TyreDamage", 0), ShowAt("TyreDamage", 2), Hide("WheelDummy"), Show("WheelNew"), Show("Hand2"),
            Show("WheelButton2Display"), Only("Wheel_Hand"), Only("WheelSelected"), Only("Blast_WheelSelected1"),
            Only("Blast_WheelSelected2"), AllBut("WheelUNSelected"),
        ], HintKey: "Hand2");

    /// <summary>
    /// Uses elements 1 and 3 of the same TyreDamage array in which the first wheel uses 0 and 2, so
    /// the two purchases do not undo each other.
    /// </summary>
    public static readonly ItemShopFamily SecondWheel = new(F.SecondWheel, "Wheel_", [20, 50, 100, 145, 195, 250], Tyre,
        "Wheel_Unlocked2", "WheelPannelAnim_2", "WheelPannel_2", "WheelClosePannel2", [],
        [
            Show("WheelG"), HideAt("TyreDamage", 1), ShowAt("TyreDamage", 3), Hide("WheelDummy_2"), Show("WheelNew_2"),
            Show("Screw"), Show("Arrow1"), Show("PointL2"), Hide("ScrewPannelGrey"), Show("G"), Hide("WheelGPannel1"),
        ]);

    /// <summary>
    /// HintKey is a named argument because it is one of several optional columns; rows that leave
    /// it out get the default.
    /// </summary>
    public static readonly ItemShopFamily Inflator = new(F.Inflator, "Inflator", [30, 45, 70, 70, 90, 110], Tyre,
        "Inflator_Unlocked", "InflatorPannelAnim", "InflatorPannel", "InflatorClosePannel2", [D.Inflator],
        [Show("InflatorTransform")], HintKey: "Hand4");

    /// <summary>
    /// The family's name, its key prefix P_Screw_Small_ and the panel name Screw_Small all differ,
    /// so search for each one separately when changing this row.
    /// </summary>
    public static readonly ItemShopFamily ManualScrewdriver = new(F.ManualScrewdriver, "Screw_Small", [60, 85, 125, 105, 125, 145], Electrician,
        "Screw_Small_Unlocked", "ScrewPannelAnim2", "ScrewPannel2", "Screw_Cross2", [D.ManualScrewdriver],
        [Show("ScrewArrow"), Show("Screw_2")]);

    /// <summary>
    /// AlsoOwns names the second bulb's family, which has a panel and prices of its own in the next
    /// row. Selected and NotSelected are opposite arrays: for the bought variant one is shown and
    /// the other hidden.
    /// </summary>
    public static readonly ItemShopFamily Bulb = new(F.Bulb, "Bulb", [70, 95, 200, 120, 140, 170], Electrician,
        "Bulb_Unlocked1", "BulbPannelAnim", "BulbPannel", "BulbClosePannel", [D.FirstBulb],
        [Show("BulbButton_2"), Show("B_Hand2"), Show("Button_L"), Only("Selected"), AllBut("NotSelected")],
        AlsoOwns: F.SecondBulb);

    /// <summary>
    /// The spread turns each name in BulbScrews into its own EnableRenderer effect, eight in all,
    /// placed between the arrows and the car front. These switch on a sprite renderer, whereas Show
    /// acts on the whole object.
    /// </summary>
    public static readonly ItemShopFamily SecondBulb = new(F.SecondBulb, "Bulb_", [20, 50, 100, 145, 195, 250], Electrician,
        "Bulb_Unlocked2", "BulbPannelAnim_2", "BulbPannel_2", "BulbClosePannel2", [D.SecondBulb],
        [
            Show("B_Arrow1"), Show("ScrewArrow_Repeat"), .. BulbScrews.Select(Renderer), Show("CarFront1"), Show("CarFront2"),
            Collider("CarFront1Nut"), Show("B_Screw"), Hide("B_ScrewPannelGrey"), Show("B_G"),
        ]);

    /// <summary>
    /// The first variant is priced at 0, as it also is for the flush, the denting hammer and the
    /// paint colour. Fill sets the spray bar to full.
    /// </summary>
    public static readonly ItemShopFamily Spray = new(F.Spray, "Spray", [0, 25, 65, 40, 55, 75], Chassis,
        "Spray_Unlocked", "SprayAnim", "SprayPannel", "Spray_Cross1", [D.Spray],
        [Show("SprayLevel"), Fill("SprayBarMove"), Show("SprayTransform"), Show("Brush_Arrow1")]);

    /// <summary>
    /// Buying a tool shows its own arrow and hides the arrows of other chassis tools. A new chassis
    /// tool with an arrow therefore also needs Hide entries in the rows of the others.
    /// </summary>
    public static readonly ItemShopFamily Wrench = new(F.Wrench, "Wrench", [25, 40, 100, 60, 75, 95], Chassis,
        "Wrench_Unlocked", "WrenchAnim", "WrenchPannel", "Wrench_Pannel", [D.Wrench],
        [Show("WrenchTransform"), Show("WrenchArrow1"), Hide("Brush_Arrow1")]);

    public static readonly ItemShopFamily WeldingGun = new(F.WeldingGun, "WeldingGun", [35, 50, 116, 65, 80, 95], Chassis,
        "Weld_Unlocked", "WeldAnim", "WeldPannel", "Weld_Pannel", [D.Welding],
        [Show("WeldTransform"), Show("WeldArrow1"), Hide("Brush_Arrow1"), Hide("WrenchArrow1")],
        AlsoOwns: F.DentingWeldingGun);

    /// <summary>
    /// Of the rows with AlsoOwns, this is the one that sets AlsoOwnsFrom as well, to 2. The denting
    /// hammer's own row lists its variant 1 at 0.
    /// </summary>
    public static readonly ItemShopFamily Hammer = new(F.Hammer, "Hammer", [30, 45, 95, 55, 70, 85], Chassis,
        "Hammer_Unlocked", "HammerAnim", "HammerPannel", "Hammer_Pannel", [D.Hammer],
        [Show("HammerTransform"), Show("HammerArrow1"), Hide("WeldArrow1"), Hide("Brush_Arrow1"), Hide("WrenchArrow1")],
        AlsoOwns: F.DentingHammer, AlsoOwnsFrom: 2);

    /// <summary>
    /// Shows Brush_Arrow1, the arrow that the wrench, welding gun and hammer rows hide and the
    /// spray row shows.
    /// </summary>
    public static readonly ItemShopFamily Brush = new(F.Brush, "Brush", [25, 40, 115, 55, 70, 90], Chassis,
        "Brush_Unlocked", "BrushAnim", "BrushPannel", "Brush_Pannel", [D.Brush],
        [
            Show("BrushTransform"), Show("BrushArrow1"), Show("BrushArrowActive"), Show("Brush_Arrow1"),
            Hide("HammerArrow1"), Hide("WeldArrow1"), Hide("WrenchArrow1"),
        ], AlsoOwns: F.DentingBrush);

    public static readonly ItemShopFamily Flush = new(F.Flush, "Flush", [0, 25, 65, 40, 55, 70], CarWash,
        "Flush_Unlocked", "FlushPannelAnim", "FlushPannel", "Flush_Cross1", [D.Flush],
        [Hide("Clickable"), Show("CarWaterLayer"), Show("FlushTransform")]);

    public static readonly ItemShopFamily Sponge = new(F.Sponge, "Sponge", [30, 50, 100, 65, 80, 95], CarWash,
        "Sponge_Unlocked", "SpongPannelAnim", "SpongPannel", "Spong_Cross1", [D.Sponge],
        [Hide("Clickable"), Show("SpongTransform"), Show("SpongActive_Bubbles")]);

    public static readonly ItemShopFamily BigSponge = new(F.BigSponge, "SpongeBig", [35, 45, 110, 60, 75, 90], CarWash,
        "SpongeBig_Unlocked", "Big_SpongPannelAnim", "Big_SpongPannel", "BigSpong_Cross1", [D.BigSponge],
        [Show("Big_Sponge"), Show("Big_Sponge_Hand"), Show("Big_Sponge_Press")]);

    /// <summary>
    /// The with expression copies the Hide effect and sets Variant to 1, so Clickable is hidden on
    /// buying the first dryer but not on buying variants 2 to 6. The other car-wash rows that hide
    /// Clickable do so for every variant.
    /// </summary>
    public static readonly ItemShopFamily Dryer = new(F.Dryer, "Dryer", [25, 40, 118, 65, 80, 95], CarWash,
        "Dryer_Unlocked", "DryerPannelAnim", "DryerPannel", "Dryer_Cross1", [D.Dryer],
        [Hide("Clickable") with { Variant = 1 }, Show("DryerTransform")]);

    public static readonly ItemShopFamily Towel = new(F.Towel, "Towel", [20, 35, 120, 50, 70, 85], CarWash,
        "Towel_Unlocked", "TowelPannelAnim", "TowelPannel", "Towel_Cross1", [D.Towel],
        [Hide("Clickable"), Show("TowelTransform")], AlsoOwns: F.DentingTowel);

    public static readonly ItemShopFamily DentingHammer = new(F.DentingHammer, "Hammer2_", [0, 35, 65, 55, 70, 85], Denting,
        "Hammer2_Unlocked", "CD_HammerAnim", "CD_HammerPannel", "Hammer_Pannel_1", [D.DentingHammer],
        [Show("CD_HammerTransform"), Show("CD_HammerArrow1"), Hide("CD_WeldArrow1")]);

    public static readonly ItemShopFamily DentingBrush = new(F.DentingBrush, "Brush2_", [30, 45, 130, 65, 80, 95], Denting,
        "Brush2_Unlocked", "CD_BrushAnim", "CD_BrushPannel", "Brush_Pannel_1", [D.DentingBrush],
        [Show("CD_BrushTransform"), Show("CD_BrushArrow1"), Hide("CD_HammerArrow1"), Hide("CD_WeldArrow1")]);

    /// <summary>
    /// This family can be reached from two rows: its own panel here, and the chassis welding gun,
    /// which names it in AlsoOwns.
    /// </summary>
    public static readonly ItemShopFamily DentingWeldingGun = new(F.DentingWeldingGun, "WeldingGun2_", [40, 65, 155, 80, 105, 125], Denting,
        "Weld2_Unlocked", "CD_WeldAnim", "CD_WeldPannel", "Weld_Pannel_1", [D.DentingWeld],
        [Show("CD_WeldTransform"), Show("CD_WeldArrow1")]);

    public static readonly ItemShopFamily DentingTowel = new(F.DentingTowel, "Towel2_", [30, 45, 140, 60, 75, 90], Denting,
        "Towel2_Unlocked", "CD_TowelPannelAnim", "CD_TowelPannel", "Towel_Cross1_1", [D.DentingTowel],
        [Hide("Clickable5"), Show("CD_TowelTransform")]);

    /// <summary>
    /// Both the paint shop's display and the fuel station's are listed, and WritesCopies goes with
    /// the second, whose car reads the F_Paint keys. WritesCopies needs a family with a CopyPrefix.
    /// Buying a colour hides the design layers, which the next row shows again.
    /// </summary>
    public static readonly ItemShopFamily PaintColour = new(F.Paint, "Paint", [0, 30, 65, 45, 65, 80], Paint,
        "Paint_Unlocked", "PaintAnim", "PaintPannel", "Paint_Pannel", [D.Paint, D.FuelPaint],
        [
            Hide("Car_Paint_DesignLayers"), Only("Paint_SelectButton"), Only("P_DSelect"), AllBut("P_DNotSelected"),
            ShowAt("Paint_Reset_Buttons", 0), Show("Clickable6"), Show("PaintTransform"),
        ], WritesCopies: true);

    /// <summary>
    /// Shows a reset object of its own instead of an element of Paint_Reset_Buttons, so the design
    /// has no index in that array. Sparkle is switched off here and left at its default elsewhere.
    /// </summary>
    public static readonly ItemShopFamily PaintDesign = new(F.PaintDesign, "Paint_Design", [20, 35, 45, 60, 70, 85], Paint,
        "Paint_Design_Unlocked", "Paint_DesignAnim", "Paint_Design", "Paint_Design_Pannel", [D.PaintDesign],
        [Show("Paint_G"), Show("Car_Paint_DesignLayers"), Show("Paint_Design_Reset_Buttons"), Show("Clickable6")], Sparkle: false);

    /// <summary>
    /// Index 1 of Paint_Reset_Buttons belongs to the rims because the design is not in that array;
    /// stickers, glass and spoiler follow at 2, 3 and 4. In place of WritesCopies the row gives
    /// AlsoSelects, a second prefix that differs from the family's own copy prefix D_Rims.
    /// </summary>
    public static readonly ItemShopFamily Rims = new(F.Rims, "Rims", [45, 65, 100, 80, 95, 110], Paint,
        "Rims_Unlocked", "RimsAnim", "RimsPannel", "Rims_Pannel1", [D.Rims],
        [Show("Dummy_Rims"), ShowAt("Paint_Reset_Buttons", 1), Show("Clickable6")], AlsoSelects: "F_Rims_");

    /// <summary>
    /// Hides the placeholder that CarPaintResetCode.Yes shows again when the stickers are reset;
    /// the glass and spoiler rows pair with the reset in the same way.
    /// </summary>
    public static readonly ItemShopFamily Stickers = new(F.Stickers, "Stickers", [30, 45, 60, 60, 75, 95], Paint,
        "Stickers_Unlocked", "StickersAnim", "StickersPannel", "Stickers_Pannel1", [D.Stickers, D.FuelStickers],
        [Hide("Dummy_Stickers"), ShowAt("Paint_Reset_Buttons", 2), Show("Clickable6")], WritesCopies: true);

    public static readonly ItemShopFamily Glass = new(F.Glass, "Glass", [20, 35, 95, 50, 70, 85], Paint,
        "Glass_Unlocked", "GlassAnim", "GlassPannel", "Glass_Pannel1", [D.Glass, D.FuelGlass],
        [Hide("Dummy_Glass"), ShowAt("Paint_Reset_Buttons", 3), Show("Clickable6")], WritesCopies: true);

    public static readonly ItemShopFamily Spoiler = new(F.Spoiler, "Spoilers", [35, 50, 135, 65, 80, 95], Paint,
        "Spoilers_Unlocked", "SpoilerAnim", "SpoilerPannel", "Spoiler_Pannel1", [D.Spoilers, D.FuelSpoiler],
        [Hide("Dummy_Spoiler"), ShowAt("Paint_Reset_Buttons", 4), Show("Clickable6")], WritesCopies: true);

    /// <summary>
    /// ShortShowsBackdrop is set to false in the two fuel-station rows and left at its default in
    /// all the others.
    /// </summary>
    public static readonly ItemShopFamily Bottle = new(F.Bottle, "Bottle", [130, 160, 260, 190, 225, 250], Fuel,
        "Bottle_Unlocked", "BottleAnim", "BottlePannel", "Bottle_Pannel", [D.Bottle],
        [Show("BottleTransform")], ShortShowsBackdrop: false);

    public static readonly ItemShopFamily FuelFiller = new(F.FuelFiller, "Fuel", [60, 85, 200, 105, 135, 150], Fuel,
        "FuelFilling_Unlocked", "FuelFillerAnim", "FuelFillerPannel", "FuelFiller_Pannel1", [D.FuelFiller],
        [Show("FuelFillerTransform")], ShortShowsBackdrop: false);

    /// <summary>The 29 panels in the order of the lock refresh.</summary>
    public static readonly IReadOnlyList<ItemShopFamily> All =
    [
        Screw, Wheel, SecondWheel, Inflator, ManualScrewdriver, Bulb, SecondBulb, Spray, Wrench, WeldingGun, Hammer,
        Brush, Flush, Sponge, BigSponge, Dryer, Towel, DentingHammer, DentingBrush, DentingWeldingGun, DentingTowel,
        PaintColour, PaintDesign, Rims, Stickers, Glass, Spoiler, Bottle, FuelFiller,
    ];
}
