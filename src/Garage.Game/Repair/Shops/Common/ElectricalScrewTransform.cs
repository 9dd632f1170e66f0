/*
 * Binds the electric screwdriver kind to one static flag set that holds dragging, checkPos and
 * four numbered flags, reached by name here or through ClassFlags.
 */
namespace Garage.Game.Repair.Shops.Common;

/// <summary>Drag tool: the tyre shop's electric screwdriver.</summary>
public class ElectricalScrewTransform : DragTool
{
    /// <summary>
    /// The argument 4 goes with the indexes 0 to 3 used by the CheckPos_ElectricalScrew properties,
    /// so change the two together.
    /// </summary>
    public static readonly DragToolFlags Flags = new(4);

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

    public static bool CheckPos_ElectricalScrew0
    {
        get => Flags.Rest(0);
        set => Flags.SetRest(0, value);
    }

    public static bool CheckPos_ElectricalScrew1
    {
        get => Flags.Rest(1);
        set => Flags.SetRest(1, value);
    }

    public static bool CheckPos_ElectricalScrew2
    {
        get => Flags.Rest(2);
        set => Flags.SetRest(2, value);
    }

    public static bool CheckPos_ElectricalScrew3
    {
        get => Flags.Rest(3);
        set => Flags.SetRest(3, value);
    }

    public override DragToolKind Kind => DragToolKinds.ElectricScrew;

    public override DragToolFlags ClassFlags => Flags;
}
