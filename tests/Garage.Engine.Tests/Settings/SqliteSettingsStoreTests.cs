/*
 * Checks how the SQLite settings store saves and reads values: exact round trips, when queued
 * writes reach the file, what a failed commit leaves behind, and how unreadable rows are treated.
 * Tests usually write through one store and open another on the same path to see what was really
 * saved. Sql goes round the store with a separate connection, to rename its table or insert rows
 * that the store cannot read.
 */
using Garage.Engine.Settings;
using Garage.Engine.Sqlite;
using Microsoft.Data.Sqlite;

namespace Garage.Engine.Tests.Settings;

public sealed class SqliteSettingsStoreTests : IDisposable
{
    private readonly TempDirectory temp = new();
    private readonly List<string> log = [];

    private string SavePath => temp.File("save.db");

    /// <summary>
    /// The runtime type of each value selects the setter and getter, so 5 and 2.5f must keep their
    /// int and float types. The rows pick limits, special floats, awkward text and unusual keys,
    /// including the empty key.
    /// </summary>
    public static TheoryData<string, object> ExactValues => new()
    {
        { "int.min", int.MinValue },
        { "int.max", int.MaxValue },
        { "float.max", float.MaxValue },
        { "float.tiny", float.Epsilon },
        { "float.third", 1f / 3f },
        { "float.negative-zero", -0f },
        { "float.infinity", float.NegativeInfinity },
        { "float.nan", float.NaN },
        { "text.sql", "'; DROP TABLE settings; --" },
        { "text.unicode", "Grüße, 車庫 🚗\nsecond line" },
        { "text.long", new string('x', 100_000) },
        { "", "empty key" },
        { "key with 'quotes' and spaces", 5 },
        { "ключ", 2.5f },
    };

    [Theory]
    [MemberData(nameof(ExactValues))]
    public void Values_come_back_bit_for_bit_after_reopen(string key, object value)
    {
        using (var store = SqliteSettingsStore.Open(SavePath))
        {
            Set(store, key, value);
            store.Commit();
        }

        using var reopened = SqliteSettingsStore.Open(SavePath, log.Add);
        // The fallbacks -1 and "missing" occur nowhere in the table, so a lost entry cannot pass
        // as a saved one. The arms have no common type, so each result is boxed as its own type
        // and an int is not widened to float.
        object actual = value switch
        {
            int => reopened.GetInt(key, -1),
            float => reopened.GetFloat(key, -1f),
            _ => reopened.GetString(key, "missing"),
        };
        // Ordinary float equality treats -0 and 0 as equal, and Equals treats any two NaN values
        // as equal, so only the raw bits show a lost sign or a changed NaN.
        if (value is float single)
            Assert.Equal(BitConverter.SingleToInt32Bits(single), BitConverter.SingleToInt32Bits((float)actual));
        else
            Assert.Equal(value, actual);
        Assert.True(reopened.HasKey(key));
        Assert.Empty(log);
    }

    [Fact]
    public void Writes_reach_the_file_only_on_commit()
    {
        using var store = SqliteSettingsStore.Open(SavePath);
        store.SetInt("kept", 1);
        store.SetInt("deleted", 1);
        store.Commit();

        store.SetInt("kept", 2);
        store.SetString("added", "yes");
        store.DeleteKey("deleted");
        // The first store has queued 2, "yes" and a delete, but a second store still reads the
        // earlier commit: kept is 1, added is absent, deleted is present.
        Assert.Equal((1, false, true), OnDisk());

        store.Commit();
        Assert.Equal((2, true, false), OnDisk());

        store.DeleteAll();
        // Order matters: the write queued after DeleteAll must survive it, and it replaces the
        // text "yes" with an integer. After the commit only added remains, with the value 3.
        store.SetInt("added", 3);
        Assert.Equal((2, true, false), OnDisk());

        store.Commit();
        using var reader = SqliteSettingsStore.Open(SavePath);
        Assert.Equal((false, 3, false), (reader.HasKey("kept"), reader.GetInt("added"), reader.HasKey("deleted")));

        (int Kept, bool HasAdded, bool HasDeleted) OnDisk()
        {
            // A second store on the same file sees only what the first one committed.
            using var other = SqliteSettingsStore.Open(SavePath);
            return (other.GetInt("kept"), other.HasKey("added"), other.HasKey("deleted"));
        }
    }

