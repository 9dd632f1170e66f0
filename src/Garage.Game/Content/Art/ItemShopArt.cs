using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>The item shop's price-and-lock button, its sparkle, the equipped badge, its open button and the paint shop's step marks.</summary>
internal static class ItemShopArt
{
    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("shop.lock.price", LockPrice);
        catalog.Add("shop.sparkle", Sparkle);
        catalog.Add("shop.equipped", Equipped);
        catalog.Add("shop.open", Open);
        catalog.Add("paint.step.todo", () => Step(Palette.Steel, false));
        catalog.Add("paint.step.current", () => Step(Color.white, false));
        catalog.Add("paint.step.done", () => Step(Palette.Green, true));
        for (var n = 1; n <= Art.VariantCount; n++)
        {
            var variant = n;
            catalog.Add($"shop.variant.{variant}", () => Swatch(variant));
        }
    }

    /// <summary>A locked variant's button: a gold padlock over a coin tag that carries the price.</summary>
    private static Drawing LockPrice() => Canvas(200, 180,
        Box(100, 90, 196, 176, 28, Palette.Ink.WithAlpha(0.3f), 0f),
        Arc(162, 150, 18, 0, 180, 14, Palette.Ink),
        Arc(162, 150, 18, 0, 180, 8, Palette.Steel),
        Box(162, 134, 56, 40, 10, Glossy(Palette.Gold, 116, 154)),
        Circle(162, 136, 6, Palette.Ink, 0f),
        Box(100, 30, 168, 48, 24, Glossy(Palette.Yellow, 8, 52)),
        Circle(36, 30, 17, Glossy(Palette.Gold, 14, 46), 4f),
        Shine(84, 42, 50, 5, 0f, 0.4f));

    /// <summary>The purchase sparkle: a ring of bright stars round a soft glow.</summary>
    private static Drawing Sparkle()
    {
        var shapes = new List<VectorShape> { Circle(160, 160, 110, Radial(160, 160, 110, Palette.Yellow.WithAlpha(0.55f), Palette.Yellow.WithAlpha(0f)), 0f) };
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4f;
            var radius = i % 2 == 0 ? 118f : 86f;
            var size = i % 2 == 0 ? 34f : 22f;
            shapes.Add(Poly(i % 2 == 0 ? Color.white : Palette.Yellow, 3f, 0f,
                StarPoints(160 + (radius * MathF.Cos(angle)), 160 + (radius * MathF.Sin(angle)), size, size * 0.35f, 4)));
        }
        shapes.Add(Poly(Glossy(Palette.Yellow, 110, 210), Line, 4f, StarPoints(160, 160, 54, 24, 5)));
        return Canvas(320, 320, [.. shapes]);
    }

    /// <summary>The equipped variant's badge: a green ring with a tick.</summary>
    private static Drawing Equipped() => Canvas(96, 96,
        Circle(48, 48, 42, Glossy(Palette.Green, 8, 90), 6f),
        Stroke(Palette.Ink, 16, 0, 26, 50, 42, 32, 72, 68),
        Stroke(Color.white, 9, 0, 26, 50, 42, 32, 72, 68));

    /// <summary>The button that opens a family's shop: a coin bag.</summary>
    private static Drawing Open() => Canvas(128, 128,
        Oval(64, 54, 48, 44, Glossy(Palette.Orange, 14, 98)),
        Box(64, 102, 44, 18, 8, Palette.Brown),
        Circle(64, 54, 22, Glossy(Palette.Gold, 34, 76), 4f),
        Stroke(Palette.Ink, 6, 0, 64, 42, 64, 66),
        Shine(44, 74, 10, 14, 20f, 0.45f));

    /// <summary>A paint step's mark: grey to come, white for the current step, green with a tick once done.</summary>
    private static Drawing Step(Color fill, bool done) => done
        ? Canvas(96, 96, Circle(48, 48, 40, Glossy(fill, 10, 88), 6f), Stroke(Color.white, 10, 0, 28, 50, 42, 34, 70, 66))
        : Canvas(96, 96, Circle(48, 48, 40, Glossy(fill, 10, 88), 6f), Circle(48, 48, 14, Palette.Ink.WithAlpha(0.35f), 0f));

    /// <summary>A variant picture for families without a drawing of their own: a numbered paint swatch.</summary>
    private static Drawing Swatch(int variant) => Canvas(160, 160,
        Box(80, 80, 140, 140, 30, Glossy(Palette.VariantMain[variant - 1], 14, 146)),
        Circle(80, 80, 34, Palette.VariantAccent[variant - 1], 5f),
        Shine(56, 120, 30, 10, 0f, 0.5f));
}
