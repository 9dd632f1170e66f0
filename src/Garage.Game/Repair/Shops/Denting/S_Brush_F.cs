using Garage.Game.Repair.Shops.Chassis;

namespace Garage.Game.Repair.Shops.Denting;

/// <summary>Last scratch: the brush row is done; at level 2 the towel comes next, at the other levels the welding.</summary>
public class S_Brush_F : DentingSpot
{
    public override SpotKind Kind => DentingSpots.BrushFinal;

    protected override void FinishOwn()
    {
        if (DentingLevel.Current == DentingLevel.BrushOnly)
        {
            OpenTowelTask();
        }
        else
        {
            OpenTask(DentingRows.Weld, DentingRows.WeldList);
        }
    }
}
