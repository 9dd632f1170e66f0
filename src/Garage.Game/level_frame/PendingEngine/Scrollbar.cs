// Temporary stand-in until the engine branch with this type is merged; delete this file then.
namespace Garage.Engine.UI;

public class Scrollbar : Behaviour
{
    public float value { get; set; }
}
