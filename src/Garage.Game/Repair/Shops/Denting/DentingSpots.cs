using System.Numerics;
using Garage.Game.Repair.Shops.Chassis;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Shops.Denting;

/// <summary>
/// The denting zones: three dents for the hammer, three scratches for the brush and the cracks for
/// the welding gun. The welding gun of the shop is a <see cref="WeldTransform2"/> (its chain ends in
/// <see cref="S_Weld_F2"/>); <see cref="S_Weld"/> and <see cref="S_Weld_F"/> serve a plain
/// <see cref="DragTransform"/> gun.
/// </summary>
public static class DentingSpots
{
    public const string HammerTag = "Hammer2";
    public const string BrushTag = "Brush2";
    public const string WeldTag = "Weld2";

    /// <summary>Time from the touch on the last dent to its ticks.</summary>
    public const float HammerEndWait = 2f;

    public static readonly SpotKind Hole1 = Hole(1, new(1.470f, -0.840f));
    public static readonly SpotKind Hole2 = Hole(2, new(4.340f, -2.480f));
    public static readonly SpotKind HoleFinal = new(HammerTag, 1f, 0.5f, null, 0, default, [], SpotFinish.Own, HammerBlows: true);

    public static readonly SpotKind Brush1 = Brush(1, new(0.510f, -1.044f));
    public static readonly SpotKind Brush2 = Brush(2, new(2.715f, -1.424f));
    public static readonly SpotKind BrushFinal = new(BrushTag, 2.5f, 0.5f, null, 0, default, [Done(DentingRows.Brush)], SpotFinish.Own);

    public static readonly SpotKind PlainWeld = new(WeldTag, 1.8f, 0f, DragTransform.Flags, 0, new(7.391f, -3.740f), [], LeavesWorkOn: true);
    public static readonly SpotKind Weld1 = new(WeldTag, 1.8f, 0f, WeldTransform2.Flags, 1, new(7.391f, -3.740f), [], LeavesWorkOn: true);
    public static readonly SpotKind Weld2 = new(WeldTag, 1.8f, 0f, WeldTransform2.Flags, 2, new(7.280f, -0.540f), []);
    public static readonly SpotKind PlainWeldFinal = new(WeldTag, 2f, 0f, null, 0, default, [], SpotFinish.Own);

    public static readonly SpotKind WeldFinal = new(WeldTag, 2f, 0f, null, 0, default,
        [Done(DentingRows.Weld), Panel(DentingRows.TowelList), Current(DentingRows.Towel)], SpotFinish.Own);

    public static TaskListCall Done(int row) => new(TaskListStep.Done, row, DentingRows.Panel);

    public static TaskListCall Current(int row) => new(TaskListStep.Current, row, DentingRows.Panel);

    public static TaskListCall Panel(int side) => new(TaskListStep.OpenPanel, side, DentingRows.Panel);

    private static SpotKind Hole(int k, Vector2 point) => new(HammerTag, 1.5f, 0.5f, HammerTransform.Flags, k, point, [], HammerBlows: true);

    private static SpotKind Brush(int k, Vector2 point) => new(BrushTag, 2.5f, 0.5f, BrushTransform2.Flags, k, point, []);
}
