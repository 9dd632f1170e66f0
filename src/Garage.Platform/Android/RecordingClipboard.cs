namespace Garage.Platform.Android;

/// <summary>A clipboard that keeps what was put on it (headless runs and tests).</summary>
public sealed class RecordingClipboard : IClipboard
{
    private readonly List<string> _history = [];

    public string? Text => _history.Count == 0 ? null : _history[^1];

    public IReadOnlyList<string> History => _history;

    public void SetText(string text) => _history.Add(text);
}
