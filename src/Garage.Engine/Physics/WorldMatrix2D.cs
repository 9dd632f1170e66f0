using System.Numerics;

namespace Garage.Engine.Physics;

/// <summary>The x/y part of a transform's local-to-world mapping: scale, then z rotation, then position, up the parents.</summary>
internal static class WorldMatrix2D
{
    public static Matrix3x2 Of(Transform transform)
    {
        var matrix = Matrix3x2.Identity;
        for (Transform? t = transform; t != null; t = t.parent)
        {
            matrix *= Local(t);
        }
        return matrix;
    }

    private static Matrix3x2 Local(Transform t)
    {
        var scale = t.localScale;
        var position = t.localPosition;
        var (sin, cos) = MathF.SinCos(t.localEulerAngles.Z * (MathF.PI / 180f));
        return new Matrix3x2(
            scale.X * cos, scale.X * sin,
            -scale.Y * sin, scale.Y * cos,
            position.X, position.Y);
    }

    /// <summary>World length of the local x and y unit axes.</summary>
    public static Vector2 AxisScale(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
