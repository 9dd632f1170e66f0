namespace Garage.Engine.UI;

/// <summary>One listener of a UI event: what it calls, with which stored argument if any.</summary>
internal abstract class UiCall<T>
{
    public abstract Delegate Method { get; }

    public abstract void Invoke(T value);

    /// <summary>True when this is the listener a remove names (same method, same stored argument).</summary>
    public abstract bool Matches(Delegate method, bool bound, object? argument);

    /// <summary>The same call aimed at the copy of its target when the target was copied with a template.</summary>
    public abstract UiCall<T> Retarget(IReadOnlyDictionary<object, object> map);

    protected static TDelegate Retargeted<TDelegate>(TDelegate method, IReadOnlyDictionary<object, object> map)
        where TDelegate : Delegate
    {
        if (method.Target != null && map.TryGetValue(method.Target, out var moved))
        {
            return (TDelegate)Delegate.CreateDelegate(typeof(TDelegate), moved, method.Method);
        }
        return method;
    }
}
