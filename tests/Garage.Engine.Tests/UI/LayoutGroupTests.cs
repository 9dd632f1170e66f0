/*
 * Checks where row, column and grid layouts put their children, and when they place them again.
 * Build makes a group in a UiScene with four children, padding 10 and spacing 10. The tests change
 * the group or its children, step the scene, and compare lower-left screen corners, which Corners
 * turns into one string. Y grows upwards, so the first child of a column has the highest Y.
 */
using System.Numerics;
using Garage.Engine.Rendering;
using Garage.Engine.UI;

namespace Garage.Engine.Tests.UI;

public sealed class LayoutGroupTests
{
    public enum Kind
    {
        Row,
        Column,
        Grid,
    }

    // The group is 1000×600 at the screen origin; children are 100×50 unless the grid sizes them.
    // Expected lower-left corners of the active children on the screen, in sibling order.
    [Theory]
    [InlineData(Kind.Row, TextAnchor.UpperLeft, "10,540 120,540 230,540")]
    [InlineData(Kind.Row, TextAnchor.MiddleCenter, "340,275 450,275 560,275")]
    [InlineData(Kind.Row, TextAnchor.LowerRight, "670,10 780,10 890,10")]
    [InlineData(Kind.Column, TextAnchor.UpperLeft, "10,540 10,480 10,420")]
    [InlineData(Kind.Column, TextAnchor.LowerCenter, "450,130 450,70 450,10")]
    [InlineData(Kind.Grid, TextAnchor.UpperLeft, "10,480 130,480 10,360")]
    [InlineData(Kind.Grid, TextAnchor.UpperCenter, "385,480 505,480 385,360")]
    public void ActiveChildrenArePlacedInSiblingOrder(Kind kind, TextAnchor alignment, string expected)
    {
        using var scene = new UiScene();
        var (group, children) = Build(scene, kind, alignment);
        // The hidden child must leave no gap, so the three others close up.
        children[1].gameObject.SetActive(false);
        scene.Step();

        Assert.Equal(expected, Corners(children.Where(child => child.gameObject.activeSelf)));
        _ = group;
    }

    [Fact]
    public void TheLayoutFollowsSiblingOrderAddedChildrenAndReactivation()
    {
        using var scene = new UiScene();
        var (group, children) = Build(scene, Kind.Row, TextAnchor.UpperLeft);
        scene.Step();

        children[3].SetAsFirstSibling();
        scene.Step();
        Assert.Equal("10,540 120,540 230,540 340,540", Corners(group.Children.Cast<RectTransform>()));
        Assert.Equal(10f, children[3].GetScreenRect().X, 2);

        var added = UiScene.Box("Added", group, 0, 0, 100, 50);
        // Places the new child without a step, fifth in the row at 10 + 4 · 110 = 450.
        LayoutRebuilder.ForceRebuildLayoutImmediate(group);
        Assert.Equal(450f, added.GetScreenRect().X, 2);
    }

    [Fact]
    public void AnUnchangedLayoutLeavesItsChildrenAlone()
    {
        using var scene = new UiScene();
        var (group, children) = Build(scene, Kind.Column, TextAnchor.UpperLeft);
        scene.Step();

        children[0].anchoredPosition += new Vector2(0, 25);
        scene.Step();
        // The layout had put the child at 540. Moving a child by hand does not trigger a new
        // layout, so the 25 units stay.
        Assert.Equal(565f, children[0].GetScreenRect().Y, 2);

        group.sizeDelta = new Vector2(1000, 700);
        scene.Step();
        // A new group size does trigger one, which overrides the manual shift: 700 - 10 - 50 =
        // 640.
        Assert.Equal(640f, children[0].GetScreenRect().Y, 2);
    }

