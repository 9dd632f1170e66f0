using System.Numerics;

namespace Garage.Engine.Tweens;

/// <summary>A UI rectangle placed by its anchored position, which slide tweens move.</summary>
public interface IAnchoredPosition
{
    Vector2 anchoredPosition { get; set; }
}
