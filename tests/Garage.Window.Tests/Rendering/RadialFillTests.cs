/*
 * Checks the triangle fan that fills part of a quad like a pie. Fan writes into a list the caller
 * passes: first the centre, then points along the edge of a unit quad centred on zero. The tests
 * measure the swept angle, the covered area, the starting side and the turning direction from
 * those points.
 */
using System.Numerics;
using Garage.Engine.Raylib.Rendering;

namespace Garage.Window.Tests.Rendering;

public class RadialFillTests
{
    /// <summary>
    /// Adds up the triangles between fan[0] and each neighbouring pair of rim points; the absolute
    /// value makes it independent of the turning direction.
    /// </summary>
    private static float Area(List<Vector2> fan)
    {
        var area = 0f;
        for (var i = 1; i < fan.Count - 1; i++)
        {
            var a = fan[i] - fan[0];
            var b = fan[i + 1] - fan[0];
            area += MathF.Abs((a.X * b.Y) - (a.Y * b.X)) / 2f;
        }
        return area;
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(0.4f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    [InlineData(0.9f)]
    public void The_fan_sweeps_the_filled_share_of_a_turn_along_the_quad_edge(float amount)
    {
        // One list serves all eight calls, so the sums hold only if Fan replaces the previous
        // points.
        var fan = new List<Vector2>();
        foreach (var origin in (int[])[0, 1, 2, 3])
        {
            foreach (var clockwise in (bool[])[true, false])
            {
                RadialFill.Fan(amount, origin, clockwise, fan);
                var swept = 0f;
                for (var i = 1; i < fan.Count - 1; i++)
                {
                    // The cross and dot products give the signed angle between neighbouring rim
                    // points as seen from zero. A share of 0.25 must add up to π/2.
                    var step = MathF.Atan2((fan[i].X * fan[i + 1].Y) - (fan[i].Y * fan[i + 1].X), Vector2.Dot(fan[i], fan[i + 1]));
                    swept += MathF.Abs(step);
                    Assert.Equal(0.5f, MathF.Max(MathF.Abs(fan[i + 1].X), MathF.Abs(fan[i + 1].Y)), 4);
                }
                Assert.Equal(amount * 2f * MathF.PI, swept, 3);
            }
        }
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void Quarter_turns_cover_quarters_of_the_quad(float amount)
    {
        var fan = new List<Vector2>();
        RadialFill.Fan(amount, 0, true, fan);
        // Area equals the share at quarter turns only, by symmetry. A share of 0.1 from the top
        // covers about 0.091, since the rim is nearer there than at the corners.
        Assert.Equal(amount, Area(fan), 3);
    }

    [Theory]
    [InlineData(0, true, 0f, 0.5f)]
    [InlineData(0, false, 0f, 0.5f)]
    [InlineData(1, true, 0.5f, 0f)]
    [InlineData(2, false, 0f, -0.5f)]
    [InlineData(3, true, -0.5f, 0f)]
    public void The_pie_starts_at_its_origin_and_turns_its_way(int origin, bool clockwise, float startX, float startY)
    {
        var fan = new List<Vector2>();
        RadialFill.Fan(0.1f, origin, clockwise, fan);

        Assert.Equal(startX, fan[1].X, 4);
        Assert.Equal(startY, fan[1].Y, 4);
        // With y up, a negative cross product means clockwise: from (0, 0.5) to about (0.36, 0.5)
        // it is -0.18.
        var turn = (fan[1].X * fan[2].Y) - (fan[1].Y * fan[2].X);
        Assert.Equal(clockwise, turn < 0f);
    }

    [Fact]
    public void Nothing_is_drawn_when_empty()
    {
        var fan = new List<Vector2>();
        RadialFill.Fan(0f, 0, true, fan);
        Assert.Empty(fan);
    }
}
