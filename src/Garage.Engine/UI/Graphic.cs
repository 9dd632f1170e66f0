using Garage.Engine.Rendering;

namespace Garage.Engine.UI;

/// <summary>Something a canvas draws: it has a colour and can be hit by the pointer.</summary>
public abstract class Graphic : Behaviour, IColorTarget
{
    public Color color { get; set; } = Color.white;

    /// <summary>True when the pointer can hit it (and so blocks the world beneath).</summary>
    public bool raycastTarget { get; set; } = true;

    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"'{name}' is not a UI object: create it with new GameObject(name, typeof(RectTransform)).");

    /// <summary>The canvas that draws it.</summary>
    public Canvas? canvas => gameObject.GetComponentInParent<Canvas>();

    /// <summary>Colour applied on top by a button's pressed or disabled look.</summary>
    internal Color StateTint = Color.white;

    /// <summary>Hidden by a toggle that is off (the toggle's check mark).</summary>
    internal bool HiddenByToggle;
}
