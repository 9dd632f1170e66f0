namespace Garage.Engine.UI;

/// <summary>Stand-in for the engine's UI button until the UI lands.</summary>
public class Button : Behaviour
{
    public UiEvent onClick { get; } = new();

    public bool interactable { get; set; } = true;
}
