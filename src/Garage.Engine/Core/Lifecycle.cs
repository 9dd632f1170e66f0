/*
 * Drives behaviours from registration to destruction. Register files a behaviour,
 * ActivateBehaviour and Enable wake it and queue its Start, StartPass marks it started, and
 * UpdatePass then calls it while it stays enabled. Destroy requests wait in two queues until
 * FlushDestroys tears the targets down. User callbacks can re-enter this class, so state flags are
 * set before the callbacks run and conditions are tested again afterwards. Exceptions from those
 * callbacks are logged and do not stop the pass.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Garage.Engine;

/// <summary>
/// Runs the behaviour lifecycle: activation, enable / disable, the Start and Update passes and
/// deferred destruction. Lists are never changed while they are walked: the passes walk copies.
/// </summary>
internal sealed class Lifecycle(GameEngine engine)
{
    /// <summary>
    /// Caches the reflection result per type, so OverridesUpdate is not repeated for each new
    /// instance.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, bool> HasUpdateByType = new();

    /// <summary>
    /// Sorted by UpdateOrder, then Sequence. The binary search in Register needs that order to
    /// hold, so UpdateOrder must stay fixed while a behaviour is listed.
    /// </summary>
    private readonly List<Behaviour> _updateList = [];
    /// <summary>
    /// The PendingStart flag mirrors membership, which spares Enable a search. Disable leaves
    /// entries here and StartPass drops them.
    /// </summary>
    private readonly List<Behaviour> _pendingStart = [];
    private readonly List<GameObject> _pendingObjectDestroy = [];
    private readonly List<Component> _pendingComponentDestroy = [];
    /// <summary>
    /// Registered behaviours in registration order, whether or not they override Update; used for
    /// both quit and pause.
    /// </summary>
    private readonly List<Behaviour> _quitList = [];
    /// <summary>
    /// Shared by StartPass and UpdatePass, so neither may run inside the other. Slots are nulled
    /// once read so the buffer does not keep behaviours alive.
    /// </summary>
    private Behaviour[] _walkBuffer = new Behaviour[64];
    private long _sequence;

    public int UpdateCount => _updateList.Count;

    public void Register(Behaviour behaviour)
    {
        // Must be set before the search below, which uses it to break ties.
        behaviour.Sequence = ++_sequence;
        _quitList.Add(behaviour);
        if (!HasUpdateByType.GetOrAdd(behaviour.GetType(), OverridesUpdate))
        {
            return;
        }
        // A miss returns the complement of the insertion point. With orders 0, 0, 10 and a new 0,
        // the search gives -3, and ~-3 inserts at index 2, after its equals.
        var index = _updateList.BinarySearch(behaviour, UpdateOrderComparer.Instance);
        _updateList.Insert(index < 0 ? ~index : index, behaviour);
    }

    /// <summary>
    /// Reflection finds the most derived parameterless Update; if Behaviour itself declares it,
    /// there is nothing to call each frame.
    /// </summary>
    private static bool OverridesUpdate(Type type)
    {
        var method = type.GetMethod(nameof(Behaviour.Update), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return method != null && method.DeclaringType != typeof(Behaviour);
    }

    public void ActivateBehaviour(Behaviour behaviour)
    {
        // Awake runs once, even for a disabled behaviour. The flag goes up first so that a nested
        // activation from inside Awake cannot repeat it.
        if (!behaviour.Awoken)
        {
            behaviour.Awoken = true;
            Call(behaviour, LifecycleCallback.Awake);
        }
        // Tested after Awake, which may have disabled or destroyed the behaviour or switched its
        // object off.
        if (behaviour.enabled && !behaviour.IsDestroyed && behaviour.gameObject.activeInHierarchy)
        {
            Enable(behaviour);
        }
    }

    /// <summary>
    /// Does not test the enabled flag or the object's active state; the caller must have done so. A
    /// repeated call returns at once.
    /// </summary>
    public void Enable(Behaviour behaviour)
    {
        if (behaviour.EnabledAndActive || behaviour.IsDestroyed)
        {
            return;
        }
        if (!behaviour.Awoken)
        {
            behaviour.Awoken = true;
            Call(behaviour, LifecycleCallback.Awake);
        }
        behaviour.EnabledAndActive = true;
        behaviour.EngineEnable();
        Call(behaviour, LifecycleCallback.OnEnable);
        // Start is queued, not called. If OnEnable has already disabled the behaviour again,
        // StartPass will skip it.
        if (!behaviour.Started && !behaviour.PendingStart)
        {
            behaviour.PendingStart = true;
            _pendingStart.Add(behaviour);
        }
    }

    public void Disable(Behaviour behaviour)
    {
        if (!behaviour.EnabledAndActive)
        {
            return;
        }
        behaviour.EnabledAndActive = false;
        behaviour.EngineDisable();
        Call(behaviour, LifecycleCallback.OnDisable);
    }

    /// <summary>
    /// Stops at an object that is switched off itself, so its children stay inactive too. The loops
    /// walk copies because callbacks may add or remove components and children.
    /// </summary>
    public void Activate(GameObject gameObject)
    {
        if (!gameObject.activeSelf || gameObject.IsDestroyed)
        {
            return;
        }
        foreach (var component in gameObject.ComponentList.ToArray())
        {
            // An earlier component's callback may have switched the object off; the remaining ones
            // then wait for the next activation.
            if (!gameObject.activeInHierarchy)
            {
                return;
            }
            if (component is Behaviour behaviour)
            {
                ActivateBehaviour(behaviour);
            }
            else
            {
                component.HierarchyActivated();
            }
        }
        foreach (var child in gameObject.transform.ChildList.ToArray())
        {
            if (gameObject.activeInHierarchy)
            {
                Activate(child.gameObject);
            }
        }
    }

    public void Deactivate(GameObject gameObject)
    {
        foreach (var component in gameObject.ComponentList.ToArray())
        {
            if (component is Behaviour behaviour)
            {
                // Routines stop even for a behaviour that is already disabled, where Disable would
                // return early.
                engine.Routines.StopAll(behaviour);
                Disable(behaviour);
            }
            else
            {
                component.HierarchyDeactivated();
            }
        }
        foreach (var child in gameObject.transform.ChildList.ToArray())
        {
            // A child that is off by its own flag was already inactive, so its branch needs no
            // callbacks.
            if (child.gameObject.activeSelf)
            {
                Deactivate(child.gameObject);
            }
        }
    }

    /// <summary>Start of every behaviour enabled since the last pass (and of those its Starts enable).</summary>
    public void StartPass()
    {
        // A Start that enables another behaviour refills the list, and the next round runs that
        // one's Start in the same pass. After 16 rounds the rest wait for the next pass, so an
        // endless chain cannot hang the frame.
        for (var round = 0; round < 16 && _pendingStart.Count > 0; round++)
        {
            var count = Snapshot(_pendingStart);
            _pendingStart.Clear();
            for (var i = 0; i < count; i++)
            {
                var behaviour = _walkBuffer[i];
                _walkBuffer[i] = null!;
                // Cleared before the checks so that a behaviour skipped now can be queued again by
                // a later Enable.
                behaviour.PendingStart = false;
                if (behaviour.IsDestroyed || behaviour.Started || !behaviour.EnabledAndActive)
                {
                    continue;
                }
                behaviour.Started = true;
                Call(behaviour, LifecycleCallback.Start);
            }
        }
    }

    public void UpdatePass()
    {
        var count = Snapshot(_updateList);
        for (var i = 0; i < count; i++)
        {
            var behaviour = _walkBuffer[i];
            _walkBuffer[i] = null!;
            // Checked at the moment of the call, since an earlier Update in this pass may have
            // disabled or destroyed this behaviour.
            if (behaviour.Started && behaviour.EnabledAndActive && !behaviour.IsDestroyed)
            {
                Call(behaviour, LifecycleCallback.Update);
            }
        }
    }

    public void ApplicationQuit()
    {
        foreach (var behaviour in _quitList.ToArray())
        {
            // Disabled behaviours are notified too, provided Awake has run.
            if (!behaviour.IsDestroyed && behaviour.Awoken)
            {
                Call(behaviour, LifecycleCallback.OnApplicationQuit);
            }
        }
    }

    public void ApplicationPause(bool paused)
    {
        foreach (var behaviour in _quitList.ToArray())
        {
            if (!behaviour.IsDestroyed && behaviour.Awoken)
            {
                // Has its own handler because Call dispatches only callbacks without arguments.
                try
                {
                    behaviour.OnApplicationPause(paused);
                }
                catch (Exception error)
                {
                    engine.Log.CallbackFailed(behaviour, nameof(Behaviour.OnApplicationPause), error);
                }
            }
        }
    }

    /// <summary>
    /// Returns the number of valid entries; slots beyond it must not be read. Growth at least
    /// doubles: 65 items on a 64-slot buffer give 128, while 200 give 200.
    /// </summary>
    private int Snapshot(List<Behaviour> list)
    {
        if (_walkBuffer.Length < list.Count)
        {
            _walkBuffer = new Behaviour[Math.Max(list.Count, _walkBuffer.Length * 2)];
        }
        list.CopyTo(_walkBuffer);
        return list.Count;
    }

    /// <summary>
    /// The object stays alive until FlushDestroys; a second request for it is ignored.
    /// </summary>
    public void RequestDestroy(GameObject gameObject)
    {
        if (!gameObject.IsDestroyed && !_pendingObjectDestroy.Contains(gameObject))
        {
            _pendingObjectDestroy.Add(gameObject);
        }
    }

    public void RequestDestroy(Component component)
    {
        if (component is Transform)
        {
            throw new InvalidOperationException("A transform cannot be destroyed on its own; destroy its object.");
        }
        if (!component.IsDestroyed && !_pendingComponentDestroy.Contains(component))
        {
            _pendingComponentDestroy.Add(component);
        }
    }

    /// <summary>Carries out the destroys requested during the frame.</summary>
    public void FlushDestroys()
    {
        // OnDisable and OnDestroy may request more destroys, so the loop runs until both queues
        // are empty. Copying and clearing first lets new requests land in a list nobody is
        // walking.
        while (_pendingObjectDestroy.Count > 0 || _pendingComponentDestroy.Count > 0)
        {
            var components = _pendingComponentDestroy.ToArray();
            _pendingComponentDestroy.Clear();
            foreach (var component in components)
            {
                DestroyComponentNow(component);
            }
            var objects = _pendingObjectDestroy.ToArray();
            _pendingObjectDestroy.Clear();
            foreach (var gameObject in objects)
            {
                DestroyNow(gameObject);
            }
        }
    }

    public void DestroyNow(GameObject gameObject)
    {
        if (gameObject.IsDestroyed)
        {
            return;
        }
        // Deactivating the whole subtree first means its OnDisable calls come before any
        // OnDestroy.
        if (gameObject.activeInHierarchy)
        {
            Deactivate(gameObject);
        }
        TearDown(gameObject);
        var transform = gameObject.transform;
        if (transform.parent != null)
        {
            transform.parent.ChildList.Remove(transform);
        }
        else
        {
            gameObject.OwningScene?.RemoveRoot(gameObject);
        }
    }

    /// <summary>
    /// Children are torn down before their parent, so a child's OnDestroy runs while the parent is
    /// not yet marked destroyed.
    /// </summary>
    private void TearDown(GameObject gameObject)
    {
        foreach (var child in gameObject.transform.ChildList.ToArray())
        {
            TearDown(child.gameObject);
        }
        gameObject.IsDestroyed = true;
        foreach (var component in gameObject.ComponentList.ToArray())
        {
            FinishComponent(component);
        }
    }

    private void DestroyComponentNow(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }
        if (component is Behaviour behaviour)
        {
            engine.Routines.StopAll(behaviour);
            Disable(behaviour);
        }
        FinishComponent(component);
        // Only a single destroyed component leaves its list; TearDown keeps the lists of destroyed
        // objects as they are.
        component.gameObject.ComponentList.Remove(component);
    }

    private void FinishComponent(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }
        if (component is Behaviour behaviour)
        {
            // Callers have already run Disable where it was due, so this raises no OnDisable. It
            // also makes StartPass skip an entry still queued.
            behaviour.EnabledAndActive = false;
            engine.TimedCalls.Cancel(behaviour, null);
            engine.Routines.StopAll(behaviour);
            component.DestroyedByEngine();
            // A behaviour that never woke gets no OnDestroy.
            if (behaviour.Awoken)
            {
                Call(behaviour, LifecycleCallback.OnDestroy);
            }
            _updateList.Remove(behaviour);
            _quitList.Remove(behaviour);
        }
        else
        {
            component.DestroyedByEngine();
        }
    }

    /// <summary>
    /// Flags set by the caller stay set when a callback throws, so a failed Awake or Start is not
    /// retried.
    /// </summary>
    private void Call(Behaviour behaviour, LifecycleCallback callback)
    {
        try
        {
            switch (callback)
            {
                case LifecycleCallback.Awake:
                    behaviour.Awake();
                    break;
                case LifecycleCallback.OnEnable:
                    behaviour.OnEnable();
                    break;
                case LifecycleCallback.Start:
                    behaviour.Start();
                    break;
                case LifecycleCallback.Update:
                    behaviour.Update();
                    break;
                case LifecycleCallback.OnDisable:
                    behaviour.OnDisable();
                    break;
                case LifecycleCallback.OnDestroy:
                    behaviour.OnDestroy();
                    break;
                case LifecycleCallback.OnApplicationQuit:
                    behaviour.OnApplicationQuit();
                    break;
            }
        }
        catch (Exception error)
        {
            engine.Log.CallbackFailed(behaviour, callback.ToString(), error);
        }
    }

    private sealed class UpdateOrderComparer : IComparer<Behaviour>
    {
        public static readonly UpdateOrderComparer Instance = new();

        /// <summary>
        /// Lower UpdateOrder runs first and ties go to the earlier registration: order 0 with
        /// sequence 9 precedes order 10 with sequence 1.
        /// </summary>
        public int Compare(Behaviour? x, Behaviour? y)
        {
            var byOrder = x!.UpdateOrder.CompareTo(y!.UpdateOrder);
            return byOrder != 0 ? byOrder : x.Sequence.CompareTo(y.Sequence);
        }
    }
}
