using Garage.Engine.Animation;
using Garage.Engine.Audio;
using Garage.Engine.Device;
using Garage.Engine.Input;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Engine.Timing;
using Garage.Engine.Tweens;
using Garage.Engine.UI;

namespace Garage.Engine;

/// <summary>
/// One running game: clock, scenes, objects and every engine system. Hosts call <see cref="Step"/>
/// once per fixed frame of 1/60 s. Frame order:
/// 1. input is read once;
/// 2. physics steps the scaled time accumulated (0.02 s of game time a step, at most 5 a frame):
///    trigger enter / stay / exit;
/// 3. pointer events on colliders and UI (press, drag, release, clicks, toggles, sliders);
/// 4. Start of every behaviour enabled since the last Start pass;
/// 5. Update, in scene order (or explicit update order);
/// 6. timed calls that are due, then routines that are due;
/// 7. animation clips, animators and tweens advance; animation events fire; UI layouts and scroll
///    views settle; destroys complete;
/// 8. requested scene loads complete;
/// 9. the settings store commits what this frame wrote;
/// 10. the host draws (<see cref="BuildDrawList"/>).
/// Due rule, for timed calls, waits on seconds, delayed destroys and tween delays alike: a delay of
/// d seconds scheduled at time t is due in the first pass at which its clock (game time, or real
/// time where the call asks for it) has reached t + d - <see cref="FrameClock.DueSlack"/>, and never
/// in the frame it was scheduled. So at time scale 1, 0.1 s is 6 frames, 1.01 s is 61 and 7.8 s is
/// 468; a delay of 0 is due in the next frame; game-time delays stand still at time scale 0.
/// </summary>
public sealed class GameEngine : IDisposable
{
    private static GameEngine? _current;
    private readonly List<(GameObject Target, double Due, long Frame)> _delayedDestroys = [];
    private bool _commitFailing;

    public GameEngine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        _current = this;
        Clock = new FrameClock();
        Log = new EngineLog(() => Clock.Frame);
        Random = new System.Random(options.Seed);
        Settings = options.Store ?? new MemorySettingsStore();
        DataDirectory = options.DataDirectory;
        Lifecycle = new Lifecycle(this);
        TimedCalls = new TimedCalls(this);
        Routines = new Routines(this);
        Scenes = new SceneSystem(this);
        Input = new InputSystem(this);
        Physics = new PhysicsWorld(this);
        Ui = new UiSystem(this);
        Pointer = new PointerDispatcher(this);
        Animations = new AnimationSystem(this);
        Tweens = new TweenSystem(this);
        Audio = new AudioSystem(this);
        Device = new DeviceServices(this);
        Rendering = new DrawListBuilder(this);
        Scenes.CreateInitialScene();
    }

    /// <summary>The engine game code runs in (one at a time per process).</summary>
    public static GameEngine Current => _current ?? throw new InvalidOperationException("No engine is running.");

    public static bool HasCurrent => _current != null;

    public FrameClock Clock { get; }

    public EngineLog Log { get; }

    public System.Random Random { get; }

    public ISettingsStore Settings { get; }

    public string? DataDirectory { get; }

    internal Lifecycle Lifecycle { get; }

    internal TimedCalls TimedCalls { get; }

    internal Routines Routines { get; }

    internal SceneSystem Scenes { get; }

    public InputSystem Input { get; }

    public PhysicsWorld Physics { get; }

    public UiSystem Ui { get; }

    public PointerDispatcher Pointer { get; }

    public AnimationSystem Animations { get; }

    public TweenSystem Tweens { get; }

    public AudioSystem Audio { get; }

    public DeviceServices Device { get; }

    public DrawListBuilder Rendering { get; }

    public SceneBuildList BuildList
    {
        get => Scenes.BuildList;
        set => Scenes.BuildList = value;
    }

    /// <summary>True once the game asked to quit (or the host closed it).</summary>
    public bool HasQuit { get; private set; }

    public int PendingTimedCalls => TimedCalls.Count;

    public int RunningRoutines => Routines.Count;

    /// <summary>Loads a scene at once, outside the frame (the boot scene, or one a test starts in).</summary>
    public Scene LoadNow(string name) => Scenes.Load(name, LoadSceneMode.Single);

    public Scene LoadNow(int position) =>
        Scenes.Load(Scenes.BuildList.NameAt(position) ?? throw new ArgumentOutOfRangeException(nameof(position)), LoadSceneMode.Single);

    public IReadOnlyList<Scene> OpenScenes => Scenes.Open;

    public Scene KeptScene => Scenes.Persistent;

    public IEnumerable<GameObject> AllObjects() => Scenes.AllObjects();

    /// <summary>Runs one fixed frame of logic.</summary>
    public void Step()
    {
        _current = this;
        InFrame = true;
        Clock.Advance();
        Input.BeginFrame();
        Physics.Step(Clock.DeltaTime);
        Pointer.Dispatch();
        Lifecycle.StartPass();
        Lifecycle.UpdatePass();
        TimedCalls.RunDue();
        Routines.RunDue();
        Animations.Advance();
        Tweens.Advance();
        Ui.LateUpdate();
        RunDelayedDestroys();
        Lifecycle.FlushDestroys();
        Scenes.CompleteDue();
        Lifecycle.FlushDestroys();
        Audio.Update();
        CommitSettings();
        InFrame = false;
    }

    /// <summary>True while <see cref="Step"/> runs.</summary>
    internal bool InFrame { get; private set; }

    /// <summary>The draw list of what is visible now.</summary>
    public DrawList BuildDrawList() => Rendering.Build();

    /// <summary>Runs the quit callbacks and the last store commit. Safe to call more than once.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }
        HasQuit = true;
        _current = this;
        Lifecycle.ApplicationQuit();
        CommitSettings();
    }

    /// <summary>Game code asks to end the app; the host closes at the end of the frame.</summary>
    internal void RequestQuit() => Quit();

    public void Pause(bool paused) => Lifecycle.ApplicationPause(paused);

    internal void DelayedDestroy(GameObject target, float delay) =>
        _delayedDestroys.Add((target, Clock.GameTime + Math.Max(0f, delay), Clock.Frame));

    private void RunDelayedDestroys()
    {
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, due, frame) = _delayedDestroys[i];
            if (frame < Clock.Frame && Clock.GameTimeReached(due))
            {
                Lifecycle.RequestDestroy(target);
                _delayedDestroys.RemoveAt(i);
            }
        }
    }

    private void CommitSettings()
    {
        if (!Settings.HasPendingWrites)
        {
            return;
        }
        try
        {
            Settings.Commit();
            _commitFailing = false;
        }
        catch (Exception error)
        {
            // Said once until a commit succeeds again, so a full disk does not flood the log.
            if (!_commitFailing)
            {
                Log.Error($"Saving progress to {Settings.Location} failed: {error.Message}");
            }
            _commitFailing = true;
        }
    }

    public void Dispose()
    {
        Quit();
        Audio.Dispose();
        Settings.Dispose();
        if (_current == this)
        {
            _current = null;
        }
    }
}
