/*
 * Draws the chassis repair's damage marks, sander, effects and price tag, each on a small canvas
 * of its own. `Register` links every sprite name to a method here that takes no input and returns
 * the finished `Drawing`. The methods share no state and do not call one another, so one picture
 * can change without touching the rest. Inside each, the order of shapes matters, as later ones
 * cover earlier ones.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// What the chassis repair fixes and how its work looks: rust spots, bolt heads, cracks, rough
/// patches, the dent and dirty patches on the car; the sander; spray mist, sparks, dust and shine;
/// and the tool lists' price tag.
/// </summary>
internal static class ChassisArt
{
    /// <summary>
    /// The names are the link to whatever asks for these sprites, so renaming a method is harmless
    /// but changing a string is not.
    /// </summary>
    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("chassis.rust", Rust);
        catalog.Add("chassis.bolt", Bolt);
        catalog.Add("chassis.crack", Crack);
        catalog.Add("chassis.rough", Rough);
        catalog.Add("chassis.dent", Dent);
        catalog.Add("chassis.dirt", Dirt);
        catalog.Add("chassis.sander", Sander);
        catalog.Add("fx.mist", Mist);
        catalog.Add("fx.sparks", Sparks);
        catalog.Add("fx.dust", Dust);
        catalog.Add("fx.shine", Shine4);
        catalog.Add("price.tag", PriceTag);
    }

    /// <summary>
    /// Light patches lie over the dark base, and the darkest pits come last so that neither hides
    /// them.
    /// </summary>
    private static Drawing Rust() => Canvas(120, 120,
        Oval(60, 60, 50, 40, Palette.Rust, 0f, 15f),
        Oval(48, 66, 26, 20, Palette.RustLight, 0f, -20f),
        Circle(78, 48, 12, Palette.RustLight.Darker(0.2f), 0f),
        Circle(34, 40, 7, Palette.Rust.Darker(0.3f), 0f),
        Circle(86, 76, 6, Palette.Rust.Darker(0.3f), 0f));

    /// <summary>
    /// Six corners round (50, 50) make the hexagon. The slot runs from x 40 to 60, inside the inner
    /// disc of radius 16.
    /// </summary>
    private static Drawing Bolt() => Canvas(100, 100,
        Poly(Glossy(Palette.Steel, 14, 86), Line, 2f, 50, 90, 85, 70, 85, 30, 50, 10, 15, 30, 15, 70),
        Circle(50, 50, 16, Palette.Iron, 4f),
        Stroke(Palette.Ink, 6, 0, 40, 50, 60, 50),
        Shine(36, 70, 10, 5, 30f, 0.6f));

    /// <summary>
    /// Both branches start on bends of the main line, (62, 62) and (88, 36). Move a bend and its
    /// branch must follow, or it comes loose.
    /// </summary>
    private static Drawing Crack() => Canvas(140, 100,
        Stroke(Palette.Ink, 12, 0, 10, 60, 40, 44, 62, 62, 88, 36, 112, 52, 132, 40),
        Stroke(Palette.Ink, 7, 0, 62, 62, 70, 86),
        Stroke(Palette.Ink, 6, 0, 88, 36, 96, 14));

    private static Drawing Rough() => Canvas(120, 100,
        Oval(60, 50, 52, 38, Palette.Iron.WithAlpha(0.85f), 0f),
        Circle(36, 56, 9, Palette.Steel, 3f),
        Circle(62, 40, 11, Palette.Steel, 3f),
        Circle(86, 60, 8, Palette.Steel, 3f),
        Circle(58, 68, 6, Palette.Steel, 3f));

    /// <summary>
    /// Reads as pressed in through its two arcs: a light one from 200 to 340 degrees along the
    /// lower rim and a dark one from 20 to 140 on the upper inside. The hollow is translucent, so
    /// the car's paint shows through.
    /// </summary>
    private static Drawing Dent() => Canvas(140, 120,
        Oval(70, 60, 60, 46, Radial(78, 52, 62, Palette.Ink.WithAlpha(0.55f), Palette.Ink.WithAlpha(0.1f)), 0f),
        Arc(70, 60, 48, 200, 140, 6, Color.white.WithAlpha(0.6f)),
        Arc(70, 60, 30, 20, 120, 5, Palette.Ink.WithAlpha(0.5f)));

    private static Drawing Dirt() => Canvas(130, 110,
        Oval(64, 54, 54, 40, Palette.Mud.WithAlpha(0.85f), 0f, 10f),
        Circle(24, 28, 12, Palette.Mud, 0f),
        Circle(106, 80, 10, Palette.Mud, 0f),
        Circle(96, 22, 7, Palette.Mud.Darker(0.2f), 0f),
        Oval(58, 62, 24, 12, Palette.Mud.Lighter(0.25f), 0f, -15f),
        Circle(80, 44, 6, Palette.Mud.Lighter(0.3f), 0f));

    /// <summary>
    /// Pad, body and grip overlap by a few pixels, the pad reaching y 58 and the body starting at
    /// 56, so no gap shows between them.
    /// </summary>
    private static Drawing Sander() => Canvas(160, 150,
        Box(80, 40, 130, 36, 12, Glossy(Palette.Iron, 22, 58)),
        Box(80, 84, 110, 56, 20, Glossy(Palette.Lime, 56, 112)),
        Box(80, 124, 60, 30, 12, Glossy(Palette.Ink.Lighter(0.3f), 110, 138)),
        Stroke(Palette.Ink.Lighter(0.4f), 5, 0, 30, 28, 130, 28),
        Shine(56, 98, 18, 7, 0f, 0.5f));

    /// <summary>
    /// The puffs have no outline and are translucent, so they blend and look thicker where they
    /// overlap.
    /// </summary>
    private static Drawing Mist() => Canvas(160, 120,
        Circle(50, 60, 34, Color.white.WithAlpha(0.55f), 0f),
        Circle(90, 70, 40, Palette.Sky.WithAlpha(0.45f), 0f),
        Circle(118, 50, 28, Color.white.WithAlpha(0.5f), 0f),
        Circle(76, 38, 22, Palette.Sky.WithAlpha(0.4f), 0f));

    /// <summary>
    /// The five rays all start at (60, 60); the white disc comes last to hide where they meet.
    /// </summary>
    private static Drawing Sparks() => Canvas(120, 120,
        Stroke(Palette.Yellow, 7, 0, 60, 60, 100, 96),
        Stroke(Palette.Orange, 6, 0, 60, 60, 18, 100),
        Stroke(Palette.Yellow, 6, 0, 60, 60, 110, 48),
        Stroke(Palette.Orange, 5, 0, 60, 60, 20, 30),
        Stroke(Palette.Yellow, 5, 0, 60, 60, 64, 112),
        Circle(60, 60, 14, Color.white, 0f));

    private static Drawing Dust() => Canvas(140, 110,
        Circle(40, 50, 28, Palette.Wood.WithAlpha(0.6f), 0f),
        Circle(78, 64, 34, Palette.Cream.WithAlpha(0.7f), 0f),
        Circle(106, 42, 22, Palette.Wood.WithAlpha(0.5f), 0f));

    /// <summary>
    /// The small yellow star is turned 45 degrees, so its points fall between the white one's. A
    /// method called just `Shine` would hide the imported `Shine` that `Bolt`, `Sander` and
    /// `PriceTag` call.
    /// </summary>
    private static Drawing Shine4() => Canvas(120, 120,
        Poly(Color.white, 0f, 0f, StarPoints(60, 60, 56, 10, 4)),
        Poly(Palette.Yellow.WithAlpha(0.8f), 0f, 0f, StarPoints(60, 60, 30, 6, 4, 45f)));

    /// <summary>
    /// A corner radius of 30, half the tag's height of 60, makes both ends fully round. The picture
    /// contains no digits.
    /// </summary>
    private static Drawing PriceTag() => Canvas(160, 70,
        Box(80, 35, 150, 60, 30, Glossy(Palette.Gold, 6, 64)),
        Circle(30, 35, 16, Palette.Yellow, 4f),
        Shine(70, 50, 40, 6, 0f, 0.4f));
}
