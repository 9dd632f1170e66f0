/*
 * Wraps a memory store and notes the key of each typed read or presence check before passing the
 * call on. Writes, deletes and commits go straight through, so a key that is only ever set stays
 * out of KeysRead.
 */
using Garage.Engine.Settings;

namespace Garage.Testing;

/// <summary>An in-memory store that notes every key the game reads or asks about.</summary>
public sealed class KeyRecordingStore : ISettingsStore
{
    private readonly MemorySettingsStore _values = new();
    private readonly SortedSet<string> _read = new(StringComparer.Ordinal);

    /// <summary>
    /// The live set, not a copy: later reads still add to it, and DeleteAll leaves it as it is.
    /// </summary>
    public IReadOnlySet<string> KeysRead => _read;

    public string Location => "memory (keys recorded)";

    public bool HasPendingWrites => _values.HasPendingWrites;

    public int GetInt(string key, int defaultValue = 0) => _values.GetInt(Read(key), defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => _values.GetFloat(Read(key), defaultValue);

    public string GetString(string key, string defaultValue = "") => _values.GetString(Read(key), defaultValue);

    public bool HasKey(string key) => _values.HasKey(Read(key));

    public void SetInt(string key, int value) => _values.SetInt(key, value);

    public void SetFloat(string key, float value) => _values.SetFloat(key, value);

    public void SetString(string key, string value) => _values.SetString(key, value);

    public void DeleteKey(string key) => _values.DeleteKey(key);

    public void DeleteAll() => _values.DeleteAll();

    public void Commit() => _values.Commit();

    public void Dispose() => _values.Dispose();

    /// <summary>
    /// Runs while the argument is evaluated, so a key is noted even when the lookup falls back to
    /// its default; repeats collapse into one entry.
    /// </summary>
    private string Read(string key)
    {
        _read.Add(key);
        return key;
    }
}
