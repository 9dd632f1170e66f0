/*
 * Gives each item on the shop panels a public, parameterless method that passes its family and
 * variant to Buy, so the differences between panels stay in the ItemShopFamilies table. Method
 * names follow ItemShopFamily.Operation, the family's stem plus the variant number: Wheel_4 is the
 * stem Wheel_ with variant 4. The compiler checks neither family nor number against the name, so a
 * wrong argument would ask for another item without an error. The paint re-select buttons at the
 * end call Reselect with a variant alone.
 */
using Shop = Garage.Game.Items.ItemShopFamilies;

namespace Garage.Game.Items;

/// <summary>The buy buttons of the 29 family panels and the paint re-select buttons; each forwards to the family table.</summary>
public partial class Unlocked_Items
{
    /// <summary>
    /// The number is the 1-based variant, not an array index: with six prices, Price(1) reads
    /// Prices[0] and Price(6) reads Prices[5]. Outside the list Price returns 0 instead of
    /// throwing.
    /// </summary>
    public void Screw1() => Buy(Shop.Screw, 1);
    public void Screw2() => Buy(Shop.Screw, 2);
    public void Screw3() => Buy(Shop.Screw, 3);
    public void Screw4() => Buy(Shop.Screw, 4);
    public void Screw5() => Buy(Shop.Screw, 5);
    public void Screw6() => Buy(Shop.Screw, 6);

    /// <summary>
    /// TyreDamaged also has methods Wheel1 to Wheel6, with its own price list and one sale per
    /// opening. Those write the wheel's selection without granting ownership, so a change here
    /// doesn't carry over to the burst popup.
    /// </summary>
    public void Wheel1() => Buy(Shop.Wheel, 1);
    public void Wheel2() => Buy(Shop.Wheel, 2);
    public void Wheel3() => Buy(Shop.Wheel, 3);
    public void Wheel4() => Buy(Shop.Wheel, 4);
    public void Wheel5() => Buy(Shop.Wheel, 5);
    public void Wheel6() => Buy(Shop.Wheel, 6);

    /// <summary>
    /// The underscore alone separates this family from the one above: Wheel_3 buys from
    /// SecondWheel, Wheel3 from Wheel. The two bulb families below are told apart in the same way.
    /// </summary>
    public void Wheel_1() => Buy(Shop.SecondWheel, 1);
    public void Wheel_2() => Buy(Shop.SecondWheel, 2);
    public void Wheel_3() => Buy(Shop.SecondWheel, 3);
    public void Wheel_4() => Buy(Shop.SecondWheel, 4);
    public void Wheel_5() => Buy(Shop.SecondWheel, 5);
    public void Wheel_6() => Buy(Shop.SecondWheel, 6);

    public void Inflator1() => Buy(Shop.Inflator, 1);
    public void Inflator2() => Buy(Shop.Inflator, 2);
    public void Inflator3() => Buy(Shop.Inflator, 3);
    public void Inflator4() => Buy(Shop.Inflator, 4);
    public void Inflator5() => Buy(Shop.Inflator, 5);
    public void Inflator6() => Buy(Shop.Inflator, 6);

    public void Screw_Small1() => Buy(Shop.ManualScrewdriver, 1);
    public void Screw_Small2() => Buy(Shop.ManualScrewdriver, 2);
    public void Screw_Small3() => Buy(Shop.ManualScrewdriver, 3);
    public void Screw_Small4() => Buy(Shop.ManualScrewdriver, 4);
    public void Screw_Small5() => Buy(Shop.ManualScrewdriver, 5);
    public void Screw_Small6() => Buy(Shop.ManualScrewdriver, 6);

    public void Bulb1() => Buy(Shop.Bulb, 1);
    public void Bulb2() => Buy(Shop.Bulb, 2);
    public void Bulb3() => Buy(Shop.Bulb, 3);
    public void Bulb4() => Buy(Shop.Bulb, 4);
    public void Bulb5() => Buy(Shop.Bulb, 5);
    public void Bulb6() => Buy(Shop.Bulb, 6);

