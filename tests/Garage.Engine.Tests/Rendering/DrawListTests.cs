/*
 * Checks what the engine decides to draw by reading the draw list and not pixels. Each test builds
 * a UiScene, adds world sprites or canvas elements, calls Draw and looks up the command of a game
 * object to compare its place, size, tint, clip, fill or text. World sprites need a camera, which
 * AddCamera creates, while canvas elements are tested without one. Every Draw reflects the scene
 * as it is at that moment, so tests change a property and draw again. The last test checks that
 * repeated frames allocate no memory.
 */
using System.Numerics;
using Garage.Engine.Rendering;
using Garage.Engine.Tests.UI;
using Garage.Engine.UI;

namespace Garage.Engine.Tests.Rendering;

public sealed class DrawListTests
{
    private static readonly Sprite Square = new("square", 100, 100);

    private static Camera AddCamera(float x = 0f, float y = 0f)
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.transform.position = new Vector3(x, y, -10f);
        var component = camera.AddComponent<Camera>();
        component.backgroundColor = new Color(0.1f, 0.2f, 0.3f);
        return component;
    }

    /// <summary>
    /// Passing null for the sprite gives the shared square, so a renderer without a sprite has to
    /// be made by clearing the property afterwards.
    /// </summary>
    private static SpriteRenderer AddSprite(string name, float x, float y, int order = 0, Sprite? sprite = null)
    {
        var renderer = new GameObject(name).AddComponent<SpriteRenderer>();
        renderer.transform.position = new Vector3(x, y, 0f);
        renderer.sprite = sprite ?? Square;
        renderer.sortingOrder = order;
        return renderer;
    }

    // A 100-px sprite at 100 px per unit is one unit: 108 design pixels with a camera of size 5.
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0.5f, 0.5f, false, 960f, 540f, 108f, 108f, false)]
    [InlineData(1f, -2f, 1f, 1f, 0f, 0.5f, 0.5f, false, 1068f, 324f, 108f, 108f, false)]
    [InlineData(0f, 0f, 2f, 0.5f, 0f, 0.5f, 0.5f, false, 960f, 540f, 216f, 54f, false)]
    [InlineData(0f, 0f, -1f, 1f, 0f, 0.5f, 0.5f, false, 960f, 540f, 108f, 108f, true)]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 0f, false, 1014f, 594f, 108f, 108f, false)]
    [InlineData(0f, 0f, 1f, 1f, 90f, 0f, 0f, false, 906f, 594f, 108f, 108f, false)]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 0f, true, 906f, 594f, 108f, 108f, true)]
    public void SpritesArePlacedInDesignPixelsThroughTheCamera(
        float x, float y, float scaleX, float scaleY, float rotation, float pivotX, float pivotY, bool flipX,
        float centerX, float centerY, float width, float height, bool flippedX)
    {
        // World (0, 0) lands on (960, 540) and y grows upwards, so (1, -2) gives 960 + 108 and 540
        // - 216. With the pivot in the lower left corner the centre is half a sprite away, at
        // (1014, 594). A 90 degree turn about that pivot moves the centre to (906, 594), and so
        // does flipX, which mirrors around the pivot.
        using var scene = new UiScene();
        AddCamera();
        var sprite = new Sprite("pivoted", 100, 100) { Pivot = new Vector2(pivotX, pivotY) };
        var renderer = AddSprite("Car", x, y, sprite: sprite);
        renderer.transform.localScale = new Vector3(scaleX, scaleY, 1f);
        renderer.transform.localEulerAngles = new Vector3(0f, 0f, rotation);
        renderer.flipX = flipX;

        Assert.True(scene.Draw().TryGetCommand(renderer.gameObject, out var command));

        Assert.Equal(centerX, command.Center.X, 2);
        Assert.Equal(centerY, command.Center.Y, 2);
        // The size stays positive also for a negative x scale: the mirroring is carried by FlipX
        // alone.
        Assert.Equal(width, command.Size.X, 2);
        Assert.Equal(height, command.Size.Y, 2);
        Assert.Equal(rotation, command.Rotation, 2);
        Assert.Equal(flippedX, command.FlipX);
        Assert.Same(sprite, command.Sprite);
    }

    [Fact]
    public void TheCameraPositionSizeAndBackgroundApply()
    {
        using var scene = new UiScene();
        var camera = AddCamera(2f, 0f);
        var renderer = AddSprite("Wheel", 0f, 0f);
        // Size 10 shows 20 units over 1080 pixels, so a unit is 54 pixels. The sprite is two units
        // left of the camera, which gives 960 - 108. The size is changed after the sprite was
        // added and must still apply at the next Draw.
        camera.orthographicSize = 10f;

        var list = scene.Draw();

        Assert.True(list.TryGetCommand(renderer.gameObject, out var command));
        Assert.Equal(960f - 108f, command.Center.X, 2);
        Assert.Equal(54f, command.Size.X, 2);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f), list.Background);
    }

    [Fact]
    public void WorldSpritesGoBySortingOrderInSceneOrderAndCanvasesDrawOverThem()
    {
        using var scene = new UiScene();
        AddCamera();
        var a = AddSprite("A", 0, 0, order: 3);
        var b = AddSprite("B", 0, 0, order: 1);
        var c = AddSprite("C", 0, 0, order: 1);
        var d = AddSprite("D", 0, 0, order: 2);
        var top = scene.AddCanvas("Top", 10);
        var onTop = UiScene.Box("OnTop", top, 0, 0, 100, 100, typeof(Image));
        var below = UiScene.Box("Below", scene.Canvas, 0, 0, 100, 100, typeof(Image));
        var belowChild = UiScene.Box("BelowChild", below, 0, 0, 50, 50, typeof(Image));

        // B and C share order 1 and keep the order in which they were created. Canvas elements
        // follow after all sprites, with a parent before its child and the canvas of order 10
        // last.
        Assert.Equal("B C D A Below BelowChild OnTop", Order(scene.Draw()));

        c.sortingOrder = 0;
        // A canvas order of -1 moves this canvas below the other one but not below the sprites,
        // even though sprite C has the higher order 0.
        top.gameObject.GetComponent<Canvas>()!.sortingOrder = -1;
        Assert.Equal("C B D A OnTop Below BelowChild", Order(scene.Draw()));
        _ = (a, b, d, onTop, belowChild);
    }

    /// <summary>
    /// Ways to make something invisible, shared by the sprite and the UI test, which carry them out
    /// differently: RendererDisabled turns off the SpriteRenderer in one and the whole Canvas in
    /// the other. None matches no case and proves that the object is drawn when nothing hides it.
    /// </summary>
    public enum Hide
    {
        None,
        ObjectInactive,
        ParentInactive,
        RendererDisabled,
        NoSprite,
        OffScreen,
        Transparent,
    }

    [Theory]
    [InlineData(Hide.None, true)]
    [InlineData(Hide.ObjectInactive, false)]
    [InlineData(Hide.ParentInactive, false)]
    [InlineData(Hide.RendererDisabled, false)]
    [InlineData(Hide.NoSprite, false)]
    [InlineData(Hide.OffScreen, false)]
    [InlineData(Hide.Transparent, false)]
    public void HiddenSpritesAreNotDrawn(Hide hide, bool drawn)
    {
        using var scene = new UiScene();
        AddCamera();
        var parent = new GameObject("Parent");
        var renderer = AddSprite("Tool", 0, 0);
        renderer.transform.SetParent(parent.transform);
        switch (hide)
        {
            case Hide.ObjectInactive:
                renderer.gameObject.SetActive(false);
                break;
            case Hide.ParentInactive:
                parent.SetActive(false);
                break;
            case Hide.RendererDisabled:
                renderer.enabled = false;
                break;
            case Hide.NoSprite:
                renderer.sprite = null;
                break;
            case Hide.OffScreen:
                // The camera shows about 8.9 units to each side (960 / 108), so a sprite one unit
                // wide at x = 20 is well outside.
                renderer.transform.position = new Vector3(20f, 0f, 0f);
                break;
            case Hide.Transparent:
                renderer.color = Color.white.WithAlpha(0f);
                break;
        }

        Assert.Equal(drawn, scene.Draw().IsDrawn(renderer.gameObject));
    }

    [Theory]
    [InlineData(Hide.None, true)]
    [InlineData(Hide.ObjectInactive, false)]
    [InlineData(Hide.ParentInactive, false)]
    [InlineData(Hide.RendererDisabled, false)]
    [InlineData(Hide.OffScreen, false)]
    [InlineData(Hide.Transparent, false)]
    public void HiddenUiIsNotDrawn(Hide hide, bool drawn)
    {
        // No camera is added, so the None row also shows that canvas elements are drawn without
        // one.
        using var scene = new UiScene();
        var panel = UiScene.Box("Panel", scene.Canvas, 0, 0, 500, 500, typeof(CanvasGroup));
        var image = UiScene.Box("Image", panel, 10, 10, 100, 100, typeof(Image)).gameObject.GetComponent<Image>()!;
        switch (hide)
        {
            case Hide.ObjectInactive:
                image.gameObject.SetActive(false);
                break;
            case Hide.ParentInactive:
                panel.gameObject.SetActive(false);
                break;
            case Hide.RendererDisabled:
                scene.Canvas.gameObject.GetComponent<Canvas>()!.enabled = false;
                break;
            case Hide.OffScreen:
                // Moving the panel takes the image along: it then covers x -990 to -890, left of
                // the screen.
                panel.anchoredPosition = new Vector2(-1000f, 0f);
                break;
            case Hide.Transparent:
                // The alpha is set on the group of the panel, so it has to reach the image through
                // its parent.
                panel.gameObject.GetComponent<CanvasGroup>()!.alpha = 0f;
                break;
        }

        Assert.Equal(drawn, scene.Draw().IsDrawn(image.gameObject));
    }

    [Fact]
    public void ImagesCarryTheirFillSlicesAndAspect()
    {
        using var scene = new UiScene();
        var bordered = new Sprite("panel", 64, 64) { Border = new Vector4(16, 16, 16, 16) };
        var wide = new Sprite("wide", 200, 100);
        var bar = MakeImage(scene, "Bar", 0, 0, 400, 40, wide);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillAmount = 1.5f;
        // Replaces the value set just before, so the command must carry 0.3.
        bar.fillAmount = 0.3f;
        bar.fillOrigin = 1;
        bar.fillClockwise = false;
        var sliced = MakeImage(scene, "Sliced", 0, 100, 300, 200, bordered);
        sliced.type = ImageType.Sliced;
        // This sprite has no border and so nothing to slice: the command must come out unsliced
        // although the type asks for it.
        var slicedWithoutBorder = MakeImage(scene, "Plain", 0, 400, 300, 200, wide);
        slicedWithoutBorder.type = ImageType.Sliced;
        var fitted = MakeImage(scene, "Fitted", 1000, 0, 100, 100, wide);
        fitted.preserveAspect = true;

        var list = scene.Draw();

        Assert.True(list.TryGetCommand(bar.gameObject, out var fill));
        Assert.Equal((FillMethod.Horizontal, 0.3f, 1, false), (fill.Fill, fill.FillAmount, fill.FillOrigin, fill.FillClockwise));
        Assert.True(list.TryGetCommand(sliced.gameObject, out var nine));
        Assert.True(nine.Sliced);
        // The fill method is reported only for images of type Filled; others carry None.
        Assert.Equal(FillMethod.None, nine.Fill);
        Assert.True(list.TryGetCommand(slicedWithoutBorder.gameObject, out var plain));
        Assert.False(plain.Sliced);
        Assert.True(list.TryGetCommand(fitted.gameObject, out var aspect));
        // The 2:1 sprite keeps the full width of 100 and gets a height of 50. It stays at the y =
        // 0 edge of its box, so its centre is at 25 and not at the box's middle, 50.
        Assert.Equal(new Vector2(100, 50), aspect.Size);
        Assert.Equal(new Vector2(1050, 25), aspect.Center);
    }

    [Fact]
    public void GroupAlphasMultiplyAndMasksIntersectTheirClips()
    {
        using var scene = new UiScene();
        var outer = UiScene.Box("Outer", scene.Canvas, 100, 100, 800, 800, typeof(CanvasGroup), typeof(RectMask2D));
        outer.gameObject.GetComponent<CanvasGroup>()!.alpha = 0.5f;
        var inner = UiScene.Box("Inner", outer, 400, -100, 800, 400, typeof(CanvasGroup), typeof(Image), typeof(Mask));
        inner.gameObject.GetComponent<CanvasGroup>()!.alpha = 0.5f;
        // Hides the mask's own image but must not end its clipping, which the checks below confirm
        // separately.
        inner.gameObject.GetComponent<Mask>()!.showMaskGraphic = false;
        var image = MakeImage(scene, "Picture", 0, 0, 200, 200, null, inner);
        image.color = new Color(1f, 0.5f, 0.25f, 0.8f);

        var list = scene.Draw();

        Assert.False(list.IsDrawn(inner.gameObject));
        Assert.True(list.TryGetCommand(image.gameObject, out var command));
        // The image's alpha of 0.8 is multiplied by both groups: 0.8 * 0.5 * 0.5 = 0.2. Only alpha
        // is affected, so green stays 0.5.
        Assert.Equal(0.2f, command.Tint.a, 4);
        Assert.Equal(0.5f, command.Tint.g, 4);
        Assert.True(command.HasClip);
        // The outer mask covers 100 to 900 on both axes. The inner one starts at (500, 0) and
        // reaches (1300, 400). Their common part is x 500 to 900 and y 100 to 400.
        RectTransformTests.AssertRect(new ScreenRect(500, 100, 400, 300), command.Clip);
    }

    [Fact]
    public void TextsCarryTheirRunsSizeAlignmentAndAlpha()
    {
        using var scene = new UiScene();
        var label = UiScene.Box("Label", scene.Canvas, 100, 100, 600, 100, typeof(Text));
        // The scale works on the font size as well as on the box: 40 becomes 80 and 600 by 100
        // becomes 1200 by 200. The box grows from its corner at (100, 100), which puts the centre
        // at (700, 200).
        label.localScale = new Vector3(2f, 2f, 1f);
        var text = label.gameObject.GetComponent<Text>()!;
        text.text = "<color=#FF6D00>Claim Bonus</color> 50";
        text.color = Color.white.WithAlpha(0.5f);
        text.fontSize = 40;
        text.alignment = TextAnchor.MiddleCenter;
        text.wrap = false;

        var list = scene.Draw();

        Assert.True(list.TryGetCommand(label.gameObject, out var command));
        Assert.Equal(DrawCommandKind.Text, command.Kind);
        Assert.Equal(80f, command.FontSize);
        Assert.Equal((TextAnchor.MiddleCenter, false), (command.Alignment, command.Wrap));
        Assert.Equal(new Vector2(700, 200), command.Center);
        Assert.Equal(new Vector2(1200, 200), command.Size);
        Assert.Equal(0.5f, command.Tint.a);
        // One run for the coloured words and one for the rest; the tags themselves are not part of
        // the text.
        Assert.Equal(2, command.Runs!.Count);
        Assert.Equal(Color.FromHex("#FF6D00"), command.Runs[0].Color);
        Assert.Equal("Claim Bonus 50", list.TextOf(label.gameObject));
        // The searched text begins in the first run and ends in the second, so the search has to
        // work on the joined text.
        Assert.True(list.ShowsText("Bonus 5"));
    }

    [Fact]
    public void APressedButtonLooksDarkerAndADisabledOneFaded()
    {
        using var scene = new UiScene();
        var panel = UiScene.Box("Panel", scene.Canvas, 0, 0, 1000, 1000, typeof(CanvasGroup));
        var group = panel.gameObject.GetComponent<CanvasGroup>()!;
        var button = scene.AddButton("Play", panel, 100, 100);
        var image = button.gameObject.GetComponent<Image>()!;

        scene.Press(150, 150);
        var pressed = Tint(scene, image);
        scene.Release(150, 150);
        // A frame has to pass after the release, and after each change of interactable below,
        // before the tint is read.
        scene.Step();
        var normal = Tint(scene, image);
        button.interactable = false;
        scene.Step();
        var disabled = Tint(scene, image);
        button.interactable = true;
        group.interactable = false;
        scene.Step();
        var groupDisabled = Tint(scene, image);
        group.interactable = true;
        scene.Step();

        Assert.True(pressed.r < 0.9f && pressed.a == 1f);
        Assert.Equal(Color.white, normal);
        Assert.True(disabled.a < 1f);
        // A button blocked by its group must look exactly like one that is disabled itself.
        Assert.Equal(disabled, groupDisabled);
        Assert.Equal(Color.white, Tint(scene, image));
        // The button state shows only in the tint of the draw command; the image's own colour must
        // stay as it was set.
        Assert.Equal(Color.white, image.color);
    }

    [Fact]
    public void ASteadyFrameBuildsWithoutAllocating()
    {
        using var scene = new UiScene();
        AddCamera();
        for (var i = 0; i < 300; i++)
        {
            // The grid spans x -7 to 7 and y -4 to 4, inside the view of a camera of size 5, so no
            // sprite is skipped for being off screen. The seven sorting orders repeat, so sorting
            // has ties to settle as well.
            var renderer = AddSprite($"Sprite {i}", (i % 15) - 7f, (i / 15 % 9) - 4f, order: i % 7);
            renderer.transform.localEulerAngles = new Vector3(0, 0, i);
        }
        var (_, content) = ScrollRectTests.VerticalList(scene, rows: 30);
        foreach (Transform row in content.Children)
        {
            var label = UiScene.Box("Label", row, 0, 0, 300, 80, typeof(Text)).gameObject.GetComponent<Text>()!;
            label.text = $"<b>Row</b> <color=#FF0000>{row.name}</color>";
        }
        var grid = UiScene.Box("Grid", scene.Canvas, 600, 100, 800, 800, typeof(GridLayoutGroup), typeof(CanvasGroup));
        for (var i = 0; i < 40; i++)
        {
            var cell = MakeImage(scene, $"Cell {i}", 0, 0, 10, 10, Square, grid);
            cell.type = ImageType.Filled;
            cell.fillAmount = i / 40f;
        }
        // Three frames and one Draw come before the measurement, so that layout and first-time
        // allocations, such as growing buffers, are not counted.
        scene.Step(3);
        var list = scene.Draw();
        // More than the 300 sprites must be in the list, otherwise the UI part would be missing
        // from the measurement.
        Assert.True(list.Count > 300);

        // The counter covers the current thread only, so tests running on other threads do not
        // disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            // Calls the UI update directly instead of running whole frames, which limits the
            // measurement to the UI update and the building of the draw list. A hundred rounds
            // also catch allocations that do not happen in every round.
            scene.Engine.Ui.LateUpdate();
            scene.Draw();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Without a parent the image goes on the scene's main canvas. Unlike AddSprite, a null sprite
    /// stays null here, and such an image is still drawn in its plain colour.
    /// </summary>
    private static Image MakeImage(UiScene scene, string name, float x, float y, float width, float height, Sprite? sprite, Transform? parent = null)
    {
        var image = UiScene.Box(name, parent ?? scene.Canvas, x, y, width, height, typeof(Image)).gameObject.GetComponent<Image>()!;
        image.sprite = sprite;
        return image;
    }

    /// <summary>
    /// Draws anew on each call, so it returns the tint for the current state. It fails the test if
    /// the image is not drawn at all.
    /// </summary>
    private static Color Tint(UiScene scene, Image image)
    {
        Assert.True(scene.Draw().TryGetCommand(image.gameObject, out var command));
        return command.Tint;
    }

    /// <summary>
    /// Joins the names of the drawn objects from first to last drawn, so one string shows both the
    /// order and anything missing or extra. It expects each command to have a source object.
    /// </summary>
    private static string Order(DrawList list)
    {
        var names = new List<string>();
        foreach (var command in list.Commands)
        {
            names.Add(command.Source!.name);
        }
        return string.Join(" ", names);
    }
}
