// Temporary stand-in until the engine branch with this type is merged; delete this file then.
using System.Numerics;
using Garage.Engine.Tweens;

namespace Garage.Engine.UI;

public sealed class RectTransform : Transform, IAnchoredPosition
{
    public Vector2 anchoredPosition { get; set; }

    public Vector2 sizeDelta { get; set; } = new(100f, 100f);
}
