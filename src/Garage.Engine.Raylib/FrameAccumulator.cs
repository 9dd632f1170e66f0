namespace Garage.Engine.Raylib;

/// <summary>
/// Turns wall-clock time into fixed logic frames of 1/60 s: time piles up and is paid out in whole
/// frames, at most <see cref="MaxFramesPerUpdate"/> at once; a longer stall is dropped rather than replayed.
/// </summary>
public sealed class FrameAccumulator
{
    public const double FrameSeconds = 1.0 / 60.0;
    public const int MaxFramesPerUpdate = 5;

    // Presented frames arrive with a little jitter around 1/60 s; paying a frame out slightly
    // early keeps a 60 Hz display at exactly one logic frame per drawn frame.
    private const double Tolerance = 0.002;

    private double _pending;

    /// <summary>Logic frames due after <paramref name="elapsedSeconds"/> more of wall-clock time.</summary>
    public int Advance(double elapsedSeconds)
    {
        if (elapsedSeconds > 0 && double.IsFinite(elapsedSeconds))
        {
            _pending += elapsedSeconds;
        }
        var frames = 0;
        while (_pending >= FrameSeconds - Tolerance && frames < MaxFramesPerUpdate)
        {
            _pending -= FrameSeconds;
            frames++;
        }
        if (_pending >= FrameSeconds)
        {
            _pending = 0;
        }
        return frames;
    }
}
