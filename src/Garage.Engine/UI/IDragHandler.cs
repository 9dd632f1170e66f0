namespace Garage.Engine.UI;

/// <summary>Every frame the pointer moves during a drag this object took.</summary>
public interface IDragHandler : IEventSystemHandler
{
    void OnDrag(PointerEventData eventData);
}
