// Temporary stand-in until the engine branch with this type is merged; delete this file then.
namespace Garage.Engine.UI;

public class Button : Behaviour
{
    public UiEvent onClick { get; } = new();

    public bool interactable { get; set; } = true;
}
