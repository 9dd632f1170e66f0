namespace Garage.Engine.Tweens;

/// <summary>Ease curves of tweens. The default is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,

    /// <summary>Overshoots the end a little, then settles on it.</summary>
    OutBack,
}
