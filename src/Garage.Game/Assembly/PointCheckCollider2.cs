namespace Garage.Game.Assembly;

/// <summary>Drop target: the PointCheckCollider2 row of the drop-target table.</summary>
public class PointCheckCollider2 : PartDropTarget
{
    protected override TargetMember Member => TargetMember.PointCheckCollider2;
}
