using Garage.Engine.Animation;

namespace Garage.Game.Tests.Repair;

/// <summary>Clips the arrival fixtures give their animators.</summary>
internal static class ArrivalClipsForTests
{
    public static AnimationClip Still => new("Still", 1f, WrapMode.Loop);
}
