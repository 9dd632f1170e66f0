/*
 * Checks tweens on real UI components under a canvas, where the effect can be read from the
 * screen. MakeUi builds the canvas and one child, and the tests start a tween and step it to its
 * end at 1/60 s a frame. One compares the panel's anchored position with its screen rectangle, the
 * other the typed markup with the visible text.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Tweens;
using Garage.Engine.UI;

namespace Garage.Engine.Tests.Tweens;

public sealed class UiTweenTests : IDisposable
{
    private readonly EngineFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private static GameObject MakeUi(string name)
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
        var element = new GameObject(name, typeof(RectTransform));
        element.transform.SetParent(canvas.transform);
        return element;
    }

    [Fact]
    public void A_side_panel_slides_by_its_anchored_position_and_moves_on_screen()
    {
        var panel = MakeUi("Panel");
        var rect = (RectTransform)panel.transform;
        rect.sizeDelta = new Vector2(200, 100);
        var before = rect.GetScreenRect().Center;

        rect.DOAnchorPos(new Vector2(300, 0), 0.5f);
        _fixture.Step(30);

        Assert.Equal(new Vector2(300, 0), rect.anchoredPosition);
        // One anchored unit is one screen unit here, so both move by 300.
        Assert.Equal(before.X + 300, rect.GetScreenRect().Center.X, 3);
    }

    [Fact]
    public void Typed_text_on_a_UI_text_never_shows_half_a_tag_and_ends_on_the_whole_line()
    {
        var text = MakeUi("Line").AddComponent<Text>();
        const string line = "Hi <color=#FF0000>car</color>!";
        text.DOText(line, 1f);
        for (var frame = 0; frame < 60; frame++)
        {
            _fixture.Step();
            Assert.DoesNotContain("<col", text.VisibleText);
            // Checked in each frame: a cut tag would remain in the visible text or differ from the
            // stripped markup.
            Assert.Equal(RichText.StripTags(text.text), text.VisibleText);
        }
        Assert.Equal(line, text.text);
        Assert.Equal("Hi car!", text.VisibleText);
    }
}
