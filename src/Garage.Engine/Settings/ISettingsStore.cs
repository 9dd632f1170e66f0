namespace Garage.Engine.Settings;

/// <summary>
/// The game's key-value save store. Every write is visible to reads at once; <see cref="Commit"/>
/// makes the writes since the last commit durable. The engine commits at the end of every frame
/// that wrote and on quit.
/// </summary>
public interface ISettingsStore : IDisposable
{
    /// <summary>Where the store lives, for log lines ("memory" for an in-memory store).</summary>
    string Location { get; }

    /// <summary>True while writes are waiting for the next <see cref="Commit"/>.</summary>
    bool HasPendingWrites { get; }

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes everything set or deleted since the last commit in one transaction.</summary>
    void Commit();
}
