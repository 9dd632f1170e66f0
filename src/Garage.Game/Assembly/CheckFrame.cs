namespace Garage.Game.Assembly;

/// <summary>Drop target: the CheckFrame row of the drop-target table.</summary>
public class CheckFrame : PartDropTarget
{
    protected override TargetMember Member => TargetMember.CheckFrame;
}
