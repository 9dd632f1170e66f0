namespace Garage.Game.Assembly;

/// <summary>Drop target: the PointCheckCollider row of the drop-target table.</summary>
public class PointCheckCollider : PartDropTarget
{
    protected override TargetMember Member => TargetMember.PointCheckCollider;
}
