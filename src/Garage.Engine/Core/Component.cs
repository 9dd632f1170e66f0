/*
 * Ties a piece of behaviour or data to one owning object and forwards name, tag, transform and
 * component lookups to it. The owner comes from Attach, which must run before any of these are
 * used. The virtual hooks do nothing here, except the destroy hook, which sets the destroyed flag;
 * subclasses override those they need. The static methods pass through to Objects, so component
 * code can call them unqualified.
 */
namespace Garage.Engine;

/// <summary>Anything attached to a scene object.</summary>
public abstract class Component
{
    private GameObject? _gameObject;

    /// <summary>
    /// Throws until Attach has run, so a subclass constructor cannot use it. The reference is not
    /// cleared on destruction; check IsDestroyed instead.
    /// </summary>
    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");

    public Transform transform => gameObject.transform;

    public string name
    {
        get => gameObject.name;
        set => gameObject.name = value;
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public bool CompareTag(string value) => gameObject.CompareTag(value);

    /// <summary>True once the component or its object was destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    internal void Attach(GameObject owner) => _gameObject = owner;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>
    /// Tests the field, not the property, so an unattached component prints "?" instead of
    /// throwing.
    /// </summary>
    public override string ToString() => $"{(_gameObject == null ? "?" : gameObject.name)} ({GetType().Name})";

    /// <summary>Called by the engine when the owning object changes active-in-hierarchy.</summary>
    internal virtual void HierarchyActivated()
    {
    }

    internal virtual void HierarchyDeactivated()
    {
    }

    /// <summary>
    /// An override must call this base or set the flag itself, or checks such as the one in
    /// Behaviour.enabled still treat the component as alive.
    /// </summary>
    internal virtual void DestroyedByEngine() => IsDestroyed = true;

    /// <summary>Called on a fresh copy made from a template, before any lifecycle callback.</summary>
    internal virtual void CopiedFrom(Component template)
    {
    }

    public static void Destroy(GameObject? gameObject) => Objects.Destroy(gameObject);

    public static void Destroy(GameObject? gameObject, float delay) => Objects.Destroy(gameObject, delay);

    public static void Destroy(Component? component) => Objects.Destroy(component);

    public static GameObject Instantiate(GameObject template, Transform? parent = null) => Objects.Instantiate(template, parent);

    public static void DontDestroyOnLoad(GameObject gameObject) => Objects.DontDestroyOnLoad(gameObject);
}
