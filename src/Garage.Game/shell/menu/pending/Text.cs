using Garage.Engine.Rendering;

namespace Garage.Engine.UI;

/// <summary>Stand-in for the engine's UI text until the UI lands.</summary>
public class Text : Behaviour, IColorTarget
{
    public string text { get; set; } = "";

    public int fontSize { get; set; } = 14;

    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    public Color color { get; set; } = Color.black;

    public bool raycastTarget { get; set; } = true;

    public bool supportRichText { get; set; } = true;
}
