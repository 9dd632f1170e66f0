/*
 * Stamps each message with its level and the current frame, then hands the entry to the sinks
 * synchronously, in the order they were added.
 */
namespace Garage.Engine;

/// <summary>The engine's log: every line goes to each sink (console, file, test recorder).</summary>
public sealed class EngineLog
{
    private readonly List<Action<LogEntry>> _sinks = [];
    /// <summary>
    /// Called on every write, because the frame number changes while the log lives.
    /// </summary>
    private readonly Func<long> _frame;

    internal EngineLog(Func<long> frame) => _frame = frame;

    public void AddSink(Action<LogEntry> sink) => _sinks.Add(sink);

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, _frame());
        // A sink must not add another sink from here: changing the list during the loop throws.
        foreach (var sink in _sinks)
        {
            sink(entry);
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    internal void CallbackFailed(object where, string callback, Exception error) =>
        Error($"{callback} of {where} failed: {error.GetType().Name}: {error.Message}\n{error.StackTrace}");
}
