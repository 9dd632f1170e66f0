/*
 * Drives simulated presses, holds, releases and drags through a UiScene and checks which object
 * the UI picks, who receives the gesture and when a button click results. Each test builds its own
 * scene in canvas pixels, attaches a ClickCounter or PointerRecorder where it needs one, plays the
 * gesture and then reads the counters, the recorded events or the raycast result. A gesture must
 * run in the order Press, Hold, Release, because the UI remembers where the press began. The
 * scroll view cases borrow their list from ScrollRectTests.VerticalList.
 */
using System.Numerics;
using Garage.Engine.UI;

namespace Garage.Engine.Tests.UI;

public sealed class PointerTests
{
    public enum Gesture
    {
        TapOnButton,
        PressOnButtonReleaseOutside,
        PressOutsideReleaseOnButton,
        SmallWiggleOnButton,
        LeaveAndComeBack,
    }

    /// <summary>
    /// Both ends of the gesture matter: a click needs the press and the release on the same button,
    /// while the path between them does not count here. The box from x 600 to 800 gives the outside
    /// cases another raycast target to press or release on.
    /// </summary>
    [Theory]
    [InlineData(Gesture.TapOnButton, 1)]
    [InlineData(Gesture.PressOnButtonReleaseOutside, 0)]
    [InlineData(Gesture.PressOutsideReleaseOnButton, 0)]
    [InlineData(Gesture.SmallWiggleOnButton, 1)]
    [InlineData(Gesture.LeaveAndComeBack, 1)]
    public void ButtonClicksOnlyWhenReleasedOverTheButtonItWasPressedOn(Gesture gesture, int clicks)
    {
        using var scene = new UiScene();
        var button = scene.AddButton("Button", scene.Canvas, 100, 100);
        UiScene.Box("Other", scene.Canvas, 600, 100, 200, 100, typeof(Image));
        var counter = button.gameObject.AddComponent<ClickCounter>();
        button.onClick.AddListener(counter.Count);

        switch (gesture)
        {
            case Gesture.TapOnButton:
                scene.Press(150, 150);
                scene.Release(150, 150);
                break;
            case Gesture.PressOnButtonReleaseOutside:
                scene.Press(150, 150);
                scene.Hold(650, 150);
                scene.Release(650, 150);
                break;
            case Gesture.PressOutsideReleaseOnButton:
                scene.Press(650, 150);
                scene.Hold(150, 150);
                scene.Release(150, 150);
                break;
            case Gesture.SmallWiggleOnButton:
                scene.Press(150, 150);
                // The pointer is 4 px across and 3 px down from the press, 5 px in all, and still
                // on the button, so the click must survive it.
                scene.Hold(154, 147);
                scene.Release(153, 152);
                break;
            case Gesture.LeaveAndComeBack:
                scene.Press(150, 150);
                // This point is on neither the button nor the other box. Leaving does not cancel
                // the press for good, since only the release position decides.
                scene.Hold(900, 900);
                scene.Hold(160, 160);
                scene.Release(160, 160);
                break;
        }

        Assert.Equal(clicks, counter.Clicks);
    }

    /// <summary>
    /// The two flags combine as a logical AND: the button's own flag and that of the CanvasGroup on
    /// its parent panel must both be true.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 1)]
    public void ButtonClicksOnlyWhenItAndItsCanvasGroupAreInteractable(bool buttonInteractable, bool groupInteractable, int clicks)
    {
        using var scene = new UiScene();
        var panel = UiScene.Box("Panel", scene.Canvas, 0, 0, 1000, 1000, typeof(CanvasGroup));
        panel.gameObject.GetComponent<CanvasGroup>()!.interactable = groupInteractable;
        var button = scene.AddButton("Button", panel, 100, 100);
        button.interactable = buttonInteractable;
        var counter = button.gameObject.AddComponent<ClickCounter>();
        button.onClick.AddListener(counter.Count);

        // Press returns whether the UI took the pointer, which depends on what was hit and not on
        // whether it may be clicked. All three rows therefore expect true, even those with no
        // click.
        var blocked = scene.Press(150, 150);
        scene.Release(150, 150);

        Assert.Equal(clicks, counter.Clicks);
        Assert.True(blocked, "a button that cannot be pressed still covers the world beneath");
    }

