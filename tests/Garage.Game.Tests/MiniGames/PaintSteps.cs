using System.Numerics;
using Garage.Game.MiniGames.Colouring;
using Garage.Platform.Painting;
using Garage.Testing;

namespace Garage.Game.Tests.MiniGames;

/// <summary>What a child does on the colouring page, and how the test reads the page back.</summary>
internal static class PaintSteps
{
    public static ColouringCanvas Canvas(GameDriver game) => game.Get<ColouringCanvas>("Page");

    /// <summary>Where a point of the page (page pixels, y up as the outlines are drawn) is on the screen.</summary>
    public static Vector2 OnScreen(GameDriver game, float x, float yUp)
    {
        var centre = game.ScreenPositionOf(game.Find("Page"));
        var canvas = Canvas(game);
        return centre + new Vector2(x - (canvas.pageWidth / 2f), yUp - (canvas.pageHeight / 2f));
    }

    /// <summary>The page's pixel at a point given y up.</summary>
    public static Rgba32 PixelAt(GameDriver game, int x, int yUp)
    {
        var canvas = Canvas(game);
        return Rgba32.FromPacked(canvas.pixels!.Get(x, canvas.pageHeight - 1 - yUp));
    }

    /// <summary>Presses on the page, drags in a straight line over the frames and lets go.</summary>
    public static void Stroke(GameDriver game, Vector2 from, Vector2 to, int frames = 10)
    {
        game.PressAt(OnScreen(game, from.X, from.Y));
        game.MoveTo(OnScreen(game, to.X, to.Y), frames);
        game.Release();
    }

    public static void TapPage(GameDriver game, float x, float yUp) => game.TapAt(OnScreen(game, x, yUp));

    public static int Count(GameDriver game, string clip) => game.Sounds.Count(sound => sound.Clip == clip);

    public static byte[] Snapshot(GameDriver game) => (byte[])Canvas(game).pixels!.Rgba.Clone();
}
