using Garage.Game.Repair.Shops.Chassis;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Shops.Denting;

/// <summary>Last crack for a plain welding gun: the gun goes back and the welding panels show; the task list hears nothing.</summary>
public class S_Weld_F : DentingSpot
{
    public override SpotKind Kind => DentingSpots.PlainWeldFinal;

    protected override void FinishOwn()
    {
        DragTransform.dragging = false;
        DragTransform.checkPos = true;
        G?.SetActive(true);
        GrayPannel_Weld?.SetActive(true);
        W?.SetActive(true);
        Cloth_Pannel?.SetActive(true);
    }
}
