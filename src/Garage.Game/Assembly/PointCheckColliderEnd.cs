namespace Garage.Game.Assembly;

/// <summary>Drop target: the PointCheckColliderEnd row of the drop-target table.</summary>
public class PointCheckColliderEnd : PartDropTarget
{
    protected override TargetMember Member => TargetMember.PointCheckColliderEnd;
}
