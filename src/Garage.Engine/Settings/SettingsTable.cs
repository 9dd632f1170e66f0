/*
 * Maps each key to one value tagged with its kind, and reads succeed only when the kind matches.
 * Nothing is converted between kinds.
 */
namespace Garage.Engine.Settings;

/// <summary>
/// The in-memory view every store reads from. A read with the wrong type, like a missing key,
/// returns the caller's default.
/// </summary>
internal sealed class SettingsTable
{
    private readonly Dictionary<string, SettingValue> values;

    /// <summary>
    /// Ordinal comparison makes keys case-sensitive.
    /// </summary>
    public SettingsTable()
        : this(new Dictionary<string, SettingValue>(StringComparer.Ordinal))
    {
    }

    public SettingsTable(Dictionary<string, SettingValue> values)
    {
        // The dictionary is used directly, not copied, so its comparer applies and writes here
        // change it.
        this.values = values;
    }

    public int GetInt(string key, int defaultValue) =>
        values.TryGetValue(key, out var value) && value.Kind == SettingKind.Int ? value.Int : defaultValue;

    /// <summary>
    /// After SetInt stores 3, this returns the default, not 3.
    /// </summary>
    public float GetFloat(string key, float defaultValue) =>
        values.TryGetValue(key, out var value) && value.Kind == SettingKind.Float ? value.Float : defaultValue;

    public string GetString(string key, string defaultValue) =>
        values.TryGetValue(key, out var value) && value.Kind == SettingKind.String ? value.Text! : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// Replaces the kind along with the value.
    /// </summary>
    public void Set(string key, SettingValue value) => values[key] = value;

    public void Remove(string key) => values.Remove(key);

    public void Clear() => values.Clear();
}
