using Garage.Engine;

namespace Garage.Platform.WebView;

/// <summary>
/// The WebView warm-up plug-in: after <see cref="Warmup"/> it reports completion a set number of
/// frames later (warmed up or failed alike); with a negative setting it never reports.
/// </summary>
public sealed class WebViewWarmup
{
    private readonly GameEngine _engine;
    private readonly int _frames;
    private long? _startFrame;

    internal WebViewWarmup(GameEngine engine, int frames)
    {
        _engine = engine;
        _frames = frames;
    }

    public int WarmupCalls { get; private set; }

    public void Warmup()
    {
        WarmupCalls++;
        _startFrame ??= _engine.Clock.Frame;
    }

    /// <summary>True once the warm-up has succeeded or failed.</summary>
    public bool IsOperationCompleted => _startFrame is { } start && _frames >= 0 && _engine.Clock.Frame >= start + Math.Max(1, _frames);
}
