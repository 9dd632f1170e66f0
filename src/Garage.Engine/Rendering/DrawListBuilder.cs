/*
 * Turns sprite renderers and UI nodes into one frame's draw commands. Build clears and returns the
 * same DrawList each time, so a result lasts only until the next Build. AddWorld re-sorts the
 * renderers if flagged, then places and culls them; AddCanvases runs after it, so UI paints over
 * the world. AddRenderer, RemoveRenderer and SortingChanged maintain the renderer list and the
 * dirty flag that AddWorld relies on.
 */
using System.Numerics;
using Garage.Engine.UI;

namespace Garage.Engine.Rendering;

/// <summary>
/// Collects what is visible into the frame's draw list, in painter's order: world sprites by sorting
/// order (ties in scene order) converted through <see cref="Camera.main"/> into design pixels, then
/// every canvas by its sorting order with its graphics depth first. Lists and sort orders are kept
/// between frames, so a frame where nothing was added or removed allocates nothing.
/// </summary>
public sealed class DrawListBuilder
{
    private readonly GameEngine _engine;
    private readonly DrawList _list = new();
    private readonly List<SpriteRenderer> _renderers = [];
    private bool _sortDirty;

    internal DrawListBuilder(GameEngine engine) => _engine = engine;

    internal DrawList Build()
    {
        _list.Clear();
        var camera = Camera.main;
        _list.Background = camera?.backgroundColor ?? new Color(0.2f, 0.55f, 0.85f);
        // Without a main camera the world sprites are skipped, but canvases are still added.
        if (camera != null)
        {
            AddWorld(camera);
        }
        AddCanvases(_engine.Ui.BuildNodes());
        return _list;
    }

    internal void AddRenderer(SpriteRenderer renderer)
    {
        _renderers.Add(renderer);
        _sortDirty = true;
    }

    /// <summary>
    /// Removal keeps the remaining renderers in order, so the dirty flag stays as it is.
    /// </summary>
    internal void RemoveRenderer(SpriteRenderer renderer) => _renderers.Remove(renderer);

    /// <summary>
    /// Needed after a change of sortingOrder on a listed renderer; otherwise AddWorld keeps using
    /// the earlier order.
    /// </summary>
    internal void SortingChanged() => _sortDirty = true;

    private void AddWorld(Camera camera)
    {
        if (_sortDirty)
        {
            SortRenderers();
        }
        var pixelsPerUnit = 1f / camera.UnitsPerPixel;
        var screen = new ScreenRect(0f, 0f, Camera.ScreenWidth, Camera.ScreenHeight);
        for (var i = 0; i < _renderers.Count; i++)
        {
            var renderer = _renderers[i];
            var sprite = renderer.sprite;
            if (sprite == null || !renderer.isActiveAndEnabled)
            {
                continue;
            }
            var transform = renderer.transform;
            var scale = transform.lossyScale;
            // A flip and a negative scale cancel out: flipX with a scale of -1 gives sx = 1, drawn
            // unflipped.
            var sx = renderer.flipX ? -scale.X : scale.X;
            var sy = renderer.flipY ? -scale.Y : scale.Y;
            var worldSize = sprite.WorldSize;
            var rotation = transform.WorldRotationZ;
            var (sin, cos) = MathF.SinCos(rotation * (MathF.PI / 180f));
            // Offset from the pivot to the quad's centre, before rotation. A pivot of 0, width 2
            // and sx of 1 give +1; with sx of -1 it becomes -1, so the sprite mirrors about its
            // pivot rather than its centre.
            var offsetX = (0.5f - sprite.Pivot.X) * worldSize.X * sx;
            var offsetY = (0.5f - sprite.Pivot.Y) * worldSize.Y * sy;
            var position = transform.position;
            // Turns the offset by the sprite's rotation, because the transform marks the pivot
            // while a command is placed by its centre.
            var center = new Vector3(
                position.X + (offsetX * cos) - (offsetY * sin),
                position.Y + (offsetX * sin) + (offsetY * cos),
                position.Z);
            var onScreen = camera.WorldToScreenPoint(center);
            var size = new Vector2(worldSize.X * MathF.Abs(sx), worldSize.Y * MathF.Abs(sy)) * pixelsPerUnit;
            // Half the diagonal bounds the quad at any rotation, so culling by it cannot drop a
            // sprite that is partly visible. A 60 by 80 pixel sprite has a radius of 50 and is
            // culled on the left once its centre is below x = -50.
            var radius = size.Length() / 2f;
            if (onScreen.X + radius < screen.X || onScreen.X - radius > screen.XMax
                || onScreen.Y + radius < screen.Y || onScreen.Y - radius > screen.YMax || renderer.color.a <= 0f)
            {
                continue;
            }
            ref var command = ref _list.Add();
            command.Kind = DrawCommandKind.Image;
            command.Sprite = sprite;
            command.Center = new Vector2(onScreen.X, onScreen.Y);
            command.Size = size;
            command.Rotation = rotation;
            command.Tint = renderer.color;
            // Size is built from absolute scales, so the sign survives only in these flags.
            command.FlipX = sx < 0f;
            command.FlipY = sy < 0f;
            command.Sliced = false;
            command.Source = renderer.gameObject;
        }
    }