    [Fact]
    public void Dispose_commits_what_is_still_queued_and_releases_the_file()
    {
        // Held without using, because the test calls Dispose itself and then uses the closed
        // store.
        var store = SqliteSettingsStore.Open(SavePath);
        store.SetInt("coins", 12);
        store.Dispose();

        Assert.Throws<ObjectDisposedException>(() => store.SetInt("coins", 13));
        // Only the main file is moved, so finding 12 afterwards shows that Dispose left the value
        // there and not in a companion file. On systems that lock open files, the move also fails
        // if a handle is still held.
        File.Move(SavePath, SavePath + ".moved");
        using var reopened = SqliteSettingsStore.Open(SavePath + ".moved");
        Assert.Equal(12, reopened.GetInt("coins"));
    }

    [Fact]
    public void A_failed_commit_keeps_the_writes_queued_for_the_next_one()
    {
        using var store = SqliteSettingsStore.Open(SavePath);
        store.SetInt("coins", 1);
        store.Commit();

        // Renaming the table from outside makes the next commit fail without harming the data, and
        // renaming it back later removes the cause.
        Sql("ALTER TABLE settings RENAME TO parked");
        store.SetInt("coins", 2);
        store.SetString("name", "Sam");
        var error = Assert.Throws<SettingsStoreUnavailableException>(store.Commit);
        Assert.Contains("could not save", error.Reason);
        Assert.True(store.HasPendingWrites);
        // Reads keep returning the queued value although the file still holds 1, so callers see no
        // rollback after a failed save.
        Assert.Equal(2, store.GetInt("coins"));

        Sql("ALTER TABLE parked RENAME TO settings");
        // A plain retry is enough: both writes, the number and the name, go through without being
        // set again.
        store.Commit();
        Assert.False(store.HasPendingWrites);
        using var reopened = SqliteSettingsStore.Open(SavePath);
        Assert.Equal((2, "Sam"), (reopened.GetInt("coins"), reopened.GetString("name")));
    }

    [Fact]
    public void Unreadable_rows_are_skipped_and_the_rest_loads()
    {
        using (var store = SqliteSettingsStore.Open(SavePath))
        {
            store.SetInt("good.int", 4);
            store.SetString("good.text", "blue");
        }

        // As the row names show, kind 1 is an integer, 2 a float and 3 a text. Each row breaks one
        // rule: an unknown kind, a value of the wrong type, or a number out of range, such as
        // 10000000000 against an int limit of 2147483647, or 1e300 against a float limit of about
        // 3.4e38.
        Sql("""
            INSERT INTO settings (key, kind, value) VALUES
                ('unknown.kind', 9, 1),
                ('int.as.text', 1, 'seven'),
                ('int.too.big', 1, 10000000000),
                ('float.as.text', 2, 'x'),
                ('float.too.big', 2, 1e300),
                ('text.as.blob', 3, x'00ff'),
                ('kind.as.text', 'int', 1)
            """);

        using var reopened = SqliteSettingsStore.Open(SavePath, log.Add);
        Assert.Equal((4, "blue"), (reopened.GetInt("good.int"), reopened.GetString("good.text")));
        string[] skipped = ["unknown.kind", "int.as.text", "int.too.big", "float.as.text", "float.too.big", "text.as.blob", "kind.as.text"];
        Assert.All(skipped, key => Assert.False(reopened.HasKey(key), key));
        // Seven bad rows give one summary line, not seven, and the file is not treated as damaged,
        // so nothing is moved aside.
        Assert.Equal([$"Save file {SavePath}: skipped 7 unreadable entries."], log);
        Assert.Empty(Directory.GetFiles(temp.Path, "*.damaged-*"));

        // A skipped key can be written again like any other.
        reopened.SetInt("int.as.text", 7);
        reopened.Commit();
        using var again = SqliteSettingsStore.Open(SavePath);
        Assert.Equal(7, again.GetInt("int.as.text"));
    }

    public void Dispose() => temp.Dispose();

    /// <summary>Runs SQL on the save file through a connection of its own, as another program would.</summary>
    private void Sql(string sql)
    {
        // Pooling is off so that the file handle is released on return and cannot linger beside
        // the store's own connection.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// The last case casts to string, so a table value of any other type throws instead of being
    /// stored in the wrong form.
    /// </summary>
    private static void Set(ISettingsStore store, string key, object value)
    {
        switch (value)
        {
            case int number: store.SetInt(key, number); break;
            case float single: store.SetFloat(key, single); break;
            default: store.SetString(key, (string)value); break;
        }
    }
}