    public void Bulb_1() => Buy(Shop.SecondBulb, 1);
    public void Bulb_2() => Buy(Shop.SecondBulb, 2);
    public void Bulb_3() => Buy(Shop.SecondBulb, 3);
    public void Bulb_4() => Buy(Shop.SecondBulb, 4);
    public void Bulb_5() => Buy(Shop.SecondBulb, 5);
    public void Bulb_6() => Buy(Shop.SecondBulb, 6);

    /// <summary>
    /// Numbering starts at 2, as FirstVariant does in a family whose first price is 0. LockIndex
    /// shifts with it: variant 2 has lock element 2 - 2 = 0 and variant 6 has element 4, while in a
    /// family sold from 1 the sixth variant has element 5.
    /// </summary>
    public void Spray2() => Buy(Shop.Spray, 2);
    public void Spray3() => Buy(Shop.Spray, 3);
    public void Spray4() => Buy(Shop.Spray, 4);
    public void Spray5() => Buy(Shop.Spray, 5);
    public void Spray6() => Buy(Shop.Spray, 6);

    public void Wrench1() => Buy(Shop.Wrench, 1);
    public void Wrench2() => Buy(Shop.Wrench, 2);
    public void Wrench3() => Buy(Shop.Wrench, 3);
    public void Wrench4() => Buy(Shop.Wrench, 4);
    public void Wrench5() => Buy(Shop.Wrench, 5);
    public void Wrench6() => Buy(Shop.Wrench, 6);

    public void WeldingGun1() => Buy(Shop.WeldingGun, 1);
    public void WeldingGun2() => Buy(Shop.WeldingGun, 2);
    public void WeldingGun3() => Buy(Shop.WeldingGun, 3);
    public void WeldingGun4() => Buy(Shop.WeldingGun, 4);
    public void WeldingGun5() => Buy(Shop.WeldingGun, 5);
    public void WeldingGun6() => Buy(Shop.WeldingGun, 6);

    public void Hammer1() => Buy(Shop.Hammer, 1);
    public void Hammer2() => Buy(Shop.Hammer, 2);
    public void Hammer3() => Buy(Shop.Hammer, 3);
    public void Hammer4() => Buy(Shop.Hammer, 4);
    public void Hammer5() => Buy(Shop.Hammer, 5);
    public void Hammer6() => Buy(Shop.Hammer, 6);

    /// <summary>
    /// The step Brush_Pannel in ItemShopSteps also shows Brush_Arrow1 when it closes BrushPannel.
    /// Written-out steps are stored after the common ones, so they win when a family's Close has
    /// the same name.
    /// </summary>
    public void Brush1() => Buy(Shop.Brush, 1);
    public void Brush2() => Buy(Shop.Brush, 2);
    public void Brush3() => Buy(Shop.Brush, 3);
    public void Brush4() => Buy(Shop.Brush, 4);
    public void Brush5() => Buy(Shop.Brush, 5);
    public void Brush6() => Buy(Shop.Brush, 6);

    /// <summary>
    /// Offered from variant 2, like the spray; Sells refuses variant 1 in a family whose first
    /// price is 0.
    /// </summary>
    public void Flush2() => Buy(Shop.Flush, 2);
    public void Flush3() => Buy(Shop.Flush, 3);
    public void Flush4() => Buy(Shop.Flush, 4);
    public void Flush5() => Buy(Shop.Flush, 5);
    public void Flush6() => Buy(Shop.Flush, 6);

    public void Sponge1() => Buy(Shop.Sponge, 1);
    public void Sponge2() => Buy(Shop.Sponge, 2);
    public void Sponge3() => Buy(Shop.Sponge, 3);
    public void Sponge4() => Buy(Shop.Sponge, 4);
    public void Sponge5() => Buy(Shop.Sponge, 5);
    public void Sponge6() => Buy(Shop.Sponge, 6);

