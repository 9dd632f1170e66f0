namespace Garage.Game.Repair.Shops.Common;

/// <summary>Drag tool: the towel of the car wash and the denting shop.</summary>
public class DragTransform4 : DragTool
{
    public static readonly DragToolFlags Flags = new(0);

    public static bool dragging
    {
        get => Flags.dragging;
        set => Flags.dragging = value;
    }

    public static bool checkPos
    {
        get => Flags.checkPos;
        set => Flags.checkPos = value;
    }

    public override DragToolKind Kind => DragToolKinds.Towel;

    public override DragToolFlags ClassFlags => Flags;
}
