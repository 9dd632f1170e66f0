/*
 * Gives the wrench its drag state, held in one static Flags object that all instances share
 * through ClassFlags. The static properties store nothing themselves: they forward to Flags, so
 * other classes can read or set the state without an instance.
 */
namespace Garage.Game.Repair.Shops.Common;

/// <summary>Drag tool: the chassis wrench.</summary>
public class WrenchTransform : DragTool
{
    /// <summary>
    /// The 4 matches the rest indexes 0 to 3 used below; another rest property would need it
    /// raised.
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

    public static bool CheckPos_Wrench0
    {
        get => Flags.Rest(0);
        set => Flags.SetRest(0, value);
    }

    public static bool CheckPos_Wrench1
    {
        get => Flags.Rest(1);
        set => Flags.SetRest(1, value);
    }

    public static bool CheckPos_Wrench2
    {
        get => Flags.Rest(2);
        set => Flags.SetRest(2, value);
    }

    public static bool CheckPos_Wrench3
    {
        get => Flags.Rest(3);
        set => Flags.SetRest(3, value);
    }

    public override DragToolKind Kind => DragToolKinds.Wrench;

    public override DragToolFlags ClassFlags => Flags;
}
