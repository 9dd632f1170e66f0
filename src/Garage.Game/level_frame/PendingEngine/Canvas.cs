// Temporary stand-in until the engine branch with this type is merged; delete this file then.
namespace Garage.Engine.UI;

public sealed class Canvas : Behaviour
{
    public int sortingOrder { get; set; }
}
