using System.Numerics;
using Garage.Engine.Input;
using Garage.Engine.Rendering;

namespace Garage.Engine.UI;

/// <summary>
/// Canvases and their widgets: layout, the pointer on UI elements and the UI-blocks-world rule.
/// Canvases go by sorting order (ties by creation order), and inside a canvas the hierarchy goes
/// depth first, later siblings on top: that is the drawing order, and the pointer hits the topmost.
/// </summary>
public sealed class UiSystem
{
    private static readonly Action<IPointerDownHandler, PointerEventData> PointerDown = static (h, e) => h.OnPointerDown(e);
    private static readonly Action<IPointerUpHandler, PointerEventData> PointerUp = static (h, e) => h.OnPointerUp(e);
    private static readonly Action<IPointerClickHandler, PointerEventData> PointerClick = static (h, e) => h.OnPointerClick(e);
    private static readonly Action<IInitializePotentialDragHandler, PointerEventData> InitializeDrag = static (h, e) => h.OnInitializePotentialDrag(e);
    private static readonly Action<IBeginDragHandler, PointerEventData> BeginDrag = static (h, e) => h.OnBeginDrag(e);
    private static readonly Action<IDragHandler, PointerEventData> Drag = static (h, e) => h.OnDrag(e);
    private static readonly Action<IEndDragHandler, PointerEventData> EndDrag = static (h, e) => h.OnEndDrag(e);

    private readonly GameEngine _engine;
    private readonly List<Canvas> _canvases = [];
    private readonly List<LayoutGroup> _layoutGroups = [];
    private readonly List<RectTransform> _layoutChildren = [];
    private readonly List<ScrollRect> _scrollRects = [];
    private readonly List<Selectable> _selectables = [];
    private readonly PointerEventData _pointer = new();
    private bool _canvasOrderDirty;
    private int[] _layoutDepths = new int[16];
    private UiNode[] _nodes = new UiNode[128];
    private int _nodeCount;
    private bool _pressActive;
    private GameObject? _lastClicked;
    private int _interactionVersion;

    internal UiSystem(GameEngine engine) => _engine = engine;

    /// <summary>Design pixels the pointer must move after a press before a drag starts.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>True while a press that started on a UI element is held.</summary>
    public bool HoldsPress => _pressActive;

    /// <summary>The pointer as the UI handlers last saw it.</summary>
    public PointerEventData CurrentPointer => _pointer;

    /// <summary>
    /// Gives the frame's pointer state to the UI first. Returns true when a raycast-target UI element
    /// is under the pointer at the press (or the UI holds the current press), so the world beneath
    /// gets no pointer event. Press: pointer-down handlers; moving past <see cref="DragThreshold"/>:
    /// a drag (a scroll view takes drags from its children); release: pointer-up, then a click when
    /// released over the pressed element without a drag.
    /// </summary>
    internal bool Dispatch(in PointerFrame pointer)
    {
        if (!pointer.Pressed && !_pressActive)
        {
            return false;
        }
        UpdateLayout();
        Rebuild();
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
        if (pointer.Released && _pressActive)
        {
            Release(pointer.Position);
            handled = true;
        }
        return handled;
    }

    /// <summary>The topmost raycast-target graphic under a design-screen point.</summary>
    public RaycastResult Raycast(Vector2 screen)
    {
        UpdateLayout();
        Rebuild();
        return RaycastBuilt(screen);
    }

    public bool IsPointerOverUi(Vector2 screen) => Raycast(screen).isValid;

    /// <summary>Places the children of every layout group that changed (deepest fitters first, then groups top-down).</summary>
    public void UpdateLayout()
    {
        var count = _layoutGroups.Count;
        if (count == 0)
        {
            return;
        }
        SortLayoutGroupsByDepth();
        for (var i = count - 1; i >= 0 && i < _layoutGroups.Count; i--)
        {
            _layoutGroups[i].Fit(_layoutChildren);
        }
        for (var i = 0; i < _layoutGroups.Count; i++)
        {
            _layoutGroups[i].LayoutIfChanged(_layoutChildren);
        }
        _layoutChildren.Clear();
    }

    /// <summary>Once a frame after animations and tweens: layouts, scroll views gliding, button looks.</summary>
    internal void LateUpdate()
    {
        UpdateLayout();
        for (var i = 0; i < _scrollRects.Count; i++)
        {
            var scroll = _scrollRects[i];
            try
            {
                scroll.LateStep(Time.FrameSeconds);
            }
            catch (Exception error)
            {
                _engine.Log.CallbackFailed(scroll, "scrolling", error);
            }
        }
        for (var i = 0; i < _selectables.Count; i++)
        {
            _selectables[i].RefreshTintIfChanged(_interactionVersion);
        }
    }

