/*
 * Turns each pointer callback into a short string in one ordered list, so a test can compare a
 * whole gesture with a single expected sequence. The list is never cleared, so several gestures on
 * one recorder add up.
 */
using System.Numerics;
using Garage.Engine.UI;

namespace Garage.Engine.Tests.UI;

/// <summary>Writes down every pointer event it gets.</summary>
public sealed class PointerRecorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Events { get; } = [];

    public Vector2 PressPosition { get; private set; }

    public void OnPointerDown(PointerEventData eventData) => Events.Add("down");

    public void OnPointerUp(PointerEventData eventData) => Events.Add("up");

    public void OnPointerClick(PointerEventData eventData) => Events.Add("click");

    public void OnBeginDrag(PointerEventData eventData)
    {
        // Copied when a drag begins, so a press that never becomes a drag leaves this at the zero
        // vector.
        PressPosition = eventData.pressPosition;
        Events.Add("begin");
    }

    public void OnDrag(PointerEventData eventData) => Events.Add($"drag {eventData.position.X}");

    public void OnEndDrag(PointerEventData eventData) => Events.Add("end");
}
