/*
 * Checks collider geometry without running a physics step. Most tests build colliders from short
 * texts through ShapeText and then compare an overlap, a point test, the bounds or a part count
 * with an expected value. xUnit makes a new instance of the class for every table row, so each row
 * gets its own engine fixture, which Dispose ends afterwards. Expected values follow from the half
 * sizes after scale, rotation and offset, and many rows sit just inside or just outside a limit.
 */
using System.Numerics;
using Garage.Engine.Physics;

namespace Garage.Engine.Tests.Physics;

public sealed class ShapeOverlapTests : IDisposable
{
    /// <summary>
    /// A 3 by 3 square without its upper right 2 by 2 corner. The notch (x and y both above 1) lies
    /// inside the bounding box but outside the shape, so a test by bounds or by convex hull would
    /// give wrong answers there.
    /// </summary>
    private const string LShape = "poly 0,0 3,0 3,1 1,1 1,3 0,3";
    private readonly EngineFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Rows come in near pairs around a computed limit. A 2 by 2 box turned 45 degrees reaches
    /// 1.414 along x, and the other box adds 1, so 2.3 still meets. A circle of radius 0.5 scaled
    /// by (3, 1) gets radius 1.5, so with another 0.5 the limit is 2: 1.9 meets and 2.1 misses. The
    /// upright 2-long capsule over the L ends 1 below its centre: at y = 2 it just touches the
    /// arm's top at 1, at 2.1 it misses. Exact touching counts as overlap.
    /// </summary>
    [Theory]
    // box / box: edges touching, a hair apart, rotated, a diamond whose box meets but whose sides miss, scaled
    [InlineData("box 2 2", "0 0", "box 2 2", "2 0", true)]
    [InlineData("box 2 2", "0 0", "box 2 2", "2.01 0", false)]
    [InlineData("box 2 2", "0 0 45", "box 2 2", "2.3 0", true)]
    [InlineData("box 2 2", "0 0 45", "box 2 2", "1.9 1.9", false)]
    [InlineData("box 1 1", "0 0 0 4 1", "box 1 1", "2.4 0", true)]
    [InlineData("box 1 1", "0 0 0 4 1", "box 1 1", "2.6 0", false)]
    // circle / circle: touching, apart, the larger scale wins
    [InlineData("circle 0.5", "0 0", "circle 0.5", "1 0", true)]
    [InlineData("circle 0.5", "0 0", "circle 0.5", "1.01 0", false)]
    [InlineData("circle 0.5", "0 0 0 3 1", "circle 0.5", "0 1.9", true)]
    [InlineData("circle 0.5", "0 0 0 3 1", "circle 0.5", "0 2.1", false)]
    // box / circle: side touching, off a corner, inside a corner, rotated box
    [InlineData("box 2 2", "0 0", "circle 0.5", "1.5 0", true)]
    [InlineData("box 2 2", "0 0", "circle 0.5", "1.5 1.5", false)]
    [InlineData("box 2 2", "0 0", "circle 0.5", "1.3 1.3", true)]
    [InlineData("box 2 2", "0 0 45", "circle 0.5", "1.8 0", true)]
    [InlineData("box 2 2", "0 0 45", "circle 0.5", "2 0", false)]
    [InlineData("box 2 2", "0 0", "circle 0.1", "0.2 0.3", true)]
    // capsule: rounded ends, sides, horizontal, rotated, scaled, against boxes near a corner
    [InlineData("capsule 1 3 v", "0 0", "circle 0.5", "0 1.9", true)]
    [InlineData("capsule 1 3 v", "0 0", "circle 0.5", "0 2.5", false)]
    [InlineData("capsule 1 3 v", "0 0", "circle 0.5", "1 0", true)]
    [InlineData("capsule 1 3 v", "0 0 90", "circle 0.5", "1.9 0", true)]
    [InlineData("capsule 1 3 v", "0 0 90", "circle 0.5", "2.4 0", false)]
    [InlineData("capsule 3 1 h", "0 0", "box 1 1", "0 0.95", true)]
    [InlineData("capsule 3 1 h", "0 0", "box 1 1", "0 1.05", false)]
    [InlineData("capsule 1 3 v", "0 0", "box 1 1", "0.95 1.85", false)]
    [InlineData("capsule 1 3 v", "0 0", "box 0.2 0.2", "0 0", true)]
    [InlineData("capsule 1 1 v", "0 0 0 1 3", "circle 0.5", "0 1.9", true)]
    [InlineData("capsule 1 1 v", "0 0 0 1 3", "circle 0.5", "0.9 1", true)]
    [InlineData("capsule 1 1 v", "0 0 0 1 3", "circle 0.5", "1.1 0", false)]
    [InlineData("capsule 1 3 v", "0 0", "capsule 1 3 v", "1 0.5", true)]
    [InlineData("capsule 1 3 v", "0 0", "capsule 1 3 v", "1.1 0", false)]
    // polygon: a triangle's slanted side, a concave L (its notch stays empty), rotated and scaled squares
    [InlineData("poly 0,0 2,0 0,2", "0 0", "circle 0.2", "1.1 1.1", true)]
    [InlineData("poly 0,0 2,0 0,2", "0 0", "circle 0.2", "1.2 1.2", false)]
    [InlineData(LShape, "0 0", "box 0.5 0.5", "2 2", false)]
    [InlineData(LShape, "0 0", "box 0.5 0.5", "2 0.5", true)]
    [InlineData(LShape, "0 0", "box 0.5 0.5", "0.5 2.5", true)]
    [InlineData(LShape, "0 0", "circle 0.3", "1.2 1.2", true)]
    [InlineData(LShape, "0 0", "circle 0.3", "1.5 1.5", false)]
    [InlineData(LShape, "0 0", "capsule 0.2 2 v", "2 2.1", false)]
    [InlineData(LShape, "0 0", "capsule 0.2 2 v", "2 2", true)]
    [InlineData(LShape, "0 0", "poly 0,0 1,0 0,1", "1.6 1.6", false)]
    [InlineData(LShape, "0 0", "poly 0,0 1,0 0,1", "0.9 0.9", true)]
    [InlineData(LShape, "0 0 90", "box 0.5 0.5", "-2 2", false)]
    [InlineData(LShape, "0 0 90", "box 0.5 0.5", "-2.5 0.5", true)]
    [InlineData("poly -1,-1 1,-1 1,1 -1,1", "0 0 45", "circle 0.2", "1.6 0", true)]
    [InlineData("poly -1,-1 1,-1 1,1 -1,1", "0 0 45", "circle 0.2", "1.7 0", false)]
    [InlineData("poly -1,-1 1,-1 1,1 -1,1", "0 0 0 -2 1", "box 1 1", "2.4 0", true)]
    [InlineData("poly -1,-1 1,-1 1,1 -1,1", "0 0 0 -2 1", "box 1 1", "2.6 0", false)]
    public void Shapes_overlap_when_they_meet_in_the_world(string shapeA, string placeA, string shapeB, string placeB, bool expected)
    {
        var a = ShapeText.Make(shapeA, placeA);
        var b = ShapeText.Make(shapeB, placeB);
        Assert.Equal(expected, ShapeMath2D.Overlaps(a.RefreshShape(), b.RefreshShape()));
        // The same pair is asked again with the arguments swapped, because the answer must not
        // depend on which shape comes first, also when the two are of different kinds.
        Assert.Equal(expected, ShapeMath2D.Overlaps(b.RefreshShape(), a.RefreshShape()));
    }

