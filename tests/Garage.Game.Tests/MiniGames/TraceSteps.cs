using Garage.Game.MiniGames.Tracing;
using Garage.Testing;

namespace Garage.Game.Tests.MiniGames;

/// <summary>What a child does in the tracing book.</summary>
internal static class TraceSteps
{
    public static GameManager Board(GameDriver game) => game.Get<GameManager>("Board");

    /// <summary>From the album menu to the tracing screen of one shape (numbers from 1).</summary>
    public static void Open(GameDriver game, string albumButton, int album, int shape)
    {
        game.Tap(albumButton);
        game.Tap($"Shape{album}_{shape}");
        game.Step();
    }

    /// <summary>Drags from the stroke's start dot along it to its end, a little at a time, and lets go.</summary>
    public static void TraceStroke(GameDriver game, int stroke, float upTo = 1f)
    {
        var board = Board(game);
        var length = board.StrokeLength(stroke);
        game.PressAt(board.ScreenPointOf(stroke, 0f));
        for (var d = 30f; d < (length * upTo) + 30f; d += 30f)
        {
            game.MoveTo(board.ScreenPointOf(stroke, MathF.Min(d, length * upTo)), 1);
        }
        game.Release();
    }

    public static void TraceAll(GameDriver game)
    {
        var board = Board(game);
        while (!board.completed)
        {
            var before = board.strokeIndex;
            TraceStroke(game, board.strokeIndex);
            Assert.True(board.completed || board.strokeIndex > before, $"stroke {before} of {board.shape?.Name} did not finish");
        }
    }
}
