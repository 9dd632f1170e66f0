/*
 * Checks what opening a SQLite settings store does when the file is damaged and when its location
 * cannot be used. Damaged files, built by Damage, must be renamed with their bytes intact,
 * reported in one log line and replaced by an empty store. Unusable places must instead raise
 * SettingsStoreUnavailableException, with nothing logged or moved. Each test works inside its own
 * temporary directory and passes log.Add to Open to collect the messages.
 */
using Garage.Engine.Settings;
using Garage.Engine.Sqlite;
using Microsoft.Data.Sqlite;

namespace Garage.Engine.Tests.Settings;

public sealed class SqliteSettingsStoreRecoveryTests : IDisposable
{
    private readonly TempDirectory temp = new();
    private readonly List<string> log = [];

    private string SavePath => temp.File("save.db");

    /// <summary>
    /// Each name must match a case in Damage, which has no default: an unmatched name would create
    /// no file, and reading the damaged bytes would then throw.
    /// </summary>
    public static TheoryData<string> Damages => ["garbage", "truncated", "foreign table", "damage off our table"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_moved_aside_and_a_fresh_store_starts(string damage)
    {
        Damage(damage);
        // Read before Open, because Open renames this file; the copy later proves that the moved
        // file was not altered.
        var damagedBytes = File.ReadAllBytes(SavePath);

        using (var store = SqliteSettingsStore.Open(SavePath, log.Add))
        {
            Assert.False(store.HasKey("coins"));
            // No explicit commit: disposing the store at the end of the block saves the value,
            // which the reopened store then reads as 5.
            store.SetInt("coins", 5);
        }

        var aside = Assert.Single(MovedAside());
        // The trailing $ rules out any further suffix, so a first move within a given second gets
        // the plain date and time name.
        Assert.Matches(@"save\.db\.damaged-\d{8}-\d{6}$", aside);
        Assert.Equal(damagedBytes, File.ReadAllBytes(aside));
        var line = Assert.Single(log);
        Assert.StartsWith($"Save file {SavePath} was damaged", line);
        Assert.EndsWith($"moved it to {aside} and started a fresh one.", line);

        // Emptied so that the last check covers the second opening alone: the fresh file must open
        // without another damage report.
        log.Clear();
        using var reopened = SqliteSettingsStore.Open(SavePath, log.Add);
        Assert.Equal(5, reopened.GetInt("coins"));
        Assert.Empty(log);
    }

    [Fact]
    public void Damaged_companion_files_move_with_the_file_and_names_never_collide()
    {
        // The store is disposed at the end of each round, so the next round can overwrite the
        // fresh file with garbage and force a second move.
        for (var round = 0; round < 2; round++)
        {
            File.WriteAllBytes(SavePath, Garbage(4096));
            File.WriteAllBytes(SavePath + "-wal", Garbage(4096));
            using var store = SqliteSettingsStore.Open(SavePath, log.Add);
        }

        // Both rounds usually fall within one second, so the second name needs its own suffix.
        Assert.Equal(2, log.Count);
        var asides = MovedAside();
        Assert.Equal(2, asides.Length);
        // Garbage returns the same bytes for the same length, so the expected content can be
        // rebuilt here. It also shows that a companion takes the full name of its main file,
        // including any suffix, followed by "-wal".
        Assert.All(asides, aside => Assert.Equal(Garbage(4096), File.ReadAllBytes(aside + "-wal")));
    }

    public static TheoryData<string> UnusablePlaces()
    {
        var places = new TheoryData<string> { "parent is a file", "grandparent is a file", "path is a folder" };
        // Root may write anywhere, so a read-only folder only stops other users.
        if (!Environment.IsPrivilegedProcess)
        {
            places.Add("read-only folder");
            places.Add("saved file in a read-only folder");
            places.Add("read-only saved file");
        }

        return places;
    }

    [Theory]
    [MemberData(nameof(UnusablePlaces))]
    public void A_place_that_cannot_hold_the_file_is_reported_clearly(string place)
    {
        var blocker = temp.File("blocker");
        // The blocker is a file or a folder depending on the case. The last arm serves the three
        // permission cases, where it is the folder that holds the save file.
        var path = place switch
        {
            "parent is a file" => Path.Combine(blocker, "save.db"),
            "grandparent is a file" => Path.Combine(blocker, "profile", "save.db"),
            "path is a folder" => blocker,
            _ => Path.Combine(blocker, "save.db"),
        };
        const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        // On a folder the execute bits allow entering it. Together with ReadOnly they give mode
        // 0555: files inside can be reached and read, but none can be created, renamed or removed.
        const UnixFileMode Search = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        switch (place)
        {
            case "path is a folder":
                Directory.CreateDirectory(blocker);
                break;
            case "read-only folder":
                Directory.CreateDirectory(blocker);
                File.SetUnixFileMode(blocker, ReadOnly | Search);
                break;
            case "saved file in a read-only folder":
                // Saved while the folder is still writable, since the mode change has to come
                // last. Nothing here creates the folder, so this also relies on Open creating a
                // missing parent.
                SaveOneValue(path);
                File.SetUnixFileMode(blocker, ReadOnly | Search);
                break;
            case "read-only saved file":
                SaveOneValue(path);
                File.SetUnixFileMode(path, ReadOnly);
                break;
            // Covers the two "is a file" cases by putting an ordinary file where a folder is
            // needed.
            default:
                File.WriteAllText(blocker, "not a folder");
                break;
        }

        var error = Assert.Throws<SettingsStoreUnavailableException>(() => SqliteSettingsStore.Open(path, log.Add));

        Assert.Equal(path, error.Path);
        Assert.StartsWith($"Cannot use the save file {path}: ", error.Message);
        Assert.False(string.IsNullOrWhiteSpace(error.Reason));
        // The log and the renaming belong to damaged files; a place that is merely out of reach
        // must leave both untouched, or good progress would be set aside.
        Assert.Empty(log);
        Assert.Empty(Directory.GetFiles(temp.Path, "*.damaged-*", SearchOption.AllDirectories));
        // Matches both cases that saved a value first, "saved file in a read-only folder" and
        // "read-only saved file".
        if (place.Contains("saved file", StringComparison.Ordinal))
        {
            // Out of reach, not damaged: the saved progress stays where it is for the next run.
            File.SetUnixFileMode(blocker, ReadOnly | Search | UnixFileMode.UserWrite);
            File.SetUnixFileMode(path, ReadOnly | UnixFileMode.UserWrite);
            using var store = SqliteSettingsStore.Open(path);
            Assert.Equal(1, store.GetInt("kept"));
        }

        if (place.EndsWith("is a file", StringComparison.Ordinal))
        {
            // In the grandparent case the missing "profile" folder lies between the two, yet the
            // reason must name the blocking file itself.
            Assert.EndsWith($"because {blocker} is a file, not a folder", error.Reason);
            Assert.Equal("not a folder", File.ReadAllText(blocker));
        }
    }

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Relies on Dispose to commit, so the value is in the file and the file is closed when this
    /// returns.
    /// </summary>
    private static void SaveOneValue(string path)
    {
        using var store = SqliteSettingsStore.Open(path);
        store.SetInt("kept", 1);
    }

    private void Damage(string damage)
    {
        switch (damage)
        {
            case "garbage":
                File.WriteAllBytes(SavePath, Garbage(10_000));
                break;

            case "truncated":
                // 2000 entries of 40 characters come to roughly 100 KB, many pages. Cutting the
                // file in half keeps its valid start but loses pages the database still refers to.
                using (var store = SqliteSettingsStore.Open(SavePath))
                {
                    for (var i = 0; i < 2000; i++)
                        store.SetString($"key.{i:D4}", new string('v', 40));
                }

                using (var file = new FileStream(SavePath, FileMode.Open))
                    file.SetLength(file.Length / 2);
                break;

            case "foreign table":
                // A sound SQLite file whose settings table lacks the key, kind and value columns
                // the store uses. Pooling is off so that disposing the connection really closes
                // the file before the test reads it and Open moves it.
                using (var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
                {
                    connection.Open();
                    using var create = connection.CreateCommand();
                    create.CommandText = "CREATE TABLE settings (name TEXT, payload BLOB); INSERT INTO settings VALUES ('a', x'01')";
                    create.ExecuteNonQuery();
                }

                break;

            case "damage off our table":
                SaveOneValue(SavePath);
                long root;
                using (var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
                {
                    connection.Open();
                    using var create = connection.CreateCommand();
                    // Fifty blobs of 300 bytes fill about 15,000 bytes, more than one page. Only
                    // the final SELECT yields rows, so ExecuteScalar returns the page number where
                    // the extra table starts, as a long.
                    create.CommandText = "CREATE TABLE extra (x); WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 50)"
                        + " INSERT INTO extra SELECT randomblob(300) FROM n;"
                        + " SELECT rootpage FROM sqlite_master WHERE name = 'extra'";
                    root = (long)create.ExecuteScalar()!;
                }

                using (var file = new FileStream(SavePath, FileMode.Open))
                {
                    // SQLite numbers pages from 1, so with 4096-byte pages a root of 3 starts at
                    // byte 8192. The 64 bytes ruin the start of that page while the settings table
                    // stays readable, so Open has to look beyond its own table to notice.
                    file.Position = (root - 1) * 4096;
                    file.Write(Garbage(64));
                }

                break;
        }
    }

    /// <summary>The moved-aside main files, without their -wal/-shm companions.</summary>
    private string[] MovedAside() =>
        Directory.GetFiles(temp.Path, "save.db.damaged-*").Where(name => !name.EndsWith("-wal", StringComparison.Ordinal)
            && !name.EndsWith("-shm", StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// Seeding with the length makes the bytes repeatable: two calls with 4096 return equal arrays,
    /// which lets a test compare a moved file with a new call.
    /// </summary>
    private static byte[] Garbage(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        return bytes;
    }
}