    /// <summary>
    /// The 2 by 1 box at (5, 0) covers x 4 to 6 and y -0.5 to 0.5; turned 90 degrees it covers x
    /// 4.5 to 5.5 and y -1 to 1, so (5.9, 0.4) changes from inside to outside. The capsule's upper
    /// cap is centred on (0, 1) with radius 0.5: (0.3, 1.3) is 0.42 away and inside, (0.45, 1.45)
    /// is 0.64 away and outside. For the self-crossing outline, (1, 0.2) counts as inside although
    /// it lies below the crossing, and an outline of two points contains nothing.
    /// </summary>
    [Theory]
    [InlineData("box 2 1", "5 0", "5.9,0.4", true)]
    [InlineData("box 2 1", "5 0", "5.9,0.6", false)]
    [InlineData("box 2 1", "5 0 90", "5.4,0.9", true)]
    [InlineData("box 2 1", "5 0 90", "5.9,0.4", false)]
    [InlineData("circle 1", "0 0 0 2 2", "1.9,0", true)]
    [InlineData("capsule 1 3 v", "0 0", "0.3,1.3", true)]
    [InlineData("capsule 1 3 v", "0 0", "0.45,1.45", false)]
    [InlineData(LShape, "0 0", "2,2", false)]
    [InlineData(LShape, "0 0", "2.5,0.5", true)]
    [InlineData(LShape, "0 0", "0.5,2.5", true)]
    [InlineData("poly 0,0 2,2 2,0 0,2", "0 0", "1,0.2", true)]
    [InlineData("poly 0,0 1,0", "0 0", "0.5,0", false)]
    public void Points_are_inside_the_world_shape(string shape, string placement, string point, bool expected) =>
        Assert.Equal(expected, ShapeText.Make(shape, placement).OverlapPoint(ShapeText.Point(point)));

