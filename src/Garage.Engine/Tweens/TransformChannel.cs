namespace Garage.Engine.Tweens;

/// <summary>Which vector of a transform a tween drives.</summary>
internal enum TransformChannel
{
    LocalScale,
    WorldPosition,
    LocalPosition,
}
