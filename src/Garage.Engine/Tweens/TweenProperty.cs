namespace Garage.Engine.Tweens;

/// <summary>What a tween writes on its target; one running tween per target and property.</summary>
internal enum TweenProperty
{
    Scale,

    /// <summary>World and local position alike (they write the same thing).</summary>
    Position,
    AnchoredPosition,
    Alpha,
    Text,
}
