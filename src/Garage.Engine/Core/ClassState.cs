using System.Reflection;

namespace Garage.Engine;

/// <summary>
/// The registry of class-wide start values. A class with static state registers itself once (from its
/// static constructor); <see cref="RestoreAll"/> returns every registered class to the values it had
/// when it registered, so a test can begin from a fresh launch.
/// </summary>
public static class ClassState
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<Type, List<(FieldInfo Field, object? Value)>> Snapshots = [];
    private static readonly List<Action> CustomResets = [];

    /// <summary>Records the current values of every static field of <paramref name="type"/> as its start values.</summary>
    public static void Register(Type type)
    {
        lock (Gate)
        {
            if (Snapshots.ContainsKey(type))
            {
                return;
            }
            var fields = new List<(FieldInfo, object?)>();
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsLiteral || field.IsInitOnly)
                {
                    continue;
                }
                fields.Add((field, CopyOf(field.GetValue(null))));
            }
            Snapshots[type] = fields;
        }
    }

    /// <summary>Registers a reset for state that plain values cannot restore (collections filled at run time).</summary>
    public static void Register(Action reset)
    {
        lock (Gate)
        {
            CustomResets.Add(reset);
        }
    }

    public static void RestoreAll()
    {
        lock (Gate)
        {
            foreach (var fields in Snapshots.Values)
            {
                foreach (var (field, value) in fields)
                {
                    field.SetValue(null, CopyOf(value));
                }
            }
            foreach (var reset in CustomResets)
            {
                reset();
            }
        }
    }

    private static object? CopyOf(object? value) => value is Array array ? array.Clone() : value;
}
