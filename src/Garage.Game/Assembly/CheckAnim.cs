namespace Garage.Game.Assembly;

/// <summary>Drop target: the CheckAnim row of the drop-target table.</summary>
public class CheckAnim : PartDropTarget
{
    protected override TargetMember Member => TargetMember.CheckAnim;
}
