/*
 * Builds the colouring book's pages from coordinates written in code. Each page method lists its
 * strokes through three helpers: Closed and Line turn flat x, y number lists into points with
 * Points, and Ring computes a circle as a polygon. The pages are built once, when the type is
 * initialised, and the same instances are then handed out through All.
 */
using System.Numerics;
using Garage.Platform.Painting;

namespace Garage.Game.MiniGames.Colouring;

/// <summary>
/// The outline pages of the colouring book, on a page of 1040 by 720 pixels (y up): the red
/// hatchback, the pick-up, the mechanic and the garage. Every part is a closed outline, so a fill
/// stays inside it.
/// </summary>
public static class ColouringPages
{
    private const float Pen = 9f;

    /// <summary>
    /// The order here is the order in which callers index the pages.
    /// </summary>
    public static IReadOnlyList<OutlinePage> All { get; } = [Hatchback(), Pickup(), Mechanic(), Garage()];

    /// <summary>
    /// Both wheels are pairs of rings round one centre. The outer ones reach down to y 200 - 78 =
    /// 122, just above the ground line at 120, so moving a wheel means moving both rings.
    /// </summary>
    private static OutlinePage Hatchback() => new("Car", [
        Closed(120, 200, 120, 330, 300, 350, 390, 470, 660, 470, 780, 350, 920, 330, 930, 200),
        Closed(420, 360, 460, 440, 530, 440, 530, 360),
        Closed(570, 360, 570, 440, 640, 440, 720, 360),
        Closed(520, 220, 520, 340, 680, 340, 680, 220),
        Ring(290, 200, 78), Ring(290, 200, 36),
        Ring(760, 200, 78), Ring(760, 200, 36),
        Ring(900, 300, 18),
        Line(60, 120, 980, 120),
    ]);

    private static OutlinePage Pickup() => new("Pick-up", [
        Closed(100, 200, 100, 320, 560, 320, 600, 460, 820, 460, 880, 320, 950, 320, 950, 200),
        Closed(630, 340, 650, 430, 800, 430, 840, 340),
        Closed(140, 330, 140, 380, 540, 380, 540, 330),
        Ring(270, 200, 80), Ring(270, 200, 38),
        Ring(790, 200, 80), Ring(790, 200, 38),
        Line(60, 120, 980, 120),
    ]);

    private static OutlinePage Mechanic() => new("Mechanic", [
        Ring(520, 560, 90),
        Closed(430, 610, 450, 680, 590, 680, 610, 610),
        Ring(488, 570, 12), Ring(552, 570, 12),
        Closed(400, 460, 400, 200, 640, 200, 640, 460),
        Closed(470, 460, 520, 380, 570, 460),
        Closed(330, 450, 400, 460, 400, 280, 330, 300),
        Closed(710, 450, 640, 460, 640, 280, 710, 300),
        Closed(410, 200, 410, 60, 510, 60, 510, 200),
        Closed(530, 200, 530, 60, 630, 60, 630, 200),
        Closed(720, 330, 740, 360, 880, 220, 860, 190),
        Ring(880, 200, 30),
    ]);

    /// <summary>
    /// The door spans x 260 to 780 and y 80 to 360. The two lines run exactly from side to side and
    /// cut it into three bands, 80 to 200, 200 to 280 and 280 to 360.
    /// </summary>
    private static OutlinePage Garage() => new("Garage", [
        Closed(120, 80, 120, 440, 520, 640, 920, 440, 920, 80),
        Closed(260, 80, 260, 360, 780, 360, 780, 80),
        Line(260, 280, 780, 280),
        Line(260, 200, 780, 200),
        Closed(430, 470, 430, 550, 610, 550, 610, 470),
        Ring(170, 560, 50),
        Closed(40, 80, 40, 140, 120, 140, 120, 80),
        Closed(920, 80, 920, 140, 1000, 140, 1000, 80),
    ]);

    /// <summary>
    /// The first point is not repeated at the end of the list; the Closed flag marks the outline as
    /// joined up.
    /// </summary>
    private static OutlineStroke Closed(params float[] xy) => new(Points(xy), Pen, Closed: true);

    private static OutlineStroke Line(params float[] xy) => new(Points(xy), Pen);

    /// <summary>
    /// The 48 points lie 7.5 degrees apart, starting at the right. Ring(290, 200, 78) has point 0
    /// at (368, 200) and point 12 at (290, 278).
    /// </summary>
    private static OutlineStroke Ring(float x, float y, float radius)
    {
        var points = new Vector2[48];
        for (var i = 0; i < points.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / points.Length);
            points[i] = new Vector2(x + (cos * radius), y + (sin * radius));
        }
        return new OutlineStroke(points, Pen, Closed: true);
    }

    private static Vector2[] Points(float[] xy)
    {
        // Two numbers make one point; an odd number left over at the end is dropped by the integer
        // division.
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new Vector2(xy[i * 2], xy[(i * 2) + 1]);
        }
        return points;
    }
}
