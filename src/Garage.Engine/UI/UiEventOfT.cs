namespace Garage.Engine.UI;

/// <summary>
/// A UI event with a value (a toggle's state, a slider's value). A listener may take the value,
/// take nothing, or take an argument stored when it was added.
/// </summary>
public sealed class UiEvent<T> : ITemplateCopy
{
    private UiCallList<T> _calls = new();

    public int ListenerCount => _calls.Count;

    public void AddListener(Action<T> call) => _calls.Add(new ValueCall<T>(call));

    public void AddListener(Action call) => _calls.Add(new ActionCall<T>(call));

    public void AddListener<TArgument>(Action<TArgument> call, TArgument argument) =>
        _calls.Add(new BoundCall<T, TArgument>(call, argument));

    public void RemoveListener(Action<T> call) => _calls.Remove(call, bound: false, null);

    public void RemoveListener(Action call) => _calls.Remove(call, bound: false, null);

    public void RemoveListener<TArgument>(Action<TArgument> call, TArgument argument) =>
        _calls.Remove(call, bound: true, argument);

    public void RemoveAllListeners() => _calls.Clear();

    public void Invoke(T value) => _calls.Invoke(value);

    object ITemplateCopy.CopyFor(IReadOnlyDictionary<object, object> map) => new UiEvent<T> { _calls = _calls.CopyFor(map) };
}
