/*
 * Builds a front-facing person as one list of shapes, styled by a FigureStyle. Draw starts the
 * list with the shadow and passes it to Body and then Head, which hands it on to Hair and Face
 * together with the head's centre. Shapes are painted in list order, so the order of the calls is
 * the depth order, back to front. The coordinates are fixed numbers with y growing upwards, from
 * shoes at 38 to the head's centre at 410.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>Paints a standing person, big friendly head and small body, facing the viewer.</summary>
internal static class FigurePainter
{
    /// <summary>
    /// Half of this is 160, the axis the fixed coordinates below are laid out around, so a new
    /// width alone would leave the figure off centre.
    /// </summary>
    public const int Width = 320;
    public const int Height = 560;

    public static Drawing Draw(FigureStyle style)
    {
        var shapes = new List<VectorShape> { Shadow(160, 22, 110, 16) };
        // The tail goes in before body and head so that they cover its near side. Head and Hair
        // add the rest of this hair style.
        if (style.Hair == HairStyle.Ponytail)
        {
            shapes.Add(Oval(250, 360, 40, 70, style.HairColor, Line, -20f));
        }
        Body(style, shapes);
        Head(style, shapes);
        return new Drawing(Width, Height, shapes);
    }

    private static void Body(FigureStyle style, List<VectorShape> shapes)
    {
        // Legs and shoes.
        shapes.Add(Box(128, 110, 56, 150, 24, style.Legs));
        shapes.Add(Box(192, 110, 56, 150, 24, style.Legs));
        shapes.Add(Oval(120, 38, 44, 24, style.Shoes));
        shapes.Add(Oval(200, 38, 44, 24, style.Shoes));
        // Arms behind the body.
        var sleeve = style.Overalls ? style.Top : style.Top;
        shapes.Add(Stroke(sleeve, 46, Line, 92, 290, 64, 190));
        shapes.Add(Stroke(sleeve, 46, Line, 228, 290, 256, 190));
        // Each hand comes after its sleeve and hides the sleeve's lower end. 62 and 258 both lie
        // 98 from the middle.
        shapes.Add(Circle(62, 176, 26, style.Skin));
        shapes.Add(Circle(258, 176, 26, style.Skin));
        // Torso.
        shapes.Add(Box(160, 238, 176, 180, 56, Glossy(style.Top, 148, 328)));
        if (style.Overalls)
        {
            // The front spans 200 - 60 = 140 to 200 + 60 = 260, the same limits that Glossy gets,
            // so the gradient has to move along with the box.
            shapes.Add(Box(160, 200, 150, 120, new System.Numerics.Vector4(40, 40, 12, 12), Glossy(style.Legs, 140, 260)));
            shapes.Add(Stroke(style.Legs, 20, 4f, 104, 250, 118, 320));
            shapes.Add(Stroke(style.Legs, 20, 4f, 216, 250, 202, 320));
            shapes.Add(Box(160, 214, 70, 50, 12, style.Legs.Lighter(0.25f), 4f));
            shapes.Add(Circle(112, 252, 7, Palette.Yellow, 3f));
            shapes.Add(Circle(208, 252, 7, Palette.Yellow, 3f));
            // Starts at y 228, inside the pocket whose top edge is 214 + 25 = 239, and ends above
            // it at 268. Added after the pocket, it stays visible.
            shapes.Add(Stroke(Palette.Steel, 12, 4f, 178, 228, 204, 268));
        }
        else
        {
            shapes.Add(Box(160, 160, 170, 30, 12, style.Legs.Darker(0.15f), 4f));
            shapes.Add(Shine(124, 296, 30, 12, 20f, 0.3f));
        }
    }

    private static void Head(FigureStyle style, List<VectorShape> shapes)
    {
        const float x = 160f, y = 410f;
        shapes.Add(Box(x, 330, 50, 40, 14, style.Skin.Darker(0.1f)));
        if (style.Hair == HairStyle.Curly)
        {
            // Nine curls run from 20 to 20 + 8 * 17.5 = 160 degrees, an arch over the head. They
            // precede the head's circle, so only their outer parts show.
            for (var i = 0; i < 9; i++)
            {
                var angle = (20f + (i * 17.5f)) * MathF.PI / 180f;
                shapes.Add(Circle(x + (MathF.Cos(angle) * 92), y + 10 + (MathF.Sin(angle) * 86), 34, style.HairColor));
            }
        }
        if (style.Hair == HairStyle.Ponytail)
        {
            shapes.Add(Circle(x, y + 24, 104, style.HairColor));
        }
        shapes.Add(Circle(x - 96, y - 4, 22, style.Skin));
        shapes.Add(Circle(x + 96, y - 4, 22, style.Skin));
        shapes.Add(Circle(x, y, 98, Radial(x - 30, y + 36, 140, style.Skin.Lighter(0.18f), style.Skin)));
        Hair(style, shapes, x, y);
        Face(style, shapes, x, y);
    }

    /// <summary>
    /// Adds the hair that lies over the head, so it must follow the head's circle. A style without
    /// a case here adds nothing. Cap paints with HatColor, which leaves HairColor to the brows and
    /// the moustache.
    /// </summary>
    private static void Hair(FigureStyle style, List<VectorShape> shapes, float x, float y)
    {
        switch (style.Hair)
        {
            case HairStyle.Cap:
                // The cap is 202 wide and the head 2 * 98 = 196, so it stands out 3 on each side.
                shapes.Add(Box(x, y + 86, 202, 76, new System.Numerics.Vector4(8, 8, 80, 80), Glossy(style.HatColor, y + 48, y + 124)));
                shapes.Add(Oval(x + 74, y + 54, 80, 15, style.HatColor.Darker(0.15f)));
                shapes.Add(Circle(x - 6, y + 92, 20, Palette.White, 4f));
                shapes.Add(Poly(style.HatColor, 0f, 1f, RegularPoints(x - 6, y + 92, 11, 6)));
                break;
            case HairStyle.Ponytail:
                shapes.Add(Arc(x, y + 4, 88, 20, 140, 44, style.HairColor));
                shapes.Add(Oval(x - 20, y + 78, 70, 30, style.HairColor, 0f, 12f));
                shapes.Add(Circle(x + 98, y + 60, 16, Palette.Pink, 4f));
                break;
            case HairStyle.BaldWithGlasses:
                shapes.Add(Oval(x - 90, y + 24, 16, 30, style.HairColor, 4f));
                shapes.Add(Oval(x + 90, y + 24, 16, 30, style.HairColor, 4f));
                shapes.Add(Shine(x - 30, y + 70, 26, 12, 20f, 0.45f));
                break;
            case HairStyle.Curly:
                for (var i = 0; i < 5; i++)
                {
                    // Curls of radius 30 set 32 apart overlap, and having no outline they merge
                    // into one fringe.
                    shapes.Add(Circle(x - 64 + (i * 32), y + 84, 30, style.HairColor, 0f));
                }
                break;
        }
    }

    private static void Face(FigureStyle style, List<VectorShape> shapes, float x, float y)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var eyeX = x + (side * 36);
            shapes.Add(Oval(eyeX, y + 6, 17, 22, Palette.White, 4f));
            // The offset is not multiplied by side, so both pupils shift the same way and the eyes
            // look in one direction.
            shapes.Add(Circle(eyeX + 3, y + 2, 10, Palette.Ink, 0f));
            shapes.Add(Circle(eyeX + 7, y + 7, 4, Palette.White, 0f));
            shapes.Add(Oval(x + (side * 58), y - 30, 18, 11, Palette.Cheek.WithAlpha(0.6f), 0f));
            shapes.Add(Stroke(style.Hair == HairStyle.BaldWithGlasses ? Palette.Iron : style.HairColor.Darker(0.2f), 7, 0, eyeX - 14, y + 38, eyeX + 14, y + 42));
            if (style.Hair == HairStyle.BaldWithGlasses)
            {
                shapes.Add(Ring(eyeX, y + 4, 28, Palette.Ink, 6f));
            }
        }
        if (style.Hair == HairStyle.BaldWithGlasses)
        {
            // The rims have radius 28 around eyes 36 from the middle, so their inner sides lie at
            // 36 - 28 = 8, just where this bridge begins and ends.
            shapes.Add(Stroke(Palette.Ink, 6, 0, x - 8, y + 8, x + 8, y + 8));
        }
        shapes.Add(Oval(x, y - 18, 12, 9, style.Skin.Darker(0.18f), 0f));
        if (style.Moustache)
        {
            shapes.Add(Oval(x - 20, y - 36, 26, 12, style.HairColor, 4f, 12f));
            shapes.Add(Oval(x + 20, y - 36, 26, 12, style.HairColor, 4f, -12f));
        }
        // Sweeps 130 degrees from 205 to 335, through the lowest point at 270, which makes a
        // smile.
        shapes.Add(Arc(x, y - 24, 34, 205, 130, 8, Palette.Ink));
    }
}
