/*
 * Checks the art catalogue by rasterizing its drawings at reduced scale and examining the pixels,
 * and by comparing layout and border numbers with sprite sizes. One test runs once per catalogue
 * name and looks for empty or cropped sprites. Another compares the variants of each tool family
 * in pairs through Difference, which returns a colour distance and an outline distance. The
 * remaining tests cover refused variant and car numbers, unknown names, car parts and nine-slice
 * borders.
 */
using Garage.Engine.Raylib.Raster;
using Garage.Game.Content.Art;

namespace Garage.Window.Tests.Content;

public class ArtCatalogTests
{
    /// <summary>Sprites meant to fill their canvas to the edge (tiles and backdrops).</summary>
    private static readonly HashSet<string> FullBleed = ["scenery.floor", "backdrop.sky", "scenery.hills", "scenery.road", "road.strip", "asm.wall",
        // Wires are strips stretched to length where they are used.
        "elec.wire.green", "elec.wire.green.lit", "elec.wire.red", "elec.wire.red.lit", "elec.wire.purple", "elec.wire.purple.lit"];

    public static TheoryData<string> AllNames() => [.. Art.Names];

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Every_sprite_draws_something_and_nothing_is_cut_off_at_its_canvas_edge(string name)
    {
        var sprite = Art.Get(name);
        // A second lookup must return the same instance, so callers can compare sprites by
        // reference.
        Assert.Same(sprite, Art.Get(name));
        Assert.NotNull(sprite.Drawing);
        Assert.Equal((sprite.Drawing!.Width, sprite.Drawing.Height), (sprite.Width, sprite.Height));

        var image = ShapeRasterizer.Rasterize(sprite.Drawing, 0.5f);
        var visible = 0;
        var onEdge = 0;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                // Pixels less than half opaque count as empty, so a faint antialiased fringe on
                // the border is not taken for a cropped drawing.
                if (image.AlphaAt(x, y) < 128)
                {
                    continue;
                }
                visible++;
                if (x == 0 || y == 0 || x == image.Width - 1 || y == image.Height - 1)
                {
                    onEdge++;
                }
            }
        }
        // More than a twentieth of the canvas must be covered: a 100 by 100 image needs at least
        // 501 visible pixels.
        Assert.True(visible > image.Width * image.Height / 20, $"{name} is nearly empty");
        if (!FullBleed.Contains(name))
        {
            Assert.True(onEdge == 0, $"{name} touches its canvas edge in {onEdge} pixels (drawn partly outside)");
        }
    }

    [Fact]
    public void Every_tool_family_has_six_variants_that_look_different_from_each_other()
    {
        Assert.Equal(15, Art.ToolFamilies.Count);
        foreach (var family in Art.ToolFamilies)
        {
            // The list is zero-based while variants start at 1, so pictures[a] holds variant a +
            // 1, as the messages below print it.
            var pictures = Enumerable.Range(1, Art.VariantCount).Select(v => ShapeRasterizer.Rasterize(Art.Tool(family, v).Drawing!, 0.25f)).ToList();
            for (var a = 0; a < pictures.Count; a++)
            {
                // Starting at a + 1 compares each pair once and no picture with itself; six
                // pictures make 15 pairs.
                for (var b = a + 1; b < pictures.Count; b++)
                {
                    var (colour, shape) = Difference(pictures[a], pictures[b]);
                    Assert.True(colour > 0.08, $"{family} {a + 1} and {b + 1} share their colours");
                    Assert.True(shape > 0.02, $"{family} {a + 1} and {b + 1} share their outline ({shape:P1} of pixels differ)");
                }
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-1)]
    public void Variant_numbers_outside_one_to_six_are_refused(int variant)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Art.Tool("Spray", variant));
    }

    [Fact]
    public void Unknown_names_are_reported_and_both_cars_have_their_parts()
    {
        var missing = Assert.Throws<KeyNotFoundException>(() => Art.Get("spaceship"));
        Assert.Contains("spaceship", missing.Message, StringComparison.Ordinal);
        Assert.False(Art.TryGet("spaceship", out _));
        foreach (var car in (int[])[1, 2])
        {
            var layout = Art.Car(car);
            var body = Art.Get(layout.Body);
            Assert.NotNull(Art.Get(layout.Wheel));
            Assert.NotNull(Art.Get(layout.Door));
            Assert.True(layout.FrontWheelOffset.X > layout.RearWheelOffset.X);
            // Comparing the absolute offset with half the body size treats it as measured from the
            // body's centre, so the door's anchor must lie within the body.
            Assert.True(MathF.Abs(layout.DoorOffset.X) < body.Width / 2f && MathF.Abs(layout.DoorOffset.Y) < body.Height / 2f);
        }
        Assert.Throws<ArgumentOutOfRangeException>(() => Art.Car(3));
    }

    [Fact]
    public void Buttons_and_panels_are_nine_sliced_with_borders_inside_the_sprite()
    {
        // Round buttons are left out, so they may have no border.
        foreach (var name in Art.Names.Where(n => n.StartsWith("panel.", StringComparison.Ordinal) || (n.StartsWith("button.", StringComparison.Ordinal) && !n.Contains(".round.", StringComparison.Ordinal))))
        {
            var sprite = Art.Get(name);
            var border = sprite.Border;
            Assert.True(border.X > 0 && border.Y > 0 && border.Z > 0 && border.W > 0, $"{name} has no border");
            // X and Z share the width, Y and W the height. Each sum must stay below the sprite's
            // size, or no middle would remain to stretch.
            Assert.True(border.X + border.Z < sprite.Width && border.Y + border.W < sprite.Height, $"{name}'s border leaves no middle");
        }
    }

    /// <summary>How far apart two pictures are: mean colour distance over visible pixels, and the share of pixels inside one but not the other.</summary>
    private static (double Colour, double Shape) Difference(RasterImage a, RasterImage b)
    {
        double colour = 0;
        int both = 0, either = 0, only = 0;
        // Only the area common to both pictures is compared; rows and columns beyond the smaller
        // one count for nothing.
        for (var y = 0; y < Math.Min(a.Height, b.Height); y++)
        {
            for (var x = 0; x < Math.Min(a.Width, b.Width); x++)
            {
                var inA = a.AlphaAt(x, y) > 128;
                var inB = b.AlphaAt(x, y) > 128;
                if (inA || inB)
                {
                    either++;
                }
                if (inA != inB)
                {
                    only++;
                }
                if (inA && inB)
                {
                    var ca = a.ColorAt(x, y);
                    var cb = b.ColorAt(x, y);
                    // The three channel differences are averaged, so a pixel weighs the same
                    // however the change is spread over red, green and blue.
                    colour += (Math.Abs(ca.r - cb.r) + Math.Abs(ca.g - cb.g) + Math.Abs(ca.b - cb.b)) / 3.0;
                    both++;
                }
            }
        }
        // Without shared pixels the colour distance is 1, which passes the caller's 0.08 limit;
        // two empty pictures get shape 0, which fails its 0.02 limit. With 1000 pixels in either
        // picture and 300 in just one of them, shape is 0.3.
        return (both == 0 ? 1 : colour / both, either == 0 ? 0 : only / (double)either);
    }
}
