namespace Garage.Game.Assembly;

/// <summary>Drop target: the PointCheck_DashBoardEnd row of the drop-target table.</summary>
public class PointCheck_DashBoardEnd : PartDropTarget
{
    protected override TargetMember Member => TargetMember.PointCheck_DashBoardEnd;
}
