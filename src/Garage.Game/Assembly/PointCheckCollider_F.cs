namespace Garage.Game.Assembly;

/// <summary>Drop target: the PointCheckCollider_F row of the drop-target table.</summary>
public class PointCheckCollider_F : PartDropTarget
{
    protected override TargetMember Member => TargetMember.PointCheckCollider_F;
}
