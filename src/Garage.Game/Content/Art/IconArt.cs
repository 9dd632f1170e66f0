/*
 * Builds round icon buttons, bare volume icons and a loading spinner. Register ties each key to a
 * function that combines marks, which are small arrays of shapes, on a button through IconButton
 * or alone through Plain. Both use a 160 by 168 canvas, so one mark fits either. Marks are added
 * in argument order, and later ones cover earlier ones.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// Round icon buttons of the settings and the ad cards (sound and music switches in their on and
/// off look, close) and the loading spinner: a ring of dots that grow and shine as it turns.
/// </summary>
internal static class IconArt
{
    /// <summary>
    /// Places only the button's discs. The marks have their own numbers laid out around (80, 88),
    /// so they must be moved by hand if this changes.
    /// </summary>
    private const float CentreX = 80f;
    private const float CentreY = 88f;

    private static readonly Color Off = Palette.Iron;

    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("icon.sounds.on", () => IconButton(Palette.Green, Speaker(), Waves()));
        // The cross takes the place of the waves to the right of the speaker and comes last so
        // that it lies on top.
        catalog.Add("icon.sounds.off", () => IconButton(Off, Speaker(), SmallCross(112, 88)));
        catalog.Add("icon.music.on", () => IconButton(Palette.Purple, Notes()));
        catalog.Add("icon.music.off", () => IconButton(Off, Notes(), Slash()));
        catalog.Add("icon.close", () => IconButton(Palette.Red, WhiteCross()));
        catalog.Add("icon.volume.low", () => Plain(Speaker(Palette.Orange)));
        catalog.Add("icon.volume.high", () => Plain(Speaker(Palette.Orange), Waves(Palette.Orange)));
        catalog.Add("spinner", Spinner);
    }

    private static Drawing IconButton(Color color, params VectorShape[][] marks)
    {
        // The darker disc sits 12 lower than the face and has the same radius, so it shows as an
        // edge beneath and gives the button depth.
        var shapes = new List<VectorShape>
        {
            Circle(CentreX, 76, 72, color.Darker(0.35f)),
            Circle(CentreX, CentreY, 72, Glossy(color, 16, 160)),
            Shine(58, 128, 24, 11, 25f, 0.4f),
        };
        foreach (var mark in marks)
        {
            shapes.AddRange(mark);
        }
        return new Drawing(160, 168, shapes);
    }

    /// <summary>Marks on their own, without the button under them.</summary>
    private static Drawing Plain(params VectorShape[][] marks)
    {
        var shapes = new List<VectorShape>();
        foreach (var mark in marks)
        {
            shapes.AddRange(mark);
        }
        return new Drawing(160, 168, shapes);
    }

    private static VectorShape[] Speaker() => Speaker(Color.white);

    private static VectorShape[] Speaker(Color color) =>
    [
        Poly(color, 5f, 3f, 38, 74, 56, 74, 80, 54, 80, 122, 56, 102, 38, 102),
    ];

    private static VectorShape[] Waves() => Waves(Color.white);

    /// <summary>
    /// Each wave is a 16 wide dark arc under an 8 wide coloured one, which leaves a border of 4 on
    /// both sides. The dark bands cover radii 12 to 28 and 30 to 46, so the outer pair does not
    /// touch the inner.
    /// </summary>
    private static VectorShape[] Waves(Color color) =>
    [
        Arc(82, 88, 20, -50, 100, 16, Palette.Ink),
        Arc(82, 88, 20, -50, 100, 8, color),
        Arc(82, 88, 38, -50, 100, 16, Palette.Ink),
        Arc(82, 88, 38, -50, 100, 8, color),
    ];

    /// <summary>
    /// Both dark strokes come before both red ones. Drawn pair by pair, the second dark stroke
    /// would cut across the first red one.
    /// </summary>
    private static VectorShape[] SmallCross(float x, float y) =>
    [
        Stroke(Palette.Ink, 22, 0, x - 14, y - 14, x + 14, y + 14),
        Stroke(Palette.Ink, 22, 0, x - 14, y + 14, x + 14, y - 14),
        Stroke(Palette.Red, 12, 0, x - 14, y - 14, x + 14, y + 14),
        Stroke(Palette.Red, 12, 0, x - 14, y + 14, x + 14, y - 14),
    ];

    /// <summary>
    /// The note heads follow the polygon and cover the feet of its stems.
    /// </summary>
    private static VectorShape[] Notes() =>
    [
        Poly(Color.white, 5f, 2f, 62, 70, 72, 70, 72, 112, 114, 124, 114, 64, 104, 64, 104, 108, 62, 96),
        Oval(58, 66, 17, 13, Color.white, 5f, 20f),
        Oval(100, 60, 17, 13, Color.white, 5f, 20f),
    ];

    private static VectorShape[] Slash() =>
    [
        Stroke(Palette.Ink, 22, 0, 40, 128, 120, 48),
        Stroke(Palette.Red, 12, 0, 40, 128, 120, 48),
    ];

    private static VectorShape[] WhiteCross() =>
    [
        Stroke(Palette.Ink, 34, 0, 54, 62, 106, 114),
        Stroke(Palette.Ink, 34, 0, 54, 114, 106, 62),
        Stroke(Color.white, 20, 0, 54, 62, 106, 114),
        Stroke(Color.white, 20, 0, 54, 114, 106, 62),
    ];

    /// <summary>Ten dots round a circle, growing and brightening towards the head that leads the turn.</summary>
    private static Drawing Spinner()
    {
        const int dots = 10;
        var shapes = new List<VectorShape>();
        for (var i = 0; i < dots; i++)
        {
            // The cast keeps the fraction: whole-number division would give 0 for the first nine
            // dots. The values run from 0.1 to 1.
            var share = (i + 1) / (float)dots;
            // Starts at the top and steps 36 degrees counter-clockwise, so the last and largest
            // dot ends at 54 degrees, beside the first.
            var angle = (MathF.PI / 2f) + (i * 2f * MathF.PI / dots);
            var x = 80f + (MathF.Cos(angle) * 56f);
            var y = 80f + (MathF.Sin(angle) * 56f);
            // The remainder starts the colours over when there are fewer of them than dots.
            var color = Palette.VariantMain[i % Palette.VariantMain.Length];
            // The radius grows from 9.2 to 20 and the opacity from 0.595 to 1. The largest dot
            // reaches 56 + 20 = 76 from the centre, within the canvas's 80.
            shapes.Add(Circle(x, y, 8f + (12f * share), color.WithAlpha(0.55f + (0.45f * share)), 5f * share));
        }
        return new Drawing(160, 160, shapes);
    }
}
