namespace Garage.Engine.Tweens;

/// <summary>The components of a vector a tween drives; the others keep whatever they are.</summary>
[Flags]
internal enum Axes
{
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
