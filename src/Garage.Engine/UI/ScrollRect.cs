/*
 * Moves a content rectangle inside a view by drag, inertia, spring-back, scroll bars or code. Drag
 * handlers place the content directly while the pointer moves; LateStep then runs once a frame to
 * glide or spring, measure drag speed, refresh the bars and report a change. The calculations rest
 * on the two cached bounds, so UpdateBounds has to run before CalculateOffset and again after the
 * content moves. Bars feed back through SetNormalizedPosition, and their listeners are attached
 * only while this component is active.
 */
using System.Numerics;

namespace Garage.Engine.UI;

/// <summary>
/// A scroll view: dragging anywhere on it (its children's presses included) moves
/// <see cref="content"/> inside <see cref="viewport"/>, which clips what lies outside it. Normalized
/// positions run from 0 (left / bottom) to 1 (right / top). Switched off (<c>enabled = false</c>) it
/// takes no drags and stops gliding, while code can still set its position.
/// </summary>
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Scrollbar? _horizontalScrollbar;
    private Scrollbar? _verticalScrollbar;
    private bool _dragging;
    /// <summary>
    /// Press point in the view's local space; with _contentStart it is the fixed reference for the
    /// whole drag.
    /// </summary>
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    /// <summary>
    /// Content position at the last reported change. LateStep uses it both to measure speed and to
    /// decide whether to raise the event.
    /// </summary>
    private Vector2 _previousPosition;
    private Rect _viewBounds;
    private Rect _contentBounds;

    public RectTransform? content { get; set; }

    /// <summary>The visible window (this object when not set).</summary>
    public RectTransform? viewport { get; set; }

    public bool horizontal { get; set; } = true;

    public bool vertical { get; set; } = true;

    /// <summary>
    /// Elastic lets content go past an edge with growing resistance and springs it back, Clamped
    /// stops it at the edge, and Unrestricted makes CalculateOffset return zero, so no edge
    /// applies.
    /// </summary>
    public ScrollMovementType movementType { get; set; } = ScrollMovementType.Elastic;

    /// <summary>Seconds the content takes to spring back after being pulled past an edge.</summary>
    public float elasticity { get; set; } = 0.1f;

    /// <summary>The content glides on after a drag and slows down.</summary>
    public bool inertia { get; set; } = true;

    /// <summary>Share of the gliding speed kept after one second.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Gliding speed in pixels per second.</summary>
    public Vector2 velocity { get; set; }

    /// <summary>Runs with the normalized position whenever the content moved.</summary>
    public UiEvent<Vector2> onValueChanged { get; private set; } = new();

    public Scrollbar? horizontalScrollbar
    {
        get => _horizontalScrollbar;
        set
        {
            // The listener must come off the old bar before the field changes, or that bar would
            // go on moving the content. Link then does nothing while this component is inactive;
            // EngineEnable attaches the listeners later.
            Unlink();
            _horizontalScrollbar = value;
            Link();
        }
    }

    public Scrollbar? verticalScrollbar
    {
        get => _verticalScrollbar;
        set
        {
            Unlink();
            _verticalScrollbar = value;
            Link();
        }
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    /// <summary>0 shows the content's left end, 1 its right end.</summary>
    public float horizontalNormalizedPosition
    {
        get => NormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float verticalNormalizedPosition
    {
        get => NormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    /// <summary>
    /// Without a viewport this object's own transform must be a RectTransform, otherwise the cast
    /// throws.
    /// </summary>
    private RectTransform ViewRect => viewport ?? (RectTransform)transform;

    public void StopMovement() => velocity = Vector2.Zero;

    /// <summary>
    /// A press stops a running glide at once, before it is known whether a drag will follow.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content == null || !isActiveAndEnabled)
        {
            return;
        }
        UpdateBounds();
        // Measured from the press and not from the current pointer, so the distance travelled
        // before the drag was recognised is included.
        _pointerStart = ViewRect.ScreenToLocalPoint(eventData.pressPosition);
        _contentStart = content.anchoredPosition;
        _dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || content == null || !isActiveAndEnabled)
        {
            return;
        }
        UpdateBounds();
        // Computed from the start of the drag instead of adding up steps, so clamping or
        // resistance in one event does not shift later ones.
        var position = _contentStart + (ViewRect.ScreenToLocalPoint(eventData.position) - _pointerStart);
        // The bounds describe the current position, so the intended move is passed as a delta.
        // Adding the result puts the content exactly on the edge it would have passed.
        var offset = CalculateOffset(position - content.anchoredPosition);
        position += offset;
        if (movementType == ScrollMovementType.Elastic)
        {
            if (offset.X != 0f)
            {
                // Gives back part of the overshoot. Pulled 100 pixels too far right in a view 200
                // wide, the offset is -100 and RubberDelta about -43, so the content ends 43
                // pixels past the edge.
                position.X -= RubberDelta(offset.X, _viewBounds.width);
            }
            if (offset.Y != 0f)
            {
                position.Y -= RubberDelta(offset.Y, _viewBounds.height);
            }
        }
        SetContentAnchoredPosition(position);
    }

    /// <summary>
    /// The velocity is kept, and the next LateStep turns it into a glide.
    /// </summary>
    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    internal override void EngineEnable()
    {
        GameEngine.Current.Ui.AddScrollRect(this);
        Link();
        if (content != null)
        {
            // Starting from the present position keeps moves made while disabled from being
            // reported or measured as speed.
            _previousPosition = content.anchoredPosition;
        }
    }

    internal override void EngineDisable()
    {
        GameEngine.Current.Ui.RemoveScrollRect(this);
        Unlink();
        // A drag interrupted by disabling does not resume; OnDrag ignores events until a new
        // OnBeginDrag.
        _dragging = false;
        velocity = Vector2.Zero;
    }

    /// <summary>Once a frame after the tweens: glide, spring back, follow the scroll bars.</summary>
    internal void LateStep(float deltaTime)
    {
        if (content == null)
        {
            return;
        }
        UpdateBounds();
        var offset = CalculateOffset(Vector2.Zero);
        // An offset alone is enough to run this, so content left past an edge springs back even
        // without speed.
        if (!_dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            Glide(offset, deltaTime);
        }
        if (_dragging && inertia && deltaTime > 0f)
        {
            var measured = (content.anchoredPosition - _previousPosition) / deltaTime;
            // Smooths the pointer's speed: at 1/60 second a frame moves it one sixth of the way to
            // the measured value. Holding still before release lets it fade, so the content is not
            // flung.
            velocity = Vector2.Lerp(velocity, measured, Math.Min(1f, deltaTime * 10f));
        }
        UpdateScrollbars(CalculateOffset(Vector2.Zero));
        // Several moves within a frame, from drags, bars or code, give a single event. The
        // position is stored before the call, so a listener that moves the content is picked up in
        // the next step.
        if (content.anchoredPosition != _previousPosition)
        {
            _previousPosition = content.anchoredPosition;
            onValueChanged.Invoke(normalizedPosition);
        }
    }

    /// <summary>
    /// Handles the axes separately, 0 being horizontal, so one can spring back while the other
    /// glides. Requires content to be set and the bounds to be current.
    /// </summary>
    private void Glide(Vector2 offset, float deltaTime)
    {
        var position = content!.anchoredPosition;
        var speed = velocity;
        for (var axis = 0; axis < 2; axis++)
        {
            var along = SliderGeometry.Along(offset, axis);
            var v = SliderGeometry.Along(speed, axis);
            var p = SliderGeometry.Along(position, axis);
            if (axis == 0 ? !horizontal : !vertical)
            {
                v = 0f;
            }
            else if (movementType == ScrollMovementType.Elastic && along != 0f)
            {
                // The spring starts with the present speed, so a fast glide runs on past the edge
                // before it turns back.
                p = SmoothDamp(p, p + along, ref v, elasticity, deltaTime);
                if (MathF.Abs(v) < 1f)
                {
                    v = 0f;
                }
            }
            else if (inertia)
            {
                // The power makes slowing independent of frame rate: at 0.135, a speed of 1000 is
                // 135 after one second however many frames it took. Below 1 pixel per second it
                // stops, as decay alone would not reach zero.
                v *= MathF.Pow(decelerationRate, deltaTime);
                if (MathF.Abs(v) < 1f)
                {
                    v = 0f;
                }
                p += v * deltaTime;
            }
            else
            {
                v = 0f;
            }
            position = SliderGeometry.With(position, axis, p);
            speed = SliderGeometry.With(speed, axis, v);
        }
        velocity = speed;
        if (movementType == ScrollMovementType.Clamped)
        {
            // The content has not moved yet, so the cached bounds still belong to the old position
            // and the step is passed as a delta.
            position += CalculateOffset(position - content.anchoredPosition);
        }
        SetContentAnchoredPosition(position);
    }

    private void UpdateScrollbars(Vector2 offset)
    {
        if (_horizontalScrollbar != null)
        {
            // The handle shows the visible share and shrinks during overshoot: a view of 200 over
            // content of 500 gives 0.4, and 50 pixels past an edge gives 0.3.
            _horizontalScrollbar.size = _contentBounds.width > 0f
                ? Math.Clamp((_viewBounds.width - MathF.Abs(offset.X)) / _contentBounds.width, 0f, 1f)
                : 1f;
            _horizontalScrollbar.value = horizontalNormalizedPosition;
        }
        if (_verticalScrollbar != null)
        {
            _verticalScrollbar.size = _contentBounds.height > 0f
                ? Math.Clamp((_viewBounds.height - MathF.Abs(offset.Y)) / _contentBounds.height, 0f, 1f)
                : 1f;
            _verticalScrollbar.value = verticalNormalizedPosition;
        }
    }

    private void SetHorizontalNormalizedPosition(float value) => SetNormalizedPosition(value, 0);

    private void SetVerticalNormalizedPosition(float value) => SetNormalizedPosition(value, 1);

    private void Link()
    {
        if (!isActiveAndEnabled)
        {
            return;
        }
        // Removing first keeps a listener from being attached twice, since this runs for both bars
        // when either is set and again on enabling.
        _horizontalScrollbar?.onValueChanged.RemoveListener(SetHorizontalNormalizedPosition);
        _horizontalScrollbar?.onValueChanged.AddListener(SetHorizontalNormalizedPosition);
        _verticalScrollbar?.onValueChanged.RemoveListener(SetVerticalNormalizedPosition);
        _verticalScrollbar?.onValueChanged.AddListener(SetVerticalNormalizedPosition);
    }

    private void Unlink()
    {
        _horizontalScrollbar?.onValueChanged.RemoveListener(SetHorizontalNormalizedPosition);
        _verticalScrollbar?.onValueChanged.RemoveListener(SetVerticalNormalizedPosition);
    }

    /// <summary>
    /// Content of 500 in a view of 200 hides 300; if its lower end lies 100 below the view's, the
    /// result is 100 / 300, about 0.33. The result is not clamped, so overshoot gives values below
    /// 0 or above 1.
    /// </summary>
    private float NormalizedPosition(int axis)
    {
        UpdateBounds();
        var contentSize = SliderGeometry.Along(_contentBounds.size, axis);
        var viewSize = SliderGeometry.Along(_viewBounds.size, axis);
        var contentMin = SliderGeometry.Along(_contentBounds.min, axis);
        var viewMin = SliderGeometry.Along(_viewBounds.min, axis);
        // Nothing is hidden, so the division would be by zero or nearly so; the answer is just one
        // end or the other.
        if (contentSize - viewSize <= 0.001f)
        {
            return viewMin > contentMin + 0.001f ? 1f : 0f;
        }
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    /// <summary>
    /// Inverse of NormalizedPosition: value 1 with 300 hidden puts the content's lower end 300
    /// before the view's, so the upper ends meet. It neither clamps the value nor checks whether
    /// the axis is enabled for scrolling.
    /// </summary>
    private void SetNormalizedPosition(float value, int axis)
    {
        if (content == null)
        {
            return;
        }
        UpdateBounds();
        var hidden = SliderGeometry.Along(_contentBounds.size, axis) - SliderGeometry.Along(_viewBounds.size, axis);
        var contentMinWanted = SliderGeometry.Along(_viewBounds.min, axis) - (value * hidden);
        var anchored = content.anchoredPosition;
        var current = SliderGeometry.Along(anchored, axis);
        var wanted = current + contentMinWanted - SliderGeometry.Along(_contentBounds.min, axis);
        // UpdateScrollbars writes the current position to a bar, whose event calls back here. The
        // tolerance absorbs rounding in that echo, which would otherwise cancel the glide by
        // zeroing the speed.
        if (MathF.Abs(wanted - current) > 0.01f)
        {
            content.anchoredPosition = SliderGeometry.With(anchored, axis, wanted);
            velocity = SliderGeometry.With(velocity, axis, 0f);
            UpdateBounds();
        }
    }

    /// <summary>
    /// Drags and glides go through here, so a switched-off axis keeps its position whatever they
    /// computed.
    /// </summary>
    private void SetContentAnchoredPosition(Vector2 position)
    {
        var current = content!.anchoredPosition;
        if (!horizontal)
        {
            position.X = current.X;
        }
        if (!vertical)
        {
            position.Y = current.Y;
        }
        if (position != current)
        {
            content.anchoredPosition = position;
            UpdateBounds();
        }
    }

    /// <summary>The view's rectangle and the content's, both in the view's local space.</summary>
    private void UpdateBounds()
    {
        var view = ViewRect;
        _viewBounds = view.rect;
        if (content == null)
        {
            _contentBounds = default;
            return;
        }
        var r = content.rect;
        var min = new Vector2(float.MaxValue, float.MaxValue);
        var max = new Vector2(float.MinValue, float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            // Goes through all four corners, so the box is right even when the content is scaled
            // or rotated relative to the view.
            var corner = new Vector3(i < 2 ? r.xMin : r.xMax, i % 2 == 0 ? r.yMin : r.yMax, 0f);
            var inView = view.InverseTransformPoint(content.TransformPoint(corner));
            min = Vector2.Min(min, new Vector2(inView.X, inView.Y));
            max = Vector2.Max(max, new Vector2(inView.X, inView.Y));
        }
        // Content smaller than the view is treated as if it filled it, with the padding split by
        // its pivot. Content 80 high in a view of 200 with pivot 1 is extended 120 downwards, so
        // it rests at the top.
        var excess = _viewBounds.size - (max - min);
        if (excess.X > 0f)
        {
            min.X -= excess.X * content.pivot.X;
            max.X += excess.X * (1f - content.pivot.X);
        }
        if (excess.Y > 0f)
        {
            min.Y -= excess.Y * content.pivot.Y;
            max.Y += excess.Y * (1f - content.pivot.Y);
        }
        _contentBounds = Rect.MinMax(min, max);
    }

    /// <summary>
    /// Returns what must be added to a move of delta so the content still covers the view, or zero
    /// if it does. With the view starting at 0 and the content at 30, the result is -30.
    /// </summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (movementType == ScrollMovementType.Unrestricted)
        {
            return offset;
        }
        var min = _contentBounds.min + delta;
        var max = _contentBounds.max + delta;
        if (horizontal)
        {
            if (min.X > _viewBounds.xMin)
            {
                offset.X = _viewBounds.xMin - min.X;
            }
            else if (max.X < _viewBounds.xMax)
            {
                offset.X = _viewBounds.xMax - max.X;
            }
        }
        if (vertical)
        {
            if (max.Y < _viewBounds.yMax)
            {
                offset.Y = _viewBounds.yMax - max.Y;
            }
            else if (min.Y > _viewBounds.yMin)
            {
                offset.Y = _viewBounds.yMin - min.Y;
            }
        }
        return offset;
    }

    /// <summary>
    /// Keeps the sign of the overshoot and approaches the view's size without reaching it, so
    /// pulling further has less and less effect. An empty view gives zero instead of a division by
    /// zero.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - (1f / ((MathF.Abs(overStretching) * 0.55f / viewSize) + 1f))) * viewSize * MathF.Sign(overStretching);

    /// <summary>
    /// Moves along a critically damped spring and updates the speed for the next frame. A zero time
    /// step changes nothing.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float deltaTime)
    {
        if (deltaTime <= 0f)
        {
            return current;
        }
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (speed + (omega * change)) * deltaTime;
        speed = (speed - (omega * temp)) * decay;
        var output = target + ((change + temp) * decay);
        // True when the step went past the target from either side; it then lands on the target
        // and stops rather than swinging back.
        if (target - current > 0f == output > target)
        {
            output = target;
            speed = 0f;
        }
        return output;
    }
}
