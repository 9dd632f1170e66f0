using System.Numerics;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>
/// One row of the zone table: the tool tag it takes, the delay to its end step and to its sparkle
/// (0 = none), the tool class whose rest flag it raises and whether it also asks for the put-back,
/// the point where the tool is placed, its task-list calls, how it ends, whether the tool stays in
/// view while it works (the sander), whether the car shakes, whether the hammer's blows are its work
/// (they run on after it) and whether its own work animation runs on after its end step.
/// </summary>
public sealed record SpotKind(
    string Tag,
    float Delay,
    float EffectDelay,
    DragToolFlags? ToolFlags,
    int RestFlag,
    Vector2 Point,
    TaskListCall[] Report,
    SpotFinish Finish = SpotFinish.None,
    bool SetsCheckPos = true,
    bool KeepsTool = false,
    bool ShakesCar = false,
    bool HammerBlows = false,
    bool LeavesWorkOn = false);
