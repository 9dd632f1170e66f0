/*
 * Turns short text drawings of characters into lists of points, one array per pen stroke. Of finds
 * each character's drawing in the three tables and hands it to Parse with a sideways offset; Parse
 * splits it into strokes and tokens, and AddArc flattens curves into short straight pieces.
 * TracingAlbums also builds an album from the keys of each table, so a key added here becomes a
 * new shape there. No state is kept between calls beyond the tables.
 */
using System.Globalization;
using System.Numerics;

namespace Garage.Game.MiniGames.Tracing;

/// <summary>
/// Strokes of the letters and numbers a child traces, in the order and direction they are written,
/// on a 100-unit box (y up; lowercase letters stand 60 high, tails reach down to -40). A stroke is
/// points "x,y" and arcs "a:cx,cy,rx,ry,from,to" (degrees, anticlockwise when to is larger);
/// strokes are parted by "|".
/// </summary>
public static class GlyphStrokes
{
    /// <summary>
    /// Tokens in one stroke are joined by straight lines, so an arc should begin where the previous
    /// point ends. In 'B', 55,100 is followed by an arc centred on 55,75 with radius 25 from 90
    /// degrees, which starts at 55,100 and ends at 55,50.
    /// </summary>
    public static readonly IReadOnlyDictionary<char, string> Upper = new Dictionary<char, string>
    {
        ['A'] = "50,100 0,0 | 50,100 100,0 | 22,40 78,40",
        ['B'] = "10,100 10,0 | 10,100 55,100 a:55,75,25,25,90,-90 10,50 | 10,50 60,50 a:60,25,27,25,90,-90 10,0",
        ['C'] = "a:55,50,45,50,45,315",
        ['D'] = "10,100 10,0 | 10,100 40,100 a:40,50,50,50,90,-90 10,0",
        ['E'] = "90,100 10,100 10,0 90,0 | 10,50 70,50",
        ['F'] = "90,100 10,100 10,0 | 10,50 70,50",
        ['G'] = "a:55,50,45,50,50,355 | 60,45 100,45 100,0",
        ['H'] = "10,100 10,0 | 90,100 90,0 | 10,50 90,50",
        ['I'] = "50,100 50,0 | 20,100 80,100 | 20,0 80,0",
        ['J'] = "80,100 80,25 a:50,25,30,25,0,-180",
        ['K'] = "15,100 15,0 | 85,100 15,40 | 35,55 85,0",
        ['L'] = "15,100 15,0 85,0",
        ['M'] = "10,0 10,100 50,40 90,100 90,0",
        ['N'] = "10,0 10,100 90,0 90,100",
        ['O'] = "a:50,50,45,50,90,450",
        ['P'] = "10,100 10,0 | 10,100 55,100 a:55,75,25,25,90,-90 10,50",
        ['Q'] = "a:50,50,45,50,90,450 | 60,25 95,-5",
        ['R'] = "10,100 10,0 | 10,100 55,100 a:55,75,25,25,90,-90 10,50 | 45,50 90,0",
        ['S'] = "a:50,75,40,25,30,270 a:50,25,40,25,90,-150",
        ['T'] = "10,100 90,100 | 50,100 50,0",
        ['U'] = "10,100 10,35 a:50,35,40,35,180,360 90,100",
        ['V'] = "0,100 50,0 100,100",
        ['W'] = "0,100 25,0 50,70 75,0 100,100",
        ['X'] = "10,100 90,0 | 90,100 10,0",
        ['Y'] = "10,100 50,50 90,100 | 50,50 50,0",
        ['Z'] = "10,100 90,100 10,0 90,0",
    };

