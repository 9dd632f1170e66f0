using System.Collections;
using Garage.Engine.Physics;
using Garage.Engine.Timing;

namespace Garage.Engine;

/// <summary>
/// A component with the engine's lifecycle: Awake once when first active, OnEnable / OnDisable as it
/// is switched on and off, Start before its first Update, OnDestroy when destroyed or unloaded.
/// A disabled behaviour gets no Update but still receives trigger contacts and pointer events.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledAndActive;
    internal bool PendingStart;
    internal long Sequence;

    /// <summary>Explicit place in the Update pass; lower runs first, ties keep scene order.</summary>
    public virtual int UpdateOrder => 0;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            if (!IsDestroyed && gameObject.activeInHierarchy)
            {
                if (value)
                {
                    GameEngine.Current.Lifecycle.Enable(this);
                }
                else
                {
                    GameEngine.Current.Lifecycle.Disable(this);
                }
            }
        }
    }

    public bool isActiveAndEnabled => EnabledAndActive;

    // Lifecycle callbacks for game code.
    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnTriggerEnter2D(Collider2D other)
    {
    }

    protected internal virtual void OnTriggerStay2D(Collider2D other)
    {
    }

    protected internal virtual void OnTriggerExit2D(Collider2D other)
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>Pointer pressed over this object's collider.</summary>
    protected internal virtual void OnMouseDown()
    {
    }

    /// <summary>Every frame the pointer stays pressed after a press on this object's collider.</summary>
    protected internal virtual void OnMouseDrag()
    {
    }

    /// <summary>Pointer released after a press on this object's collider (wherever it is released).</summary>
    protected internal virtual void OnMouseUp()
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Engine-side hooks that run beside OnEnable / OnDisable, whatever game code overrides.</summary>
    internal virtual void EngineEnable()
    {
    }

    internal virtual void EngineDisable()
    {
    }

    // Timed calls by method name.
    public void Invoke(string methodName, float delay) =>
        GameEngine.Current.TimedCalls.Schedule(this, methodName, delay);

    public void CancelInvoke() => GameEngine.Current.TimedCalls.Cancel(this, null);

    public void CancelInvoke(string methodName) => GameEngine.Current.TimedCalls.Cancel(this, methodName);

    public bool IsInvoking(string methodName) => GameEngine.Current.TimedCalls.IsPending(this, methodName);

    public bool IsInvoking() => GameEngine.Current.TimedCalls.IsPending(this, null);

    // Routines.
    public Coroutine StartCoroutine(IEnumerator routine) => GameEngine.Current.Routines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine != null)
        {
            GameEngine.Current.Routines.Stop(routine);
        }
    }

    public void StopAllCoroutines() => GameEngine.Current.Routines.StopAll(this);

    internal void ResetLifecycleForClone()
    {
        Awoken = false;
        Started = false;
        EnabledAndActive = false;
        PendingStart = false;
        IsDestroyed = false;
    }
}
