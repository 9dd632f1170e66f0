/*
 * Checks the rasterizer by drawing small scenes and reading back single pixels or total coverage.
 * Draw wraps the shapes in a Drawing and rasterizes it at a scale; Coverage turns the image's
 * alpha into an area that can be compared with plain geometry. Shapes are placed in canvas units
 * with y upwards, while pixels are read with row 0 at the top, so a canvas height y lands near row
 * height - y.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Raylib.Raster;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;

namespace Garage.Window.Tests.Raster;

public class ShapeRasterizerTests
{
    private static RasterImage Draw(int width, int height, float scale, params VectorShape[] shapes) =>
        ShapeRasterizer.Rasterize(new Drawing(width, height, shapes), scale);

    /// <summary>
    /// Sums alpha as fractions, so an opaque pixel counts 1 and a half-covered edge pixel about
    /// 0.5. The result is an area in output pixels, not canvas units.
    /// </summary>
    private static double Coverage(RasterImage image)
    {
        double sum = 0;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                sum += image.AlphaAt(x, y) / 255.0;
            }
        }
        return sum;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void A_circle_covers_its_area_with_a_soft_edge_at_any_scale(float scale)
    {
        var image = Draw(64, 64, scale, new Circle(new Vector2(32, 32), 20) { Fill = Color.red });

        Assert.Equal((int)MathF.Ceiling(64 * scale), image.Width);
        // Area grows with the square of the scale: about 1256.6 at scale 1 and 314.2 at 0.5, each
        // with 2% tolerance.
        Assert.Equal(Math.PI * 20 * 20 * scale * scale, Coverage(image), Math.PI * 400 * scale * scale * 0.02);
        var middle = image.Width / 2;
        Assert.Equal(255, image.AlphaAt(middle, middle));
        Assert.Equal(0, image.AlphaAt(0, 0));
        var edge = 0;
        for (var x = 0; x < image.Width; x++)
        {
            var alpha = image.AlphaAt(x, middle);
            if (alpha is > 0 and < 255)
            {
                edge++;
            }
        }
        // The middle row crosses the rim twice, so this allows one or two partly covered pixels a
        // side. The range is the same for all three scales, which ties the fade to output pixels
        // rather than canvas units.
        Assert.InRange(edge, 2, 4);
    }

    [Fact]
    public void Canvas_y_points_up_so_shapes_high_on_the_canvas_land_in_the_first_rows()
    {
        // The rectangle is centred at y 35 and 10 high, so it spans y 30 to 40, which is rows 0 to
        // 9 of 40. Row 2 is inside and row 37 far below.
        var image = Draw(40, 40, 1f, new RoundedRect(new Vector2(20, 35), new Vector2(40, 10), 0f) { Fill = Color.blue });

        Assert.Equal(255, image.AlphaAt(20, 2));
        Assert.Equal(0, image.AlphaAt(20, 37));
    }

    [Fact]
    public void Transparent_pixels_next_to_a_shape_carry_its_colour_so_filtering_shows_no_dark_fringe()
    {
        var image = Draw(32, 32, 1f, new RoundedRect(new Vector2(16, 16), new Vector2(16, 16), 0f) { Fill = Color.red });

        // The square spans x 8 to 24, so column 7 is the first one outside. Bilinear filtering
        // mixes in the colour of such a neighbour even at zero alpha, and black there would darken
        // the edge.
        var outside = image.ColorAt(7, 16);
        Assert.Equal(0f, outside.a);
        Assert.True(outside.r > 0.9f && outside.g < 0.1f, $"got {outside}");
    }

    [Fact]
    public void Outline_only_leaves_the_inside_empty_and_a_ring_of_its_width()
    {
        var image = Draw(64, 64, 1f, new Circle(new Vector2(32, 32), 24) { Outline = new Stroke(Color.black, 6f) });

        Assert.Equal(0, image.AlphaAt(32, 32));
        // A stroke of 6 centred on radius 24 reaches from 21 to 27. The probe at 24 hits its
        // middle and the one at 30 lies beyond it; the area is about 2π·24·6 = 905.
        Assert.Equal(255, image.AlphaAt(32 + 24, 32));
        Assert.Equal(0, image.AlphaAt(32 + 30, 32));
        Assert.Equal(Math.PI * 2 * 24 * 6, Coverage(image), 30.0);
    }

    [Fact]
    public void Groups_turn_their_shapes_about_the_pivot()
    {
        var bar = new RoundedRect(new Vector2(32, 32), new Vector2(60, 6), 0f) { Fill = Color.green };
        var image = Draw(64, 64, 1f, new ShapeGroup([bar]) { Rotation = 90f, Pivot = new Vector2(32, 32) });

        // The bar spans x 2 to 62 and y 29 to 35 before the turn, and the reverse after it. Rows 5
        // and 58 are therefore covered only if the turn happened, and column 5 is left empty.
        Assert.Equal(255, image.AlphaAt(32, 5));
        Assert.Equal(255, image.AlphaAt(32, 58));
        Assert.Equal(0, image.AlphaAt(5, 32));
    }

    [Fact]
    public void Later_shapes_paint_over_earlier_ones_and_gradients_run_between_their_points()
    {
        var gradient = new LinearGradient(new Vector2(0, 0), new Vector2(64, 0), Color.red, Color.blue);
        var image = Draw(64, 16, 1f,
            new RoundedRect(new Vector2(32, 8), new Vector2(64, 16), 0f) { Fill = gradient },
            new Circle(new Vector2(32, 8), 4) { Fill = Color.white });

        // Pixel 1 has its centre at 1.5 of 64, about 2% along the gradient, and pixel 62 about
        // 98%, hence limits of 0.9 and 0.1 rather than pure colours.
        var left = image.ColorAt(1, 8);
        var right = image.ColorAt(62, 8);
        Assert.True(left.r > 0.9f && left.b < 0.1f, $"left {left}");
        Assert.True(right.b > 0.9f && right.r < 0.1f, $"right {right}");
        Assert.Equal(Color.white, image.ColorAt(32, 8));
    }

    [Theory]
    [InlineData(0f, 180f, 64, 20, 64, 108)]
    [InlineData(180f, 180f, 64, 108, 64, 20)]
    public void Arcs_cover_only_their_sweep(float start, float sweep, int coveredX, int coveredY, int emptyX, int emptyY)
    {
        // Row 20 lies 44 above the centre, on the arc's middle radius, and row 108 lies 44 below.
        // Sweeping from 0 to 180 covers the top and from 180 onwards the bottom, so a wrong y
        // direction would swap the two cases.
        var image = Draw(128, 128, 1f, new Arc(new Vector2(64, 64), 44, start, sweep, 12) { Fill = Color.red });

        Assert.Equal(255, image.AlphaAt(coveredX, coveredY));
        Assert.Equal(0, image.AlphaAt(emptyX, emptyY));
    }

    [Fact]
    public void Polygons_fill_by_the_even_odd_rule_and_inflate_grows_them()
    {
        Vector2[] triangle = [new(8, 8), new(56, 8), new(32, 56)];
        var plain = Draw(64, 64, 1f, new Polygon(triangle) { Fill = Color.red });
        var grown = Draw(64, 64, 1f, new Polygon(triangle) { Fill = Color.red, Inflate = 4f });

        Assert.Equal(48 * 48 / 2.0, Coverage(plain), 20.0);
        // The perimeter is 48 + 2·53.7, about 155, so growing by 4 adds some 620 before the
        // corners; 600 is the lower bound.
        Assert.True(Coverage(grown) > Coverage(plain) + (4 * 150), "inflating by 4 adds about 4 px along the perimeter");
        Assert.Equal(0, plain.AlphaAt(4, 60));
    }

    [Fact]
    public void Softness_widens_the_edge_fade()
    {
        var crisp = Draw(64, 64, 1f, new Circle(new Vector2(32, 32), 20) { Fill = Color.red });
        var soft = Draw(64, 64, 1f, new Circle(new Vector2(32, 32), 20) { Fill = Color.red, Softness = 12f });

        // Counts partly covered pixels along row 32, which runs through the centre, so the fades
        // on both sides are included.
        static int Partial(RasterImage image) => Enumerable.Range(0, image.Width).Count(x => image.AlphaAt(x, 32) is > 0 and < 255);
        Assert.True(Partial(soft) >= 3 * Partial(crisp), $"soft {Partial(soft)} crisp {Partial(crisp)}");
    }
}
