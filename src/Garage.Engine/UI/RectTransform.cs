using System.Numerics;
using Garage.Engine.Rendering;

namespace Garage.Engine.UI;

/// <summary>
/// The transform of a UI object: a rectangle placed in its parent's rectangle by anchors, pivot,
/// anchored position and size delta. Units are design pixels: a canvas covers the 1920×1080 design
/// screen with its origin bottom-left and y up, so <see cref="Transform.position"/> of a UI object is
/// its pivot on the design screen. The local position is derived from the anchors, which keeps a
/// move through <see cref="Transform.position"/> and a slide of <see cref="anchoredPosition"/> the
/// same thing.
/// </summary>
public sealed class RectTransform : Transform, Tweens.IAnchoredPosition
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private float _z;

    /// <summary>Lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 anchorMin { get; set; } = Half;

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 anchorMax { get; set; } = Half;

    /// <summary>The point of the rectangle, as a fraction of its size, that sits at the position.</summary>
    public Vector2 pivot { get; set; } = Half;

    /// <summary>The pivot's offset from the anchor reference point, in the parent's pixels.</summary>
    public Vector2 anchoredPosition { get; set; }

    /// <summary>Size beyond the anchors' span: the full size when both anchors are one point.</summary>
    public Vector2 sizeDelta { get; set; } = new(100f, 100f);

    public Vector3 anchoredPosition3D
    {
        get => new(anchoredPosition, _z);
        set
        {
            anchoredPosition = new Vector2(value.X, value.Y);
            _z = value.Z;
        }
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - (sizeDelta * pivot);
        set
        {
            var change = value - offsetMin;
            sizeDelta -= change;
            anchoredPosition += change * (Vector2.One - pivot);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set
        {
            var change = value - offsetMax;
            sizeDelta += change;
            anchoredPosition += change * pivot;
        }
    }

    /// <summary>The rectangle in local space: its pivot at the origin.</summary>
    public Rect rect => LocalRect(SizeIn(ParentRect()));

    public override Vector3 localPosition
    {
        get => new(AnchorReference(ParentRect()) + anchoredPosition, _z);
        set
        {
            anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference(ParentRect());
            _z = value.Z;
        }
    }

    /// <summary>Gives the rectangle this width or height, keeping its anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parentSize = ParentRect().size;
        var delta = sizeDelta;
        if (axis == RectAxis.Horizontal)
        {
            delta.X = size - (parentSize.X * (anchorMax.X - anchorMin.X));
        }
        else
        {
            delta.Y = size - (parentSize.Y * (anchorMax.Y - anchorMin.Y));
        }
        sizeDelta = delta;
    }

    /// <summary>Corners in local space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (corners.Length < 4)
        {
            throw new ArgumentException("Needs room for four corners.", nameof(corners));
        }
        var r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0f);
        corners[1] = new Vector3(r.xMin, r.yMax, 0f);
        corners[2] = new Vector3(r.xMax, r.yMax, 0f);
        corners[3] = new Vector3(r.xMax, r.yMin, 0f);
    }

    /// <summary>Corners on the design screen: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        GetLocalCorners(corners);
        for (var i = 0; i < 4; i++)
        {
            corners[i] = TransformPoint(corners[i]);
        }
    }

    public override bool TryGetScreenRect(out ScreenRect screenRect)
    {
        screenRect = GetScreenRect();
        return true;
    }

    /// <summary>The axis-aligned box around the rectangle on the design screen.</summary>
    public ScreenRect GetScreenRect()
    {
        var r = rect;
        var a = TransformPoint(new Vector3(r.xMin, r.yMin, 0f));
        var b = TransformPoint(new Vector3(r.xMin, r.yMax, 0f));
        var c = TransformPoint(new Vector3(r.xMax, r.yMax, 0f));
        var d = TransformPoint(new Vector3(r.xMax, r.yMin, 0f));
        var minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        var minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        var maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        var maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new ScreenRect(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>The design-screen point in this rectangle's local space.</summary>
    public Vector2 ScreenToLocalPoint(Vector2 screen)
    {
        var local = InverseTransformPoint(new Vector3(screen, 0f));
        return new Vector2(local.X, local.Y);
    }

    public bool ContainsScreenPoint(Vector2 screen) => rect.Contains(ScreenToLocalPoint(screen));

    internal Rect ParentRect() => parent is RectTransform owner ? owner.rect : default;

    /// <summary>Size inside a parent rectangle.</summary>
    internal Vector2 SizeIn(Rect parentRect) => sizeDelta + ((anchorMax - anchorMin) * parentRect.size);

    internal Rect LocalRect(Vector2 size) => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>Where the anchors put the pivot before the anchored position, in the parent's space.</summary>
    internal Vector2 AnchorReference(Rect parentRect) =>
        parentRect.min + (parentRect.size * (anchorMin + ((anchorMax - anchorMin) * pivot)));

    internal float LocalZ => _z;

    internal void CopyLayoutFrom(RectTransform template)
    {
        anchorMin = template.anchorMin;
        anchorMax = template.anchorMax;
        pivot = template.pivot;
        anchoredPosition = template.anchoredPosition;
        sizeDelta = template.sizeDelta;
        _z = template._z;
    }
}
