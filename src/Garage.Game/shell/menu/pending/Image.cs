using Garage.Engine.Rendering;

namespace Garage.Engine.UI;

/// <summary>Stand-in for the engine's UI image until the UI lands.</summary>
public class Image : Behaviour, IColorTarget
{
    public Sprite? sprite { get; set; }

    public Color color { get; set; } = Color.white;

    public bool raycastTarget { get; set; } = true;
}
