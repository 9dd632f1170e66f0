/*
 * Keeps the drag state of wire ends in one static object: setting dragging through one instance's
 * ClassFlags shows in the static property for all wire ends.
 */
namespace Garage.Game.Repair.Shops.Common;

/// <summary>Drag tool: an electrician's wire end.</summary>
public class Drag_TransformElectricWires3_2 : DragTool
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

    public override DragToolKind Kind => DragToolKinds.WireEnd;

    public override DragToolFlags ClassFlags => Flags;
}
