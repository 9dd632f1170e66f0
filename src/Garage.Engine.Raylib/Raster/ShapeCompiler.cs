/*
 * Turns a tree of shapes and groups into a flat list of leaves. Compile starts Add with the
 * identity transform; Add recurses into groups, passing the accumulated transform down, and asks
 * Describe for the distance field and placement of each filled shape. The walk follows list order,
 * and leaves are later blended in that order, so later shapes cover earlier ones.
 */
using System.Numerics;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;

namespace Garage.Engine.Raylib.Raster;

/// <summary>Flattens a drawing's shapes and groups into leaves in painting order.</summary>
internal static class ShapeCompiler
{
    private const float DegreesToRadians = MathF.PI / 180f;

    public static List<RasterLeaf> Compile(IReadOnlyList<VectorShape> shapes)
    {
        var leaves = new List<RasterLeaf>(shapes.Count);
        Add(shapes, Matrix3x2.Identity, leaves);
        return leaves;
    }

    private static void Add(IReadOnlyList<VectorShape> shapes, Matrix3x2 groupToCanvas, List<RasterLeaf> leaves)
    {
        foreach (var shape in shapes)
        {
            switch (shape)
            {
                case ShapeGroup group:
                    // Matrix3x2 applies the left factor first, so the group's own transform comes
                    // before its parent's: a shift by (5, 0) inside a parent scaled by 2 sends (1,
                    // 0) to (12, 0).
                    Add(group.Shapes, group.LocalToParent * groupToCanvas, leaves);
                    break;
                // Shapes with neither fill nor outline are dropped, since they would paint
                // nothing.
                case FilledShape filled when filled.Fill != null || filled.Outline != null:
                    var (distance, placement) = Describe(filled);
                    if (distance != null)
                    {
                        // The geometry uses placement and group together, but the paint gets the
                        // group transform alone, so gradient coordinates do not move or turn with
                        // the shape's own centre and rotation.
                        leaves.Add(new RasterLeaf(distance, placement * groupToCanvas, groupToCanvas, filled));
                    }
                    break;
            }
        }
    }

    /// <summary>
    /// Polygons and polylines already carry positioned points and need no placement. An arc passes
    /// half its absolute sweep in radians and is turned by its middle angle minus 90: start 0 and
    /// sweep 90 give a half-angle of 45 degrees and a turn of -45. Unknown shapes return null,
    /// which Add skips.
    /// </summary>
    private static (DistanceShape? Distance, Matrix3x2 Placement) Describe(FilledShape shape) => shape switch
    {
        Circle circle => (new CircleDistance(circle.Radius), Matrix3x2.CreateTranslation(circle.Center)),
        Ellipse ellipse => (new EllipseDistance(ellipse.Radii.X, ellipse.Radii.Y), Place(ellipse.Center, ellipse.Rotation)),
        RoundedRect rect => (RoundedRect(rect), Place(rect.Center, rect.Rotation)),
        Polygon polygon => (new PolygonDistance(polygon.Points, polygon.Inflate), Matrix3x2.Identity),
        Polyline line => (new PolylineDistance(line.Points, line.Width, line.Closed), Matrix3x2.Identity),
        Arc arc => (new ArcDistance(arc.Radius, MathF.Abs(arc.Sweep) * DegreesToRadians / 2f, arc.Width),
            Place(arc.Center, arc.StartAngle + (arc.Sweep / 2f) - 90f)),
        _ => (null, Matrix3x2.Identity),
    };

    private static RoundedRectDistance RoundedRect(RoundedRect rect)
    {
        // Per-corner radii win over the single radius, which otherwise fills all four; X to W run
        // bottom-left, bottom-right, top-right, top-left.
        var radii = rect.CornerRadii ?? new Vector4(rect.Radius);
        return new RoundedRectDistance(rect.Size.X, rect.Size.Y, radii.X, radii.Y, radii.Z, radii.W);
    }

    /// <summary>
    /// Rotation must come first, about the shape's own origin; in the reverse order a centre of
    /// (10, 0) turned by 90 degrees would swing to (0, 10).
    /// </summary>
    private static Matrix3x2 Place(Vector2 center, float rotationDegrees) =>
        Matrix3x2.CreateRotation(rotationDegrees * DegreesToRadians) * Matrix3x2.CreateTranslation(center);
}
