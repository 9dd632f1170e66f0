namespace Garage.Engine.UI;

/// <summary>Pressed on this object (or a child without its own press handler).</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
