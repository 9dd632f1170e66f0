namespace Garage.Engine.UI;

/// <summary>Released after a press that this object took, wherever the pointer is.</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
