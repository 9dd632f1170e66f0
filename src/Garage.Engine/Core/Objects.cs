using Garage.Engine.Scenes;

namespace Garage.Engine;

/// <summary>Creating, destroying and keeping scene objects.</summary>
public static class Objects
{
    /// <summary>Copies a template (with its children) under a parent, or as a root of the active scene.</summary>
    public static GameObject Instantiate(GameObject template, Transform? parent = null)
    {
        var engine = GameEngine.Current;
        var scene = parent?.gameObject.OwningScene ?? engine.Scenes.ActiveScene;
        var copy = ObjectCloner.Clone(template, parent, scene);
        if (copy.activeInHierarchy)
        {
            engine.Lifecycle.Activate(copy);
        }
        return copy;
    }

    public static GameObject Instantiate(GameObject template, System.Numerics.Vector3 position, Transform? parent = null)
    {
        var copy = Instantiate(template, parent);
        copy.transform.position = position;
        return copy;
    }

    public static T Instantiate<T>(T template, Transform? parent = null) where T : Component
    {
        var copy = Instantiate(template.gameObject, parent);
        var index = template.gameObject.ComponentList.IndexOf(template);
        return (T)copy.ComponentList[index];
    }

    /// <summary>Destroys the object (and its children) at the end of the frame's logic.</summary>
    public static void Destroy(GameObject? gameObject)
    {
        if (gameObject != null)
        {
            GameEngine.Current.Lifecycle.RequestDestroy(gameObject);
        }
    }

    public static void Destroy(Component? component)
    {
        if (component != null)
        {
            GameEngine.Current.Lifecycle.RequestDestroy(component);
        }
    }

    /// <summary>Destroys after a delay in game time.</summary>
    public static void Destroy(GameObject? gameObject, float delay)
    {
        if (gameObject != null)
        {
            GameEngine.Current.DelayedDestroy(gameObject, delay);
        }
    }

    public static void DontDestroyOnLoad(GameObject gameObject) => GameEngine.Current.Scenes.KeepAcrossLoads(gameObject);

    /// <summary>The first component of the type on an active object in the open scenes.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var gameObject in GameEngine.Current.Scenes.AllObjects())
        {
            if (!includeInactive && !gameObject.activeInHierarchy)
            {
                continue;
            }
            var found = gameObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var gameObject in GameEngine.Current.Scenes.AllObjects())
        {
            if (includeInactive || gameObject.activeInHierarchy)
            {
                found.AddRange(gameObject.GetComponents<T>());
            }
        }
        return [.. found];
    }

    public static Scene ActiveScene => GameEngine.Current.Scenes.ActiveScene;
}
