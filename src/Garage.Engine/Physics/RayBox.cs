/*
 * Narrows the stretch of the ray that lies between the box's faces, axis by axis, and reports
 * where it begins, measured in lengths of the ray's direction vector.
 */
using System.Numerics;
using Garage.Engine.Rendering;

namespace Garage.Engine.Physics;

/// <summary>Ray against a world box (slab test); a ray starting inside hits at distance 0.</summary>
internal static class RayBox
{
    public static bool Hit(Ray ray, Bounds box, out float distance)
    {
        var low = box.min;
        var high = box.max;
        // Starting at 0 rules out boxes behind the origin, whose far value is negative.
        var near = 0f;
        var far = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            var origin = ray.origin[axis];
            var direction = ray.direction[axis];
            // A ray parallel to these faces can't be divided by its direction; it misses unless
            // its origin lies between them.
            if (MathF.Abs(direction) < 1e-12f)
            {
                if (origin < low[axis] || origin > high[axis])
                {
                    distance = 0f;
                    return false;
                }
                continue;
            }
            var t1 = (low[axis] - origin) / direction;
            var t2 = (high[axis] - origin) / direction;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }
            near = MathF.Max(near, t1);
            far = MathF.Min(far, t2);
            if (near > far)
            {
                distance = 0f;
                return false;
            }
        }
        distance = near;
        return true;
    }
}
