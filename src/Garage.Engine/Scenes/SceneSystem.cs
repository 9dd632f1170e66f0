/*
 * Queues scene loads and unloads, carries them out when their frame comes, and searches the
 * objects of the scenes it holds. Request and RequestUnload add a PendingLoad; CompleteDue takes
 * the due ones in request order, runs Load or Unload, then completes each operation. Load can also
 * be called directly, bypassing the queue. Searches visit the open scenes first and the persistent
 * scene last, and that scene is never in the open list, so a Single load does not close it.
 */
namespace Garage.Engine.Scenes;

/// <summary>
/// Open scenes, the keep-across-loads scene, and requested loads, which complete at the scene-load
/// step of the frame (an asynchronous one a frame later).
/// </summary>
internal sealed class SceneSystem(GameEngine engine)
{
    private readonly List<Scene> _open = [];
    private readonly List<PendingLoad> _pending = [];

    public SceneBuildList BuildList { get; set; } = new();

    public Scene Persistent { get; } = new("DontDestroyOnLoad", -1);

    public Scene ActiveScene { get; private set; } = new("Untitled", -1);

    public IReadOnlyList<Scene> Open => _open;

    /// <summary>Raised after a scene's builder has run.</summary>
    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    /// <summary>
    /// Until this runs, ActiveScene exists but is missing from Open.
    /// </summary>
    public void CreateInitialScene() => _open.Add(ActiveScene);

    public AsyncOperation Request(string name, LoadSceneMode mode, bool async)
    {
        var operation = new AsyncOperation();
        if (!BuildList.Contains(name))
        {
            // An unknown name is logged rather than thrown; nothing is queued, so the returned
            // operation stays not done.
            engine.Log.Error($"Scene '{name}' couldn't be loaded because it has not been added to the build settings.");
            return operation;
        }
        // Asked for during frame 10, a plain load is due in frame 10 and an asynchronous one in
        // 11; asked for between frames 10 and 11, they are due in 11 and 12.
        _pending.Add(new PendingLoad(name, mode, DueFrame(async), operation, Unload: false));
        return operation;
    }

    public AsyncOperation Request(int position, LoadSceneMode mode, bool async)
    {
        var name = BuildList.NameAt(position);
        if (name == null)
        {
            engine.Log.Error($"Scene with build index {position} couldn't be loaded: it is not in the build list.");
            return new AsyncOperation();
        }
        return Request(name, mode, async);
    }

    public AsyncOperation RequestUnload(string name)
    {
        var operation = new AsyncOperation();
        // The mode has no meaning for an unload. The name is checked only when the unload runs, so
        // a scene still waiting to load can be named.
        _pending.Add(new PendingLoad(name, LoadSceneMode.Single, DueFrame(async: true), operation, Unload: true));
        return operation;
    }

    public bool HasPending => _pending.Count > 0;

    /// <summary>
    /// A load asked for during a frame completes at that frame's scene-load step (an asynchronous one a
    /// frame later); one asked for between frames belongs to the next frame.
    /// </summary>
    private long DueFrame(bool async) => (engine.InFrame ? engine.Clock.Frame : engine.Clock.Frame + 1) + (async ? 1 : 0);

    /// <summary>Completes the loads and unloads that are due this frame.</summary>
    public void CompleteDue()
    {
        if (_pending.Count > 0)
        {
            CompleteDue(engine.Clock.Frame);
        }
    }

    // Kept apart so the closures below are only made on frames that have loads to do.
    private void CompleteDue(long frame)
    {
        // Due entries are copied and removed before any of them runs, because builders and
        // completion handlers may queue more. Such a request waits for the next call even if
        // already due; the <= test picks it up then.
        var due = _pending.Where(p => p.DueFrame <= frame).ToList();
        _pending.RemoveAll(p => p.DueFrame <= frame);
        foreach (var load in due)
        {
            if (load.Unload)
            {
                Unload(load.Name);
            }
            else
            {
                Load(load.Name, load.Mode);
            }
            // Completed last, so handlers see the scene already opened or closed. A failed builder
            // gets here too, since Load catches its exception.
            load.Operation.Complete();
        }
    }

    /// <summary>Loads a scene now (used at boot and by the test driver).</summary>
    public Scene Load(string name, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
        {
            // Iterates over a copy because Close removes from the open list.
            foreach (var scene in _open.ToArray())
            {
                Close(scene);
            }
        }
        var created = new Scene(name, BuildList.PositionOf(name));
        _open.Add(created);
        var previous = ActiveScene;
        // The new scene is active while its builder runs, so code that reads ActiveScene during
        // the build gets this one.
        ActiveScene = created;
        if (mode == LoadSceneMode.Single)
        {
            // Set before the builder runs, so the builder already sees the new start time.
            // Additive loads leave it unchanged.
            engine.Clock.SceneLoadGameTime = engine.Clock.GameTime;
        }
        try
        {
            BuildList.BuilderOf(name)?.Invoke(created);
        }
        catch (Exception error)
        {
            // The scene stays open with whatever was built before the failure, and SceneLoaded is
            // still raised.
            engine.Log.Error($"Building scene '{name}' failed: {error}");
        }
        // An additive load hands the active role back, unless the previous scene was closed during
        // the build.
        if (mode == LoadSceneMode.Additive && previous.isLoaded)
        {
            ActiveScene = previous;
        }
        SceneLoaded?.Invoke(created, mode);
        return created;
    }

