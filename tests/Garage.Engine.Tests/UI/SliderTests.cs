/*
 * Checks how Slider and Scrollbar turn a pointer position into a value, keep it in range and
 * report changes. Most pointer tests use a track from x 100 to 500, so expected values follow from
 * simple fractions of 400 px. A press off the handle jumps to the pointer, while a press on the
 * handle keeps the distance between finger and handle for the whole drag.
 */
using System.Numerics;
using Garage.Engine.UI;

namespace Garage.Engine.Tests.UI;

public sealed class SliderTests
{
    [Theory]
    [InlineData(0f, 1f, false, 0.4f, 0.4f)]
    [InlineData(0f, 1f, false, 1.7f, 1f)]
    [InlineData(0f, 1f, false, -3f, 0f)]
    [InlineData(0f, 1f, false, float.NaN, 0f)]
    [InlineData(0f, 10f, true, 3.6f, 4f)]
    [InlineData(0f, 10f, true, 12f, 10f)]
    [InlineData(2f, 5f, false, 1f, 2f)]
    public void ValueStaysInsideTheRange(float min, float max, bool wholeNumbers, float input, float expected)
    {
        using var scene = new UiScene();
        var slider = UiScene.Box("Slider", scene.Canvas, 0, 0, 400, 40, typeof(Slider)).gameObject.GetComponent<Slider>()!;
        // The maximum is raised before the minimum so the range stays in order: for 2 to 5,
        // setting the minimum first would put it above the default maximum of 1.
        slider.maxValue = max;
        slider.minValue = min;
        slider.wholeNumbers = wholeNumbers;

        // Out of range input goes to the nearer limit, whole numbers are rounded (3.6 to 4), and
        // NaN, which no comparison would catch, must end as 0.
        slider.value = input;

        Assert.Equal(expected, slider.value, 4);
    }

    [Fact]
    public void NarrowingTheRangeClampsTheValueAndReportsIt()
    {
        using var scene = new UiScene();
        var slider = UiScene.Box("Slider", scene.Canvas, 0, 0, 400, 40, typeof(Slider)).gameObject.GetComponent<Slider>()!;
        slider.maxValue = 2f;
        slider.value = 1.5f;
        var reported = new List<float>();
        // Added after the setup, so the 1.5 is not reported. Lowering the maximum then clamps 1.5
        // to 1 and reports it once; assigning 1 again changes nothing, and SetValueWithoutNotify
        // stays silent, which leaves a single entry.
        slider.onValueChanged.AddListener(reported.Add);

        slider.maxValue = 1f;
        slider.value = 1f;
        slider.SetValueWithoutNotify(0.25f);

        Assert.Equal([1f], reported);
        Assert.Equal(0.25f, slider.value);
    }

    [Fact]
    public void PressingAndDraggingSetTheValueFromThePointerAndMoveTheHandle()
    {
        using var scene = new UiScene();
        var (slider, handle, fill) = VolumeSlider(scene);
        var reported = new List<float>();
        slider.onValueChanged.AddListener(reported.Add);

        scene.Press(200, 120);
        // The press is 100 px along a 400 px track, so 0.25.
        Assert.Equal(0.25f, slider.value, 3);
        scene.Step();
        scene.Hold(400, 125);
        Assert.Equal(0.75f, slider.value, 3);
        // Past the end of the track the value stops at 1, and the release at the same point adds
        // no further report.
        scene.Hold(900, 125);
        scene.Release(900, 125);

        Assert.Equal([0.25f, 0.75f, 1f], reported.Select(v => MathF.Round(v, 3)));
        Assert.Equal(500f, handle.GetScreenRect().Center.X, 2);
        Assert.Equal(400f, fill.GetScreenRect().Width, 2);
    }

    [Fact]
    public void GrabbingTheHandleKeepsItUnderTheFingerAndADisabledSliderStaysPut()
    {
        using var scene = new UiScene();
        var (slider, _, _) = VolumeSlider(scene);
        slider.value = 0.5f;

        // At 0.5 the handle spans x 280 to 320, so this press grabs it 10 px right of its centre
        // and must not move it.
        scene.Press(310, 120);
        Assert.Equal(0.5f, slider.value, 3);
        scene.Hold(350, 120);
        scene.Release(350, 120);
        // The grab offset is kept: the centre goes to 340, and 240 / 400 = 0.6. Without the offset
        // it would be 0.625.
        Assert.Equal(0.6f, slider.value, 3);

        slider.interactable = false;
        scene.Press(150, 120);
        scene.Release(150, 120);
        Assert.Equal(0.6f, slider.value, 3);
    }

    [Fact]
    public void AScrollBarJumpsToAPressOnItsTrackAndKeepsAGrabbedHandleUnderTheFinger()
    {
        using var scene = new UiScene();
        var bar = UiScene.Box("Bar", scene.Canvas, 100, 100, 400, 40, typeof(Image), typeof(Scrollbar)).gameObject.GetComponent<Scrollbar>()!;
        var handle = UiScene.Box("Handle", bar.transform, 0, 0, 0, 0, typeof(Image));
        handle.sizeDelta = Vector2.Zero;
        bar.handleRect = handle;
        bar.size = 0.25f;
        scene.Step();

        scene.Tap(350, 120);
        // The handle is 0.25 * 400 = 100 px wide and has 300 px to travel. A press on the track
        // centres it on 350, so its left edge is at 300 and the value is 200 / 300.
        Assert.Equal(2f / 3f, bar.value, 3);

        bar.value = 0f;
        scene.Step();
        // The handle now spans x 100 to 200, so this is a grab, not a jump. Moving on by 150 px of
        // the 300 gives 0.5.
        scene.Press(120, 120);
        Assert.Equal(0f, bar.value, 3);
        scene.Hold(270, 120);
        scene.Release(270, 120);
        Assert.Equal(0.5f, bar.value, 3);
    }

    /// <summary>A 400-px slider from x 100 to 500, its handle and fill in their own areas.</summary>
    private static (Slider Slider, RectTransform Handle, RectTransform Fill) VolumeSlider(UiScene scene)
    {
        var root = UiScene.Box("Volume", scene.Canvas, 100, 100, 400, 40, typeof(Image), typeof(Slider));
        var fillArea = UiScene.Box("Fill Area", root, 0, 0, 400, 40);
        var fill = UiScene.Box("Fill", fillArea, 0, 0, 0, 0, typeof(Image));
        fill.sizeDelta = Vector2.Zero;
        var handleArea = UiScene.Box("Handle Area", root, 0, 0, 400, 40);
        var handle = UiScene.Box("Handle", handleArea, 0, 0, 40, 40, typeof(Image));
        // With the pivot in the middle, the handle's centre marks the value, so it reaches x 100
        // and 500 at the ends and overhangs the track by 20 px.
        handle.pivot = new Vector2(0.5f, 0.5f);
        handle.sizeDelta = new Vector2(40f, 0f);
        var slider = root.gameObject.GetComponent<Slider>()!;
        slider.fillRect = fill;
        slider.handleRect = handle;
        return (slider, handle, fill);
    }
}
