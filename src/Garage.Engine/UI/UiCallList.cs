namespace Garage.Engine.UI;

/// <summary>
/// The listeners of one UI event. Adding and removing replace the array, so a listener that changes
/// the list while the event runs affects only the next invocation, and invoking allocates nothing.
/// </summary>
internal sealed class UiCallList<T>
{
    private UiCall<T>[] _calls = [];

    public int Count => _calls.Length;

    public void Add(UiCall<T> call)
    {
        var grown = new UiCall<T>[_calls.Length + 1];
        _calls.CopyTo(grown, 0);
        grown[^1] = call;
        _calls = grown;
    }

    /// <summary>Removes the first listener that matches.</summary>
    public void Remove(Delegate method, bool bound, object? argument)
    {
        var index = Array.FindIndex(_calls, call => call.Matches(method, bound, argument));
        if (index < 0)
        {
            return;
        }
        var shrunk = new UiCall<T>[_calls.Length - 1];
        Array.Copy(_calls, 0, shrunk, 0, index);
        Array.Copy(_calls, index + 1, shrunk, index, _calls.Length - index - 1);
        _calls = shrunk;
    }

    public void Clear() => _calls = [];

    /// <summary>Calls every listener in the order added; a listener that throws is logged and the rest still run.</summary>
    public void Invoke(T value)
    {
        var calls = _calls;
        foreach (var call in calls)
        {
            try
            {
                call.Invoke(value);
            }
            catch (Exception error) when (GameEngine.HasCurrent)
            {
                GameEngine.Current.Log.CallbackFailed(call.Method.Target ?? call.Method.Method.DeclaringType!, call.Method.Method.Name, error);
            }
        }
    }

    public UiCallList<T> CopyFor(IReadOnlyDictionary<object, object> map)
    {
        var copy = new UiCallList<T> { _calls = new UiCall<T>[_calls.Length] };
        for (var i = 0; i < _calls.Length; i++)
        {
            copy._calls[i] = _calls[i].Retarget(map);
        }
        return copy;
    }
}
