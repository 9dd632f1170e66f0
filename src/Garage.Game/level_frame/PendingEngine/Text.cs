// Temporary stand-in until the engine branch with this type is merged; delete this file then.
using Garage.Engine.Tweens;

namespace Garage.Engine.UI;

public class Text : Graphic, ITextTarget
{
    public string text { get; set; } = "";

    public int fontSize { get; set; } = 14;

    public bool supportRichText { get; set; } = true;
}
