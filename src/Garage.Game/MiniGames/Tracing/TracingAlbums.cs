using Garage.Engine.Rendering;
using Garage.Game.Content.Art;
using Garage.Platform.Tracing;

namespace Garage.Game.MiniGames.Tracing;

/// <summary>The tracing book's four albums: A to Z, a to z, 0 to 9 and a few short words; some shapes have a picture.</summary>
public static class TracingAlbums
{
    public static readonly string[] Words = ["CAR", "BUS", "SUN", "VAN", "TOY", "GO"];

    // Pictures by shape name (a car for C, a star for S, ...).
    private static readonly Dictionary<string, string> Pictures = new(StringComparer.Ordinal)
    {
        ["B"] = "traffic.4",
        ["C"] = "car1.body",
        ["L"] = "road.lamp",
        ["M"] = "mechanic",
        ["S"] = "star",
        ["T"] = "road.tree",
        ["W"] = "car1.wheel",
        ["c"] = "car2.body",
        ["s"] = "scenery.sun",
        ["1"] = "coin",
        ["CAR"] = "car1.body",
        ["BUS"] = "traffic.4",
        ["SUN"] = "scenery.sun",
        ["VAN"] = "traffic.3",
    };

    public static IReadOnlyList<TracingAlbum> All { get; } =
    [
        Album("Uppercase", GlyphStrokes.Upper.Keys.Select(c => c.ToString())),
        Album("Lowercase", GlyphStrokes.Lower.Keys.Select(c => c.ToString())),
        Album("Numbers", GlyphStrokes.Digits.Keys.Select(c => c.ToString())),
        Album("Words", Words),
    ];

    private static TracingAlbum Album(string title, IEnumerable<string> names) =>
        new(title, [.. names.Select(name => new TracingShape(name, GlyphStrokes.Of(name), PictureOf(name)))]);

    private static Sprite? PictureOf(string name) => Pictures.TryGetValue(name, out var art) ? Art.Get(art) : null;
}
