namespace Garage.Engine.Animation;

/// <summary>What a track of a clip drives on its object.</summary>
internal enum AnimatedProperty
{
    LocalPosition,
    LocalEulerAngles,
    LocalScale,
    Tint,
    Alpha,
    Active,
}
