/*
 * Flattens the root canvases into one array of UiNode entries, stored back to front, so Nodes
 * reads it forward for drawing and Raycast searches it backward. Rebuild empties the array, sorts
 * the canvases if their order may have changed, then has Visit recurse through each active root
 * canvas. Every Visit call works on its own copy of the UiWalkState, so what one branch changes
 * cannot leak into its siblings. Nodes and Raycast only know the last Rebuild, so layout must be
 * updated and Rebuild called before either is read.
 */
using System.Numerics;
using Garage.Engine.Rendering;

namespace Garage.Engine.UI;

/// <summary>
/// Walks the canvases into the frame's graphics in drawing order: canvases by sorting order (ties by
/// creation order), inside a canvas depth first with later siblings on top. The pointer hits the topmost.
/// </summary>
internal sealed class UiTreeWalk
{
    private readonly List<Canvas> _canvases = [];
    private bool _canvasOrderDirty;
    /// <summary>
    /// Slots are reused from walk to walk and the array only grows; entries at _nodeCount and
    /// beyond are stale.
    /// </summary>
    private UiNode[] _nodes = new UiNode[128];
    private int _nodeCount;

    /// <summary>The graphics of the last walk, in drawing order.</summary>
    public ReadOnlySpan<UiNode> Nodes => _nodes.AsSpan(0, _nodeCount);

    public void AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
        {
            _canvases.Add(canvas);
            // The canvas was appended at the end whatever its order, so the next Rebuild must
            // sort. Removing one keeps the rest in order and needs no flag.
            _canvasOrderDirty = true;
        }
    }

    public void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    public void CanvasOrderChanged() => _canvasOrderDirty = true;

    /// <summary>The topmost raycast-target graphic of the last walk under a design-screen point.</summary>
    public RaycastResult Raycast(Vector2 screen)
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

    public void Rebuild()
    {
        _nodeCount = 0;
        if (_canvasOrderDirty)
        {
            SortCanvases();
        }
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            // A nested canvas is not a starting point; Visit reaches it as an ordinary child of
            // its root, and its graphics carry the root's sorting order.
            if (!canvas.isActiveAndEnabled || !canvas.isRootCanvas)
            {
                continue;
            }
            // Puts the canvas origin at the middle of the screen. Visit skips the root's own
            // position, rotation and scale.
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
        // Returning here drops the whole branch, because children are reached only through their
        // parent.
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
            // Row-vector order: scale, rotate, move, then the parent's transform. With scale 2,
            // rotation 90 and local (5, 0), the point (10, 0) becomes (20, 0), (0, 20), then (5,
            // 20) in the parent's space.
            state.ToScreen = Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(rotation * (MathF.PI / 180f))
                * Matrix3x2.CreateTranslation(local)
                * parent.ToScreen;
            state.Scale = parent.Scale * scale;
            state.Rotation = parent.Rotation + rotation;
        }

        Graphic? graphic = null;
        // A scroll view higher up named this node as its viewport, so it clips even without a mask
        // component.
        var clipsChildren = parent.Viewport == node;
        var hideOwnGraphic = false;
        // Clears the inherited value so that, after the loop, a non-null Viewport can only come
        // from this node's own ScrollRect.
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
                    // Alpha multiplies down the tree: 0.5 above and 0.4 here give 0.2, or 0.4 when
                    // parent groups are ignored. The node's own graphic is affected too, as its
                    // entry is written after this loop.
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
        // Hands a viewport not yet reached on to the children; the search ends at the viewport
        // itself.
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
            // Taken after the resize, which replaces the array. Set every field, or a value from
            // an earlier walk remains.
            ref var entry = ref _nodes[_nodeCount++];
            entry.Graphic = graphic;
            entry.ToScreen = state.ToScreen;
            entry.Rect = state.Rect;
            entry.Scale = state.Scale;
            entry.Rotation = state.Rotation;
            entry.GroupAlpha = state.Alpha;
            entry.BlocksRaycasts = state.BlocksRaycasts;
            entry.Visible = !hideOwnGraphic && !graphic.HiddenByToggle;
            // Uses the parent's clip, since a node's own mask limits only its descendants.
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

    /// <summary>
    /// Insertion sort, cheap when the list is nearly in order: 5, 1, 3 becomes 1, 5, 3, then 1, 3,
    /// 5.
    /// </summary>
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
}
