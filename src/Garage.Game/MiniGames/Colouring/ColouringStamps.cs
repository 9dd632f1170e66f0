/*
 * Turns a table of shape tests into square RGBA stamps. Build runs once at type initialisation: it
 * asks each shape's test about the centre of each pixel and writes the shape's colour where the
 * answer is yes. The tests work in a square from -1 to 1 with y up, so they do not depend on the
 * pixel size. Picture later copies a finished stamp into a sprite for its button.
 */
using Garage.Engine.Rendering;
using Garage.Platform.Painting;

namespace Garage.Game.MiniGames.Colouring;

/// <summary>
/// The sixteen stamps of the colouring book, 72 pixels square: stars, hearts, flowers, wheels,
/// suns and more, each a shape test over the stamp's own -1..1 square and one colour.
/// </summary>
public static class ColouringStamps
{
    public const int Side = 72;

    /// <summary>
    /// Must stay above All: static initialisers run from top to bottom, and Build would find this
    /// array null if All came first. The order of the rows is also the stamp index used by Picture.
    /// </summary>
    private static readonly (string Name, byte R, byte G, byte B, Func<float, float, bool> Inside)[] Shapes =
    [
        ("Star", 255, 210, 63, (x, y) => Star(x, y, 5, 0.95f, 0.42f)),
        ("Heart", 242, 67, 59, Heart),
        ("Dot", 58, 125, 242, (x, y) => (x * x) + (y * y) < 0.8f),
        ("Flower", 255, 111, 181, Flower),
        ("Sun", 255, 154, 31, (x, y) => (x * x) + (y * y) < 0.3f || Star(x, y, 10, 0.98f, 0.55f)),
        ("Wheel", 59, 59, 79, (x, y) => Ring(x, y, 0.35f, 0.95f) || (x * x) + (y * y) < 0.05f),
        ("Moon", 255, 226, 122, (x, y) => (x * x) + (y * y) < 0.85f && ((x - 0.4f) * (x - 0.4f)) + ((y - 0.2f) * (y - 0.2f)) > 0.55f),
        ("Diamond", 31, 200, 184, (x, y) => MathF.Abs(x) + MathF.Abs(y) < 0.95f),
        ("Square", 155, 93, 229, (x, y) => MathF.Abs(x) < 0.75f && MathF.Abs(y) < 0.75f),
        ("Triangle", 76, 201, 91, (x, y) => y > -0.8f && y < 0.9f - (2f * MathF.Abs(x))),
        ("Drop", 94, 200, 255, Drop),
        ("Cloud", 168, 230, 255, (x, y) => y > -0.5f && (Disc(x + 0.45f, y + 0.1f, 0.45f) || Disc(x - 0.1f, y - 0.2f, 0.55f) || Disc(x - 0.55f, y + 0.15f, 0.38f) || (y < 0f && MathF.Abs(x) < 0.8f))),
        ("Ring", 255, 184, 28, (x, y) => Ring(x, y, 0.5f, 0.92f)),
        ("Plus", 242, 67, 59, (x, y) => (MathF.Abs(x) < 0.3f && MathF.Abs(y) < 0.9f) || (MathF.Abs(y) < 0.3f && MathF.Abs(x) < 0.9f)),
        ("Leaf", 166, 227, 75, (x, y) => Disc(x - 0.35f, y + 0.35f, 0.85f) && Disc(x + 0.35f, y - 0.35f, 0.85f)),
        ("Bolt", 255, 210, 63, Bolt),
    ];

    public static IReadOnlyList<CustomBrush> All { get; } = Build();

    /// <summary>A picture of a stamp for its chooser button.</summary>
    public static Sprite Picture(int index)
    {
        var brush = All[index];
        var image = new PixelImage(brush.Width, brush.Height);
        // The bytes are copied into the new image, so later changes to the picture leave the brush
        // as it was.
        Buffer.BlockCopy(brush.Rgba, 0, image.Rgba, 0, brush.Rgba.Length);
        image.MarkChanged();
        return Sprite.FromPixels("stamp." + brush.Name, image, brush.Width, brush.Height);
    }

