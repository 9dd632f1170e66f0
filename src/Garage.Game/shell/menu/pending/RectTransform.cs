using System.Numerics;

namespace Garage.Engine.UI;

/// <summary>Stand-in for the engine's UI rectangle until the UI lands; holds the values the menu writes.</summary>
public sealed class RectTransform : Component
{
    public Vector2 anchoredPosition { get; set; }

    public Vector2 sizeDelta { get; set; } = new(100f, 100f);

    public Rect rect => new(0, 0, sizeDelta.X, sizeDelta.Y);
}
