/*
 * Supplies DragTool with the jack handle kind and a flag set held per class, so every instance
 * shares one dragging and one checkPos state.
 */
namespace Garage.Game.Repair.Shops.Common;

/// <summary>Drag tool: the tyre shop's jack handle.</summary>
public class DragTransformHand : DragTool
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

    public override DragToolKind Kind => DragToolKinds.JackHandle;

    public override DragToolFlags ClassFlags => Flags;
}
