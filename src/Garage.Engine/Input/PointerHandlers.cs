using System.Collections.Concurrent;
using System.Reflection;

namespace Garage.Engine.Input;

/// <summary>Which behaviour types override a pointer callback, found once per type.</summary>
internal static class PointerHandlers
{
    private static readonly ConcurrentDictionary<Type, bool> HandlesByType = new();

    /// <summary>True when a live behaviour on the object overrides OnMouseDown, OnMouseDrag or OnMouseUp.</summary>
    public static bool Handles(GameObject gameObject)
    {
        foreach (var component in gameObject.ComponentList)
        {
            if (component is Behaviour behaviour && !behaviour.IsDestroyed && HandlesByType.GetOrAdd(behaviour.GetType(), OverridesPointer))
            {
                return true;
            }
        }
        return false;
    }

    private static bool OverridesPointer(Type type) =>
        Overrides(type, nameof(Behaviour.OnMouseDown))
        || Overrides(type, nameof(Behaviour.OnMouseDrag))
        || Overrides(type, nameof(Behaviour.OnMouseUp));

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return method != null && method.DeclaringType != typeof(Behaviour);
    }
}
