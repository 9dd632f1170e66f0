using System.Collections;
using Garage.Engine.Timing;
using Garage.Game.Repair.Shops.Chassis;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Shops.Denting;

/// <summary>
/// Last dent: two seconds after the hammer's touch the hammer row is done; at level 1 the towel
/// comes next, at the other levels the brush.
/// </summary>
public class S_Hole_F : DentingSpot
{
    public override SpotKind Kind => DentingSpots.HoleFinal;

    protected override void Touched() => StartCoroutine(HammerDone());

    protected override void FinishOwn() => HammerTransform.dragging = false;

    private IEnumerator HammerDone()
    {
        yield return new WaitForSeconds(DentingSpots.HammerEndWait);
        uIHandler?.TaskCompletedTick(DentingRows.Panel, DentingRows.Hammer);
        if (DentingLevel.Current == DentingLevel.HammerOnly)
        {
            OpenTowelTask();
        }
        else
        {
            OpenTask(DentingRows.Brush, DentingRows.BrushList);
        }
    }
}
