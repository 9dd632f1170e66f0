namespace Garage.Engine.UI;

/// <summary>Stand-in for the engine's scroll view until the UI lands.</summary>
public class ScrollRect : Behaviour
{
    public float verticalNormalizedPosition { get; set; } = 1f;
}
