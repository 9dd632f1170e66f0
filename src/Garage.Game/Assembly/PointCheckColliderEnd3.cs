namespace Garage.Game.Assembly;

/// <summary>Drop target: the PointCheckColliderEnd3 row of the drop-target table.</summary>
public class PointCheckColliderEnd3 : PartDropTarget
{
    protected override TargetMember Member => TargetMember.PointCheckColliderEnd3;
}
