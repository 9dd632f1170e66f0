namespace Garage.Game.Assembly;

/// <summary>Drop target: the PointCheck_Frame_End_1 row of the drop-target table.</summary>
public class PointCheck_Frame_End_1 : PartDropTarget
{
    protected override TargetMember Member => TargetMember.PointCheck_Frame_End_1;
}
