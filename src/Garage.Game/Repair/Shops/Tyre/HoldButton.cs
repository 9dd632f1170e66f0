using Garage.Engine;
using Garage.Engine.UI;

namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>A button that acts while it is held: one step when it is pressed, another when it is let go.</summary>
public class HoldButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Action? Pressed;
    public Action? Released;

    public void OnPointerDown(PointerEventData eventData) => Pressed?.Invoke();

    public void OnPointerUp(PointerEventData eventData) => Released?.Invoke();
}