    [Fact]
    public void DraggingAButtonInsideAScrollViewScrollsInsteadOfClicking()
    {
        using var scene = new UiScene();
        var (scroll, content) = ScrollRectTests.VerticalList(scene, rows: 10);
        var row = content.GetChild(0).gameObject.GetComponent<Button>()!;
        var counter = row.gameObject.AddComponent<ClickCounter>();
        row.onClick.AddListener(counter.Count);
        // The first row spans y 500 to 600, so its centre is (300, 550), inside the viewport and
        // therefore open to the press.
        var start = ((RectTransform)row.transform).GetScreenRect().Center;
        var before = content.anchoredPosition;

        // Moving up 150 px raises the content, whose anchored Y grows as later rows come into
        // view. Ten rows make 1000 px in a 500 px viewport, so there are 500 px to scroll. The
        // check asks for more than 100 and so does not depend on the exact distance.
        scene.Drag(start, start + new Vector2(0, 150), steps: 5);

        Assert.Equal(0, counter.Clicks);
        Assert.True(content.anchoredPosition.Y > before.Y + 100, $"content moved from {before} to {content.anchoredPosition}");
        // Once the scroll view takes over the drag, the row must also drop its pressed state, or
        // it would stay pressed after a gesture it lost.
        Assert.False(row.IsPressed);
        _ = scroll;
    }

    [Fact]
    public void ASwitchedOffScrollViewTakesNoDragAndLetsItsRowsBeClicked()
    {
        using var scene = new UiScene();
        var (scroll, content) = ScrollRectTests.VerticalList(scene, rows: 10);
        // With the component disabled nothing claims the drag, so the press stays with the row.
        scroll.enabled = false;
        var row = content.GetChild(0).gameObject.GetComponent<Button>()!;
        var counter = row.gameObject.AddComponent<ClickCounter>();
        row.onClick.AddListener(counter.Count);
        var start = ((RectTransform)row.transform).GetScreenRect().Center;
        var before = content.anchoredPosition;

        // Going up 30 px from the centre at y 550 ends at 580, still inside the row's 500 to 600.
        // The release is thus over the pressed button and counts as a click.
        scene.Drag(start, start + new Vector2(0, 30), steps: 3);

        Assert.Equal(before, content.anchoredPosition);
        Assert.Equal(1, counter.Clicks);
    }

    [Fact]
    public void ThePointerHitsTheTopmostElementByCanvasOrderThenSiblingOrder()
    {
        using var scene = new UiScene();
        var top = scene.AddCanvas("Top", 5);
        var onTopCanvas = scene.AddButton("OnTopCanvas", top, 0, 0, 300, 300);
        var earlier = scene.AddButton("Earlier", scene.Canvas, 0, 0, 600, 600);
        var later = scene.AddButton("Later", scene.Canvas, 200, 200, 600, 600);

        // Both the top canvas's button and Earlier cover (100, 100); canvas order 5 wins before
        // sibling order is considered.
        Assert.Equal(onTopCanvas.gameObject, scene.Engine.Ui.Raycast(new Vector2(100, 100)).gameObject);
        // Earlier (0 to 600) and Later (200 to 800) overlap here on one canvas, so the later
        // sibling wins. At (350, 100) below, only Earlier is under the point.
        Assert.Equal(later.gameObject, scene.Engine.Ui.Raycast(new Vector2(400, 400)).gameObject);
        Assert.Equal(earlier.gameObject, scene.Engine.Ui.Raycast(new Vector2(350, 100)).gameObject);

        // Moving Later to the front of the sibling list puts it beneath Earlier, so the same point
        // now gives the other button.
        later.transform.SetAsFirstSibling();
        Assert.Equal(earlier.gameObject, scene.Engine.Ui.Raycast(new Vector2(400, 400)).gameObject);

        // An order of -1 drops this canvas under the scene's own one, which shows that the order
        // is read again after a change.
        top.gameObject.GetComponent<Canvas>()!.sortingOrder = -1;
        Assert.Equal(earlier.gameObject, scene.Engine.Ui.Raycast(new Vector2(100, 100)).gameObject);
    }

    public enum Cover
    {
        Visible,
        NotRaycastTarget,
        GroupLetsThrough,
        Hidden,
        ComponentDisabled,
        ClippedByMask,
        FadedOut,
    }