    /// <summary>Walks every canvas into the frame's graphics, in drawing order.</summary>
    internal ReadOnlySpan<UiNode> BuildNodes()
    {
        UpdateLayout();
        Rebuild();
        return _nodes.AsSpan(0, _nodeCount);
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
        {
            _canvases.Add(canvas);
            _canvasOrderDirty = true;
        }
    }

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    internal void CanvasOrderChanged() => _canvasOrderDirty = true;

    /// <summary>A CanvasGroup's interactable state changed: controls re-check their look.</summary>
    internal void InteractionChanged() => _interactionVersion++;

    internal void AddLayoutGroup(LayoutGroup group)
    {
        if (!_layoutGroups.Contains(group))
        {
            _layoutGroups.Add(group);
        }
    }

    internal void RemoveLayoutGroup(LayoutGroup group) => _layoutGroups.Remove(group);

    internal void AddScrollRect(ScrollRect scroll)
    {
        if (!_scrollRects.Contains(scroll))
        {
            _scrollRects.Add(scroll);
        }
    }

    internal void RemoveScrollRect(ScrollRect scroll) => _scrollRects.Remove(scroll);

    internal void AddSelectable(Selectable selectable)
    {
        if (!_selectables.Contains(selectable))
        {
            _selectables.Add(selectable);
        }
    }

    internal void RemoveSelectable(Selectable selectable) => _selectables.Remove(selectable);

    private bool Press(Vector2 position)
    {
        var hit = RaycastBuilt(position);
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

        var pressed = FindHandler<IPointerDownHandler>(target);
        if (pressed != null)
        {
            Send(pressed, PointerDown, nameof(IPointerDownHandler.OnPointerDown));
        }
        else
        {
            pressed = FindHandler<IPointerClickHandler>(target);
        }
        var now = (float)_engine.Clock.RealTime;
        _pointer.clickCount = pressed != null && pressed == _lastClicked && now - _pointer.clickTime < 0.3f ? _pointer.clickCount + 1 : 1;
        _pointer.pointerPress = pressed;
        _pointer.pointerDrag = FindHandler<IDragHandler>(target);
        if (_pointer.pointerDrag != null)
        {
            Send(_pointer.pointerDrag, InitializeDrag, nameof(IInitializePotentialDragHandler.OnInitializePotentialDrag));
        }
        return true;
    }

