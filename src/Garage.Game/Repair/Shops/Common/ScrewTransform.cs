/*
 * Holds the manual screwdriver's drag state in one static flags object, shared by all instances of
 * the component. The static properties store nothing themselves: they read and write that object,
 * so the shop-state reset, which clears the rest flags through it and lowers the other two by
 * property, changes what both routes see.
 */
namespace Garage.Game.Repair.Shops.Common;

/// <summary>Drag tool: the electrician's manual screwdriver.</summary>
public class ScrewTransform : DragTool
{
    /// <summary>
    /// The properties below use rest indices 0 to 6, seven in all; readonly fixes the object, while
    /// its flags stay changeable.
    /// </summary>
    public static readonly DragToolFlags Flags = new(7);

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

    public static bool CheckPos_Screw0
    {
        get => Flags.Rest(0);
        set => Flags.SetRest(0, value);
    }

    public static bool CheckPos_Screw1
    {
        get => Flags.Rest(1);
        set => Flags.SetRest(1, value);
    }

    public static bool CheckPos_Screw2
    {
        get => Flags.Rest(2);
        set => Flags.SetRest(2, value);
    }

    public static bool CheckPos_Screw3
    {
        get => Flags.Rest(3);
        set => Flags.SetRest(3, value);
    }

    public static bool CheckPos_Screw4
    {
        get => Flags.Rest(4);
        set => Flags.SetRest(4, value);
    }

    public static bool CheckPos_Screw5
    {
        get => Flags.Rest(5);
        set => Flags.SetRest(5, value);
    }

    public static bool CheckPos_Screw6
    {
        get => Flags.Rest(6);
        set => Flags.SetRest(6, value);
    }

    public override DragToolKind Kind => DragToolKinds.ManualScrew;

    /// <summary>
    /// Returns the static object itself, so code holding a DragTool reference reaches the same
    /// flags as the static properties.
    /// </summary>
    public override DragToolFlags ClassFlags => Flags;
}
