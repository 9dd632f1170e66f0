namespace Garage.Engine.Tests.UI;

/// <summary>A scene component that buttons call: counts calls and remembers the last argument.</summary>
public sealed class ClickCounter : Behaviour
{
    public int Clicks { get; private set; }

    public List<int> Selected { get; } = [];

    public void Count() => Clicks++;

    public void Select(int index) => Selected.Add(index);

    public void Fail() => throw new InvalidOperationException("listener failed");
}