    public void SpongeBig1() => Buy(Shop.BigSponge, 1);
    public void SpongeBig2() => Buy(Shop.BigSponge, 2);
    public void SpongeBig3() => Buy(Shop.BigSponge, 3);
    public void SpongeBig4() => Buy(Shop.BigSponge, 4);
    public void SpongeBig5() => Buy(Shop.BigSponge, 5);
    public void SpongeBig6() => Buy(Shop.BigSponge, 6);

    public void Dryer1() => Buy(Shop.Dryer, 1);
    public void Dryer2() => Buy(Shop.Dryer, 2);
    public void Dryer3() => Buy(Shop.Dryer, 3);
    public void Dryer4() => Buy(Shop.Dryer, 4);
    public void Dryer5() => Buy(Shop.Dryer, 5);
    public void Dryer6() => Buy(Shop.Dryer, 6);

    public void Towel1() => Buy(Shop.Towel, 1);
    public void Towel2() => Buy(Shop.Towel, 2);
    public void Towel3() => Buy(Shop.Towel, 3);
    public void Towel4() => Buy(Shop.Towel, 4);
    public void Towel5() => Buy(Shop.Towel, 5);
    public void Towel6() => Buy(Shop.Towel, 6);

    /// <summary>
    /// The 2 in Hammer2_ belongs to the stem and the last digit is the variant: Hammer2_4 is
    /// variant 4 of DentingHammer, while Hammer2 above is variant 2 of Hammer. This family too has
    /// no button for variant 1.
    /// </summary>
    public void Hammer2_2() => Buy(Shop.DentingHammer, 2);
    public void Hammer2_3() => Buy(Shop.DentingHammer, 3);
    public void Hammer2_4() => Buy(Shop.DentingHammer, 4);
    public void Hammer2_5() => Buy(Shop.DentingHammer, 5);
    public void Hammer2_6() => Buy(Shop.DentingHammer, 6);

    public void Brush2_1() => Buy(Shop.DentingBrush, 1);
    public void Brush2_2() => Buy(Shop.DentingBrush, 2);
    public void Brush2_3() => Buy(Shop.DentingBrush, 3);
    public void Brush2_4() => Buy(Shop.DentingBrush, 4);
    public void Brush2_5() => Buy(Shop.DentingBrush, 5);
    public void Brush2_6() => Buy(Shop.DentingBrush, 6);

    public void WeldingGun2_1() => Buy(Shop.DentingWeldingGun, 1);
    public void WeldingGun2_2() => Buy(Shop.DentingWeldingGun, 2);
    public void WeldingGun2_3() => Buy(Shop.DentingWeldingGun, 3);
    public void WeldingGun2_4() => Buy(Shop.DentingWeldingGun, 4);
    public void WeldingGun2_5() => Buy(Shop.DentingWeldingGun, 5);
    public void WeldingGun2_6() => Buy(Shop.DentingWeldingGun, 6);

    public void Towel2_1() => Buy(Shop.DentingTowel, 1);
    public void Towel2_2() => Buy(Shop.DentingTowel, 2);
    public void Towel2_3() => Buy(Shop.DentingTowel, 3);
    public void Towel2_4() => Buy(Shop.DentingTowel, 4);
    public void Towel2_5() => Buy(Shop.DentingTowel, 5);
    public void Towel2_6() => Buy(Shop.DentingTowel, 6);

    /// <summary>
    /// Variant 1 has no buy button; it is the colour that a paint reset leaves chosen, as the Paint
    /// row of PaintResetCategories has default variant 1 and the other rows 0.
    /// </summary>
    public void Paint2() => Buy(Shop.PaintColour, 2);
    public void Paint3() => Buy(Shop.PaintColour, 3);
    public void Paint4() => Buy(Shop.PaintColour, 4);
    public void Paint5() => Buy(Shop.PaintColour, 5);
    public void Paint6() => Buy(Shop.PaintColour, 6);

