// Temporary stand-in until the engine branch with this type is merged; delete this file then.
using Garage.Engine.Rendering;

namespace Garage.Engine.UI;

public abstract class Graphic : Behaviour, IColorTarget
{
    public Color color { get; set; } = Color.white;

    public bool raycastTarget { get; set; } = true;

    public RectTransform rectTransform => transform as RectTransform ?? throw new InvalidOperationException("Not a UI object.");
}
