namespace Garage.Game.Assembly;

/// <summary>Drop target: the PointCheckColliderEnd_2 row of the drop-target table.</summary>
public class PointCheckColliderEnd_2 : PartDropTarget
{
    protected override TargetMember Member => TargetMember.PointCheckColliderEnd_2;
}
