// Temporary stand-in until the engine branch with this type is merged; delete this file then.
namespace Garage.Engine.UI;

public class ScrollRect : Behaviour
{
    public bool horizontal { get; set; } = true;

    public bool vertical { get; set; } = true;

    public float horizontalNormalizedPosition { get; set; }

    public float verticalNormalizedPosition { get; set; }
}
