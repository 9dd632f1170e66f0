/*
 * Ties the paint gun kind to one static DragToolFlags object, so the static properties and the
 * ClassFlags override read and write the same state.
 */
namespace Garage.Game.Repair.Shops.Common;

/// <summary>Drag tool: the paint shop's paint gun.</summary>
public class DragTransform5 : DragTool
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

    public override DragToolKind Kind => DragToolKinds.PaintGun;

    public override DragToolFlags ClassFlags => Flags;
}
