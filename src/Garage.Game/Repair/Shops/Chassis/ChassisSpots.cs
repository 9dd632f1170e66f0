/*
 * Holds one shared settings entry per repair zone, which SpotTarget subclasses such as Brush2
 * return as their Kind. The private factories build the earlier zones of a task, each with a
 * number k, a point and no task-list calls. The zone that ends a task is written out in full,
 * without flags or a point, and except for the final brushing it carries the calls that close its
 * row and mark the next.
 */
using System.Numerics;
using Garage.Game.Repair.Shops.Common;
using static Garage.Game.Repair.Shops.Chassis.TaskListCall;

namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>The 18 zones of the chassis repair: rust spray, wrench, welding, sanding, the dent and brushing.</summary>
public static class ChassisSpots
{
    public const string SprayTag = "Spray1";
    public const string WrenchTag = "Wrench";
    public const string WeldTag = "Weld";
    public const string SanderTag = "Rust";
    public const string HammerTag = "Hammer";
    public const string BrushTag = "Brush";

    public static readonly SpotKind Spray1 = Spray(1, new(-1.030f, 1.110f));
    public static readonly SpotKind Spray2 = Spray(2, new(6.000f, 1.110f));
    public static readonly SpotKind Spray3 = Spray(3, new(-0.500f, -1.820f));
    /// <summary>
    /// Done(n) is paired with Current(n + 1) from task to task: spraying is 0, the wrench 1,
    /// welding 2, sanding 3, the dent 4 and brushing 5.
    /// </summary>
    public static readonly SpotKind Spray4 = new(SprayTag, 2f, 0.5f, null, 0, default, [Done(0), Panel(1), Current(1)], SpotFinish.LastOfTask);

    public static readonly SpotKind Wrench1 = Wrench(1, new(-0.576f, 1.040f));
    public static readonly SpotKind Wrench2 = Wrench(2, new(6.418f, 1.070f));
    public static readonly SpotKind Wrench3 = Wrench(3, new(-0.600f, -2.440f));
    public static readonly SpotKind WrenchFinal = new(WrenchTag, 2f, 0.5f, null, 0, default, [Done(1), Current(2), Panel(2)], SpotFinish.LastOfTask, ShakesCar: true);

    public static readonly SpotKind Weld1 = new(WeldTag, 1.8f, 0f, WeldTransform.Flags, 1, new(1.970f, -0.100f), []);
    public static readonly SpotKind Weld2 = new(WeldTag, 1.8f, 0f, WeldTransform.Flags, 2, new(7.280f, -0.540f), []);
    /// <summary>
    /// There is no Panel call here, so panel numbers trail the rows from now on: sanding ends with
    /// Current(4) but Panel(3).
    /// </summary>
    public static readonly SpotKind WeldFinal = new(WeldTag, 2f, 0f, null, 0, default, [Done(2), Current(3)], SpotFinish.WeldHandOver);

    public static readonly SpotKind Sand1 = Sand(1, new(0.410f, 0.610f));
    public static readonly SpotKind Sand2 = Sand(2, new(5.560f, 0.580f));
    public static readonly SpotKind SandFinal = new(SanderTag, 2f, 0.5f, null, 0, default, [Done(3), Current(4), Panel(3)], SpotFinish.Sander, KeepsTool: true);

    public static readonly SpotKind Dent = new(HammerTag, 1f, 0.5f, null, 0, default, [Done(4), Current(5), Panel(4)], SpotFinish.Dent, ShakesCar: true, HammerBlows: true);

    public static readonly SpotKind Brush1 = Brush(1, new(-0.700f, -0.850f));
    public static readonly SpotKind Brush2 = Brush(2, new(2.800f, 1.250f));
    /// <summary>
    /// No row follows brushing, so the call list is empty and SpotFinish.Level sets this ending
    /// apart.
    /// </summary>
    public static readonly SpotKind BrushFinal = new(BrushTag, 3f, 3.5f, null, 0, default, [], SpotFinish.Level, ShakesCar: true);

    private static SpotKind Spray(int k, Vector2 point) => new(SprayTag, 2f, 0.5f, SprayTransform.Flags, k, point, []);

    private static SpotKind Wrench(int k, Vector2 point) => new(WrenchTag, 2f, 0.5f, WrenchTransform.Flags, k, point, [], ShakesCar: true);

    /// <summary>
    /// These zones alone pass SetsCheckPos: false; SandFinal leaves it at its default but also
    /// keeps the tool.
    /// </summary>
    private static SpotKind Sand(int k, Vector2 point) => new(SanderTag, 1f, 0.5f, RustTransform.Flags, k, point, [], SetsCheckPos: false, KeepsTool: true);

    private static SpotKind Brush(int k, Vector2 point) => new(BrushTag, 2.5f, 0.5f, BrushTransform.Flags, k, point, [], ShakesCar: true);
}