    /// <summary>
    /// Every row probes (300, 300), which the cover (100 to 500) and the full-size box beneath it
    /// both contain. One property is changed per row, and the name that comes back tells whether
    /// the cover still catches the pointer. Visible has no case in the switch because it tests the
    /// scene as built.
    /// </summary>
    [Theory]
    [InlineData(Cover.Visible, "Cover")]
    [InlineData(Cover.NotRaycastTarget, "Below")]
    [InlineData(Cover.GroupLetsThrough, "Below")]
    [InlineData(Cover.Hidden, "Below")]
    [InlineData(Cover.ComponentDisabled, "Below")]
    [InlineData(Cover.ClippedByMask, "Below")]
    [InlineData(Cover.FadedOut, "Cover")]
    public void OnlyLiveRaycastTargetsInsideTheirClipAreHit(Cover cover, string expected)
    {
        using var scene = new UiScene();
        UiScene.Box("Below", scene.Canvas, 0, 0, 1000, 1000, typeof(Image));
        var holder = UiScene.Box("Holder", scene.Canvas, 0, 0, 1000, 1000, typeof(CanvasGroup));
        var mask = UiScene.Box("Mask", holder, 0, 0, 1000, 1000, typeof(RectMask2D));
        var image = UiScene.Box("Cover", mask, 100, 100, 400, 400, typeof(Image)).gameObject.GetComponent<Image>()!;
        switch (cover)
        {
            case Cover.NotRaycastTarget:
                image.raycastTarget = false;
                break;
            case Cover.GroupLetsThrough:
                holder.gameObject.GetComponent<CanvasGroup>()!.blocksRaycasts = false;
                break;
            case Cover.Hidden:
                image.gameObject.SetActive(false);
                break;
            case Cover.ComponentDisabled:
                image.enabled = false;
                break;
            case Cover.ClippedByMask:
                // The mask keeps its lower left corner and shrinks to 0 to 200 on both axes, so
                // (300, 300) falls outside the clip although it is still inside the cover's own
                // rectangle.
                mask.sizeDelta = new Vector2(200, 200);
                break;
            case Cover.FadedOut:
                // Zero alpha hides the cover from the eye but not from the pointer; only
                // blocksRaycasts or raycastTarget lets the pointer through.
                holder.gameObject.GetComponent<CanvasGroup>()!.alpha = 0f;
                break;
        }

        Assert.Equal(expected, scene.Engine.Ui.Raycast(new Vector2(300, 300)).gameObject?.name);
    }

    [Fact]
    public void TheUiTakesThePointerOnlyForPressesThatStartOnIt()
    {
        using var scene = new UiScene();
        scene.AddButton("Button", scene.Canvas, 100, 100);

        // This press starts on empty canvas, so the UI declines the whole gesture, even when the
        // pointer later moves over the button.
        Assert.False(scene.Press(1500, 900));
        Assert.False(scene.Hold(150, 150));
        Assert.False(scene.Release(150, 150));
        Assert.False(scene.Engine.Ui.HoldsPress);

        Assert.True(scene.Press(150, 150));
        Assert.True(scene.Engine.Ui.HoldsPress);
        // The reverse case: a press that began on the button belongs to the UI until release,
        // wherever the pointer goes. The release itself still reports true, and only afterwards is
        // HoldsPress false.
        Assert.True(scene.Hold(1500, 900));
        Assert.True(scene.Release(1500, 900));
        Assert.False(scene.Engine.Ui.HoldsPress);
        Assert.False(scene.Hold(1500, 900));
    }

    [Fact]
    public void ListenersRunInOrderWithStoredArgumentsAndAFailingOneIsLogged()
    {
        using var scene = new UiScene();
        var button = scene.AddButton("Tool 3", scene.Canvas, 100, 100);
        var shop = new GameObject("Shop").AddComponent<ClickCounter>();
        // Select is registered twice with different stored arguments, with a throwing listener
        // between them, so the test can see both the order and that a failure does not stop the
        // listeners after it.
        button.onClick.AddListener(shop.Select, 3);
        button.onClick.AddListener(shop.Fail);
        button.onClick.AddListener(shop.Select, 4);
        button.onClick.AddListener(shop.Count);

        scene.Tap(150, 150);
        // Removal matches method and argument together: the entry with 3 goes and the one with 4
        // stays. The first tap therefore adds 3 and 4, the second only 4.
        button.onClick.RemoveListener(shop.Select, 3);
        button.onClick.RemoveListener(shop.Fail);
        scene.Tap(150, 150);

        Assert.Equal([3, 4, 4], shop.Selected);
        Assert.Equal(2, shop.Clicks);
        Assert.Contains(scene.Errors, entry => entry.Message.Contains("Fail", StringComparison.Ordinal));
    }

    [Fact]
    public void HandlersSeeThePressDragAndRelease()
    {
        using var scene = new UiScene();
        var area = UiScene.Box("Area", scene.Canvas, 0, 0, 800, 800, typeof(Image));
        var recorder = area.gameObject.AddComponent<PointerRecorder>();

        scene.Drag(new Vector2(100, 100), new Vector2(300, 100), steps: 4);

        // 200 px in 4 steps gives a drag every 50 px. The begin event precedes the first drag, up
        // comes before end, and no click follows although the release is over the same area.
        Assert.Equal(["down", "begin", "drag 150", "drag 200", "drag 250", "drag 300", "up", "end"], recorder.Events);
        // The press position is where the pointer went down, not x 150, where the first drag event
        // was reported.
        Assert.Equal(new Vector2(100, 100), recorder.PressPosition);
    }
}
