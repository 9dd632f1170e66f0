using System.Text.Json;
using Garage.Engine;

namespace Garage.Platform.Analytics;

/// <summary>
/// Keeps every analytics event and SDK call in memory and appends the events as JSON lines to
/// "analytics.jsonl" in the data directory (no file when there is none). No user or device id is
/// ever written, and nothing is sent anywhere.
/// </summary>
public sealed class AnalyticsRecorder
{
    public const string FileName = "analytics.jsonl";

    private readonly GameEngine _engine;
    private readonly List<AnalyticsEvent> _events = [];
    private readonly List<PlatformCall> _calls = [];
    private bool _fileFailed;

    internal AnalyticsRecorder(GameEngine engine) => _engine = engine;

    public IReadOnlyList<AnalyticsEvent> Events => _events;

    public IReadOnlyList<PlatformCall> Calls => _calls;

    public string? FilePath => _engine.DataDirectory == null ? null : Path.Combine(_engine.DataDirectory, FileName);

    public IEnumerable<AnalyticsEvent> Named(string name) => _events.Where(e => e.Name == name);

    internal void RecordEvent(string service, string name, IReadOnlyDictionary<string, object>? parameters)
    {
        var copy = parameters == null ? new Dictionary<string, object>() : new Dictionary<string, object>(parameters);
        var entry = new AnalyticsEvent(service, name, copy, _engine.Clock.RealTime, _engine.Clock.Frame);
        _events.Add(entry);
        Append(entry);
    }

    internal void RecordCall(string service, string call, string argument = "") =>
        _calls.Add(new PlatformCall(service, call, argument, _engine.Clock.RealTime));

    private void Append(AnalyticsEvent entry)
    {
        var path = FilePath;
        if (path == null || _fileFailed)
        {
            return;
        }
        var line = JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["service"] = entry.Service,
            ["name"] = entry.Name,
            ["parameters"] = entry.Parameters,
            ["time"] = Math.Round(entry.RealTime, 3),
        });
        try
        {
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _fileFailed = true;
            _engine.Log.Warning($"Analytics log {path} could not be written: {error.Message}");
        }
    }
}
