namespace Garage.Engine.UI;

/// <summary>A press found this object as the one that would take a drag (it may switch off the drag threshold).</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
