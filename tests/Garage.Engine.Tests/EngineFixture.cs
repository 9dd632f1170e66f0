/*
 * Gives a test its own engine with a fixed seed and collects its log through a sink; the test must
 * dispose it.
 */
using Garage.Engine;

namespace Garage.Engine.Tests;

/// <summary>A fresh engine per test, with the lines it logged.</summary>
public sealed class EngineFixture : IDisposable
{
    public EngineFixture()
    {
        Engine = new GameEngine(new EngineOptions { Seed = 1 });
        Engine.Log.AddSink(Log.Add);
    }

    public GameEngine Engine { get; }

    public List<LogEntry> Log { get; } = [];

    /// <summary>
    /// Evaluated anew on each enumeration, so it includes errors logged since the last look.
    /// </summary>
    public IEnumerable<string> Errors => Log.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step();
        }
    }

    public void Dispose() => Engine.Dispose();
}
