namespace Garage.Game.Assembly;

/// <summary>Drop target: the PointCheck_CarEngineEnd row of the drop-target table.</summary>
public class PointCheck_CarEngineEnd : PartDropTarget
{
    protected override TargetMember Member => TargetMember.PointCheck_CarEngineEnd;
}
