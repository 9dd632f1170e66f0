using System.Numerics;

namespace Garage.Engine.UI;

/// <summary>
/// A bar with a handle: <see cref="value"/> 0..1 is the handle's place, <see cref="size"/> its share
/// of the bar. Dragging the handle (or pressing the bar) moves the value; a scroll view linked to it
/// follows the value, and it follows the scroll view.
/// </summary>
public class Scrollbar : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _value;
    private float _size = 0.2f;
    private int _numberOfSteps;
    private RectTransform? _handleRect;
    private SliderDirection _direction;
    private Vector2 _grabOffset;

    public UiEvent<float> onValueChanged { get; private set; } = new();

    /// <summary>0..1 (snapped to the steps when <see cref="numberOfSteps"/> is above 1); a change runs <see cref="onValueChanged"/>.</summary>
    public float value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The handle's share of the bar, 0..1.</summary>
    public float size
    {
        get => _size;
        set
        {
            _size = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            UpdateVisuals();
        }
    }

    /// <summary>0 for a free value, otherwise the number of places the value snaps to.</summary>
    public int numberOfSteps
    {
        get => _numberOfSteps;
        set
        {
            _numberOfSteps = Math.Max(0, value);
            Set(_value, notify: true);
        }
    }

    public SliderDirection direction
    {
        get => _direction;
        set
        {
            _direction = value;
            UpdateVisuals();
        }
    }

    public RectTransform? handleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float input) => Set(input, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable() || _handleRect == null)
        {
            return;
        }
        _grabOffset = Vector2.Zero;
        if (_handleRect.ContainsScreenPoint(eventData.position))
        {
            _grabOffset = _handleRect.ScreenToLocalPoint(eventData.position) - _handleRect.rect.center;
        }
        else
        {
            MoveTo(eventData.position);
        }
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            MoveTo(eventData.position);
        }
    }

    internal override void EngineEnable()
    {
        base.EngineEnable();
        UpdateVisuals();
    }

    private void MoveTo(Vector2 screen)
    {
        if (_handleRect?.parent is not RectTransform track)
        {
            return;
        }
        var rect = track.rect;
        var axis = SliderGeometry.Axis(_direction);
        var length = SliderGeometry.Along(rect.size, axis);
        var travel = length * (1f - _size);
        if (travel <= 0f)
        {
            return;
        }
        var handleCenter = SliderGeometry.Along(track.ScreenToLocalPoint(screen) - _grabOffset - rect.min, axis);
        var t = Math.Clamp((handleCenter - (length * _size / 2f)) / travel, 0f, 1f);
        value = SliderGeometry.Reversed(_direction) ? 1f - t : t;
    }

    private void Set(float input, bool notify)
    {
        var next = float.IsNaN(input) ? 0f : Math.Clamp(input, 0f, 1f);
        if (_numberOfSteps > 1)
        {
            next = MathF.Round(next * (_numberOfSteps - 1)) / (_numberOfSteps - 1);
        }
        if (next == _value)
        {
            UpdateVisuals();
            return;
        }
        _value = next;
        UpdateVisuals();
        if (notify)
        {
            onValueChanged.Invoke(next);
        }
    }

    private void UpdateVisuals()
    {
        if (_handleRect != null)
        {
            var start = _value * (1f - _size);
            SliderGeometry.SetAnchors(_handleRect, _direction, start, start + _size);
        }
    }
}
