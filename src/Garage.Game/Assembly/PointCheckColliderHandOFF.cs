namespace Garage.Game.Assembly;

/// <summary>Drop target: the PointCheckColliderHandOFF row of the drop-target table.</summary>
public class PointCheckColliderHandOFF : PartDropTarget
{
    protected override TargetMember Member => TargetMember.PointCheckColliderHandOFF;
}
