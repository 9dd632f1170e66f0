/*
 * Binds the flush row to one static flag set, so its objects are held and put back together.
 * StartExtra clears CheckWaterFlush, and a release that finds it true hides FlushTransform 1 s
 * later.
 */
using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Drag tool: the car-wash water flush.</summary>
public class DragTransform2 : DragTool
{
    static DragTransform2() => ClassState.Register(typeof(DragTransform2));

    public static bool CheckWaterFlush;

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

    public override DragToolKind Kind => DragToolKinds.Flush;

    public override DragToolFlags ClassFlags => Flags;
}
