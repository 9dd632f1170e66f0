/*
 * Checks how a RectTransform turns anchors, pivot, anchored position and size into a screen
 * rectangle, and how world position maps back onto the anchored position. Y grows upwards from the
 * lower left corner of a 1920x1080 canvas. Each test places rectangles under a UiScene canvas,
 * changes one input and compares the result with hand-computed numbers. The last tests cover
 * copying a UI object with its listeners and the rule of one transform per object.
 */
using System.Numerics;
using Garage.Engine.Rendering;
using Garage.Engine.UI;

namespace Garage.Engine.Tests.UI;

public sealed class RectTransformTests
{
    // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> screen rectangle on the 1920x1080 canvas
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 860f, 490f, 200f, 100f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 10f, 20f, 100f, 50f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 100f, 100f, 1810f, 970f, 100f, 100f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -100f, -50f, 50f, 25f, 1820f, 1030f)]
    [InlineData(0f, 0.5f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, 0f, 80f, 0f, 500f, 1920f, 80f)]
    [InlineData(0f, 1f, 0f, 1f, 0.5f, 0.5f, 100f, -100f, 100f, 100f, 50f, 930f, 100f, 100f)]
    public void AnchorsPivotAndSizePlaceTheRectangleOnTheScreen(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float screenX, float screenY, float width, float height)
    {
        // The anchors pick a region of the parent, sizeDelta is added to that region's size, and
        // the pivot is the point placed at the anchored position. In the third row the anchor is
        // (1920, 1080), the offset gives (1910, 1070), and a pivot of (1, 1) with size 100 puts
        // the lower left corner at (1810, 970). In the fourth, full stretch with sizeDelta -100
        // gives a width of 1820, centred from x 50.
        using var scene = new UiScene();
        var rect = (RectTransform)new GameObject("Box", typeof(RectTransform)).transform;
        rect.SetParent(scene.Canvas);
        rect.anchorMin = new Vector2(minX, minY);
        rect.anchorMax = new Vector2(maxX, maxY);
        rect.pivot = new Vector2(pivotX, pivotY);
        rect.anchoredPosition = new Vector2(posX, posY);
        rect.sizeDelta = new Vector2(sizeX, sizeY);

        AssertRect(new ScreenRect(screenX, screenY, width, height), rect.GetScreenRect());
        Assert.Equal(width, rect.rect.width, 3);
        Assert.Equal(height, rect.rect.height, 3);
        // The transform's position is its pivot point, not its corner. For the fourth row that is
        // 50 + 0.5 * 1820 = 960 in X.
        var pivotOnScreen = new Vector2(screenX + (pivotX * width), screenY + (pivotY * height));
        Assert.Equal(pivotOnScreen.X, rect.position.X, 3);
        Assert.Equal(pivotOnScreen.Y, rect.position.Y, 3);
    }

    [Fact]
    public void MovingThroughWorldPositionMovesTheAnchoredPositionAndBack()
    {
        using var scene = new UiScene();
        var panel = UiScene.Box("Panel", scene.Canvas, 100, 100, 800, 600);
        var child = (RectTransform)new GameObject("Child", typeof(RectTransform)).transform;
        child.SetParent(panel);
        // Both anchors sit on the panel's top right corner, at (900, 700) on the screen, so an
        // offset of -50 on each axis gives (850, 650).
        child.anchorMin = child.anchorMax = new Vector2(1f, 1f);
        child.anchoredPosition = new Vector2(-50f, -50f);

        Assert.Equal(new Vector3(850f, 650f, 0f), child.position);

        // Setting the world position is solved back into an offset from the anchor: 500 - 900 =
        // -400 and 400 - 700 = -300.
        child.position = new Vector3(500f, 400f, 0f);
        Assert.Equal(new Vector2(-400f, -300f), child.anchoredPosition);

        // The child keeps its offset of (-400, -300) while the panel's top right corner moves to
        // (800, 600), so the child moves along to (400, 300).
        panel.anchoredPosition = new Vector2(0f, 0f);
        Assert.Equal(new Vector3(400f, 300f, 0f), child.position);
    }

    [Fact]
    public void StretchedChildFollowsItsParentsSizeAndScale()
    {
        using var scene = new UiScene();
        var panel = UiScene.Box("Panel", scene.Canvas, 0, 0, 400, 200);
        var fill = (RectTransform)new GameObject("Fill", typeof(RectTransform)).transform;
        fill.SetParent(panel);
        fill.anchorMin = Vector2.Zero;
        fill.anchorMax = Vector2.One;
        fill.sizeDelta = Vector2.Zero;
        // The two offsets are distances of the lower left and upper right corners from their
        // anchors, so they inset the fill by 10 px on every side: 400 - 20 = 380 wide and 200 - 20
        // = 180 high.
        fill.offsetMin = new Vector2(10f, 10f);
        fill.offsetMax = new Vector2(-10f, -10f);
        AssertRect(new ScreenRect(10, 10, 380, 180), fill.GetScreenRect());

        panel.sizeDelta = new Vector2(600f, 300f);
        AssertRect(new ScreenRect(10, 10, 580, 280), fill.GetScreenRect());

        // Scale multiplies the finished layout, insets included: 10 becomes 20, 580 becomes 1160
        // and 280 becomes 560.
        panel.localScale = new Vector3(2f, 2f, 1f);
        AssertRect(new ScreenRect(20, 20, 1160, 560), fill.GetScreenRect());
        Assert.True(fill.ContainsScreenPoint(new Vector2(1000, 500)));
        // The fill ends at x 20 + 1160 = 1180, so 1190 is outside it though still on the panel,
        // which reaches 1200.
        Assert.False(fill.ContainsScreenPoint(new Vector2(1190, 500)));
    }

    [Fact]
    public void WorldCornersRunBottomLeftTopLeftTopRightBottomRight()
    {
        using var scene = new UiScene();
        var box = UiScene.Box("Box", scene.Canvas, 100, 200, 300, 400);
        var corners = new Vector3[4];

        // The caller supplies the four-element array. The order is fixed, clockwise from the lower
        // left, and callers that index corners depend on it.
        box.GetWorldCorners(corners);

        Assert.Equal(new Vector3[] { new(100, 200, 0), new(100, 600, 0), new(400, 600, 0), new(400, 200, 0) }, corners);
    }

    [Fact]
    public void CopyOfATemplateKeepsItsLayoutAndItsOwnButtonListeners()
    {
        using var scene = new UiScene();
        var template = scene.AddButton("Row", scene.Canvas, 0, 0);
        var counter = template.gameObject.AddComponent<ClickCounter>();
        template.onClick.AddListener(counter.Count);
        var rect = (RectTransform)template.transform;
        rect.anchorMin = new Vector2(0.25f, 0.5f);
        rect.anchorMax = new Vector2(0.25f, 0.5f);
        rect.pivot = new Vector2(1f, 0f);
        rect.anchoredPosition = new Vector2(7f, 9f);
        rect.sizeDelta = new Vector2(120f, 80f);

        var copy = Objects.Instantiate(template.gameObject, scene.Canvas);

        var copied = Assert.IsType<RectTransform>(copy.transform);
        Assert.Equal((rect.anchorMin, rect.anchorMax, rect.pivot, rect.anchoredPosition, rect.sizeDelta),
            (copied.anchorMin, copied.anchorMax, copied.pivot, copied.anchoredPosition, copied.sizeDelta));
        // The listener was registered on the template's counter, but the copy's click must reach
        // the copy's own counter. References inside the copied object are redirected to the copy,
        // so the template's count stays 0.
        copy.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(1, copy.GetComponent<ClickCounter>()!.Clicks);
        Assert.Equal(0, counter.Clicks);

        // A listener added to the copy must not appear on the template. With a shared list, the
        // Invoke below would count twice and give 2.
        copy.GetComponent<Button>()!.onClick.AddListener(counter.Count);
        template.onClick.Invoke();
        Assert.Equal(1, counter.Clicks);
    }

    [Fact]
    public void AUiObjectCannotGetASecondTransform()
    {
        using var scene = new UiScene();
        var plain = new GameObject("Plain");

        // A GameObject created without a RectTransform already has a plain transform, so adding
        // another throws, and the check below shows that the first one stays in place.
        Assert.Throws<InvalidOperationException>(() => plain.AddComponent<RectTransform>());
        Assert.IsNotType<RectTransform>(plain.transform);
    }

    /// <summary>
    /// Compares to two decimals, which absorbs float rounding in scaled or anchored layouts.
    /// ScrollRectTests uses it too.
    /// </summary>
    internal static void AssertRect(ScreenRect expected, ScreenRect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
