/*
 * Holds the table that DragTool reads through Kind to decide where a released tool lands and which
 * extra steps it runs. For rows with several positions, the index in the array is the rest flag
 * number: PlaceAtRest takes the highest raised flag and uses the position at that index.
 * Reordering a row therefore changes where its tools return.
 */
using System.Numerics;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>The 24 drag-tool classes and where each goes back to.</summary>
public static class DragToolKinds
{
    /// <summary>
    /// These three points must stay above the rows: static fields initialise in textual order, so a
    /// row placed earlier would copy (0, 0).
    /// </summary>
    public static readonly Vector2 Side = new(7.391f, -3.74f);
    private static readonly Vector2 Wash = new(8.16f, -4.3f);
    private static readonly Vector2 Paint = new(7.391f, -4.3f);

    /// <summary>
    /// Hint makes Update show the hand once the tool has gone unheld for more than 2 s.
    /// </summary>
    public static readonly DragToolKind Plain = new([Side], Hint: true);
    public static readonly DragToolKind Flush = new([Wash], ToolExtra.WaterFlush, true);
    public static readonly DragToolKind Sponge = new([Wash], ToolExtra.Sponge, true);
    public static readonly DragToolKind Towel = new([Side], ToolExtra.Towel);
    public static readonly DragToolKind PaintGun = new([Paint], ToolExtra.PaintGun);
    public static readonly DragToolKind JackHandle = new([Side], ToolExtra.JackHandle);
    public static readonly DragToolKind Inflator = new([Side], ToolExtra.Inflator);

    /// <summary>
    /// Side appears twice on purpose of indexing: flags 0 and 2 both lead there, while 1 and 3 lead
    /// to their own points.
    /// </summary>
    public static readonly DragToolKind ElectricScrew = new(
        [Side, new(1.289978f, -3.039001f), Side, new(1.385986f, -3.007996f)], ToolExtra.ElectricScrew);

    /// <summary>
    /// Seven positions give flags 0 to 6; with flag 3 raised, the tool returns to about (0.32,
    /// -1.99).
    /// </summary>
    public static readonly DragToolKind ManualScrew = new(
    [
        Side, new(4.468994f, -1.972992f), new(5.534973f, -2.588013f), new(0.3200073f, -1.98999f),
        new(4.468994f, -2.170013f), new(5.534973f, -2.809998f), new(0.3200073f, -2.173004f),
    ]);

    public static readonly DragToolKind Spray = new([Side, new(-1.030029f, 1.109985f), new(6f, 1.109985f), new(-0.5f, -1.820007f)]);
    public static readonly DragToolKind Wrench = new([Side, new(-0.5759888f, 1.040009f), new(6.41803f, 1.070007f), new(-0.5999756f, -2.440002f)]);
    public static readonly DragToolKind Weld = new([Side, new(1.25f, -0.1000061f), new(6.690002f, -0.5400085f)]);
    public static readonly DragToolKind Rust = new([Side, new(0.4099731f, 0.6099854f), new(5.559998f, 0.5799866f)]);
    public static readonly DragToolKind Brush = new([Side, new(-0.7000122f, -0.8500061f), new(2.799988f, 1.25f)]);

    /// <summary>The denting hammer, brush and welding gun: three positions set in the scene.</summary>
    public static readonly DragToolKind Denting = new([], SceneRest: true);

    /// <summary>A wire end: one position set in the scene.</summary>
    public static readonly DragToolKind WireEnd = new([Vector2.Zero], ToolExtra.WireEnd);

    /// <summary>
    /// The empty array is never indexed, because FollowOnly keeps Update from putting the tool
    /// back; it stays where it was let go.
    /// </summary>
    public static readonly DragToolKind Scanner = new([], ToolExtra.FollowOnly);
}
