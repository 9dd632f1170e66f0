/*
 * Turns pointer positions and assigned numbers into a clamped value and moves the fill and handle
 * anchors to match. Pointer input goes through _drag, which yields an optional position, then
 * through Apply and normalizedValue; that path, the value property and the range setters all end
 * in Set. Set clamps, stores, redraws and only then notifies, so a listener that reads the slider
 * finds the new state. The pressed look and the interactable test come from Selectable.
 */
namespace Garage.Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>: pressing sets it from the
/// pointer and dragging moves it (at once, without a drag threshold). The fill and handle
/// rectangles follow the value.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _minValue;
    private float _maxValue = 1f;
    private bool _wholeNumbers;
    private float _value;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;
    private SliderDirection _direction;
    private HandleDrag _drag;

    public UiEvent<float> onValueChanged { get; private set; } = new();

    /// <summary>
    /// The current value is clamped again at once, so moving both ends can raise two events: from
    /// 0..1 at 0, setting minValue to 5 gives 1 (the range is read as 1..5), then setting maxValue
    /// to 10 gives 5.
    /// </summary>
    public float minValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            Set(_value, notify: true);
        }
    }

    public float maxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Set(_value, notify: true);
        }
    }

    public bool wholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>Clamped to the range (and rounded with <see cref="wholeNumbers"/>); a change runs <see cref="onValueChanged"/>.</summary>
    public float value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float normalizedValue
    {
        // An empty range reads as 0 instead of dividing by zero; 15 in 10..20 reads as 0.5.
        get => _maxValue == _minValue ? 0f : Math.Clamp((_value - _minValue) / (_maxValue - _minValue), 0f, 1f);
        set => this.value = _minValue + ((_maxValue - _minValue) * Math.Clamp(value, 0f, 1f));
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

    /// <summary>Stretched from the start to the value.</summary>
    public RectTransform? fillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>Placed at the value; its parent is the area the pointer moves it in.</summary>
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
            Apply(_drag.Press(eventData.position, _handleRect, ClickArea(), _direction, handleShare: 0f));
        }
    }

    /// <summary>
    /// The dispatcher turns the threshold back on at each press, so it has to be cleared per press.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            Apply(_drag.Drag(eventData.position, ClickArea(), _direction, handleShare: 0f));
        }
    }

    internal override void EngineEnable()
    {
        base.EngineEnable();
        Set(_value, notify: false);
        UpdateVisuals();
    }

    private RectTransform ClickArea() =>
        _handleRect?.parent as RectTransform ?? _fillRect?.parent as RectTransform ?? (RectTransform)transform;

    private void Apply(float? position)
    {
        if (position is { } t)
        {
            normalizedValue = t;
        }
    }

    /// <summary>
    /// Math.Clamp throws when the low end exceeds the high one, so the two ends are ordered first;
    /// NaN becomes the low end. Rounding sends halves to the even number, so 2.5 becomes 2.
    /// </summary>
    private float Clamp(float input)
    {
        var low = Math.Min(_minValue, _maxValue);
        var high = Math.Max(_minValue, _maxValue);
        var clamped = float.IsNaN(input) ? low : Math.Clamp(input, low, high);
        return _wholeNumbers ? MathF.Round(clamped) : clamped;
    }

    private void Set(float input, bool notify)
    {
        var next = Clamp(input);
        // An unchanged value still redraws, because the range may have moved: 5 goes from 0.5 to
        // 0.25 when maxValue rises from 10 to 20.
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

    /// <summary>
    /// Reversed directions flip the anchors: RightToLeft at 0.25 fills 0.75..1 and puts the handle
    /// at 0.75.
    /// </summary>
    private void UpdateVisuals()
    {
        var n = normalizedValue;
        if (_fillRect != null)
        {
            SliderGeometry.SetAnchors(_fillRect, _direction, 0f, n);
        }
        if (_handleRect != null)
        {
            SliderGeometry.SetAnchors(_handleRect, _direction, n, n);
        }
    }
}
