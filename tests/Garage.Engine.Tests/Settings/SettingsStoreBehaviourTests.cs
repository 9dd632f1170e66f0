/*
 * Holds both settings stores to the same expected results, so code written against ISettingsStore
 * sees the same behaviour from either. Each row of Cases gives a script for one key and the state
 * that key should end in. A test first commits a neighbouring key through Prepare, plays the
 * script with Run, then calls Check at each stage to compare both keys. The SQLite test repeats
 * the check on a second store opened from the same file.
 */
using Garage.Engine.Settings;
using Garage.Engine.Sqlite;

namespace Garage.Engine.Tests.Settings;

/// <summary>
/// One table of write scripts, checked on the memory store and on the SQLite store: before the
/// commit, after it, and (on disk) after reopening the file.
/// </summary>
public sealed class SettingsStoreBehaviourTests : IDisposable
{
    private const string Key = "shop.coins";
    /// <summary>
    /// Never touched by name in a script, so it shows whether a step on Key leaks into other
    /// entries; only "clear" may remove it.
    /// </summary>
    private const string Neighbour = "shop.level";
    private const int NeighbourValue = 42;

    private readonly TempDirectory temp = new();

    // Script steps, applied to Key: "int=5", "float=2.5", "string=text", "delete", "clear" (DeleteAll).
    public static TheoryData<string, bool, int, float, string> Cases => new()
    {
        { "", false, StoreState.NoInt, StoreState.NoFloat, StoreState.NoText },
        { "int=0", true, 0, StoreState.NoFloat, StoreState.NoText },
        { "float=0", true, StoreState.NoInt, 0f, StoreState.NoText },
        { "string=", true, StoreState.NoInt, StoreState.NoFloat, "" },
        { "int=7", true, 7, StoreState.NoFloat, StoreState.NoText },
        { "int=7|float=2.5", true, StoreState.NoInt, 2.5f, StoreState.NoText },
        { "float=2.5|string=red", true, StoreState.NoInt, StoreState.NoFloat, "red" },
        { "string=red|int=3", true, 3, StoreState.NoFloat, StoreState.NoText },
        { "int=7|delete", false, StoreState.NoInt, StoreState.NoFloat, StoreState.NoText },
        { "delete", false, StoreState.NoInt, StoreState.NoFloat, StoreState.NoText },
        { "int=7|delete|string=back", true, StoreState.NoInt, StoreState.NoFloat, "back" },
        { "int=7|clear", false, StoreState.NoInt, StoreState.NoFloat, StoreState.NoText },
        { "int=7|clear|float=1.25", true, StoreState.NoInt, 1.25f, StoreState.NoText },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Memory_store_follows_the_table(string script, bool hasKey, int intValue, float floatValue, string text)
    {
        var expected = new StoreState(hasKey, intValue, floatValue, text);
        using var store = new MemorySettingsStore();
        Prepare(store);

        Run(store, script);
        Check("before commit", store, script, expected);
        // Prepare has already committed, so pending writes can come only from the script. A step
        // counts even when it changes nothing in the end: "delete" on a missing key and
        // "int=7|delete" both leave the store pending.
        Assert.Equal(script.Length > 0, store.HasPendingWrites);

        store.Commit();
        Check("after commit", store, script, expected);
        Assert.False(store.HasPendingWrites);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Sqlite_store_follows_the_table(string script, bool hasKey, int intValue, float floatValue, string text)
    {
        var expected = new StoreState(hasKey, intValue, floatValue, text);
        var path = temp.File("save.db");
        // The block closes this store before the file is opened again, so the last check reads
        // what was saved and not what this instance holds in memory.
        using (var store = SqliteSettingsStore.Open(path))
        {
            Prepare(store);
            // Confirms that the commit in Prepare emptied the queue; otherwise the pending check
            // after the script could pass because of the neighbour's write.
            Assert.False(store.HasPendingWrites);

            Run(store, script);
            Check("before commit", store, script, expected);
            Assert.Equal(script.Length > 0, store.HasPendingWrites);

            store.Commit();
            Check("after commit", store, script, expected);
            Assert.False(store.HasPendingWrites);
        }

        using var reopened = SqliteSettingsStore.Open(path);
        Check("after reopen", reopened, script, expected);
    }

    public void Dispose() => temp.Dispose();

    private static void Prepare(ISettingsStore store)
    {
        // Committed before the script, so "clear" has to remove something already saved.
        store.SetInt(Neighbour, NeighbourValue);
        store.Commit();
    }

    private static void Run(ISettingsStore store, string script)
    {
        // Dropping empty entries turns the empty script into zero steps; without it, one empty
        // step would reach the default case and throw.
        foreach (var step in script.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            // Splitting into at most two parts keeps an empty argument apart from none: "string="
            // gives ("string", "") and writes an empty text, while "delete" has a single part and
            // falls back to (step, "").
            var (action, argument) = step.Split('=', 2) is [var a, var b] ? (a, b) : (step, "");
            switch (action)
            {
                case "int": store.SetInt(Key, int.Parse(argument)); break;
                case "float": store.SetFloat(Key, float.Parse(argument)); break;
                case "string": store.SetString(Key, argument); break;
                case "delete": store.DeleteKey(Key); break;
                case "clear": store.DeleteAll(); break;
                // A misspelt step in the table fails loudly here instead of being skipped and
                // blamed on the store.
                default: throw new ArgumentException($"unknown step {step}");
            }
        }
    }

    private static void Check(string moment, ISettingsStore store, string script, StoreState expected)
    {
        // The moment is paired with the state only so that a failed assertion shows at which stage
        // the store went wrong.
        Assert.Equal((moment, expected), (moment, StoreState.Of(store, Key)));

        // DeleteAll removes the neighbour too, and no later step writes it back. For
        // "int=7|clear|float=1.25" the key therefore holds 1.25 while the neighbour is missing;
        // without "clear" it must still be the integer 42 with no float or text.
        var neighbour = script.Contains("clear")
            ? StoreState.Missing
            : StoreState.Missing with { HasKey = true, Int = NeighbourValue };
        Assert.Equal((moment, neighbour), (moment, StoreState.Of(store, Neighbour)));
    }
}
