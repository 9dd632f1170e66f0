using System.Numerics;
using Garage.Engine;
using Garage.Engine.Tweens;

namespace Garage.Engine.Tests.Tweens;

/// <summary>A UI rectangle stand-in with an anchored position, for slide tweens.</summary>
public sealed class TestRect : Behaviour, IAnchoredPosition
{
    public Vector2 anchoredPosition { get; set; }
}
