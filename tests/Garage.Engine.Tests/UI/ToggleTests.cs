/*
 * Checks how toggles that share a ToggleGroup behave when tapped and when set from code. Group
 * builds three toggles side by side in a fresh UiScene, runs one frame and returns a Row for each.
 * The tests then tap through Click or write to the toggles directly, and compare the on/off
 * states, the recorded change events or the drawn check marks. Each test owns its scene, so no
 * state passes between them.
 */
using Garage.Engine.Rendering;
using Garage.Engine.UI;

namespace Garage.Engine.Tests.UI;

public sealed class ToggleTests
{
    private sealed class Row
    {
        public required Toggle Toggle { get; init; }

        public required Image Check { get; init; }

        public List<bool> Changes { get; } = [];
    }

    /// <summary>
    /// A firstOn outside 0 to 2 matches no index, so all three toggles enter the group switched
    /// off.
    /// </summary>
    private static List<Row> Group(UiScene scene, bool allowSwitchOff, int firstOn = 0)
    {
        var holder = UiScene.Box("Group", scene.Canvas, 0, 0, 1000, 200, typeof(ToggleGroup));
        var group = holder.gameObject.GetComponent<ToggleGroup>()!;
        group.allowSwitchOff = allowSwitchOff;
        var rows = new List<Row>();
        for (var i = 0; i < 3; i++)
        {
            var box = UiScene.Box($"Toggle {i}", holder, i * 300, 0, 200, 200, typeof(Image), typeof(Toggle));
            var check = UiScene.Box("Check", box, 50, 50, 100, 100, typeof(Image)).gameObject.GetComponent<Image>()!;
            var toggle = box.gameObject.GetComponent<Toggle>()!;
            toggle.graphic = check;
            toggle.isOn = i == firstOn;
            toggle.group = group;
            var row = new Row { Toggle = toggle, Check = check };
            // Listening starts only after isOn and group are assigned, so Changes leaves out
            // events raised by those assignments. Anything raised from the frame below onwards is
            // recorded.
            toggle.onValueChanged.AddListener(row.Changes.Add);
            rows.Add(row);
        }
        scene.Step();
        return rows;
    }

    /// <summary>
    /// Taps the middle of a toggle: index 2 spans x 600 to 800, so the tap lands at (700, 100).
    /// Keep this in step with the 300 spacing and 200 size used in Group.
    /// </summary>
    private static void Click(UiScene scene, int index) => scene.Tap((index * 300) + 100, 100);

    /// <summary>
    /// One digit per toggle in row order, so "010" means only the middle one is on.
    /// </summary>
    private static string States(List<Row> rows) => string.Concat(rows.Select(row => row.Toggle.isOn ? '1' : '0'));

    // clicks on toggle places -> states of the three toggles
    [Theory]
    [InlineData(false, new[] { 1 }, "010")]
    [InlineData(false, new[] { 1, 2 }, "001")]
    [InlineData(false, new[] { 0 }, "100")]
    [InlineData(false, new[] { 1, 1 }, "010")]
    [InlineData(true, new[] { 0 }, "000")]
    [InlineData(true, new[] { 2, 2 }, "000")]
    [InlineData(true, new[] { 2, 1 }, "010")]
    public void OneToggleOfAGroupIsOnAtATime(bool allowSwitchOff, int[] clicks, string expected)
    {
        using var scene = new UiScene();
        var rows = Group(scene, allowSwitchOff);

        foreach (var click in clicks)
        {
            Click(scene, click);
        }

        Assert.Equal(expected, States(rows));
    }

    [Fact]
    public void SwitchingReportsBothTogglesAndShowsOnlyTheCheckMarkThatIsOn()
    {
        using var scene = new UiScene();
        var rows = Group(scene, allowSwitchOff: false);

        Click(scene, 2);
        // The draw list is built straight after the click with no frame between, so the check
        // marks must already match the new states.
        var list = scene.Draw();

        Assert.Equal([false], rows[0].Changes);
        Assert.Empty(rows[1].Changes);
        Assert.Equal([true], rows[2].Changes);
        Assert.False(list.IsDrawn(rows[0].Check.gameObject));
        Assert.False(list.IsDrawn(rows[1].Check.gameObject));
        Assert.True(list.IsDrawn(rows[2].Check.gameObject));
    }

    [Fact]
    public void AGroupWithNoneOnAndNoSwitchOffTurnsItsFirstToggleOnAtStart()
    {
        using var scene = new UiScene();
        var rows = Group(scene, allowSwitchOff: false, firstOn: -1);

        Assert.Equal("100", States(rows));
    }

    [Fact]
    public void ANonInteractableToggleIgnoresClicksButCodeCanStillSetIt()
    {
        using var scene = new UiScene();
        var rows = Group(scene, allowSwitchOff: false);
        rows[1].Toggle.interactable = false;

        Click(scene, 1);
        Assert.Equal("100", States(rows));

        rows[1].Toggle.isOn = true;
        Assert.Equal("010", States(rows));
        // Turning the first toggle on this way still turns the second off, but the second's
        // Changes keeps only the earlier true, so that switch-off goes unreported.
        rows[0].Toggle.SetIsOnWithoutNotify(true);
        Assert.Equal("100", States(rows));
        Assert.Equal([true], rows[1].Changes);
    }
}
