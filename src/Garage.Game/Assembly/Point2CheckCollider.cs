namespace Garage.Game.Assembly;

/// <summary>Drop target: the Point2CheckCollider row of the drop-target table.</summary>
public class Point2CheckCollider : PartDropTarget
{
    protected override TargetMember Member => TargetMember.Point2CheckCollider;
}