    public void Paint_Design1() => Buy(Shop.PaintDesign, 1);
    public void Paint_Design2() => Buy(Shop.PaintDesign, 2);
    public void Paint_Design3() => Buy(Shop.PaintDesign, 3);
    public void Paint_Design4() => Buy(Shop.PaintDesign, 4);
    public void Paint_Design5() => Buy(Shop.PaintDesign, 5);
    public void Paint_Design6() => Buy(Shop.PaintDesign, 6);

    /// <summary>
    /// The order in which the paint panels follow each other is kept in ItemShopSteps, not here:
    /// Rims_Pannel1 hides RimsPannel, and 0.5 of game time later Rims_Pannel2 opens StickersPannel.
    /// GlassPannel, SpoilerPannel and Agree_Pannel follow in the same way.
    /// </summary>
    public void Rims1() => Buy(Shop.Rims, 1);
    public void Rims2() => Buy(Shop.Rims, 2);
    public void Rims3() => Buy(Shop.Rims, 3);
    public void Rims4() => Buy(Shop.Rims, 4);
    public void Rims5() => Buy(Shop.Rims, 5);
    public void Rims6() => Buy(Shop.Rims, 6);

    public void Stickers1() => Buy(Shop.Stickers, 1);
    public void Stickers2() => Buy(Shop.Stickers, 2);
    public void Stickers3() => Buy(Shop.Stickers, 3);
    public void Stickers4() => Buy(Shop.Stickers, 4);
    public void Stickers5() => Buy(Shop.Stickers, 5);
    public void Stickers6() => Buy(Shop.Stickers, 6);

    public void Glass1() => Buy(Shop.Glass, 1);
    public void Glass2() => Buy(Shop.Glass, 2);
    public void Glass3() => Buy(Shop.Glass, 3);
    public void Glass4() => Buy(Shop.Glass, 4);
    public void Glass5() => Buy(Shop.Glass, 5);
    public void Glass6() => Buy(Shop.Glass, 6);

    public void Spoilers1() => Buy(Shop.Spoiler, 1);
    public void Spoilers2() => Buy(Shop.Spoiler, 2);
    public void Spoilers3() => Buy(Shop.Spoiler, 3);
    public void Spoilers4() => Buy(Shop.Spoiler, 4);
    public void Spoilers5() => Buy(Shop.Spoiler, 5);
    public void Spoilers6() => Buy(Shop.Spoiler, 6);

    public void Bottle1() => Buy(Shop.Bottle, 1);
    public void Bottle2() => Buy(Shop.Bottle, 2);
    public void Bottle3() => Buy(Shop.Bottle, 3);
    public void Bottle4() => Buy(Shop.Bottle, 4);
    public void Bottle5() => Buy(Shop.Bottle, 5);
    public void Bottle6() => Buy(Shop.Bottle, 6);

    public void Fuel1() => Buy(Shop.FuelFiller, 1);
    public void Fuel2() => Buy(Shop.FuelFiller, 2);
    public void Fuel3() => Buy(Shop.FuelFiller, 3);
    public void Fuel4() => Buy(Shop.FuelFiller, 4);
    public void Fuel5() => Buy(Shop.FuelFiller, 5);
    public void Fuel6() => Buy(Shop.FuelFiller, 6);

    /// <summary>
    /// Reselect gets no family because these buttons serve the paint colour alone. Their range of 2
    /// to 6 matches the paint buy buttons, so a change to the range of colours touches both groups.
    /// </summary>
    public void Paint2_UnLocked() => Reselect(2);
    public void Paint3_UnLocked() => Reselect(3);
    public void Paint4_UnLocked() => Reselect(4);
    public void Paint5_UnLocked() => Reselect(5);
    public void Paint6_UnLocked() => Reselect(6);
}
