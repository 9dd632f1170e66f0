/*
 * Keeps settings in a SettingsTable, where writes are visible to reads at once. Setters wrap the
 * value with its kind and go through Write, which also marks the store as having pending writes.
 * Commit only clears that mark, as there is nothing to save elsewhere.
 */
namespace Garage.Engine.Settings;

/// <summary>A store that lives only in memory, for tests and throwaway runs.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly SettingsTable table = new();

    public string Location => "memory";

    public bool HasPendingWrites { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => table.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => table.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => table.GetString(key, defaultValue);

    public bool HasKey(string key) => table.HasKey(key);

    public void SetInt(string key, int value) => Write(key, SettingValue.FromInt(value));

    public void SetFloat(string key, float value) => Write(key, SettingValue.FromFloat(value));

    public void SetString(string key, string value)
    {
        // Null text is rejected here, since the table hands stored text back as non-null.
        ArgumentNullException.ThrowIfNull(value);
        Write(key, SettingValue.FromString(value));
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        table.Remove(key);
        // Set even when the key was absent.
        HasPendingWrites = true;
    }

    public void DeleteAll()
    {
        table.Clear();
        HasPendingWrites = true;
    }

    public void Commit() => HasPendingWrites = false;

    public void Dispose()
    {
    }

    private void Write(string key, SettingValue value)
    {
        // Checked before the table changes, so a failed write leaves no pending mark.
        ArgumentNullException.ThrowIfNull(key);
        table.Set(key, value);
        HasPendingWrites = true;
    }
}
