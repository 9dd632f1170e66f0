using System.Globalization;
using Garage.Engine.Settings;
using Garage.Engine.Sqlite;

namespace Garage.KillPlayer;

/// <summary>
/// The real save store, printing the watched keys before each commit ("P ...") and after it
/// ("C ..."), so the parent knows which states may be on disk when the kill lands.
/// </summary>
internal sealed class ReportingStore(SqliteSettingsStore store, string[] watched, Func<long> frame) : ISettingsStore
{
    public string Location => store.Location;

    public bool HasPendingWrites => store.HasPendingWrites;

    public int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => store.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);

    public void SetInt(string key, int value) => store.SetInt(key, value);

    public void SetFloat(string key, float value) => store.SetFloat(key, value);

    public void SetString(string key, string value) => store.SetString(key, value);

    public bool HasKey(string key) => store.HasKey(key);

    public void DeleteKey(string key) => store.DeleteKey(key);

    public void DeleteAll() => store.DeleteAll();

    public void Commit()
    {
        if (!store.HasPendingWrites)
        {
            return;
        }
        var state = State();
        Console.Out.WriteLine($"P {state}");
        store.Commit();
        Console.Out.WriteLine($"C {state}");
    }

    public string State() =>
        string.Join(' ', [frame().ToString(CultureInfo.InvariantCulture), .. watched.Select(key => store.GetInt(key).ToString(CultureInfo.InvariantCulture))]);

    public void Dispose() => store.Dispose();
}
