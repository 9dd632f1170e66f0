using Garage.Testing;

namespace Garage.Bench.Scenes;

/// <summary>
/// One scene and state a player meets: how to get there by playing, and what must still hold for a
/// frame to count as that state (a count-up ends, an ad card closes).
/// </summary>
/// <param name="Name">Short name printed in the table.</param>
/// <param name="Reach">Launches the game and plays into the state.</param>
/// <param name="Holds">True while the game is still in the state.</param>
/// <param name="Warmup">Frames run in the state before measuring (its popups settle, caches fill).</param>
/// <param name="Frames">Frames measured at most.</param>
/// <param name="EachFrame">The player's input before each frame (warm-up and measured, by frame number), for states played while they are measured, such as a drag.</param>
internal sealed record BenchScene(string Name, Func<GameDriver> Reach, Func<GameDriver, bool> Holds, int Warmup = 120, int Frames = 600,
    Action<GameDriver, int>? EachFrame = null);
