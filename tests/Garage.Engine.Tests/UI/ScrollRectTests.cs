/*
 * Checks that a ScrollRect keeps its content position, normalized position, scrollbar and clipping
 * in step. Most tests build their list with VerticalList, then scroll through code, a drag or a
 * bar and compare pixel positions. Normalized positions run from 0 to 1 over the distance by which
 * the content exceeds the viewport, with 1 at the top and 0 at the left. UiScene.Step advances
 * frames, which layout, gliding and the bar's following of the view depend on.
 */
using System.Numerics;
using Garage.Engine.Rendering;
using Garage.Engine.UI;

namespace Garage.Engine.Tests.UI;

public sealed class ScrollRectTests
{
    /// <summary>
    /// A 400×500 scroll view at (100, 100) with a clipping viewport and a column of 100-px button rows
    /// that a content size fitter grows; the top row shows at first.
    /// </summary>
    internal static (ScrollRect Scroll, RectTransform Content) VerticalList(UiScene scene, int rows)
    {
        var view = UiScene.Box("Scroll View", scene.Canvas, 100, 100, 400, 500, typeof(Image), typeof(ScrollRect));
        var viewport = UiScene.Box("Viewport", view, 0, 0, 400, 500, typeof(Image), typeof(RectMask2D));
        var content = (RectTransform)new GameObject("Content", typeof(RectTransform), typeof(VerticalLayoutGroup), typeof(ContentSizeFitter)).transform;
        content.SetParent(viewport);
        // Anchoring to the viewport's top edge with the pivot at the top makes the content grow
        // downwards as rows are added, so an anchored Y of 0 means the first row is at the top.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = new Vector2(0f, 0f);
        content.gameObject.GetComponent<ContentSizeFitter>()!.verticalFit = FitMode.PreferredSize;
        var layout = content.gameObject.GetComponent<VerticalLayoutGroup>()!;
        layout.childControlWidth = true;
        for (var i = 0; i < rows; i++)
        {
            scene.AddButton($"Row {i}", content, 0, 0, 400, 100);
        }
        var scroll = view.gameObject.GetComponent<ScrollRect>()!;
        scroll.content = content;
        scroll.viewport = viewport;
        scroll.horizontal = false;
        // Rows get their places and the content its height during a frame. Without this step
        // callers would measure content that is still 0 px high.
        scene.Step();
        return (scroll, content);
    }

    [Fact]
    public void VerticalPositionRunsFromTheBottomOfTheContentToItsTop()
    {
        using var scene = new UiScene();
        var (scroll, content) = VerticalList(scene, rows: 20);

        Assert.Equal(2000f, content.rect.height, 2);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
        // A row's position is its lower edge, so adding its height of 100 gives its top, which
        // meets the viewport's top at 100 + 500 = 600.
        Assert.Equal(600f, content.GetChild(0).position.Y + 100f, 2);

        // Content of 2000 px in a 500 px viewport leaves 1500 to travel. Position 0 raises the
        // content by all of it, which puts the last row's lower edge on the viewport's at y 100;
        // 0.5 gives 750.
        scroll.verticalNormalizedPosition = 0f;
        Assert.Equal(1500f, content.anchoredPosition.Y, 2);
        Assert.Equal(100f, content.GetChild(19).position.Y, 2);

        scroll.verticalNormalizedPosition = 0.5f;
        Assert.Equal(750f, content.anchoredPosition.Y, 2);
        Assert.Equal(0.5f, scroll.normalizedPosition.Y, 3);
    }

    [Fact]
    public void HorizontalPositionRunsFromTheLeftEndToTheRightEnd()
    {
        using var scene = new UiScene();
        var view = UiScene.Box("Map", scene.Canvas, 0, 0, 1920, 1080, typeof(ScrollRect));
        var content = UiScene.Box("Content", view, 0, 0, 5760, 1080);
        var scroll = view.gameObject.GetComponent<ScrollRect>()!;
        // No viewport is assigned, so the view's own 1920 px serve as the window. The travel is
        // 5760 - 1920 = 3840, and the content moves left, so 0.25 gives -960.
        scroll.content = content;
        scroll.vertical = false;

        Assert.Equal(0f, scroll.horizontalNormalizedPosition, 3);
        scroll.horizontalNormalizedPosition = 0.25f;
        Assert.Equal(-960f, content.anchoredPosition.X, 2);
        scroll.horizontalNormalizedPosition = 1f;
        Assert.Equal(-3840f, content.anchoredPosition.X, 2);
        Assert.Equal(1f, scroll.horizontalNormalizedPosition, 3);
    }

