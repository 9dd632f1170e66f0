namespace Garage.Game.Assembly;

/// <summary>Drop target: the PointCheckCollider3 row of the drop-target table.</summary>
public class PointCheckCollider3 : PartDropTarget
{
    protected override TargetMember Member => TargetMember.PointCheckCollider3;
}
