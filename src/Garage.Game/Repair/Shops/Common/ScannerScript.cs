/*
 * Supplies the scanner kind and one static flag set; it names no numbered flags, so dragging and
 * checkPos are the state that scanners share here.
 */
namespace Garage.Game.Repair.Shops.Common;

/// <summary>Drag tool: a scanner that only follows the pointer.</summary>
public class ScannerScript : DragTool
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

    public override DragToolKind Kind => DragToolKinds.Scanner;

    public override DragToolFlags ClassFlags => Flags;
}