    [Fact]
    public void A_child_follows_its_parents_position_rotation_and_scale()
    {
        var parent = new GameObject("parent");
        ShapeText.Place(parent.transform, "10 0 90 2 2");
        var child = ShapeText.Make("box 1 0.5", "1 0");
        // SetParent has to keep the local values here. If it kept the world place instead, the box
        // would stay around (1, 0).
        child.transform.SetParent(parent.transform);
        // The child sits at local (1, 0): rotated a quarter turn and doubled it lands on (10, 2), 1 tall and 2 wide turned upright.
        Assert.True(child.OverlapPoint(new Vector2(10f, 2.9f)));
        Assert.True(child.OverlapPoint(new Vector2(10.45f, 2f)));
        Assert.False(child.OverlapPoint(new Vector2(10.6f, 2f)));
        // (11, 0) is where the child's centre would be if only the parent's position applied,
        // without its rotation and scale.
        Assert.False(child.OverlapPoint(new Vector2(11f, 0f)));
        // Bounds are aligned to the world axes: the 1 by 0.5 box doubles to 2 by 1, and the
        // quarter turn swaps that to 1 wide and 2 tall.
        var bounds = child.bounds;
        Assert.Equal(10f, bounds.center.X, 3);
        Assert.Equal(2f, bounds.center.Y, 3);
        Assert.Equal(1f, bounds.size.X, 3);
        Assert.Equal(2f, bounds.size.Y, 3);
    }

    [Fact]
    public void Offsets_move_the_shape_in_local_units()
    {
        var box = (BoxCollider2D)ShapeText.Make("box 1 1", "0 0 90 2 2");
        // The offset goes through scale and then rotation: (1, 0) doubles to (2, 0) and turns to
        // (0, 2). The box is 2 by 2 there and starts at y = 1, so the object's own origin is
        // outside it.
        box.offset = new Vector2(1f, 0f);
        Assert.True(box.OverlapPoint(new Vector2(0f, 2f)));
        Assert.False(box.OverlapPoint(Vector2.Zero));
    }

    /// <summary>
    /// Points in the middle of a straight side, a repeated first point and clockwise order must not
    /// add parts. The concave L needs two, the self-crossing outline gives one, and three points on
    /// one line enclose no area and give none.
    /// </summary>
    [Theory]
    [InlineData("poly 0,0 2,0 2,2 0,2", 1)]
    [InlineData("poly 0,0 1,0 2,0 2,2 0,2 0,0", 1)]
    [InlineData("poly 0,2 2,2 2,0 0,0", 1)]
    [InlineData(LShape, 2)]
    [InlineData("poly 0,0 2,2 2,0 0,2", 1)]
    [InlineData("poly 0,0 1,1 2,2", 0)]
    public void Outlines_are_cut_into_convex_parts(string shape, int parts) =>
        Assert.Equal(parts, ((PolygonCollider2D)ShapeText.Make(shape, "0 0")).PartCount);

    [Fact]
    public void A_switched_off_collider_contains_no_point()
    {
        var box = ShapeText.Make("box 1 1", "0 0");
        box.enabled = false;
        Assert.False(box.OverlapPoint(Vector2.Zero));
        // Enabled goes back on first, so that the last check depends on the inactive object alone.
        box.enabled = true;
        box.gameObject.SetActive(false);
        Assert.False(box.OverlapPoint(Vector2.Zero));
    }
}
