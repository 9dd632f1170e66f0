/*
 * Draws the pictures for the oil change and the refuelling, plus numbered paint, sticker, glass
 * and spoiler variants for a car. Register is the way in: it ties each catalogue key to a function
 * that builds the drawing, and the private methods below supply the shapes. Methods with
 * parameters serve several keys, as Stream does for oil and petrol. Within a drawing, later shapes
 * cover earlier ones and y grows upwards. Apart from the fixed colours there is no state, so the
 * drawings do not depend on one another.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// The fuel station: the drip tray, the drain pipe, the old oil running out, the oil cap and its
/// open filler, the car's front with the hood up, the fuel filler on the car's side, the fuel meter
/// with its pin, the petrol stream and the pump with its screen; and the fuel-station car's copies of
/// the paint shop's choices (paint, stickers, glass and spoilers).
/// </summary>
internal static class FuelArt
{
    /// <summary>The six paint colours of the fuel-station car's paint copy.</summary>
    public static readonly Color[] PaintColours = [Palette.Red, Palette.Blue, Palette.Green, Palette.Yellow, Palette.Purple, Palette.Pink];

    /// <summary>
    /// Colours both the oil stream and the mark on the oil cap, so a change here shows in both
    /// pictures.
    /// </summary>
    private static readonly Color Oil = Color.FromHex("#8A5A12");
    private static readonly Color OilLight = Color.FromHex("#D49A2A");
    private static readonly Color Petrol = Color.FromHex("#F6E35A");

    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("fuel.tray", Tray);
        catalog.Add("fuel.pipe", Pipe);
        // Oil and petrol share one shape and differ only in the two colours passed in.
        catalog.Add("fuel.oil", () => Stream(Oil, OilLight));
        catalog.Add("fuel.petrol", () => Stream(Petrol, Color.white));
        catalog.Add("fuel.cap", Cap);
        catalog.Add("fuel.cap.open", CapOpen);
        catalog.Add("fuel.front.1", () => Front(Palette.Red));
        catalog.Add("fuel.front.2", () => Front(Palette.Blue));
        catalog.Add("fuel.filler", Filler);
        catalog.Add("fuel.meter", Meter);
        // The pivot is half the width and a tenth of the height: on the 40 by 130 canvas that is
        // (20, 13), next to the hub's centre at (20, 14). Turning about it swings the tip while
        // the hub stays in place.
        catalog.Add("fuel.meter.pin", Pin, pivot: new(0.5f, 0.1f));
        catalog.Add("fuel.pump", Pump);
        catalog.Add("fuel.pump.screen", Screen);
        // Keys count from 1 and the arrays from 0, hence n - 1. PaintColours has six entries, so a
        // VariantCount above six would throw here, and the two palette arrays must be as long as
        // the count too.
        for (var n = 1; n <= Art.VariantCount; n++)
        {
            var colour = Palette.VariantMain[n - 1];
            var accent = Palette.VariantAccent[n - 1];
            var paint = PaintColours[n - 1];
            // A for loop has a single n that all its lambdas would share, so one that ran after
            // the loop would see VariantCount + 1. This copy belongs to one round and keeps its
            // number. The keys may use n directly because their text is built at once.
            var design = n;
            // The paint comes from PaintColours, while stickers, glass and spoilers take the
            // palette's variant colours, so the same number can mean different colours.
            catalog.Add($"fuel.paint.{n}", () => CarArt.HatchbackBody(paint));
            catalog.Add($"fuel.sticker.{n}", () => Sticker(design, colour, accent));
            catalog.Add($"fuel.glass.{n}", () => Glass(colour));
            catalog.Add($"fuel.spoiler.{n}", () => Spoiler(design, colour, accent));
        }
    }

    /// <summary>
    /// The sides slope in from 240 wide at the top to 192 at the bottom. The dark strip spans y 60
    /// to 72, just under the rim at 74, and reads as the tray's open mouth.
    /// </summary>
    private static Drawing Tray() => Canvas(260, 90,
        Shadow(130, 14, 120, 10),
        Poly(Glossy(Palette.Iron, 14, 78), Line, 10f, 10, 74, 250, 74, 226, 16, 34, 16),
        Box(130, 66, 200, 12, 6, Palette.Ink.Lighter(0.2f), 0f),
        Shine(80, 48, 40, 6, 0f, 0.45f));

    /// <summary>
    /// The funnel narrows from 130 wide at y 178 to 38 at y 110. The steel pipe reaches up to 70 +
    /// 45 = 115, so the two overlap by 5 and no gap shows between them.
    /// </summary>
    private static Drawing Pipe() => Canvas(170, 190,
        Poly(Glossy(Palette.Orange, 110, 180), Line, 8f, 20, 178, 150, 178, 104, 110, 66, 110),
        Box(85, 70, 40, 90, 14, Glossy(Palette.Steel, 25, 115)),
        Stroke(Palette.Rubber, 18, Line, 85, 26, 85, 10, 120, 6),
        Shine(60, 160, 26, 6, 0f, 0.55f));

    /// <summary>
    /// The column runs from y 20 to the canvas's top edge at 200, the same range as its gradient.
    /// The large drop, centred at y 14 with radius 12, reaches up to 26 and so overlaps the
    /// column's foot. With no outlines, the parts look like one liquid.
    /// </summary>
    private static Drawing Stream(Color fill, Color light) => Canvas(70, 200,
        Box(35, 110, 26, 180, 13, Vertical(light, fill, 20, 200), 0f),
        Circle(30, 14, 12, fill, 0f),
        Circle(50, 40, 7, light, 0f),
        Shine(30, 150, 5, 30, 0f, 0.5f));

    private static Drawing Cap() => Canvas(120, 120,
        Circle(60, 60, 50, Glossy(Palette.Yellow, 10, 110)),
        Circle(60, 60, 30, Palette.Gold, 4f),
        Poly(Oil, 0f, 4f, 48, 48, 72, 48, 72, 64, 60, 78, 48, 64),
        Shine(44, 86, 16, 7, 30f, 0.6f));

    /// <summary>
    /// The ring is 6 wide at radius 36, so it covers 33 to 39 and lies between the dark hole of
    /// radius 28 and the rim at 44.
    /// </summary>
    private static Drawing CapOpen() => Canvas(120, 120,
        Circle(60, 60, 44, Palette.Steel),
        Circle(60, 60, 28, Palette.Ink.Lighter(0.1f), 0f),
        Ring(60, 60, 36, Palette.Iron, 6f));

    /// <summary>The car seen from the front with the hood up: the engine inside, headlights, bumper and wheels.</summary>
    private static Drawing Front(Color paint) => Canvas(760, 560,
        Shadow(380, 22, 340, 18),
        Box(150, 80, 110, 120, 30, Palette.Rubber),
        Box(610, 80, 110, 120, 30, Palette.Rubber),
        // Hood, raised.
        Poly(Glossy(paint, 420, 540), Line, 18f, 150, 420, 610, 420, 560, 540, 200, 540),
        Shine(300, 500, 90, 10, 0f, 0.4f),
        // Body and the engine bay.
        Box(380, 250, 660, 300, 60, Glossy(paint, 100, 400)),
        Box(380, 300, 480, 180, 30, Palette.Ink.Lighter(0.15f), 5f),
        Box(300, 300, 160, 120, 16, Glossy(Palette.Iron, 240, 360)),
        Box(500, 320, 130, 80, 16, Glossy(Palette.Steel, 280, 360)),
        Circle(300, 300, 26, Palette.Rubber, 4f),
        Stroke(Palette.Orange, 10, 0, 380, 340, 430, 380, 470, 360),
        // Lights, grille and bumper.
        Oval(140, 220, 56, 44, Radial(136, 226, 56, Color.FromHex("#FFFDE0"), Palette.Yellow)),
        Oval(620, 220, 56, 44, Radial(616, 226, 56, Color.FromHex("#FFFDE0"), Palette.Yellow)),
        Box(380, 190, 240, 60, 20, Palette.Ink.Lighter(0.25f), 5f),
        Box(380, 120, 640, 50, 25, Palette.Steel));

    /// <summary>
    /// Built like CapOpen, from a plate, a dark hole and a ring, but with the two metals swapped.
    /// </summary>
    private static Drawing Filler() => Canvas(110, 110,
        Circle(55, 55, 46, Palette.Iron),
        Circle(55, 55, 26, Palette.Ink.Lighter(0.1f), 0f),
        Ring(55, 55, 36, Palette.Steel, 6f));

    /// <summary>
    /// The green arc goes first and sweeps from 200 degrees at the lower left, over the top, to 200
    /// - 220 = -20 at the lower right. The red one then covers its first 50 degrees, 200 to 150, so
    /// red marks the left end. In the other order the green would hide the red.
    /// </summary>
    private static Drawing Meter() => Canvas(300, 300,
        Circle(150, 150, 140, Glossy(Palette.Cream, 10, 290)),
        Arc(150, 140, 104, 200, -220, 22, Palette.Green),
        Arc(150, 140, 104, 200, -50, 22, Palette.Red),
        Circle(60, 200, 18, Palette.Red, 0f),
        Circle(240, 200, 18, Palette.Green, 0f),
        Box(150, 60, 90, 40, 12, Palette.Orange, 4f),
        Shine(100, 240, 50, 12, 20f, 0.5f));

    /// <summary>
    /// The hub is added last and covers the needle's blunt foot. Moving the hub means changing the
    /// pivot given in Register as well.
    /// </summary>
    private static Drawing Pin() => Canvas(40, 130,
        Poly(Palette.Red, 4f, 4f, 14, 14, 26, 14, 20, 124),
        Circle(20, 14, 12, Palette.Ink, 0f));

    /// <summary>
    /// The dark window measures 160 by 110, larger than the 150 by 96 canvas of Screen, which has
    /// its own key and is not drawn here.
    /// </summary>
    private static Drawing Pump() => Canvas(280, 560,
        Shadow(140, 14, 130, 12),
        Box(140, 280, 220, 500, 30, Glossy(Palette.Red, 30, 530)),
        Box(140, 400, 160, 110, 16, Palette.Ink.Lighter(0.1f), 5f),
        Box(140, 230, 120, 120, 20, Palette.Cream, 5f),
        Circle(140, 230, 34, Palette.Yellow, 4f),
        Box(140, 40, 240, 40, 16, Palette.Steel),
        Stroke(Palette.Rubber, 16, Line, 250, 300, 272, 220, 262, 120),
        Shine(90, 500, 26, 10, 0f, 0.5f));

    /// <summary>
    /// The three bars are 24 wide and 35 apart, which leaves gaps of 11 between them.
    /// </summary>
    private static Drawing Screen() => Canvas(150, 96,
        Box(75, 48, 140, 86, 14, Palette.Teal.Darker(0.4f), 4f),
        Box(40, 48, 24, 46, 6, Palette.Lime, 0f),
        Box(75, 48, 24, 46, 6, Palette.Lime, 0f),
        Box(110, 48, 24, 46, 6, Palette.Lime, 0f));

    /// <summary>
    /// Each design brings its own canvas size, for example 200 by 120 for 3 and 140 by 180 for 4,
    /// so callers can't count on one shape. Any number outside 1 to 5 gets the last picture, so a
    /// seventh variant would repeat the sixth in other colours.
    /// </summary>
    private static Drawing Sticker(int design, Color colour, Color accent) => design switch
    {
        1 => Canvas(160, 160, Poly(colour, Line, 6f, StarPoints(80, 80, 70, 30, 5)), Circle(80, 80, 18, accent, 0f)),
        2 => Canvas(160, 160, Poly(colour, Line, 6f, HeartPoints(80, 80, 130)), Shine(56, 100, 16, 8, 30f)),
        3 => Canvas(200, 120, Poly(colour, Line, 8f, 10, 60, 60, 110, 90, 70, 130, 110, 190, 60, 130, 10, 90, 50, 60, 10), Circle(100, 60, 16, accent, 0f)),
        4 => Canvas(140, 180, Poly(colour, Line, 4f, 90, 170, 30, 90, 70, 90, 40, 10, 110, 100, 70, 100)),
        5 => Canvas(160, 160, Circle(80, 120, 30, colour), Circle(120, 80, 30, colour), Circle(80, 40, 30, colour), Circle(40, 80, 30, colour), Circle(80, 80, 24, accent)),
        _ => Canvas(160, 160, Circle(80, 80, 70, colour), Circle(80, 80, 46, Color.white), Box(80, 80, 18, 60, 8, accent, 0f)),
    };

    /// <summary>A tint over car 1's two side windows.</summary>
    private static Drawing Glass(Color tint) => Canvas(900, 420,
        Poly(tint.WithAlpha(0.55f), 0f, 14f, 300, 252, 358, 326, 432, 326, 432, 252),
        Poly(tint.WithAlpha(0.55f), 0f, 14f, 480, 252, 480, 326, 578, 326, 652, 252),
        Shine(382, 306, 24, 8, 50f, 0.7f));

    private static Drawing Spoiler(int design, Color colour, Color accent)
    {
        // Higher designs stand taller: design 1 gives 10 + 6 = 16 and design 6 gives 46. The posts
        // are lift + 20 high and centred at 30 + lift / 2, so their feet stay at y 20 while their
        // tops rise to 40 + lift, inside the wing.
        var lift = 10f + (design * 6f);
        // The wing gets 8 narrower with each design, from 232 at 1 to 192 at 6. Its thickness
        // follows the remainder by 3: 38 for design 1, 46 for 2, 30 for 3, and then over again.
        return Canvas(260, 140,
            Box(90, 30 + (lift / 2f), 20, lift + 20, 8, Palette.Ink.Lighter(0.3f), 4f),
            Box(170, 30 + (lift / 2f), 20, lift + 20, 8, Palette.Ink.Lighter(0.3f), 4f),
            Box(130, 50 + lift, 240 - (design * 8f), 30 + (design % 3 * 8f), 14, Glossy(colour, 40 + lift, 80 + lift)),
            Box(130, 50 + lift, 120, 8, 4, accent, 0f));
    }
}
