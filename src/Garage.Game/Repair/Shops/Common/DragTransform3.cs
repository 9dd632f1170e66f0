/*
 * Gives the sponge its DragTool kind and one static flag set, which the static properties and
 * ClassFlags share.
 */
using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Drag tool: the car-wash sponge.</summary>
public class DragTransform3 : DragTool
{
    static DragTransform3() => ClassState.Register(typeof(DragTransform3));

    /// <summary>
    /// Stored outside Flags, so code that works through ClassFlags does not reach it.
    /// </summary>
    public static bool CheckWaterSponge;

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

    public override DragToolKind Kind => DragToolKinds.Sponge;

    public override DragToolFlags ClassFlags => Flags;
}
