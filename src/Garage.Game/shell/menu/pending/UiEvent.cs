namespace Garage.Engine.UI;

/// <summary>Stand-in for the engine's UI event until the UI lands.</summary>
public sealed class UiEvent
{
    private readonly List<Action> calls = [];

    public void AddListener(Action call) => calls.Add(call);

    public void AddListener<TArgument>(Action<TArgument> call, TArgument argument) => calls.Add(() => call(argument));

    public void RemoveAllListeners() => calls.Clear();

    public void Invoke()
    {
        foreach (var call in calls.ToArray())
        {
            call();
        }
    }
}
