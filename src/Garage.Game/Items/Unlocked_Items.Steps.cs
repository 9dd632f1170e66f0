/*
 * Gives each timed shop step a method that can be invoked by name. Buy schedules a family's Close
 * name after 1.5 seconds, and the method of that name passes its own name to RunStep, which looks
 * up the effects in ItemShopSteps.ByName. A step with a Next name schedules another method here in
 * the same way. Buy also checks IsInvoking with the Close name, so a panel refuses presses while
 * its close is pending.
 */
namespace Garage.Game.Items;

/// <summary>The close and chain operations, run only as the timed calls the purchases and the chain schedule.</summary>
public partial class Unlocked_Items
{
    /// <summary>
    /// The method name is both the invoke target and the table key. Renaming one changes the key
    /// through nameof as well, so the matching ByName entry and the Close or Next strings must
    /// change with it; RunStep does nothing for a name it can't find.
    /// </summary>
    private void Screw_Cross1() => RunStep(nameof(Screw_Cross1));

    private void WheelClosePannel() => RunStep(nameof(WheelClosePannel));

    private void WheelClosePannel2() => RunStep(nameof(WheelClosePannel2));

    private void InflatorClosePannel2() => RunStep(nameof(InflatorClosePannel2));

    private void Screw_Cross2() => RunStep(nameof(Screw_Cross2));

    private void BulbClosePannel() => RunStep(nameof(BulbClosePannel));

    private void BulbClosePannel2() => RunStep(nameof(BulbClosePannel2));

    private void Spray_Cross1() => RunStep(nameof(Spray_Cross1));

    private void Wrench_Pannel() => RunStep(nameof(Wrench_Pannel));

    private void Weld_Pannel() => RunStep(nameof(Weld_Pannel));

    private void Hammer_Pannel() => RunStep(nameof(Hammer_Pannel));

    private void Brush_Pannel() => RunStep(nameof(Brush_Pannel));

    private void Flush_Cross1() => RunStep(nameof(Flush_Cross1));

    private void Spong_Cross1() => RunStep(nameof(Spong_Cross1));

    private void BigSpong_Cross1() => RunStep(nameof(BigSpong_Cross1));

    private void Dryer_Cross1() => RunStep(nameof(Dryer_Cross1));

    private void Towel_Cross1() => RunStep(nameof(Towel_Cross1));

    private void Hammer_Pannel_1() => RunStep(nameof(Hammer_Pannel_1));

    private void Brush_Pannel_1() => RunStep(nameof(Brush_Pannel_1));

    private void Weld_Pannel_1() => RunStep(nameof(Weld_Pannel_1));

    private void Towel_Cross1_1() => RunStep(nameof(Towel_Cross1_1));

    private void Paint_Pannel() => RunStep(nameof(Paint_Pannel));

    private void Paint_Design_Pannel() => RunStep(nameof(Paint_Design_Pannel));

    private void Rims_Pannel1() => RunStep(nameof(Rims_Pannel1));

    private void Rims_Pannel2() => RunStep(nameof(Rims_Pannel2));

    private void Stickers_Pannel1() => RunStep(nameof(Stickers_Pannel1));

    private void Stickers_Pannel2() => RunStep(nameof(Stickers_Pannel2));

    private void Glass_Pannel1() => RunStep(nameof(Glass_Pannel1));

    private void Glass_Pannel2() => RunStep(nameof(Glass_Pannel2));

    private void Spoiler_Pannel1() => RunStep(nameof(Spoiler_Pannel1));

    private void Spoiler_Pannel2() => RunStep(nameof(Spoiler_Pannel2));

    private void Bottle_Pannel() => RunStep(nameof(Bottle_Pannel));

    private void FuelFiller_Pannel1() => RunStep(nameof(FuelFiller_Pannel1));
}