    private void Move(Vector2 position)
    {
        var delta = position - _pointer.position;
        _pointer.delta = delta;
        _pointer.position = position;
        _pointer.pointerCurrentRaycast = RaycastBuilt(position);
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
            if (_pointer.eligibleForClick && pressed == FindHandler<IPointerClickHandler>(current))
            {
                _pointer.clickTime = (float)_engine.Clock.RealTime;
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

    private bool PastThreshold(Vector2 position) =>
        !_pointer.useDragThreshold || Vector2.DistanceSquared(position, _pointer.pressPosition) >= DragThreshold * DragThreshold;

    private RaycastResult RaycastBuilt(Vector2 screen)
    {
        for (var i = _nodeCount - 1; i >= 0; i--)
        {
            ref readonly var node = ref _nodes[i];
            if (node.Graphic.raycastTarget && node.BlocksRaycasts && node.Contains(screen))
            {
                return new RaycastResult(node.Graphic.gameObject, screen, node.SortingOrder, node.Depth);
            }
        }
        return default;
    }

    /// <summary>The object nearest up the hierarchy with a live handler of the kind.</summary>
    private static GameObject? FindHandler<T>(GameObject? start) where T : class, IEventSystemHandler
    {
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
                    _engine.Log.CallbackFailed(component, callback, error);
                }
            }
        }
    }

    private static bool IsLive(Component component) =>
        component is Behaviour behaviour ? behaviour.isActiveAndEnabled : !component.IsDestroyed && component.gameObject.activeInHierarchy;

    private void Rebuild()
    {
        _nodeCount = 0;
        if (_canvasOrderDirty)
        {
            SortCanvases();
        }
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (!canvas.isActiveAndEnabled || !canvas.isRootCanvas)
            {
                continue;
            }
            var root = new UiWalkState
            {
                ToScreen = Matrix3x2.CreateTranslation(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f),
                Rect = Canvas.ScreenRectLocal,
                Scale = Vector2.One,
                Alpha = 1f,
                BlocksRaycasts = true,
                SortingOrder = canvas.sortingOrder,
            };
            Visit(canvas.transform, root, 0, isRoot: true);
        }
    }

    private void Visit(Transform node, in UiWalkState parent, int depth, bool isRoot = false)
    {
        var gameObject = node.gameObject;
        if (!gameObject.activeSelf || gameObject.IsDestroyed)
        {
            return;
        }
        var state = parent;
        if (!isRoot)
        {
            Vector2 local;
            if (node is RectTransform rect)
            {
                state.Rect = rect.LocalRect(rect.SizeIn(parent.Rect));
                local = rect.AnchorReference(parent.Rect) + rect.anchoredPosition;
            }
            else
            {
                state.Rect = default;
                local = new Vector2(node.localPosition.X, node.localPosition.Y);
            }
            var scale = new Vector2(node.localScale.X, node.localScale.Y);
            var rotation = node.localEulerAngles.Z;
            state.ToScreen = Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(rotation * (MathF.PI / 180f))
                * Matrix3x2.CreateTranslation(local)
                * parent.ToScreen;
            state.Scale = parent.Scale * scale;
            state.Rotation = parent.Rotation + rotation;
        }

        Graphic? graphic = null;
        var clipsChildren = parent.Viewport == node;
        var hideOwnGraphic = false;
        state.Viewport = null;
        var components = gameObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic found when graphic == null:
                    graphic = found;
                    break;
                case CanvasGroup group when group.isActiveAndEnabled:
                    state.Alpha = (group.ignoreParentGroups ? 1f : state.Alpha) * group.alpha;
                    state.BlocksRaycasts = (group.ignoreParentGroups || state.BlocksRaycasts) && group.blocksRaycasts;
                    break;
                case Mask mask when mask.isActiveAndEnabled:
                    clipsChildren = true;
                    hideOwnGraphic = !mask.showMaskGraphic;
                    break;
                case RectMask2D rectMask when rectMask.isActiveAndEnabled:
                    clipsChildren = true;
                    break;
                case ScrollRect scroll:
                    if (scroll.viewport == null || scroll.viewport == node)
                    {
                        clipsChildren = true;
                    }
                    else
                    {
                        state.Viewport = scroll.viewport;
                    }
                    break;
            }
        }
        if (state.Viewport == null && parent.Viewport != node)
        {
            state.Viewport = parent.Viewport;
        }

        if (graphic != null && graphic.isActiveAndEnabled)
        {
            if (_nodeCount == _nodes.Length)
            {
                Array.Resize(ref _nodes, _nodes.Length * 2);
            }
            ref var entry = ref _nodes[_nodeCount++];
            entry.Graphic = graphic;
            entry.ToScreen = state.ToScreen;
            entry.Rect = state.Rect;
            entry.Scale = state.Scale;
            entry.Rotation = state.Rotation;
            entry.GroupAlpha = state.Alpha;
            entry.BlocksRaycasts = state.BlocksRaycasts;
            entry.Visible = !hideOwnGraphic && !graphic.HiddenByToggle;
            entry.HasClip = parent.HasClip;
            entry.Clip = parent.Clip;
            entry.SortingOrder = state.SortingOrder;
            entry.Depth = depth;
        }

        if (clipsChildren)
        {
            var bounds = UiGeometry.Bounds(state.Rect, state.ToScreen);
            state.Clip = parent.HasClip ? parent.Clip.Intersect(bounds) : bounds;
            state.HasClip = true;
        }
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], state, depth + 1);
        }
    }

    private void SortCanvases()
    {
        _canvasOrderDirty = false;
        for (var i = 1; i < _canvases.Count; i++)
        {
            var item = _canvases[i];
            var j = i - 1;
            while (j >= 0 && Before(item, _canvases[j]))
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = item;
        }
    }

    private static bool Before(Canvas a, Canvas b) =>
        a.sortingOrder != b.sortingOrder ? a.sortingOrder < b.sortingOrder : a.Sequence < b.Sequence;

    private void SortLayoutGroupsByDepth()
    {
        var count = _layoutGroups.Count;
        if (_layoutDepths.Length < count)
        {
            _layoutDepths = new int[Math.Max(count, _layoutDepths.Length * 2)];
        }
        for (var i = 0; i < count; i++)
        {
            var depth = 0;
            for (var t = _layoutGroups[i].transform.parent; t != null; t = t.parent)
            {
                depth++;
            }
            _layoutDepths[i] = depth;
        }
        for (var i = 1; i < count; i++)
        {
            var group = _layoutGroups[i];
            var depth = _layoutDepths[i];
            var j = i - 1;
            while (j >= 0 && _layoutDepths[j] > depth)
            {
                _layoutGroups[j + 1] = _layoutGroups[j];
                _layoutDepths[j + 1] = _layoutDepths[j];
                j--;
            }
            _layoutGroups[j + 1] = group;
            _layoutDepths[j + 1] = depth;
        }
    }
}
