/*
 * Lays children out in a row or column with one algorithm, written in terms of a main axis (the
 * stacking direction) and a cross axis. Subclasses only choose the main axis; sizes and settings
 * are mapped to main and cross on the way in and swapped back when a child's rectangle is set.
 * Measuring sums the children's current sizes, while placing may replace them with shared or
 * stretched ones.
 */
using System.Numerics;

namespace Garage.Engine.UI;

/// <summary>
/// Lines children up along one axis with <see cref="spacing"/> between them. Controlling a child's
/// size with force-expand shares the room equally; force-expand alone spreads the children over the
/// room, each keeping its own size.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing { get; set; }

    public bool childControlWidth { get; set; }

    public bool childControlHeight { get; set; }

    public bool childForceExpandWidth { get; set; } = true;

    public bool childForceExpandHeight { get; set; } = true;

    /// <summary>0 for a row (left to right), 1 for a column (top to bottom).</summary>
    internal abstract int MainAxis { get; }

    internal override void AddSettings(ref HashCode hash)
    {
        hash.Add(spacing);
        hash.Add(childControlWidth);
        hash.Add(childControlHeight);
        hash.Add(childForceExpandWidth);
        hash.Add(childForceExpandHeight);
    }

    internal override Vector2 PreferredSize(RectTransform self, List<RectTransform> children)
    {
        // Sizes add up along the main axis, while across it the largest child decides.
        var main = 0f;
        var cross = 0f;
        foreach (var child in children)
        {
            var size = ChildSize(child);
            main += Main(size);
            cross = Math.Max(cross, Cross(size));
        }
        main += spacing * Math.Max(0, children.Count - 1);
        return MainAxis == 0
            ? new Vector2(main + padding.horizontal, cross + padding.vertical)
            : new Vector2(cross + padding.horizontal, main + padding.vertical);
    }

    internal override void Place(Rect rect, List<RectTransform> children)
    {
        var count = children.Count;
        if (count == 0)
        {
            return;
        }
        var horizontalMain = MainAxis == 0;
        var innerMain = horizontalMain ? rect.width - padding.horizontal : rect.height - padding.vertical;
        var innerCross = horizontalMain ? rect.height - padding.vertical : rect.width - padding.horizontal;
        var controlMain = horizontalMain ? childControlWidth : childControlHeight;
        var controlCross = horizontalMain ? childControlHeight : childControlWidth;
        var expandMain = horizontalMain ? childForceExpandWidth : childForceExpandHeight;
        var expandCross = horizontalMain ? childForceExpandHeight : childForceExpandWidth;
        var alignMain = horizontalMain ? HorizontalAlignment : VerticalAlignment;
        var alignCross = horizontalMain ? VerticalAlignment : HorizontalAlignment;
        // Equal share after the gaps: 320 of room, 3 children and spacing 10 give (320 - 20) / 3 =
        // 100. It stops at 0 when the gaps alone exceed the room.
        var shared = Math.Max(0f, (innerMain - (spacing * (count - 1))) / count);

        var used = spacing * (count - 1);
        foreach (var child in children)
        {
            // This choice must match mainSize in the placing loop below, or the leftover room is
            // computed for sizes the children do not get.
            used += controlMain && expandMain ? shared : Main(ChildSize(child));
        }
        var extra = innerMain - used;
        // Expanding without control leaves sizes alone and gives each child an equal part of the
        // leftover: three children of 50 with spacing 10 in 320 use 170, so each gets 50 extra.
        var spread = expandMain && !controlMain && extra > 0f ? extra / count : 0f;
        // When the leftover is spread, alignment acts inside each child's slot instead of shifting
        // the whole line. A negative leftover is never spread, so an overflowing line shifts by
        // its alignment, and a centred one sticks out equally at both ends.
        var position = (horizontalMain ? padding.left : padding.top) + (spread > 0f ? 0f : extra * alignMain);

        foreach (var child in children)
        {
            var own = ChildSize(child);
            var mainSize = controlMain && expandMain ? shared : Main(own);
            // Stretching across needs both control and expand; with either one alone the child
            // keeps its own size and is only aligned.
            var crossSize = controlCross && expandCross ? innerCross : Cross(own);
            // In the example above, centre alignment puts each child 25 into its slot, at 25, 135
            // and 245 without padding.
            var mainAt = position + ((spread > 0f ? spread : 0f) * alignMain);
            var crossAt = (horizontalMain ? padding.top : padding.left) + ((innerCross - crossSize) * alignCross);
            if (horizontalMain)
            {
                SetChildRect(child, mainAt, crossAt, new Vector2(mainSize, crossSize));
            }
            else
            {
                SetChildRect(child, crossAt, mainAt, new Vector2(crossSize, mainSize));
            }
            position += mainSize + spread + spacing;
        }
    }

    private float Main(Vector2 size) => MainAxis == 0 ? size.X : size.Y;

    private float Cross(Vector2 size) => MainAxis == 0 ? size.Y : size.X;
}