    private static List<CustomBrush> Build()
    {
        var brushes = new List<CustomBrush>(Shapes.Length);
        foreach (var (name, r, g, b, inside) in Shapes)
        {
            var rgba = new byte[Side * Side * 4];
            for (var py = 0; py < Side; py++)
            {
                for (var px = 0; px < Side; px++)
                {
                    // The added 0.5 samples the middle of the pixel: px 0 gives about -0.993 and
                    // px 71 about 0.993, so the samples are symmetric about 0.
                    var x = ((px + 0.5f) / Side * 2f) - 1f;
                    // Rows count downwards but the shapes have y up, so row 0 gets y of about
                    // 0.993.
                    var y = 1f - ((py + 0.5f) / Side * 2f);
                    if (!inside(x, y))
                    {
                        // Skipped pixels keep the zeros of the new array, alpha included, and so
                        // stay transparent.
                        continue;
                    }
                    var i = ((py * Side) + px) * 4;
                    rgba[i] = r;
                    rgba[i + 1] = g;
                    rgba[i + 2] = b;
                    rgba[i + 3] = 255;
                }
            }
            brushes.Add(new CustomBrush(name, Side, Side, rgba));
        }
        return brushes;
    }

    private static bool Disc(float x, float y, float radius) => (x * x) + (y * y) < radius * radius;

    private static bool Ring(float x, float y, float inner, float outer)
    {
        var d = MathF.Sqrt((x * x) + (y * y));
        return d > inner && d < outer;
    }

    private static bool Star(float x, float y, int tips, float outer, float inner)
    {
        // With x passed first, the angle is measured from straight up, which puts the first tip at
        // the top.
        var angle = MathF.Atan2(x, y);
        var sector = MathF.Tau / tips;
        // The double remainder brings negative angles into one sector. The result is 1 at a tip
        // and 0 halfway between tips: with five tips, 0 degrees gives 1, 36 gives 0, and -10 wraps
        // to 62 and gives about 0.72.
        var t = MathF.Abs(((angle % sector) + sector) % sector - (sector / 2f)) / (sector / 2f);
        var reach = inner + ((outer - inner) * t);
        return (x * x) + (y * y) < reach * reach;
    }

    private static bool Heart(float x, float y)
    {
        // The factor 1.15 shrinks the curve and the added 0.2 moves it down; on the middle axis it
        // fills y from about -0.82 to 0.47.
        var hx = x * 1.15f;
        var hy = (y * 1.15f) + 0.2f;
        var a = (hx * hx) + (hy * hy) - 0.55f;
        return (a * a * a) - (hx * hx * hy * hy * hy) < 0f;
    }

    private static bool Flower(float x, float y)
    {
        var d = MathF.Sqrt((x * x) + (y * y));
        // The edge swings between 0.32 and 0.92 five times per turn, with one petal pointing
        // right.
        var petals = 0.62f + (0.3f * MathF.Cos(5f * MathF.Atan2(y, x)));
        return d < petals || d < 0.3f;
    }

    /// <summary>
    /// A disc centred at y -0.3 with a tapering top. The taper is 0.6 wide on each side at y -0.3,
    /// equal to the disc's radius, and narrows to 0 at y 0.95.
    /// </summary>
    private static bool Drop(float x, float y) => Disc(x, y + 0.3f, 0.6f) || (y > -0.3f && y < 0.95f && MathF.Abs(x) < 0.6f * (0.95f - y) / 1.25f);

    /// <summary>
    /// Two slanted bars, offset sideways to form the kink. They overlap for y between 0 and 0.05,
    /// so no gap shows at the join.
    /// </summary>
    private static bool Bolt(float x, float y) =>
        (y > 0f && y < 0.95f && x > -0.3f - (y * 0.3f) && x < 0.25f - (y * 0.3f) + 0.2f) ||
        (y <= 0.05f && y > -0.95f && x > -0.15f - (y * 0.3f) - 0.2f && x < 0.3f - (y * 0.3f));
}
