namespace Garage.Engine.UI;

/// <summary>
/// A UI event without a value (a button's click). Listeners run in the order they were added.
/// <c>AddListener(shop.Select, 3)</c> binds a one-argument method with a stored argument.
/// </summary>
public sealed class UiEvent : ITemplateCopy
{
    private UiCallList<bool> _calls = new();

    public int ListenerCount => _calls.Count;

    public void AddListener(Action call) => _calls.Add(new ActionCall<bool>(call));

    /// <summary>Adds a listener called with the argument given here (int, float, string, bool or an object).</summary>
    public void AddListener<TArgument>(Action<TArgument> call, TArgument argument) =>
        _calls.Add(new BoundCall<bool, TArgument>(call, argument));

    public void RemoveListener(Action call) => _calls.Remove(call, bound: false, null);

    public void RemoveListener<TArgument>(Action<TArgument> call, TArgument argument) =>
        _calls.Remove(call, bound: true, argument);

    public void RemoveAllListeners() => _calls.Clear();

    public void Invoke() => _calls.Invoke(false);

    object ITemplateCopy.CopyFor(IReadOnlyDictionary<object, object> map) => new UiEvent { _calls = _calls.CopyFor(map) };
}
