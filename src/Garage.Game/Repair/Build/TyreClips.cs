using System.Numerics;
using Garage.Engine.Animation;

namespace Garage.Game.Repair.Build;

/// <summary>The tyre shop's animator and legacy clips.</summary>
internal static class TyreClips
{
    /// <summary>The jack: car and jack head go up in 1.5 s, then down again, the head a little lower than it started.</summary>
    public static AnimationClip Jack(Vector3 car, Vector3 head, float rise) =>
        new AnimationClip("Jack", 3f, WrapMode.Loop)
            .LocalPosition("LiftedCar", (0f, car), (1.5f, car + new Vector3(0f, rise, 0f)), (3f, car))
            .LocalPosition("JackHead", (0f, head), (1.5f, head + new Vector3(0f, rise, 0f)), (3f, head - new Vector3(0f, 0.3f, 0f)));

    /// <summary>A bolt cover turning while the screwdriver works.</summary>
    public static AnimationClip CoverTurn() =>
        new AnimationClip("CoverTurn", 0.5f, WrapMode.Loop).LocalRotation("", (0f, Vector3.Zero), (0.5f, new Vector3(0f, 0f, -360f)));

    /// <summary>The screwdriver shaking at the bolt.</summary>
    public static AnimationClip Buzz() =>
        new AnimationClip("Buzz", 0.1f, WrapMode.Loop).LocalPosition("", (0f, Vector3.Zero), (0.05f, new Vector3(0.04f, 0.02f, 0f)), (0.1f, Vector3.Zero));
}
