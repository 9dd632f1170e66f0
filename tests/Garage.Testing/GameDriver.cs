using System.Numerics;
using Garage.Engine;
using Garage.Engine.Device;
using Garage.Engine.Rendering;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;

namespace Garage.Testing;

/// <summary>
/// Plays scenes headless on a manual clock (the real game's through its launch kit, Garage.Game.Testing):
/// launches from a fresh start, steps frames, feeds input through the real hit-tests and reads what the
/// game saved, logged, played and shows.
/// A test fails on any logged error it did not expect.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private readonly List<string> _expectedErrors = [];
    private bool _disposed;

    private GameDriver(GameEngine engine, ScriptedInput input, DriverOptions options)
    {
        Engine = engine;
        Input = input;
        Options = options;
        engine.Log.AddSink(_log.Add);
    }

    public GameEngine Engine { get; }

    public ScriptedInput Input { get; }

    public DriverOptions Options { get; }

    public ISettingsStore Store => Engine.Settings;

    public IReadOnlyList<LogEntry> Log => _log;

    /// <summary>Links the game opened (the browser is never started in tests).</summary>
    public IReadOnlyList<string> OpenedLinks => Engine.Device.OpenedLinks;

    /// <summary>Switches what the device reports for internet reachability from now on.</summary>
    public void SetOnline(bool online) => Engine.Device.ReachabilityOverride =
        online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    /// <summary>What was played, in order.</summary>
    public IReadOnlyList<Garage.Engine.Audio.PlayedSound> Sounds => Engine.Audio.Played;

    /// <summary>Seconds of real time since launch.</summary>
    public float Now => (float)Engine.Clock.RealTime;

    public Scene ActiveScene => SceneManager.GetActiveScene();

    /// <summary>Starts the game as a fresh launch: class-wide state restored, a new engine and store.</summary>
    public static GameDriver Launch(DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        var scenes = options.BuildList ?? options.CreateBuildList();
        ClassState.RestoreAll();
        var store = options.Store ?? new MemorySettingsStore();
        Seed(store, options.Saved);
        var engine = new GameEngine(new EngineOptions { Store = store, Seed = options.Seed, DataDirectory = options.DataDirectory });
        var input = new ScriptedInput();
        engine.Input.Source = input;
        engine.Device.ReachabilityOverride = options.Online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
        engine.Device.MemoryMbOverride = options.MemoryMb;
        engine.Device.LinkOpener = new RecordingLinkOpener();
        engine.BuildList = scenes;
        var driver = new GameDriver(engine, input, options);
        options.Install(engine);
        options.Configure?.Invoke(engine);
        if (options.StartScene != null)
        {
            engine.LoadNow(options.StartScene);
        }
        else
        {
            engine.LoadNow(0);
        }
        options.AfterLaunch?.Invoke(driver);
        return driver;
    }

    private static void Seed(ISettingsStore store, IReadOnlyDictionary<string, object>? saved)
    {
        if (saved == null)
        {
            return;
        }
        foreach (var (key, value) in saved)
        {
            switch (value)
            {
                case int i:
                    store.SetInt(key, i);
                    break;
                case float f:
                    store.SetFloat(key, f);
                    break;
                case string s:
                    store.SetString(key, s);
                    break;
                default:
                    throw new ArgumentException($"Saved value for '{key}' must be int, float or string.", nameof(saved));
            }
        }
        store.Commit();
    }

    /// <summary>Runs frames of 1/60 s.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step();
        }
    }

    /// <summary>Runs real seconds of frames (rounded to whole frames).</summary>
    public void RunFor(float seconds) => Step((int)MathF.Round(seconds * 60f));

    /// <summary>Steps until the condition holds; fails after the timeout in real seconds.</summary>
    public void RunUntil(Func<bool> condition, float timeoutSeconds = 10f, string? what = null)
    {
        var frames = (int)MathF.Ceiling(timeoutSeconds * 60f);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return;
            }
            Engine.Step();
        }
        if (!condition())
        {
            throw new TimeoutException($"Waited {timeoutSeconds} s for {what ?? "the condition"}; it never held.");
        }
    }

    /// <summary>Steps until the condition holds and returns the real seconds it took.</summary>
    public float TimeUntil(Func<bool> condition, float timeoutSeconds = 10f, string? what = null)
    {
        var start = Now;
        RunUntil(condition, timeoutSeconds, what);
        return Now - start;
    }

    /// <summary>An active object by name or path ("Canvas/Panel/Button").</summary>
    public GameObject Find(string nameOrPath) =>
        TryFind(nameOrPath) ?? throw new InvalidOperationException($"No active object '{nameOrPath}' in {ScenesText()}.");

    public GameObject? TryFind(string nameOrPath) => GameObject.Find(nameOrPath);

    /// <summary>An object by name or path, active or not.</summary>
    public GameObject FindAny(string nameOrPath) =>
        FindAnyOrNull(nameOrPath) ?? throw new InvalidOperationException($"No object '{nameOrPath}' in {ScenesText()}.");

    public GameObject? FindAnyOrNull(string nameOrPath)
    {
        var isPath = nameOrPath.Contains('/');
        foreach (var gameObject in Engine.AllObjects())
        {
            if (isPath ? gameObject.transform.Path.EndsWith(nameOrPath.TrimStart('/'), StringComparison.Ordinal) : gameObject.name == nameOrPath)
            {
                return gameObject;
            }
        }
        return null;
    }

    public T Get<T>(string nameOrPath) where T : class =>
        FindAny(nameOrPath).GetComponent<T>() ?? throw new InvalidOperationException($"'{nameOrPath}' has no {typeof(T).Name}.");

    private string ScenesText() => string.Join(", ", Engine.OpenScenes.Select(s => $"'{s.name}'"));

    /// <summary>Allows one logged error containing the text (consumed by the first match).</summary>
    public void ExpectError(string containing) => _expectedErrors.Add(containing);

    /// <summary>Fails if an error was logged that no <see cref="ExpectError"/> allowed.</summary>
    public void AssertNoUnexpectedErrors()
    {
        var unexpected = new List<string>();
        var allowed = new List<string>(_expectedErrors);
        foreach (var entry in _log)
        {
            if (entry.Level != LogLevel.Error)
            {
                continue;
            }
            var match = allowed.FindIndex(e => entry.Message.Contains(e, StringComparison.Ordinal));
            if (match >= 0)
            {
                allowed.RemoveAt(match);
            }
            else
            {
                unexpected.Add($"frame {entry.Frame}: {entry.Message}");
            }
        }
        if (unexpected.Count > 0)
        {
            throw new InvalidOperationException("Unexpected errors were logged:\n" + string.Join("\n", unexpected));
        }
    }

    /// <summary>The draw list of what is visible now.</summary>
    public DrawList Shown() => Engine.BuildDrawList();

    /// <summary>True when the object (or one of its children) is drawn this frame.</summary>
    public bool IsShown(GameObject gameObject)
    {
        var list = Engine.BuildDrawList();
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Source != null && command.Source.transform.IsChildOf(gameObject.transform))
            {
                return true;
            }
        }
        return false;
    }

    public bool IsShown(string nameOrPath) => TryFind(nameOrPath) is { } found && IsShown(found);

    /// <summary>Every text drawn this frame, rich-text tags removed.</summary>
    public IReadOnlyList<string> ShownTexts()
    {
        var texts = new List<string>();
        var list = Engine.BuildDrawList();
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Kind == DrawCommandKind.Text && command.Runs != null)
            {
                texts.Add(string.Concat(command.Runs.Select(r => r.Text)));
            }
        }
        return texts;
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        Engine.Dispose();
        AssertNoUnexpectedErrors();
    }

    internal static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + ((to - from) * t);
}