    [Fact]
    public void ControlledChildrenShareTheRoomAndAFitterGrowsTheGroup()
    {
        using var scene = new UiScene();
        var (group, children) = Build(scene, Kind.Row, TextAnchor.UpperLeft);
        var layout = group.gameObject.GetComponent<HorizontalLayoutGroup>()!;
        layout.childControlWidth = true;
        layout.childControlHeight = true;
        layout.childForceExpandWidth = true;
        layout.childForceExpandHeight = true;
        scene.Step();
        // Padding and three gaps leave 1000 - 20 - 30 = 950, or 237.5 for each child, so corners
        // are 247.5 apart. The height is 600 - 20 = 580.
        Assert.Equal("10,10 257.5,10 505,10 752.5,10", Corners(children));
        Assert.Equal(237.5f, children[0].rect.width, 2);
        Assert.Equal(580f, children[0].rect.height, 2);

        layout.childControlWidth = false;
        layout.childControlHeight = false;
        // The layout had overwritten the sizes while it controlled them, so they are set again by
        // hand. The slots stay 237.5 wide, and each child sits at the upper left of its slot.
        children.ForEach(child => child.sizeDelta = new Vector2(100, 50));
        scene.Step();
        Assert.Equal("10,540 257.5,540 505,540 752.5,540", Corners(children));
        Assert.Equal(100f, children[0].rect.width, 2);

        var grid = Build(scene, Kind.Grid, TextAnchor.UpperLeft).Group;
        grid.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        scene.Step();
        // Four children in two columns make two rows, so the fitter shrinks the group from 600 to
        // 250.
        Assert.Equal(10 + 110 + 10 + 110 + 10, grid.rect.height, 2);

        var copy = (RectTransform)Objects.Instantiate(grid.gameObject, scene.Canvas).transform;
        copy.gameObject.GetComponent<GridLayoutGroup>()!.padding.top = 100;
        // A fifth child opens a third row, and with the top padding of 100 the copy becomes 460
        // high.
        UiScene.Box("Fifth", copy, 0, 0, 10, 10);
        scene.Step();
        Assert.Equal(100 + 110 + 10 + 110 + 10 + 110 + 10, copy.rect.height, 2);
        // The copy must own its padding: a shared RectOffset would change the source grid too.
        Assert.Equal(10, grid.gameObject.GetComponent<GridLayoutGroup>()!.padding.top);
        Assert.Equal(10 + 110 + 10 + 110 + 10, grid.rect.height, 2);
    }

    private static (RectTransform Group, List<RectTransform> Children) Build(UiScene scene, Kind kind, TextAnchor alignment)
    {
        var layoutType = kind switch
        {
            Kind.Row => typeof(HorizontalLayoutGroup),
            Kind.Column => typeof(VerticalLayoutGroup),
            _ => typeof(GridLayoutGroup),
        };
        var group = UiScene.Box(kind.ToString(), scene.Canvas, 0, 0, 1000, 600, layoutType);
        var layout = group.gameObject.GetComponent<LayoutGroup>()!;
        layout.padding = new RectOffset(10, 10, 10, 10);
        layout.childAlignment = alignment;
        switch (layout)
        {
            case HorizontalOrVerticalLayoutGroup line:
                line.spacing = 10;
                // Without forced expansion the children stay packed at the spacing, which the
                // alignment cases rely on.
                line.childForceExpandWidth = false;
                line.childForceExpandHeight = false;
                break;
            case GridLayoutGroup grid:
                grid.cellSize = new Vector2(110, 110);
                grid.spacing = new Vector2(10, 10);
                grid.constraint = GridConstraint.FixedColumnCount;
                grid.constraintCount = 2;
                break;
        }
        var children = new List<RectTransform>();
        for (var i = 0; i < 4; i++)
        {
            children.Add(UiScene.Box($"Child {i}", group, 0, 0, 100, 50, typeof(Image)));
        }
        return (group, children);
    }

    private static string Corners(IEnumerable<RectTransform> children) =>
        string.Join(" ", children.Select(child =>
        {
            var rect = child.GetScreenRect();
            // The invariant culture keeps the decimal point, as in "257.5", whatever the machine's
            // locale.
            return FormattableString.Invariant($"{MathF.Round(rect.X, 2)},{MathF.Round(rect.Y, 2)}");
        }));
}
