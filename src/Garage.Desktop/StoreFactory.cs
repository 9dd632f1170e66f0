using Garage.Engine.Settings;
using Garage.Engine.Sqlite;

namespace Garage.Desktop;

/// <summary>Opens the save store, <c>saves.db</c> in the data directory.</summary>
internal static class StoreFactory
{
    public static string PathIn(string dataDirectory) => Path.Combine(dataDirectory, "saves.db");

    /// <exception cref="SettingsStoreUnavailableException">The save file cannot be used at all.</exception>
    public static ISettingsStore Open(string dataDirectory, Action<string> log) => SqliteSettingsStore.Open(PathIn(dataDirectory), log);
}
