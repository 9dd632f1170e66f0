/*
 * Keeps one scene node's active flag and component list, and turns changes to them into lifecycle
 * calls. Attaching a behaviour registers it with the engine's Lifecycle, which wakes it at once if
 * the node is active; SetActive compares the effective state before and after and activates or
 * deactivates the subtree on a change. Component searches walk ComponentList and the transform
 * links. Scene-wide lookups are passed to the engine's scene manager.
 */
using Garage.Engine.Scenes;
using Garage.Engine.UI;

namespace Garage.Engine;

/// <summary>A named, tagged node of a scene with a transform and components.</summary>
public sealed class GameObject
{
    /// <summary>
    /// The constructor puts the transform at index 0 and attached components follow in order.
    /// ObjectCloner repeats that order, and Objects.Instantiate finds a copied component by its
    /// template's index, so reordering this list breaks it.
    /// </summary>
    internal readonly List<Component> ComponentList = [];
    private bool _activeSelf = true;

    public GameObject(string name = "GameObject")
        : this(name, GameEngine.Current.Scenes.ActiveScene)
    {
    }

    /// <summary>
    /// Creates an object with the given components. Listing <see cref="RectTransform"/> makes it a UI
    /// object: <c>new GameObject("Panel", typeof(RectTransform), typeof(Image))</c>.
    /// </summary>
    public GameObject(string name, params Type[] components)
        : this(name, GameEngine.Current.Scenes.ActiveScene, Array.Exists(components, IsRectTransformType))
    {
        foreach (var type in components)
        {
            // The chained constructor has already made the transform, and AttachComponent would
            // throw on a second one.
            if (!typeof(Transform).IsAssignableFrom(type))
            {
                // The new object is active, so a behaviour's Awake runs here, before the types
                // listed after it are attached.
                AddComponent(type);
            }
        }
    }

    /// <summary>
    /// A null scene leaves the object unrooted and unowned; ObjectCloner relies on this to place
    /// the copy itself.
    /// </summary>
    internal GameObject(string name, Scene? scene, bool rectTransform = false)
    {
        this.name = name;
        transform = rectTransform ? new RectTransform() : new Transform();
        transform.Attach(this);
        ComponentList.Add(transform);
        OwningScene = scene;
        scene?.AddRoot(this);
    }

    public string name { get; set; }

    public string tag { get; set; } = "Untagged";

    public int layer { get; set; }

    public Transform transform { get; }

    /// <summary>The scene that owns this object (the keep-across-loads scene for kept objects).</summary>
    public Scene scene => OwningScene ?? throw new InvalidOperationException($"'{name}' is not in a scene.");

    /// <summary>The owning scene, or null while the object belongs to none.</summary>
    internal Scene? OwningScene { get; private set; }

    /// <summary>
    /// Lifecycle.TearDown sets this before finishing the object's components, so OnDestroy already
    /// sees it as true.
    /// </summary>
    public bool IsDestroyed { get; internal set; }

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy
    {
        get
        {
            // The walk starts at this object and climbs to the root, so an object whose own flag
            // is true still reports false under a switched-off parent.
            for (var t = transform; t != null; t = t.parent)
            {
                if (!t.gameObject._activeSelf)
                {
                    return false;
                }
            }
            return !IsDestroyed;
        }
    }

    public IReadOnlyList<Component> Components => ComponentList;

    public bool CompareTag(string value) => tag == value;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }
        // Must be read before the flag changes. Under an inactive parent it is false both before
        // and after, so no callbacks run.
        var wasActive = activeInHierarchy;
        _activeSelf = value;
        OnHierarchyActiveChanged(wasActive);
    }

    /// <summary>
    /// Sets the flag without callbacks. The cloner uses it while the copy is incomplete;
    /// Objects.Instantiate activates the finished copy.
    /// </summary>
    internal void SetActiveSilently(bool value) => _activeSelf = value;

    /// <summary>
    /// The caller passes the effective state read before its change; equal states mean there is
    /// nothing to run.
    /// </summary>
    internal void OnHierarchyActiveChanged(bool wasActive)
    {
        var isActive = activeInHierarchy;
        if (wasActive == isActive)
        {
            return;
        }
        if (isActive)
        {
            GameEngine.Current.Lifecycle.Activate(this);
        }
        else
        {
            GameEngine.Current.Lifecycle.Deactivate(this);
        }
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    /// <summary>
    /// The type needs a public parameterless constructor and must derive from Component, or
    /// creation or the cast throws.
    /// </summary>
    public Component AddComponent(Type type)
    {
        var component = (Component)(Activator.CreateInstance(type)
            ?? throw new InvalidOperationException($"Cannot create {type.Name}."));
        AttachComponent(component);
        return component;
    }

    /// <summary>
    /// Attaching and listing come before activation so that Awake can already reach its object and
    /// sibling components. The cloner passes runLifecycle as false, because Awake must not run
    /// before references are remapped.
    /// </summary>
    internal void AttachComponent(Component component, bool runLifecycle = true)
    {
        if (component is Transform)
        {
            throw new InvalidOperationException($"'{name}' already has its transform; create UI objects with new GameObject(name, typeof(RectTransform)).");
        }
        component.Attach(this);
        ComponentList.Add(component);
        if (component is Behaviour behaviour)
        {
            GameEngine.Current.Lifecycle.Register(behaviour);
            // Registration happens even on an inactive object; waking then waits until
            // Lifecycle.Activate reaches it.
            if (runLifecycle && activeInHierarchy)
            {
                GameEngine.Current.Lifecycle.ActivateBehaviour(behaviour);
            }
        }
    }

    /// <summary>
    /// Returns the first match in attachment order. T may be an interface, since the test is a type
    /// pattern.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>
    /// On failure the out value is null despite its non-nullable type, so check the result first.
    /// </summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var component in ComponentList)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }
        return [.. found];
    }

    /// <summary>
    /// Searches depth first, this object before its children. Without includeInactive, an inactive
    /// object ends the search of its whole branch.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        foreach (var child in transform.ChildList)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>
    /// One list is passed down the recursion, giving parent-before-child order; an inactive object
    /// cuts off its branch as above.
    /// </summary>
    private void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }
        foreach (var component in ComponentList)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }
        foreach (var child in transform.ChildList)
        {
            child.gameObject.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>
    /// Starts with this object and ignores active state on the way up.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>
    /// Changes the owner of the whole subtree but not any scene's root list; the caller keeps that
    /// in step.
    /// </summary>
    internal void MoveToScene(Scene? target)
    {
        OwningScene = target;
        foreach (var child in transform.ChildList)
        {
            child.gameObject.MoveToScene(target);
        }
    }

    /// <summary>
    /// Finds an active object by name, or by a path ("Canvas/Panel/Button"; a leading '/' means the
    /// path starts at a scene root), in every loaded scene.
    /// </summary>
    public static GameObject? Find(string nameOrPath) => GameEngine.Current.Scenes.Find(nameOrPath);

    public static GameObject? FindWithTag(string tag) => GameEngine.Current.Scenes.FindWithTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => GameEngine.Current.Scenes.FindAllWithTag(tag);

    private static bool IsRectTransformType(Type type) => typeof(RectTransform).IsAssignableFrom(type);

    public override string ToString() => name;
}
