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
    private HandleDrag _drag;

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
        if (IsInteractable())
        {
            Apply(_drag.Press(eventData.position, _handleRect, Track, _direction, _size));
        }
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            Apply(_drag.Drag(eventData.position, Track, _direction, _size));
        }
    }

    internal override void EngineEnable()
    {
        base.EngineEnable();
        UpdateVisuals();
    }

    /// <summary>The bar the handle slides in: the handle's parent.</summary>
    private RectTransform? Track => _handleRect?.parent as RectTransform;

    private void Apply(float? position)
    {
        if (position is { } t)
        {
            value = t;
        }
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
