/*
 * Draws a welding torch with a spark on a 256 by 256 canvas. The cable goes in first so that the
 * torch covers its end; the switch then adds the torch and records where its working end is, and
 * the shared ending places highlight and spark from there. Everything is finally shrunk and moved
 * as one group, so the coordinates in the cases are not final canvas positions.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art.Tools;

/// <summary>
/// Welding torches with their spark: a swan-neck gun, a rod clamp, a slim pen torch, a chunky
/// gun, a pistol with a gas can and a twin-neck torch.
/// </summary>
internal static class WeldingGunArt
{
    public static Drawing Draw(int variant)
    {
        var color = Palette.VariantMain[variant - 1];
        var accent = Palette.VariantAccent[variant - 1];
        var shapes = new List<VectorShape> { Stroke(Palette.Rubber, 16, 4f, 70, 90, 40, 60, 56, 26, 20, 12) };
        // Left without a value on purpose of the compiler's check: a new case that forgets to set
        // the tip will not build.
        float tipX, tipY;
        switch (variant)
        {
            case 1:
                shapes.Add(Box(96, 120, 130, 50, 24, Glossy(color, 95, 145), rotation: 35f));
                // The neck begins at the upper end of the tilted body: half its length, 65, turned
                // by 35 degrees ends near (149, 157).
                shapes.Add(Stroke(Palette.Steel, 22, Line, 146, 160, 190, 190, 218, 150));
                shapes.Add(Box(222, 126, 34, 44, 12, Glossy(Palette.Gold, 104, 148), rotation: 20f));
                (tipX, tipY) = (228, 100);
                break;
            case 2:
                // Electrode holder: a clamp with a long rod.
                shapes.Add(Box(100, 120, 130, 44, 20, Glossy(color, 98, 142), rotation: 35f));
                shapes.Add(Poly(Palette.Steel, Line, 6f, 146, 150, 186, 178, 200, 160, 160, 138));
                shapes.Add(Poly(Palette.Steel, Line, 6f, 146, 150, 180, 136, 170, 118, 140, 130));
                // The rod ends exactly at the recorded tip, so if one moves the other must too.
                shapes.Add(Stroke(Palette.Iron, 8, 4f, 190, 150, 236, 96));
                (tipX, tipY) = (236, 96);
                break;
            case 3:
                shapes.Add(Box(120, 140, 190, 30, 15, Glossy(color, 125, 155), rotation: 35f));
                shapes.Add(Box(52, 92, 40, 40, 16, accent, Line, 35f));
                // The nozzle lies on the body's axis: 95 from (120, 140) at 35 degrees is about
                // (198, 194). The accent piece sits near the opposite end, at (42, 86).
                shapes.Add(Box(196, 194, 30, 26, 8, Glossy(Palette.Gold, 181, 207), rotation: 35f));
                shapes.Add(Stroke(Palette.Steel, 10, Line, 196, 194, 232, 150));
                (tipX, tipY) = (232, 144);
                break;
            case 4:
                shapes.Add(Box(100, 122, 140, 72, 34, Glossy(color, 86, 158), rotation: 35f));
                shapes.Add(Stroke(Palette.Steel, 30, Line, 150, 164, 200, 176));
                // The nozzle's lower edge is at 121 and the tip at 112, which leaves the spark
                // just beneath it.
                shapes.Add(Box(212, 150, 52, 58, 20, Glossy(Palette.Gold, 121, 179)));
                (tipX, tipY) = (212, 112);
                break;
            case 5:
                shapes.Add(Box(176, 60, 90, 60, 20, Glossy(accent, 30, 90)));
                shapes.Add(Box(176, 96, 30, 14, 5, Palette.Iron, 4f));
                shapes.Add(Box(90, 110, 50, 110, 22, Glossy(color.Darker(0.1f), 55, 165), rotation: -20f));
                shapes.Add(Box(140, 168, 150, 44, 20, Glossy(color, 146, 190)));
                shapes.Add(Stroke(Palette.Steel, 18, Line, 214, 168, 236, 140));
                (tipX, tipY) = (238, 132);
                break;
            default:
                shapes.Add(Box(96, 120, 130, 50, 24, Glossy(color, 95, 145), rotation: 35f));
                shapes.Add(Stroke(Palette.Steel, 16, Line, 146, 160, 176, 210, 220, 200));
                // Both necks leave from (146, 160). The upper one carries the gold nozzle and this
                // lower one the spark.
                shapes.Add(Stroke(Palette.Steel, 16, Line, 146, 160, 200, 160, 226, 128));
                shapes.Add(Box(224, 196, 22, 26, 8, Palette.Gold, 4f));
                (tipX, tipY) = (226, 118);
                break;
        }
        shapes.Add(Shine(84, 136, 26, 6, 35f, 0.5f));
        // The spark is centred 10 below the tip, as y points up; the white core must use the same
        // offset to stay in its middle.
        shapes.Add(Poly(Palette.Yellow, 3f, 2f, StarPoints(tipX, tipY - 10, 22, 9, 6)));
        shapes.Add(Circle(tipX, tipY - 10, 6, Palette.White, 0f));
        // Shrinking keeps the spark in the picture: in variant 5 it reaches x 260 before this step
        // and about 241 after it.
        return new Drawing(256, 256, [Group([.. shapes], x: -6f, pivotX: 128f, pivotY: 128f, scale: 0.9f)]);
    }
}
