namespace Garage.Engine.UI;

/// <summary>Released at the end of a drag this object took.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
