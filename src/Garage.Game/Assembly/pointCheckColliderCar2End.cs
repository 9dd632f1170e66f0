namespace Garage.Game.Assembly;

/// <summary>Drop target: the pointCheckColliderCar2End row of the drop-target table.</summary>
public class pointCheckColliderCar2End : PartDropTarget
{
    protected override TargetMember Member => TargetMember.pointCheckColliderCar2End;
}
