/*
 * Imitates a settings store whose disk is full, keeping its values in memory. Every change goes
 * through Changed, which applies it and marks it pending, and Commit throws while something is
 * pending and Full is set. Clearing Full lets a later Commit succeed.
 */
using Garage.Engine.Settings;

namespace Garage.Window.Tests.Desktop;

/// <summary>A save store on a disk that is full: every commit fails and its changes stay queued.</summary>
internal sealed class FullDiskStore : ISettingsStore
{
    private readonly MemorySettingsStore _values = new();
    private bool _pending;

    public bool Full { get; set; } = true;

    public string Location => "/full/saves.db";

    public bool HasPendingWrites => _pending;

    /// <summary>
    /// Reads see changes at once, including those that no commit has accepted yet.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => _values.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => _values.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => _values.GetString(key, defaultValue);

    public void SetInt(string key, int value) => Changed(() => _values.SetInt(key, value));

    public void SetFloat(string key, float value) => Changed(() => _values.SetFloat(key, value));

    public void SetString(string key, string value) => Changed(() => _values.SetString(key, value));

    public bool HasKey(string key) => _values.HasKey(key);

    public void DeleteKey(string key) => Changed(() => _values.DeleteKey(key));

    public void DeleteAll() => Changed(_values.DeleteAll);

    public void Commit()
    {
        // With nothing pending, even a full disk commits without error. The throw skips the reset
        // below, so the changes stay pending and can be retried.
        if (_pending && Full)
        {
            throw new SettingsStoreUnavailableException(Location, "could not save (database or disk is full)", new IOException("full"));
        }
        _pending = false;
    }

    public void Dispose() => _values.Dispose();

    private void Changed(Action change)
    {
        // The mark is set after the change, so a change that throws adds nothing pending. Setting
        // an equal value still counts as a change.
        change();
        _pending = true;
    }
}