    [Fact]
    public void ADragMovesTheContentWhichGlidesOnAndStaysInsideItsEdges()
    {
        using var scene = new UiScene();
        var (scroll, content) = VerticalList(scene, rows: 20);

        scene.Drag(new Vector2(300, 200), new Vector2(300, 500), steps: 3);
        var afterDrag = content.anchoredPosition.Y;
        // The finger moved 300 px; the check allows 1 px less.
        Assert.True(afterDrag >= 299f, $"content followed the finger: {afterDrag}");
        scene.Step(10);
        Assert.True(content.anchoredPosition.Y > afterDrag, "it glides on after a fast release");
        // 600 frames let the glide die out. Velocity must reach exactly zero, not merely become
        // small.
        scene.Step(600);
        Assert.Equal(Vector2.Zero, scroll.velocity);
        var settled = content.anchoredPosition.Y;

        // Pulls back down by 400 px and releases. Whatever speed is left, the content has to come
        // to rest at its top edge, Y 0, with no gap above the first row.
        scene.Drag(new Vector2(300, 500), new Vector2(300, 100), steps: 8);
        scene.Step(600);
        Assert.True(content.anchoredPosition.Y < settled);
        Assert.Equal(0f, content.anchoredPosition.Y, 1);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void AScrollBarFollowsTheViewAndMovesIt()
    {
        using var scene = new UiScene();
        var (scroll, content) = VerticalList(scene, rows: 20);
        var bar = UiScene.Box("Bar", scene.Canvas, 520, 100, 40, 500, typeof(Image), typeof(Scrollbar)).gameObject.GetComponent<Scrollbar>()!;
        var handle = UiScene.Box("Handle", bar.transform, 0, 0, 0, 0, typeof(Image));
        // A zero sizeDelta leaves the handle's size entirely to the anchors that the scrollbar
        // sets from its value and size.
        handle.sizeDelta = Vector2.Zero;
        bar.handleRect = handle;
        bar.direction = SliderDirection.BottomToTop;
        scroll.verticalScrollbar = bar;
        scene.Step();

        Assert.Equal(1f, bar.value, 3);
        // The bar's size is the visible share of the content, 500 / 2000.
        Assert.Equal(0.25f, bar.size, 3);

        // Bar to view takes effect at once, while view to bar, further down, needs a frame before
        // the bar shows the new value.
        bar.value = 0f;
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
        Assert.Equal(1500f, content.anchoredPosition.Y, 2);

        scroll.verticalNormalizedPosition = 0.5f;
        scene.Step();
        Assert.Equal(0.5f, bar.value, 3);
        // The handle is 0.25 * 500 = 125 px high, which leaves 375 to travel; at 0.5 its lower
        // edge is at 100 + 187.5 = 287.5.
        RectTransformTests.AssertRect(new ScreenRect(520, 287.5f, 40, 125), handle.GetScreenRect());

        // Grabs the handle at its centre and pulls 250 px down, more than the 187.5 left, so the
        // value stops at 0.
        scene.Drag(new Vector2(540, 350), new Vector2(540, 100), steps: 4);
        Assert.Equal(0f, bar.value, 3);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void ContentOutsideTheViewportIsClippedForDrawingAndThePointer()
    {
        using var scene = new UiScene();
        var (_, content) = VerticalList(scene, rows: 20);
        var firstRow = content.GetChild(0).gameObject;
        // Row 10 starts 1000 px below the list's top and so spans y -500 to -400, well outside the
        // viewport's 100 to 600. It must neither be drawn nor be hit at its own centre.
        var hiddenRow = content.GetChild(10).gameObject;

        var list = scene.Draw();

        Assert.True(list.TryGetCommand(firstRow, out var command));
        Assert.True(command.HasClip);
        RectTransformTests.AssertRect(new ScreenRect(100, 100, 400, 500), command.Clip);
        Assert.False(list.IsDrawn(hiddenRow));
        var hiddenCenter = ((RectTransform)hiddenRow.transform).GetScreenRect().Center;
        Assert.NotEqual(hiddenRow, scene.Engine.Ui.Raycast(hiddenCenter).gameObject);
    }
}
