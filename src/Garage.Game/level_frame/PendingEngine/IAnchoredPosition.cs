// Temporary stand-in until the engine branch with this type is merged; delete this file then.
using System.Numerics;

namespace Garage.Engine.Tweens;

public interface IAnchoredPosition
{
    Vector2 anchoredPosition { get; set; }
}
