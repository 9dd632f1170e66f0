namespace Garage.Game.Repair.Shops.Common;

/// <summary>Drag tool: the plain drag tool: the chassis hammer, the scanner, the dryer, the fuel-station tools and the assembly parts.</summary>
public class DragTransform : DragTool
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

    public override DragToolKind Kind => DragToolKinds.Plain;

    public override DragToolFlags ClassFlags => Flags;
}