    public void SetActive(Scene scene)
    {
        if (_open.Contains(scene))
        {
            ActiveScene = scene;
        }
    }

    private void Unload(string name)
    {
        // With several open scenes of one name, the one opened first is closed.
        var scene = _open.FirstOrDefault(s => s.name == name);
        if (scene == null)
        {
            return;
        }
        Close(scene);
        // The longest-open remaining scene takes over; with none left, ActiveScene keeps the
        // closed one.
        if (ActiveScene == scene && _open.Count > 0)
        {
            ActiveScene = _open[0];
        }
    }

    private void Close(Scene scene)
    {
        // Works on a copy, so roots may leave the list while being destroyed. The scene still
        // counts as loaded and open until they are gone.
        foreach (var root in scene.RootList.ToArray())
        {
            engine.Lifecycle.DestroyNow(root);
        }
        scene.isLoaded = false;
        _open.Remove(scene);
    }

    public void KeepAcrossLoads(GameObject gameObject)
    {
        // The whole hierarchy is kept, even when called for a child.
        var root = gameObject.transform.root.gameObject;
        if (root.OwningScene == Persistent)
        {
            return;
        }
        // Taken off the old scene's list while OwningScene still names that scene; otherwise
        // closing it would destroy the kept root.
        root.OwningScene?.RemoveRoot(root);
        root.MoveToScene(Persistent);
        Persistent.AddRoot(root);
    }

    /// <summary>
    /// Reads the live open list, so do not open or close a scene in the middle of an enumeration.
    /// </summary>
    public IEnumerable<Scene> AllScenes()
    {
        foreach (var scene in _open)
        {
            yield return scene;
        }
        yield return Persistent;
    }

    public GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            var trimmed = nameOrPath.TrimStart('/');
            var slash = trimmed.IndexOf('/');
            // "/Car/Wheel" gives root "Car" and remaining path "Wheel"; "/Car" has no further
            // slash and means the root itself.
            var rootName = slash < 0 ? trimmed : trimmed[..slash];
            foreach (var scene in AllScenes())
            {
                foreach (var root in scene.RootList)
                {
                    if (root.name != rootName)
                    {
                        continue;
                    }
                    var found = slash < 0 ? root.transform : root.transform.Find(trimmed[(slash + 1)..]);
                    // An inactive match does not end the search; another root of the same name may
                    // still supply an active one.
                    if (found != null && found.gameObject.activeInHierarchy)
                    {
                        return found.gameObject;
                    }
                }
            }
            return null;
        }
        return FindFirst(go => go.name == nameOrPath);
    }

    public GameObject? FindWithTag(string tag) => FindFirst(go => go.tag == tag);

    public GameObject[] FindAllWithTag(string tag)
    {
        var found = new List<GameObject>();
        foreach (var scene in AllScenes())
        {
            foreach (var root in scene.RootList)
            {
                Collect(root, go => go.tag == tag, found);
            }
        }
        return [.. found];
    }

    private GameObject? FindFirst(Func<GameObject, bool> match)
    {
        foreach (var scene in AllScenes())
        {
            foreach (var root in scene.RootList)
            {
                var found = FindIn(root, match);
                if (found != null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    private static GameObject? FindIn(GameObject gameObject, Func<GameObject, bool> match)
    {
        // An inactive object hides its whole subtree, so any object found is active in its
        // hierarchy. Parents are tested before their children.
        if (!gameObject.activeSelf)
        {
            return null;
        }
        if (match(gameObject))
        {
            return gameObject;
        }
        foreach (var child in gameObject.transform.ChildList)
        {
            var found = FindIn(child.gameObject, match);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>
    /// Prunes inactive subtrees as FindIn does, but goes on after a match, into its children too.
    /// </summary>
    private static void Collect(GameObject gameObject, Func<GameObject, bool> match, List<GameObject> found)
    {
        if (!gameObject.activeSelf)
        {
            return;
        }
        if (match(gameObject))
        {
            found.Add(gameObject);
        }
        foreach (var child in gameObject.transform.ChildList)
        {
            Collect(child.gameObject, match, found);
        }
    }

    /// <summary>Every object of every open scene and the kept scene, active or not, depth first.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var scene in AllScenes())
        {
            // Roots and children are copied as they are reached, so a caller may add or destroy
            // objects while enumerating.
            foreach (var root in scene.RootList.ToArray())
            {
                foreach (var gameObject in Walk(root))
                {
                    yield return gameObject;
                }
            }
        }
    }

    private static IEnumerable<GameObject> Walk(GameObject gameObject)
    {
        yield return gameObject;
        foreach (var child in gameObject.transform.ChildList.ToArray())
        {
            foreach (var descendant in Walk(child.gameObject))
            {
                yield return descendant;
            }
        }
    }

    private readonly record struct PendingLoad(string Name, LoadSceneMode Mode, long DueFrame, AsyncOperation Operation, bool Unload);
}
