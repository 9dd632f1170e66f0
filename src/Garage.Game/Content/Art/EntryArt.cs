using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// The assembly entry's pictures: the garage owner, the two speech bubbles, the third car that is
/// still to come, the lock cover of a locked car, the task books' covers and pages, the page-turn
/// swoosh and the circle sparkle.
/// </summary>
internal static class EntryArt
{
    /// <summary>The garage owner: grey hair and moustache, green overalls, an orange cap.</summary>
    public static readonly FigureStyle Owner = new(Palette.SkinLight, HairStyle.Cap, Color.FromHex("#B8B8C8"), Palette.Green, Palette.Green, Palette.Brown)
    {
        Overalls = true,
        HatColor = Palette.Orange,
        Moustache = true,
    };

    /// <summary>The cover colours of the two cars' books.</summary>
    public static readonly Color[] BookColours = [Palette.Red, Palette.Blue];

    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("entry.owner", () => FigurePainter.Draw(Owner));
        catalog.Add("entry.bubble.left", () => Bubble(tailLeft: true), new System.Numerics.Vector4(80f, 110f, 80f, 60f));
        catalog.Add("entry.bubble.right", () => Bubble(tailLeft: false), new System.Numerics.Vector4(80f, 110f, 80f, 60f));
        catalog.Add("entry.car3", ThirdCar);
        catalog.Add("entry.lock", LockCover, new System.Numerics.Vector4(60f));
        for (var car = 0; car < BookColours.Length; car++)
        {
            var colour = BookColours[car];
            catalog.Add($"entry.book.{car}", () => Cover(colour), new System.Numerics.Vector4(70f));
        }
        catalog.Add("entry.page", Page, new System.Numerics.Vector4(40f));
        catalog.Add("entry.swoosh", Swoosh);
        catalog.Add("entry.sparkle", Sparkle);
        catalog.Add("entry.ready", Ready);
    }

    /// <summary>A round cream bubble with its tail at the lower left or right.</summary>
    private static Drawing Bubble(bool tailLeft)
    {
        var tailX = tailLeft ? 120f : 520f;
        var tipX = tailLeft ? 70f : 570f;
        return Canvas(640, 340,
            Shadow(320, 24, 260, 14, 0.15f),
            Poly(Palette.Cream, Line, 4f, tailX - 40, 110, tailX + 40, 110, tipX, 20),
            Box(320, 215, 600, 230, 90, Glossy(Palette.Cream, 100, 330)),
            Poly(Palette.Cream, 0f, 0f, tailX - 34, 118, tailX + 34, 118, tipX + (tailLeft ? 6 : -6), 34));
    }

    /// <summary>A little round van in soft purple with a big question mark on its side.</summary>
    private static Drawing ThirdCar()
    {
        var body = Color.FromHex("#A77BFF");
        return Canvas(900, 420,
            Shadow(450, 26, 380, 20),
            Box(450, 200, 780, 250, new System.Numerics.Vector4(40, 40, 120, 120), Glossy(body, 80, 330)),
            Box(330, 300, 380, 120, 50, Palette.Glass, Line),
            Box(640, 300, 170, 120, 40, Palette.Glass, Line),
            Stroke(Color.white, 26, 0f, 420, 230, 440, 260, 480, 262, 500, 240, 490, 214, 460, 200, 458, 176),
            Circle(458, 140, 14, Color.white, 0f),
            Circle(215, 116, 92, Palette.Rubber), Circle(215, 116, 42, Palette.Steel, 5f),
            Circle(690, 116, 92, Palette.Rubber), Circle(690, 116, 42, Palette.Steel, 5f),
            Shine(300, 330, 60, 14, 0f));
    }

    /// <summary>A dark rounded cover with a big golden padlock.</summary>
    private static Drawing LockCover() => Canvas(400, 400,
        Box(200, 200, 380, 380, 60, Palette.Lock.WithAlpha(0.82f), 0f),
        Ring(200, 240, 62, Palette.Gold, 28f),
        Box(200, 160, 200, 160, 30, Glossy(Palette.Gold, 80, 240)),
        Circle(200, 175, 20, Palette.Ink, 0f),
        Box(200, 140, 14, 44, 7, Palette.Ink, 0f));

    /// <summary>An open book's cover behind its two pages.</summary>
    private static Drawing Cover(Color colour) => Canvas(512, 360,
        Box(256, 180, 500, 348, 60, Glossy(colour, 10, 350)),
        Box(256, 180, 24, 330, 12, colour.Darker(0.3f), 0f));

    /// <summary>A cream page with a soft edge.</summary>
    private static Drawing Page() => Canvas(256, 320,
        Box(128, 160, 244, 308, 30, Vertical(Color.FromHex("#FFFDF4"), Color.FromHex("#F6E9CC"), 0, 320), 4f));

    /// <summary>The whoosh of a turning page: three curved lines.</summary>
    private static Drawing Swoosh() => Canvas(300, 200,
        Arc(150, 20, 150, 30, 120, 14, Color.white.WithAlpha(0.9f)),
        Arc(150, 20, 120, 40, 100, 10, Palette.Sunny.WithAlpha(0.9f)),
        Arc(150, 20, 90, 50, 80, 8, Color.white.WithAlpha(0.8f)));

    /// <summary>A ring of sparkles around a soft glow.</summary>
    private static Drawing Sparkle()
    {
        var shapes = new List<VectorShape>
        {
            new Ellipse(new(200, 200), new(150, 150)) { Fill = Radial(200, 200, 150, Palette.Yellow.WithAlpha(0.5f), Palette.Yellow.WithAlpha(0f)) },
            Ring(200, 200, 150, Color.white.WithAlpha(0.8f), 8f),
        };
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4f;
            var x = 200 + (MathF.Cos(angle) * 165);
            var y = 200 + (MathF.Sin(angle) * 165);
            shapes.Add(Poly(i % 2 == 0 ? Palette.Yellow : Color.white, 3f, 0f, StarPoints(x, y, 30, 12, 4)));
        }
        return new Drawing(400, 400, shapes);
    }

    /// <summary>The book's last page: a big green tick in a star.</summary>
    private static Drawing Ready() => Canvas(300, 300,
        Poly(Glossy(Palette.Yellow, 20, 280), Line, 4f, StarPoints(150, 150, 140, 70, 5)),
        Stroke(Palette.Green, 28, 0f, 95, 150, 135, 110, 210, 195));
}
