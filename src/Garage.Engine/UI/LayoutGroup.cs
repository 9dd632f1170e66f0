using System.Numerics;
using System.Runtime.CompilerServices;
using Garage.Engine.Rendering;

namespace Garage.Engine.UI;

/// <summary>
/// Places its active child rectangles in sibling order. The layout is redone when the children,
/// their sizes or the group's own size or settings change, and costs a quick check otherwise.
/// Placed children are anchored to the group's top-left corner.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    private int _signature;

    public RectOffset padding { get; set; } = new();

    /// <summary>Where the children sit when they take less room than the group has.</summary>
    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform rectTransform => (RectTransform)transform;

    /// <summary>Forces the next layout pass to place the children again.</summary>
    public void SetDirty() => _signature = 0;

    /// <summary>The size this group needs for its children (used by a ContentSizeFitter).</summary>
    internal abstract Vector2 PreferredSize(RectTransform self, List<RectTransform> children);

    /// <summary>Sets the children's anchors, positions and sizes inside the group's rectangle.</summary>
    internal abstract void Place(Rect rect, List<RectTransform> children);

    internal abstract void AddSettings(ref HashCode hash);

    internal override void CopiedFrom(Component template) =>
        padding = new RectOffset(padding.left, padding.right, padding.top, padding.bottom);

    internal override void EngineEnable()
    {
        _signature = 0;
        GameEngine.Current.Ui.AddLayoutGroup(this);
    }

    internal override void EngineDisable() => GameEngine.Current.Ui.RemoveLayoutGroup(this);

    internal void Fit(List<RectTransform> children)
    {
        if (transform is not RectTransform self || gameObject.GetComponent<ContentSizeFitter>() is not { isActiveAndEnabled: true } fitter)
        {
            return;
        }
        CollectChildren(children);
        var preferred = PreferredSize(self, children);
        var size = self.rect.size;
        if (fitter.horizontalFit == FitMode.PreferredSize && MathF.Abs(size.X - preferred.X) > 0.001f)
        {
            self.SetSizeWithCurrentAnchors(RectAxis.Horizontal, preferred.X);
        }
        if (fitter.verticalFit == FitMode.PreferredSize && MathF.Abs(size.Y - preferred.Y) > 0.001f)
        {
            self.SetSizeWithCurrentAnchors(RectAxis.Vertical, preferred.Y);
        }
    }

    internal void LayoutIfChanged(List<RectTransform> children)
    {
        if (transform is not RectTransform self)
        {
            return;
        }
        CollectChildren(children);
        var rect = self.rect;
        if (Signature(rect, children) == _signature)
        {
            return;
        }
        Place(rect, children);
        _signature = Signature(rect, children);
    }

    private int Signature(Rect rect, List<RectTransform> children)
    {
        var hash = new HashCode();
        hash.Add(rect.width);
        hash.Add(rect.height);
        hash.Add(padding.left);
        hash.Add(padding.right);
        hash.Add(padding.top);
        hash.Add(padding.bottom);
        hash.Add(childAlignment);
        AddSettings(ref hash);
        foreach (var child in children)
        {
            hash.Add(RuntimeHelpers.GetHashCode(child));
            hash.Add(child.sizeDelta);
            hash.Add(child.anchorMin);
            hash.Add(child.anchorMax);
            hash.Add(child.pivot);
        }
        return hash.ToHashCode() | 1;
    }

    /// <summary>Puts a child's rectangle at (left, top) from the group's top-left corner, y down.</summary>
    internal static void SetChildRect(RectTransform child, float left, float top, Vector2 size)
    {
        child.anchorMin = new Vector2(0f, 1f);
        child.anchorMax = new Vector2(0f, 1f);
        child.sizeDelta = size;
        child.anchoredPosition = new Vector2(left + (child.pivot.X * size.X), -(top + ((1f - child.pivot.Y) * size.Y)));
    }

    /// <summary>The child's current size inside the group's rectangle.</summary>
    internal Vector2 ChildSize(RectTransform child) => child.SizeIn(rectTransform.rect);

    /// <summary>0 left, 0.5 centre, 1 right.</summary>
    internal float HorizontalAlignment => childAlignment switch
    {
        TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => 0.5f,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => 1f,
        _ => 0f,
    };

    /// <summary>0 top, 0.5 middle, 1 bottom.</summary>
    internal float VerticalAlignment => childAlignment switch
    {
        TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => 0.5f,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => 1f,
        _ => 0f,
    };

    private void CollectChildren(List<RectTransform> children)
    {
        children.Clear();
        foreach (var child in transform.ChildList)
        {
            if (child is RectTransform rect && child.gameObject.activeSelf && !child.gameObject.IsDestroyed)
            {
                children.Add(rect);
            }
        }
    }
}
