/*
 * Turns each frame's pointer state into handler calls. Dispatch runs Press or Move, then Release
 * if the pointer was let go; _pressActive marks the span from a press that hit something to
 * EndPress. Press finds the objects for the press and the drag with FindHandler and stores them in
 * the shared _pointer; Move and Release read them back, and Send delivers each callback to the
 * live handlers on one object. The tree must be walked before Dispatch, since hits come from its
 * Raycast.
 */
using System.Numerics;
using Garage.Engine.Input;

namespace Garage.Engine.UI;

/// <summary>
/// The pointer on UI elements: press, drag and release go to the handlers of the element hit
/// (looked up the hierarchy), clicks when a press is released over the element it pressed.
/// </summary>
internal sealed class UiPointerDispatch(GameEngine engine, UiTreeWalk tree)
{
    private static readonly Action<IPointerDownHandler, PointerEventData> PointerDown = static (h, e) => h.OnPointerDown(e);
    private static readonly Action<IPointerUpHandler, PointerEventData> PointerUp = static (h, e) => h.OnPointerUp(e);
    private static readonly Action<IPointerClickHandler, PointerEventData> PointerClick = static (h, e) => h.OnPointerClick(e);
    private static readonly Action<IInitializePotentialDragHandler, PointerEventData> InitializeDrag = static (h, e) => h.OnInitializePotentialDrag(e);
    private static readonly Action<IBeginDragHandler, PointerEventData> BeginDrag = static (h, e) => h.OnBeginDrag(e);
    private static readonly Action<IDragHandler, PointerEventData> Drag = static (h, e) => h.OnDrag(e);
    private static readonly Action<IEndDragHandler, PointerEventData> EndDrag = static (h, e) => h.OnEndDrag(e);

    /// <summary>
    /// One instance is reused for every callback, so a handler that keeps it will see later values.
    /// </summary>
    private readonly PointerEventData _pointer = new();
    private bool _pressActive;
    private GameObject? _lastClicked;

    public float DragThreshold { get; set; } = 10f;

    public bool HoldsPress => _pressActive;

    public PointerEventData Pointer => _pointer;

    /// <summary>Runs the frame's pointer on a freshly walked tree; true when the UI takes it.</summary>
    public bool Dispatch(in PointerFrame pointer)
    {
        var handled = false;
        if (pointer.Pressed)
        {
            if (_pressActive)
            {
                CancelPress();
            }
            handled = Press(pointer.Position);
        }
        else
        {
            Move(pointer.Position);
            handled = true;
        }
        // Tested apart from the branch above, so a tap pressed and released within one frame gets
        // both Press and Release. A press that hit nothing skips Release.
        if (pointer.Released && _pressActive)
        {
            Release(pointer.Position);
            handled = true;
        }
        return handled;
    }

    private bool Press(Vector2 position)
    {
        var hit = tree.Raycast(position);
        if (!hit.isValid)
        {
            return false;
        }
        var target = hit.gameObject!;
        _pointer.Reset();
        _pointer.position = position;
        _pointer.delta = Vector2.Zero;
        _pointer.pressPosition = position;
        _pointer.pointerCurrentRaycast = hit;
        _pointer.pointerPressRaycast = hit;
        _pointer.eligibleForClick = true;
        _pointer.dragging = false;
        _pointer.useDragThreshold = true;
        _pointer.rawPointerPress = target;
        _pointer.pointerDrag = null;
        _pressActive = true;

        // OnPointerDown runs before clickCount, pointerPress and pointerDrag are filled in for
        // this press. An object with only a click handler is the fallback, so it can still be
        // clicked.
        var pressed = FindHandler<IPointerDownHandler>(target);
        if (pressed != null)
        {
            Send(pressed, PointerDown, nameof(IPointerDownHandler.OnPointerDown));
        }
        else
        {
            pressed = FindHandler<IPointerClickHandler>(target);
        }
        var now = (float)engine.Clock.RealTime;
        // Counts repeated clicks: after a click on this object at 5.0 s, a press at 5.2 s adds
        // one, while a press at 5.4 s starts again at 1.
        _pointer.clickCount = pressed != null && pressed == _lastClicked && now - _pointer.clickTime < 0.3f ? _pointer.clickCount + 1 : 1;
        _pointer.pointerPress = pressed;
        _pointer.pointerDrag = FindHandler<IDragHandler>(target);
        if (_pointer.pointerDrag != null)
        {
            // Sent after useDragThreshold was set to true, so a handler such as Slider can turn it
            // off for this press.
            Send(_pointer.pointerDrag, InitializeDrag, nameof(IInitializePotentialDragHandler.OnInitializePotentialDrag));
        }
        return true;
    }

