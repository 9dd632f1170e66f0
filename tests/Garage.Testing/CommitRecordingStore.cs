using Garage.Engine.Settings;

namespace Garage.Testing;

/// <summary>
/// An in-memory store that keeps what each commit left on "disk" for a few watched int keys: a
/// process killed at any frame restarts from one of these snapshots, so checking every snapshot
/// checks a kill at every frame.
/// </summary>
public sealed class CommitRecordingStore(params string[] watched) : ISettingsStore
{
    private readonly MemorySettingsStore _values = new();
    private readonly List<int[]> _commits = [];

    public IReadOnlyList<string> Watched => watched;

    /// <summary>The watched values after each commit, in order.</summary>
    public IReadOnlyList<int[]> Commits => _commits;

    public string Location => "memory (commits recorded)";

    public bool HasPendingWrites => _values.HasPendingWrites;

    public int GetInt(string key, int defaultValue = 0) => _values.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => _values.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => _values.GetString(key, defaultValue);

    public void SetInt(string key, int value) => _values.SetInt(key, value);

    public void SetFloat(string key, float value) => _values.SetFloat(key, value);

    public void SetString(string key, string value) => _values.SetString(key, value);

    public bool HasKey(string key) => _values.HasKey(key);

    public void DeleteKey(string key) => _values.DeleteKey(key);

    public void DeleteAll() => _values.DeleteAll();

    public void Commit()
    {
        if (!_values.HasPendingWrites)
        {
            return;
        }
        _values.Commit();
        _commits.Add([.. watched.Select(key => _values.GetInt(key))]);
    }

    public void Dispose() => _values.Dispose();
}
