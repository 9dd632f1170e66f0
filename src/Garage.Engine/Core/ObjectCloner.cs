/*
 * Builds a copy of an object tree in two phases. CopyStructure creates the objects and shallow
 * component copies and records each original with its copy in a map; Remap then uses the finished
 * map to redirect component fields. No Awake or OnEnable runs here: Objects.Instantiate activates
 * the result afterwards.
 */
using System.Collections;
using System.Reflection;

namespace Garage.Engine;

/// <summary>
/// Copies a template hierarchy: every object, its transform values and its components field by field,
/// with references that point inside the template moved to the matching copies.
/// </summary>
internal static class ObjectCloner
{
    /// <summary>
    /// Reflection does not return a base type's private fields, so Remap climbs the hierarchy and
    /// reads the fields each type declares.
    /// </summary>
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly MethodInfo MemberwiseCloneMethod = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static GameObject Clone(GameObject template, Transform? parent, Scenes.Scene? scene)
    {
        // Keys compare by identity, so a type with its own Equals cannot be mistaken for another
        // entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyStructure(template, map, scene);
        // Has to wait for the whole tree, because a component may refer to an object that is
        // copied after it.
        foreach (var (original, cloned) in map.ToArray())
        {
            if (cloned is Component component && component is not Transform)
            {
                Remap(component, map, original.GetType());
            }
        }
        if (parent != null)
        {
            copy.transform.SetParentSilently(parent);
        }
        else
        {
            scene?.AddRoot(copy);
        }
        return copy;
    }

    private static GameObject CopyStructure(GameObject template, Dictionary<object, object> map, Scenes.Scene? scene)
    {
        // The null scene keeps the constructor from adding a root; Clone roots just the top copy,
        // and only when it has no parent.
        var copy = new GameObject(template.name, null, template.transform is UI.RectTransform) { tag = template.tag, layer = template.layer };
        copy.MoveToScene(scene);
        copy.SetActiveSilently(template.activeSelf);
        map[template] = copy;
        map[template.transform] = copy.transform;
        if (template.transform is UI.RectTransform rect)
        {
            ((UI.RectTransform)copy.transform).CopyLayoutFrom(rect);
        }
        else
        {
            copy.transform.localPosition = template.transform.localPosition;
        }
        copy.transform.localEulerAngles = template.transform.localEulerAngles;
        copy.transform.localScale = template.transform.localScale;
        foreach (var component in template.ComponentList)
        {
            if (component is Transform)
            {
                continue;
            }
            // A shallow copy that runs no constructor; reference fields still point at the
            // template's data until Remap.
            var clone = (Component)MemberwiseCloneMethod.Invoke(component, null)!;
            if (clone is Behaviour behaviour)
            {
                // The field copy carries over the template's lifecycle state, and a behaviour
                // already marked as awoken would never get its own Awake.
                behaviour.ResetLifecycleForClone();
            }
            clone.CopiedFrom(component);
            map[component] = clone;
            // Attaching in template order keeps component indexes equal on both sides.
            copy.AttachComponent(clone, runLifecycle: false);
        }
        foreach (var child in template.transform.ChildList)
        {
            var childCopy = CopyStructure(child.gameObject, map, scene);
            childCopy.transform.SetParentSilently(copy.transform);
        }
        return copy;
    }

    private static void Remap(Component clone, Dictionary<object, object> map, Type type)
    {
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(InstanceFields))
            {
                var value = field.GetValue(clone);
                // Strings are immutable and value types were copied with the component; delegates
                // stay as the shallow copy left them.
                if (value == null || field.FieldType.IsValueType || value is string || value is Delegate)
                {
                    continue;
                }
                // Tested first, so a reference to a template object or component is redirected and
                // never copied as a collection.
                if (map.TryGetValue(value, out var moved))
                {
                    field.SetValue(clone, moved);
                }
                else if (value is ITemplateCopy copyable)
                {
                    field.SetValue(clone, copyable.CopyFor(map));
                }
                else if (value is Array array)
                {
                    // The array is copied even if no element moves, so that template and copy do
                    // not share it. An array holding a template child and an outside object ends
                    // up with the child's copy and the same outside object.
                    var copy = (Array)array.Clone();
                    for (var i = 0; i < copy.Length; i++)
                    {
                        var item = copy.GetValue(i);
                        if (item != null && map.TryGetValue(item, out var movedItem))
                        {
                            copy.SetValue(movedItem, i);
                        }
                    }
                    field.SetValue(clone, copy);
                }
                else if (value is IList list && field.FieldType.IsGenericType && Activator.CreateInstance(value.GetType()) is IList copy)
                {
                    // Fills a new list of the same runtime type, redirecting mapped items and
                    // keeping the others. A value that fits none of these branches remains shared
                    // with the template.
                    foreach (var item in list)
                    {
                        copy.Add(item != null && map.TryGetValue(item, out var movedItem) ? movedItem : item);
                    }
                    field.SetValue(clone, copy);
                }
            }
        }
    }
}