    /// <summary>
    /// A closed loop needs ends 360 degrees apart, as in 150,510 for 'b'; equal angles would give
    /// the same point repeated. The dots of 'i' and 'j' are short strokes of two points.
    /// </summary>
    public static readonly IReadOnlyDictionary<char, string> Lower = new Dictionary<char, string>
    {
        ['a'] = "a:40,30,30,30,20,380 | 70,60 70,0",
        ['b'] = "10,100 10,0 | a:40,30,30,30,150,510",
        ['c'] = "a:40,30,32,30,40,320",
        ['d'] = "a:40,30,30,30,0,360 | 70,100 70,0",
        ['e'] = "10,30 70,30 a:40,30,30,30,0,320",
        ['f'] = "70,95 a:50,80,20,20,60,180 30,0 | 10,60 60,60",
        ['g'] = "a:40,35,30,30,0,360 | 70,65 70,-20 a:40,-20,30,20,0,-180",
        ['h'] = "10,100 10,0 | 10,35 a:40,35,30,25,180,0 70,0",
        ['i'] = "40,60 40,0 | 40,86 40,80",
        ['j'] = "50,60 50,-15 a:25,-15,25,25,0,-160 | 50,86 50,80",
        ['k'] = "15,100 15,0 | 65,60 15,25 | 30,35 70,0",
        ['l'] = "40,100 40,0",
        ['m'] = "10,60 10,0 | 10,40 a:28,40,18,20,180,0 46,0 | 46,40 a:64,40,18,20,180,0 82,0",
        ['n'] = "10,60 10,0 | 10,35 a:40,35,30,25,180,0 70,0",
        ['o'] = "a:40,30,30,30,90,450",
        ['p'] = "10,60 10,-40 | a:40,30,30,30,150,510",
        ['q'] = "a:40,30,30,30,0,360 | 70,60 70,-40",
        ['r'] = "15,60 15,0 | 15,35 a:45,35,30,25,180,60",
        ['s'] = "a:35,45,25,15,20,270 a:35,15,25,15,90,-160",
        ['t'] = "40,100 40,0 | 15,65 65,65",
        ['u'] = "10,60 10,25 a:40,25,30,25,180,360 70,60 | 70,60 70,0",
        ['v'] = "0,60 35,0 70,60",
        ['w'] = "0,60 20,0 40,45 60,0 80,60",
        ['x'] = "10,60 70,0 | 70,60 10,0",
        ['y'] = "10,60 40,0 | 70,60 25,-40",
        ['z'] = "10,60 70,60 10,0 70,0",
    };

    /// <summary>
    /// '8' is one stroke of two loops that meet at 50,50: the upper starts at its bottom (-90), the
    /// lower at its top (90).
    /// </summary>
    public static readonly IReadOnlyDictionary<char, string> Digits = new Dictionary<char, string>
    {
        ['0'] = "a:50,50,40,50,90,450",
        ['1'] = "30,75 55,100 55,0",
        ['2'] = "a:50,70,35,30,160,-30 15,0 85,0",
        ['3'] = "a:48,75,32,25,150,-90 a:48,25,36,25,90,-150",
        ['4'] = "65,0 65,100 10,30 90,30",
        ['5'] = "80,100 25,100 20,60 a:50,32,32,30,130,-150",
        ['6'] = "75,100 20,35 a:50,30,30,30,170,530",
        ['7'] = "10,100 90,100 40,0",
        ['8'] = "a:50,75,25,25,-90,270 a:50,25,30,25,90,450",
        ['9'] = "a:50,70,30,30,-10,350 80,0",
    };

    /// <summary>The strokes of one letter, digit or word (letters of a word stand 120 apart).</summary>
    public static List<Vector2[]> Of(string text)
    {
        var strokes = new List<Vector2[]>();
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            // Case matters, since each table holds its own form of a letter. A character in none
            // of the three, such as a space, throws KeyNotFoundException from the Digits lookup.
            var source = Upper.TryGetValue(c, out var up) ? up : Lower.TryGetValue(c, out var low) ? low : Digits[c];
            // For "CAR" the letters start at x 0, 120 and 240.
            strokes.AddRange(Parse(source, new Vector2(i * 120f, 0f)));
        }
        return strokes;
    }

    public static List<Vector2[]> Parse(string source, Vector2 offset)
    {
        var strokes = new List<Vector2[]>();
        // Spaces around a bar are trimmed and empty parts dropped, so an empty source yields no
        // strokes.
        foreach (var part in source.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var points = new List<Vector2>();
            foreach (var token in part.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (token.StartsWith("a:", StringComparison.Ordinal))
                {
                    AddArc(points, Numbers(token[2..]), offset);
                }
                else
                {
                    var xy = Numbers(token);
                    points.Add(new Vector2(xy[0], xy[1]) + offset);
                }
            }
            strokes.Add([.. points]);
        }
        return strokes;
    }

    private static void AddArc(List<Vector2> points, float[] a, Vector2 offset)
    {
        // Fewer than six numbers throws here.
        var (cx, cy, rx, ry, from, to) = (a[0], a[1], a[2], a[3], a[4], a[5]);
        // Steps span at most 12 degrees: a half turn takes 15 steps and a full turn 30. The floor
        // of 2 keeps a midpoint in very short arcs.
        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(to - from) / 12f));
        // Both ends are included, so 15 steps add 16 points, and an arc that continues a line
        // repeats the joining point.
        for (var i = 0; i <= steps; i++)
        {
            var angle = (from + ((to - from) * i / steps)) * MathF.PI / 180f;
            points.Add(new Vector2(cx + (MathF.Cos(angle) * rx), cy + (MathF.Sin(angle) * ry)) + offset);
        }
    }

    /// <summary>
    /// The invariant culture keeps parsing the same under every system locale; a malformed number
    /// throws FormatException.
    /// </summary>
    private static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split(','), part => float.Parse(part, CultureInfo.InvariantCulture));
}
