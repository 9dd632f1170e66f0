namespace Garage.Engine.UI;

/// <summary>The pointer moved past the drag threshold after a press.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
