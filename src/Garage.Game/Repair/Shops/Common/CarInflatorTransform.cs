/*
 * Gives the drag-tool base its tool kind and one static flags object. ClassFlags returns that same
 * object, so dragging and checkPos read and write the state the base works with, shared by all
 * instances of the class.
 */
using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Drag tool: the tyre shop's inflator.</summary>
public class CarInflatorTransform : DragTool
{
    static CarInflatorTransform() => ClassState.Register(typeof(CarInflatorTransform));

    public static bool TyreR_Air_Check;

    public static bool TyreL_Air_Check;

    public static bool InflatorOFF;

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

    public override DragToolKind Kind => DragToolKinds.Inflator;

    public override DragToolFlags ClassFlags => Flags;
}
