/*
 * Binds the denting hammer kind to one static flag set, so the static properties and each
 * instance's ClassFlags see the same values.
 */
namespace Garage.Game.Repair.Shops.Common;

/// <summary>Drag tool: the denting hammer.</summary>
public class HammerTransform : DragTool
{
    /// <summary>
    /// Three numbered flags, indexes 0 to 2, back the CheckPos_Hammer properties; keep the argument
    /// and the indexes in step when adding one.
    /// </summary>
    public static readonly DragToolFlags Flags = new(3);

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

    public static bool CheckPos_Hammer0
    {
        get => Flags.Rest(0);
        set => Flags.SetRest(0, value);
    }

    public static bool CheckPos_Hammer1
    {
        get => Flags.Rest(1);
        set => Flags.SetRest(1, value);
    }

    public static bool CheckPos_Hammer2
    {
        get => Flags.Rest(2);
        set => Flags.SetRest(2, value);
    }

    public override DragToolKind Kind => DragToolKinds.Denting;

    public override DragToolFlags ClassFlags => Flags;
}
