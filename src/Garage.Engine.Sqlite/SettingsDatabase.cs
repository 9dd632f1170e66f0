using Garage.Engine.Settings;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Garage.Engine.Sqlite;

/// <summary>
/// The SQLite side of <see cref="SqliteSettingsStore"/>: one connection, one table, and the three
/// prepared commands a commit needs.
/// </summary>
/// <remarks>
/// Journal mode is WAL with synchronous=NORMAL: a committed transaction survives the process being
/// killed at any point, and the file is never left corrupt. Only a power cut or OS crash can roll
/// back the last few commits, which spares every frame that wrote an fsync.
/// </remarks>
internal sealed class SettingsDatabase : IDisposable
{
    private const string CreateTableSql =
        "CREATE TABLE IF NOT EXISTS settings (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value) WITHOUT ROWID";

    private const string SelectAllSql =
        "SELECT key, kind, value FROM settings";

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteParameter upsertKey;
    private readonly SqliteParameter upsertKind;
    private readonly SqliteParameter upsertValue;
    private readonly SqliteCommand delete;
    private readonly SqliteParameter deleteKey;
    private readonly SqliteCommand deleteAll;

    private SettingsDatabase(SqliteConnection connection)
    {
        this.connection = connection;

        upsert = connection.CreateCommand();
        upsert.CommandText = "INSERT OR REPLACE INTO settings (key, kind, value) VALUES ($key, $kind, $value)";
        upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        upsertKind = upsert.Parameters.Add("$kind", SqliteType.Integer);
        // No fixed type: each value binds as what it is (INTEGER, REAL or TEXT).
        upsertValue = upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value" });

        delete = connection.CreateCommand();
        delete.CommandText = "DELETE FROM settings WHERE key = $key";
        deleteKey = delete.Parameters.Add("$key", SqliteType.Text);

        deleteAll = connection.CreateCommand();
        deleteAll.CommandText = "DELETE FROM settings";
    }

    /// <summary>How many rows the last <see cref="Open"/> could not read and left out.</summary>
    public int SkippedRows { get; private set; }

    /// <summary>
    /// Opens (or creates) the file and reads every value. Throws <see cref="SqliteException"/> on
    /// failure, with nothing left open.
    /// </summary>
    public static SettingsDatabase Open(string path, out Dictionary<string, SettingValue> values)
    {
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // One long-lived connection per store; without a pool, closing it really releases the file.
            Pooling = false,
            DefaultTimeout = 5,
        }.ToString();

        var connection = new SqliteConnection(connectionString);
        SettingsDatabase? database = null;
        try
        {
            connection.Open();
            if (raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new SqliteException("the file is read-only", raw.SQLITE_READONLY);

            // Read everything before writing anything, and keep SQLite from folding the -wal file into
            // the main file on close: a file that turns out to be damaged is moved aside as we found it.
            SetCheckpointOnClose(connection, false);
            database = new SettingsDatabase(connection);
            values = database.HasTable() ? database.ReadAll() : new Dictionary<string, SettingValue>(StringComparer.Ordinal);
            QuickCheck(connection);
            SetCheckpointOnClose(connection, true);

            Execute(connection, "PRAGMA journal_mode=WAL");
            Execute(connection, "PRAGMA synchronous=NORMAL");
            Execute(connection, CreateTableSql);
            database.Prepare();
            return database;
        }
        catch
        {
            if (database != null)
                database.Dispose();
            else
                connection.Dispose();
            throw;
        }
    }

    /// <summary>True when the error means the file's content is unusable, as opposed to the file being unreachable.</summary>
    public static bool IsDamage(SqliteException exception) =>
        (exception.SqliteErrorCode & 0xFF) switch
        {
            raw.SQLITE_NOTADB => true,
            raw.SQLITE_CORRUPT => true,
            raw.SQLITE_FORMAT => true,
            // Our own statements are fixed, so a plain error while reading means a table we cannot read.
            raw.SQLITE_ERROR => true,
            _ => false,
        };

    /// <summary>Writes the changes in one transaction: first the clear (if any), then each key (null deletes it).</summary>
    public void Write(bool clearFirst, IEnumerable<KeyValuePair<string, SettingValue?>> changes)
    {
        using var transaction = connection.BeginTransaction();
        upsert.Transaction = transaction;
        delete.Transaction = transaction;
        deleteAll.Transaction = transaction;

        if (clearFirst)
            deleteAll.ExecuteNonQuery();

        foreach (var (key, change) in changes)
        {
            if (change is { } value)
            {
                upsertKey.Value = key;
                upsertKind.Value = (int)value.Kind;
                upsertValue.Value = value.Kind switch
                {
                    SettingKind.Int => (long)value.Int,
                    // SQLite has no NaN; it goes in as NULL and comes back as NaN.
                    SettingKind.Float when float.IsNaN(value.Float) => DBNull.Value,
                    SettingKind.Float => (double)value.Float,
                    _ => value.Text!,
                };
                upsert.ExecuteNonQuery();
            }
            else
            {
                deleteKey.Value = key;
                delete.ExecuteNonQuery();
            }
        }

        transaction.Commit();
    }

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Damage the read of our own table did not touch (another page of the file) would surface
    /// later as a failed save; finding it at open lets it be handled like any damaged file.
    /// </summary>
    private static void QuickCheck(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check(1)";
        var result = command.ExecuteScalar() as string;
        if (result != "ok")
            throw new SqliteException($"the integrity check failed: {result}", raw.SQLITE_CORRUPT);
    }

    private static void SetCheckpointOnClose(SqliteConnection connection, bool enabled)
    {
        var result = raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, enabled ? 0 : 1, out _);
        if (result != raw.SQLITE_OK)
            throw new SqliteException("cannot configure the connection", result);
    }

    private bool HasTable()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'settings'";
        return (long)command.ExecuteScalar()! > 0;
    }

    private void Prepare()
    {
        upsert.Prepare();
        delete.Prepare();
        deleteAll.Prepare();
    }

    private Dictionary<string, SettingValue> ReadAll()
    {
        var values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        var skipped = 0;
        using var command = connection.CreateCommand();
        command.CommandText = SelectAllSql;
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (TryReadRow(reader, out var key, out var value))
                values[key] = value;
            else
                skipped++;
        }

        SkippedRows = skipped;
        return values;
    }

    private static bool TryReadRow(SqliteDataReader reader, out string key, out SettingValue value)
    {
        key = "";
        value = default;
        // The field types are the storage classes of this row's values.
        if (reader.GetFieldType(0) != typeof(string) || reader.GetFieldType(1) != typeof(long))
            return false;

        key = reader.GetString(0);
        var storage = reader.IsDBNull(2) ? null : reader.GetFieldType(2);
        switch ((SettingKind)reader.GetInt64(1))
        {
            case SettingKind.Int when storage == typeof(long):
                var number = reader.GetInt64(2);
                if (number is < int.MinValue or > int.MaxValue)
                    return false;
                value = SettingValue.FromInt((int)number);
                return true;

            case SettingKind.Float when storage == typeof(double):
                var real = reader.GetDouble(2);
                var single = (float)real;
                if (float.IsInfinity(single) && !double.IsInfinity(real))
                    return false;
                value = SettingValue.FromFloat(single);
                return true;

            // NaN is written as NULL; NULL is never written for anything else.
            case SettingKind.Float when storage == null:
                value = SettingValue.FromFloat(float.NaN);
                return true;

            case SettingKind.String when storage == typeof(string):
                value = SettingValue.FromString(reader.GetString(2));
                return true;

            default:
                return false;
        }
    }
}
