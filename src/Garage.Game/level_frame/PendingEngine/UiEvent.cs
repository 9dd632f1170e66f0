// Temporary stand-in until the engine branch with this type is merged; delete this file then.
namespace Garage.Engine.UI;

public sealed class UiEvent
{
    private readonly List<Action> _calls = [];

    public void AddListener(Action call) => _calls.Add(call);

    public void AddListener<TArgument>(Action<TArgument> call, TArgument argument) => _calls.Add(() => call(argument));

    public void Invoke()
    {
        foreach (var call in _calls.ToArray())
        {
            call();
        }
    }
}
