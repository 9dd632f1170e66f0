using Garage.Engine.Settings;
using Microsoft.Data.Sqlite;

namespace Garage.Engine.Sqlite;

/// <summary>
/// The save store on disk. Every value is loaded into memory at open, so reads never touch the file;
/// writes change memory at once and wait in a queue until <see cref="Commit"/> writes them all in one
/// transaction. A damaged file is moved aside and replaced by a fresh one; a place we cannot write
/// at all raises <see cref="SettingsStoreUnavailableException"/>.
/// </summary>
public sealed class SqliteSettingsStore : ISettingsStore
{
    private readonly SettingsDatabase database;
    private readonly SettingsTable table;
    private readonly Action<string>? log;

    // Last change per key since the previous commit; null means the key was deleted.
    private readonly Dictionary<string, SettingValue?> queued = new(StringComparer.Ordinal);
    private bool clearQueued;
    private bool disposed;

    private SqliteSettingsStore(string location, SettingsDatabase database, Dictionary<string, SettingValue> values, Action<string>? log)
    {
        Location = location;
        this.database = database;
        table = new SettingsTable(values);
        this.log = log;
    }

    public string Location { get; }

    public bool HasPendingWrites => clearQueued || queued.Count > 0;

    /// <summary>Opens the store at <paramref name="path"/>, creating the folder and the file when missing.</summary>
    /// <param name="log">Receives one line for each problem the store recovered from.</param>
    /// <exception cref="SettingsStoreUnavailableException">The file cannot be created, opened or written.</exception>
    public static SqliteSettingsStore Open(string path, Action<string>? log = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        var fullPath = Path.GetFullPath(path);
        SaveFileLocation.EnsureUsable(fullPath);

        SettingsDatabase database;
        Dictionary<string, SettingValue> values;
        try
        {
            database = SettingsDatabase.Open(fullPath, out values);
        }
        catch (SqliteException damage) when (SettingsDatabase.IsDamage(damage))
        {
            var aside = SaveFileLocation.MoveAside(fullPath, DateTime.Now);
            log?.Invoke($"Save file {fullPath} was damaged ({damage.Message.TrimEnd('.')}); moved it to {aside} and started a fresh one.");
            database = OpenFresh(fullPath, out values);
        }
        catch (SqliteException e)
        {
            throw new SettingsStoreUnavailableException(fullPath, e.Message, e);
        }

        if (database.SkippedRows > 0)
            log?.Invoke($"Save file {fullPath}: skipped {database.SkippedRows} unreadable entries.");

        return new SqliteSettingsStore(fullPath, database, values, log);
    }

    public int GetInt(string key, int defaultValue = 0) => table.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => table.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => table.GetString(key, defaultValue);

    public bool HasKey(string key) => table.HasKey(key);

    public void SetInt(string key, int value) => Write(key, SettingValue.FromInt(value));

    public void SetFloat(string key, float value) => Write(key, SettingValue.FromFloat(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, SettingValue.FromString(value));
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(disposed, this);
        table.Remove(key);
        queued[key] = null;
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        table.Clear();
        queued.Clear();
        clearQueued = true;
    }

    /// <summary>
    /// Writes the queued changes in one transaction. If the write fails, nothing of it lands on disk,
    /// the changes stay queued for the next commit, and <see cref="SettingsStoreUnavailableException"/> is thrown.
    /// </summary>
    public void Commit()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!HasPendingWrites)
            return;

        try
        {
            database.Write(clearQueued, queued);
        }
        catch (SqliteException e)
        {
            throw new SettingsStoreUnavailableException(Location, $"could not save ({e.Message})", e);
        }

        queued.Clear();
        clearQueued = false;
    }

    /// <summary>Commits what is still queued and closes the file.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        try
        {
            Commit();
        }
        catch (SettingsStoreUnavailableException e)
        {
            log?.Invoke($"{e.Message}; the last changes were lost.");
        }
        finally
        {
            disposed = true;
            database.Dispose();
        }
    }

    private static SettingsDatabase OpenFresh(string fullPath, out Dictionary<string, SettingValue> values)
    {
        try
        {
            return SettingsDatabase.Open(fullPath, out values);
        }
        catch (SqliteException e)
        {
            throw new SettingsStoreUnavailableException(fullPath, $"a fresh file could not be started ({e.Message})", e);
        }
    }

    private void Write(string key, SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(disposed, this);
        table.Set(key, value);
        queued[key] = value;
    }
}
