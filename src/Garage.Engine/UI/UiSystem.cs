using System.Numerics;
using Garage.Engine.Input;

namespace Garage.Engine.UI;

/// <summary>
/// Canvases and their widgets: layout, the pointer on UI elements and the UI-blocks-world rule.
/// The layout queue places what changed, the tree walk lists the graphics in drawing order, and the
/// pointer dispatch sends presses, drags and clicks to the topmost element hit.
/// </summary>
public sealed class UiSystem
{
    private readonly GameEngine _engine;
    private readonly UiLayoutQueue _layout = new();
    private readonly UiTreeWalk _tree = new();
    private readonly UiPointerDispatch _pointer;
    private readonly List<ScrollRect> _scrollRects = [];
    private readonly List<Selectable> _selectables = [];
    private int _interactionVersion;

    internal UiSystem(GameEngine engine)
    {
        _engine = engine;
        _pointer = new UiPointerDispatch(engine, _tree);
    }

    /// <summary>Design pixels the pointer must move after a press before a drag starts.</summary>
    public float DragThreshold
    {
        get => _pointer.DragThreshold;
        set => _pointer.DragThreshold = value;
    }

    /// <summary>True while a press that started on a UI element is held.</summary>
    public bool HoldsPress => _pointer.HoldsPress;

    /// <summary>The pointer as the UI handlers last saw it.</summary>
    public PointerEventData CurrentPointer => _pointer.Pointer;

    /// <summary>
    /// Gives the frame's pointer state to the UI first. Returns true when a raycast-target UI element
    /// is under the pointer at the press (or the UI holds the current press), so the world beneath
    /// gets no pointer event. Press: pointer-down handlers; moving past <see cref="DragThreshold"/>:
    /// a drag (a scroll view takes drags from its children); release: pointer-up, then a click when
    /// released over the pressed element without a drag.
    /// </summary>
    internal bool Dispatch(in PointerFrame pointer)
    {
        if (!pointer.Pressed && !_pointer.HoldsPress)
        {
            return false;
        }
        UpdateLayout();
        _tree.Rebuild();
        return _pointer.Dispatch(pointer);
    }

    /// <summary>The topmost raycast-target graphic under a design-screen point.</summary>
    public RaycastResult Raycast(Vector2 screen)
    {
        UpdateLayout();
        _tree.Rebuild();
        return _tree.Raycast(screen);
    }

    public bool IsPointerOverUi(Vector2 screen) => Raycast(screen).isValid;

    /// <summary>Places the children of every layout group that changed (deepest fitters first, then groups top-down).</summary>
    public void UpdateLayout() => _layout.Update();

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
        _tree.Rebuild();
        return _tree.Nodes;
    }

    internal void AddCanvas(Canvas canvas) => _tree.AddCanvas(canvas);

    internal void RemoveCanvas(Canvas canvas) => _tree.RemoveCanvas(canvas);

    internal void CanvasOrderChanged() => _tree.CanvasOrderChanged();

    /// <summary>A CanvasGroup's interactable state changed: controls re-check their look.</summary>
    internal void InteractionChanged() => _interactionVersion++;

    internal void AddLayoutGroup(LayoutGroup group) => _layout.Add(group);

    internal void RemoveLayoutGroup(LayoutGroup group) => _layout.Remove(group);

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
}
