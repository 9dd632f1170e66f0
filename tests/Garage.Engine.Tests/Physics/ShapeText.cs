/*
 * Turns two short texts into a placed collider on a new GameObject. Make applies the placement
 * first, then picks the collider type by the first word of the shape text and fills its sizes from
 * the other words. Place and Point can also be used alone, and every number goes through one
 * parser.
 */
using System.Globalization;
using System.Numerics;
using Garage.Engine.Physics;

namespace Garage.Engine.Tests.Physics;

/// <summary>
/// Builds a collider from a short text, so shape tables stay readable:
/// shape "box 2 1" | "circle 0.5" | "capsule 1 3 v" | "poly 0,0 2,0 0,2", placed at "x y [degrees] [sx sy]".
/// </summary>
public static class ShapeText
{
    public static Collider2D Make(string shape, string placement, string name = "shape")
    {
        var gameObject = new GameObject(name);
        Place(gameObject.transform, placement);
        var words = shape.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (words[0])
        {
            case "box":
                var box = gameObject.AddComponent<BoxCollider2D>();
                box.size = new Vector2(Number(words[1]), Number(words[2]));
                return box;
            case "circle":
                var circle = gameObject.AddComponent<CircleCollider2D>();
                circle.radius = Number(words[1]);
                return circle;
            case "capsule":
                var capsule = gameObject.AddComponent<CapsuleCollider2D>();
                capsule.size = new Vector2(Number(words[1]), Number(words[2]));
                // Only "h" gives a horizontal capsule, and any other word gives a vertical one.
                // The word itself is required: without it the index throws.
                capsule.direction = words[3] == "h" ? CapsuleDirection2D.Horizontal : CapsuleDirection2D.Vertical;
                return capsule;
            case "poly":
                var polygon = gameObject.AddComponent<PolygonCollider2D>();
                polygon.points = [.. words.Skip(1).Select(Point)];
                return polygon;
            default:
                throw new ArgumentException($"Unknown shape '{shape}'.");
        }
    }

    /// <summary>
    /// Two numbers are the minimum. A third sets the rotation about z, and the scale is read only
    /// when five are given, so a fourth number alone has no effect. Parts left out keep the
    /// transform's current values.
    /// </summary>
    public static void Place(Transform transform, string placement)
    {
        var numbers = placement.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Number).ToArray();
        transform.localPosition = new Vector3(numbers[0], numbers[1], 0f);
        if (numbers.Length > 2)
        {
            transform.localEulerAngles = new Vector3(0f, 0f, numbers[2]);
        }
        if (numbers.Length > 4)
        {
            transform.localScale = new Vector3(numbers[3], numbers[4], 1f);
        }
    }

    public static Vector2 Point(string text)
    {
        var parts = text.Split(',');
        return new Vector2(Number(parts[0]), Number(parts[1]));
    }

    /// <summary>
    /// The invariant culture reads "0.5" the same on machines that write decimals with a comma.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
