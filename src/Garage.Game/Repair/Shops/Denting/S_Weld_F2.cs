using Garage.Game.Repair.Shops.Chassis;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Shops.Denting;

/// <summary>Last crack: the welding row is done and the towel comes next (welding is the last tool task of its levels).</summary>
public class S_Weld_F2 : DentingSpot
{
    public override SpotKind Kind => DentingSpots.WeldFinal;

    protected override void FinishOwn()
    {
        ArmDust();
        WeldTransform2.dragging = false;
        WeldTransform2.checkPos = true;
    }
}
