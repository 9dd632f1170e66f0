using System.Numerics;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>
/// One row of the zone table: the tool tag it takes, the delay to its end step and to its sparkle
/// (0 = none), the tool class whose rest flag it raises and whether it also asks for the put-back,
/// the point where the tool is placed, its task-list calls, how it ends, whether the tool stays in
/// view while it works (the sander) and whether the car shakes.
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
    bool ShakesCar = false);