    private void AddCanvases(ReadOnlySpan<UiNode> nodes)
    {
        var screen = new ScreenRect(0f, 0f, Camera.ScreenWidth, Camera.ScreenHeight);
        foreach (ref readonly var node in nodes)
        {
            if (!node.Visible || node.GroupAlpha <= 0f)
            {
                continue;
            }
            var bounds = node.Bounds;
            // A clipped node must touch the part of its clip that is on screen, not merely the
            // screen.
            var visibleArea = node.HasClip ? node.Clip.Intersect(screen) : screen;
            if (!UiGeometry.Overlaps(bounds, visibleArea))
            {
                continue;
            }
            // A node with any other graphic, or none, adds no command.
            switch (node.Graphic)
            {
                case Image image:
                    AddImage(image, node);
                    break;
                case Text text:
                    AddText(text, node);
                    break;
            }
        }
    }

    private void AddImage(Image image, in UiNode node)
    {
        var tint = image.color * image.StateTint;
        // Group alpha scales only the alpha, so a faded group keeps its hues: 0.5 on a tint alpha
        // of 0.8 gives 0.4.
        tint = tint with { a = tint.a * node.GroupAlpha };
        if (tint.a <= 0f)
        {
            return;
        }
        var rect = node.Rect;
        if (rect.width <= 0f || rect.height <= 0f)
        {
            return;
        }
        var sprite = image.sprite;
        // The size checks keep the aspect division away from zero. A sliced image fills its whole
        // rectangle even with preserveAspect set.
        if (image.preserveAspect && sprite != null && sprite.Width > 0 && sprite.Height > 0 && rect.width > 0f && rect.height > 0f
            && image.type != ImageType.Sliced)
        {
            rect = FitAspect(rect, sprite.Width / (float)sprite.Height, image.rectTransform.pivot);
        }
        ref var command = ref _list.Add();
        command.Kind = DrawCommandKind.Image;
        command.Sprite = sprite;
        // Taken from the local rectangle after fitting, since FitAspect can shift the centre when
        // the pivot is not in the middle.
        command.Center = Vector2.Transform(rect.center, node.ToScreen);
        command.Size = new Vector2(rect.width * MathF.Abs(node.Scale.X), rect.height * MathF.Abs(node.Scale.Y));
        command.Rotation = node.Rotation;
        command.Tint = tint;
        command.FlipX = node.Scale.X < 0f;
        command.FlipY = node.Scale.Y < 0f;
        // Without a border there is nothing to slice, so the sprite is stretched whole.
        command.Sliced = image.type == ImageType.Sliced && sprite != null && sprite.Border != Vector4.Zero;
        // Other images keep the blank fill fields that Add left in the slot.
        if (image.type == ImageType.Filled && image.fillMethod != FillMethod.None)
        {
            command.Fill = image.fillMethod;
            command.FillAmount = image.fillAmount;
            command.FillOrigin = image.fillOrigin;
            command.FillClockwise = image.fillClockwise;
        }
        command.HasClip = node.HasClip;
        command.Clip = node.Clip;
        command.Source = image.gameObject;
    }

    private void AddText(Text text, in UiNode node)
    {
        var runs = text.Runs;
        var alpha = text.color.a * text.StateTint.a * node.GroupAlpha;
        // Unlike images, text in a box of zero width or height is still added; only negative sizes
        // are rejected.
        if (runs.Count == 0 || alpha <= 0f || node.Rect.width < 0f || node.Rect.height < 0f)
        {
            return;
        }
        ref var command = ref _list.Add();
        command.Kind = DrawCommandKind.Text;
        command.Runs = runs;
        // The font follows the vertical scale alone, so a horizontal stretch widens the box but
        // not the letters.
        command.FontSize = text.fontSize * MathF.Abs(node.Scale.Y);
        command.Alignment = text.alignment;
        command.Wrap = text.wrap;
        command.Center = node.Center;
        command.Size = new Vector2(node.Rect.width * MathF.Abs(node.Scale.X), node.Rect.height * MathF.Abs(node.Scale.Y));
        command.Rotation = node.Rotation;
        // Only the alpha of text.color goes in here, as the tint multiplies the colour each run
        // already has.
        command.Tint = text.StateTint with { a = alpha };
        command.HasClip = node.HasClip;
        command.Clip = node.Clip;
        command.Source = text.gameObject;
    }

    /// <summary>The largest rectangle of the sprite's proportions inside the rectangle, placed by the pivot.</summary>
    private static UI.Rect FitAspect(UI.Rect rect, float spriteAspect, Vector2 pivot)
    {
        var size = rect.size;
        // The sprite is wider in proportion than the rectangle, so width limits it; otherwise
        // height does. An aspect of 1 in a 200 by 100 rectangle takes the second branch and
        // becomes 100 by 100.
        if (spriteAspect > rect.width / rect.height)
        {
            size.Y = rect.width / spriteAspect;
        }
        else
        {
            size.X = rect.height * spriteAspect;
        }
        // The pivot shares out the leftover space: with 100 spare units across, a pivot x of 0
        // keeps the left edge, 0.5 moves it by 50 and 1 aligns the right edges.
        var min = rect.min + ((rect.size - size) * pivot);
        return new UI.Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>Sorting order, then the order the renderers were created in (a unique key, so the order is stable).</summary>
    private void SortRenderers()
    {
        _sortDirty = false;
        // List.Sort is not stable, so equal sorting orders depend on the comparer's Sequence
        // tie-break to avoid swapping between sorts.
        _renderers.Sort(RendererOrder.Instance);
    }

    private sealed class RendererOrder : IComparer<SpriteRenderer>
    {
        public static readonly RendererOrder Instance = new();

        /// <summary>
        /// Both arguments must be non-null, so the renderer list may not hold null entries.
        /// </summary>
        public int Compare(SpriteRenderer? a, SpriteRenderer? b)
        {
            var byOrder = a!.sortingOrder.CompareTo(b!.sortingOrder);
            return byOrder != 0 ? byOrder : a.Sequence.CompareTo(b.Sequence);
        }
    }
}