    private void Move(Vector2 position)
    {
        var delta = position - _pointer.position;
        _pointer.delta = delta;
        _pointer.position = position;
        // Refreshed even with nothing to drag, because Release compares the object under the
        // pointer with the pressed one.
        _pointer.pointerCurrentRaycast = tree.Raycast(position);
        var dragTarget = _pointer.pointerDrag;
        if (dragTarget == null)
        {
            return;
        }
        var moving = delta != Vector2.Zero;
        if (!_pointer.dragging && moving && PastThreshold(position))
        {
            Send(dragTarget, BeginDrag, nameof(IBeginDragHandler.OnBeginDrag));
            _pointer.dragging = true;
            _pointer.eligibleForClick = false;
            // When another object takes the drag, say a list around a button, the pressed one gets
            // its OnPointerUp now, and clearing pointerPress keeps Release from sending a second.
            // A slider is both objects at once, so it stays pressed until the release.
            if (_pointer.pointerPress != dragTarget)
            {
                if (_pointer.pointerPress != null)
                {
                    Send(_pointer.pointerPress, PointerUp, nameof(IPointerUpHandler.OnPointerUp));
                }
                _pointer.pointerPress = null;
                _pointer.rawPointerPress = null;
            }
        }
        if (_pointer.dragging && moving)
        {
            Send(dragTarget, Drag, nameof(IDragHandler.OnDrag));
        }
    }

    private void Release(Vector2 position)
    {
        // Brings the hit and a last drag step up to the release point before they are used below.
        if (position != _pointer.position)
        {
            Move(position);
        }
        _pointer.delta = Vector2.Zero;
        var current = _pointer.pointerCurrentRaycast.gameObject;
        var pressed = _pointer.pointerPress;
        if (pressed != null)
        {
            Send(pressed, PointerUp, nameof(IPointerUpHandler.OnPointerUp));
            // A click needs the pressed object to be the very one whose click handler is found
            // under the pointer; if a child handles only the press and its parent the click, no
            // click is sent.
            if (_pointer.eligibleForClick && pressed == FindHandler<IPointerClickHandler>(current))
            {
                _pointer.clickTime = (float)engine.Clock.RealTime;
                _lastClicked = pressed;
                Send(pressed, PointerClick, nameof(IPointerClickHandler.OnPointerClick));
            }
        }
        if (_pointer.dragging && _pointer.pointerDrag != null)
        {
            Send(_pointer.pointerDrag, EndDrag, nameof(IEndDragHandler.OnEndDrag));
        }
        EndPress();
    }

    /// <summary>A press that never saw its release: the handlers let go without a click.</summary>
    private void CancelPress()
    {
        if (_pointer.pointerPress != null)
        {
            Send(_pointer.pointerPress, PointerUp, nameof(IPointerUpHandler.OnPointerUp));
        }
        if (_pointer.dragging && _pointer.pointerDrag != null)
        {
            Send(_pointer.pointerDrag, EndDrag, nameof(IEndDragHandler.OnEndDrag));
        }
        EndPress();
    }

    private void EndPress()
    {
        _pointer.pointerPress = null;
        _pointer.rawPointerPress = null;
        _pointer.pointerDrag = null;
        _pointer.dragging = false;
        _pointer.eligibleForClick = false;
        _pressActive = false;
    }

    /// <summary>
    /// Compares squares to avoid a root: with a threshold of 10, a move of 6 by 8 gives 100 &gt;=
    /// 100 and starts the drag.
    /// </summary>
    private bool PastThreshold(Vector2 position) =>
        !_pointer.useDragThreshold || Vector2.DistanceSquared(position, _pointer.pressPosition) >= DragThreshold * DragThreshold;

    /// <summary>The object nearest up the hierarchy with a live handler of the kind.</summary>
    private static GameObject? FindHandler<T>(GameObject? start) where T : class, IEventSystemHandler
    {
        // Disabled handlers are passed over and the search goes on to the parent. A null start, as
        // when the pointer is over nothing, gives null.
        for (var t = start?.transform; t != null; t = t.parent)
        {
            var components = t.gameObject.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && IsLive(components[i]))
                {
                    return t.gameObject;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Liveness is tested just before each call, so a handler switched off by an earlier one on the
    /// same object is skipped. An exception is logged and the remaining handlers still run. A
    /// target with no handler of the kind gets nothing.
    /// </summary>
    private void Send<T>(GameObject target, Action<T, PointerEventData> call, string callback) where T : class, IEventSystemHandler
    {
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is T handler && IsLive(component))
            {
                try
                {
                    call(handler, _pointer);
                }
                catch (Exception error)
                {
                    engine.Log.CallbackFailed(component, callback, error);
                }
            }
        }
    }

    private static bool IsLive(Component component) =>
        component is Behaviour behaviour ? behaviour.isActiveAndEnabled : !component.IsDestroyed && component.gameObject.activeInHierarchy;
}
