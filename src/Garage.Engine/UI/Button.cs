namespace Garage.Engine.UI;

/// <summary>
/// A control that runs <see cref="onClick"/> when pressed and released over it without a drag,
/// while it (and every CanvasGroup above it) is interactable.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiEvent onClick { get; private set; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (isActiveAndEnabled && IsInteractable())
        {
            onClick.Invoke();
        }
    }
}
