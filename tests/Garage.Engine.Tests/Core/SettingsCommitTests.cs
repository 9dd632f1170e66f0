/*
 * Checks when the engine commits settings and what happens if a commit fails. Each test gives a
 * GameEngine its own CountingStore, writes through the static Prefs, steps the engine and reads
 * the number of commits or the logged errors. No fixture is used because the store has to be
 * passed in when the engine is created.
 */
using Garage.Engine;
using Garage.Engine.Settings;

namespace Garage.Engine.Tests.Core;

public sealed class SettingsCommitTests
{
    [Fact]
    public void The_store_commits_at_the_end_of_every_frame_that_wrote_and_on_quit()
    {
        var store = new CountingStore();
        using var engine = new GameEngine(new EngineOptions { Store = store });
        engine.Step();
        // A frame without writes must not commit.
        Assert.Equal(0, store.Commits);
        Prefs.SetInt("Diamond", 5);
        Assert.Equal(5, Prefs.GetInt("Diamond"));
        Assert.True(Prefs.HasKey("Diamond"));
        engine.Step();
        // The second step finds nothing pending, so two steps give one commit.
        engine.Step();
        Assert.Equal(1, store.Commits);
        Prefs.SetInt("Diamond", 6);
        // No step follows the last write, so quitting has to commit it.
        engine.Quit();
        Assert.Equal(2, store.Commits);
    }

    [Fact]
    public void A_failing_commit_is_logged_and_the_game_goes_on()
    {
        var store = new CountingStore { Fail = true };
        using var engine = new GameEngine(new EngineOptions { Store = store });
        var errors = new List<string>();
        engine.Log.AddSink(e => errors.Add(e.Message));
        Prefs.SetInt("a", 1);
        engine.Step();
        engine.Step();
        // Both steps run with a failing store, yet just one message about saving is expected.
        Assert.Single(errors, e => e.Contains("Saving progress"));
        // The failed commit does not lose the value; it can still be read.
        Assert.Equal(1, Prefs.GetInt("a"));
        // The engine is disposed when the method ends, and from here on a commit would no longer
        // throw.
        store.Fail = false;
    }

    /// <summary>
    /// Wraps the in-memory store and passes reads and writes through, adding a commit counter and a
    /// switch that makes commits fail.
    /// </summary>
    private sealed class CountingStore : ISettingsStore
    {
        private readonly MemorySettingsStore _inner = new();

        public int Commits { get; private set; }

        public bool Fail { get; set; }

        public string Location => "counting";

        public bool HasPendingWrites => _inner.HasPendingWrites;

        public int GetInt(string key, int defaultValue = 0) => _inner.GetInt(key, defaultValue);

        public float GetFloat(string key, float defaultValue = 0) => _inner.GetFloat(key, defaultValue);

        public string GetString(string key, string defaultValue = "") => _inner.GetString(key, defaultValue);

        public void SetInt(string key, int value) => _inner.SetInt(key, value);

        public void SetFloat(string key, float value) => _inner.SetFloat(key, value);

        public void SetString(string key, string value) => _inner.SetString(key, value);

        public bool HasKey(string key) => _inner.HasKey(key);

        public void DeleteKey(string key) => _inner.DeleteKey(key);

        public void DeleteAll() => _inner.DeleteAll();

        public void Commit()
        {
            // Throwing before the counter and the inner commit means Commits counts successes only
            // and the inner store's writes stay pending.
            if (Fail)
            {
                throw new IOException("disk full");
            }
            Commits++;
            _inner.Commit();
        }

        public void Dispose()
        {
        }
    }
}
