/*
 * Records 2D and 3D trigger callbacks as text lines in one static list, so lines from several
 * objects keep the order in which they were sent. Tests must clear the list themselves.
 */
using Garage.Engine.Physics;

namespace Garage.Engine.Tests.Physics;

/// <summary>Writes every trigger callback it gets as "self.Callback(other)" into a shared journal.</summary>
public sealed class TriggerJournal : Behaviour
{
    public static List<string> Lines { get; } = [];

    public Action<Collider2D>? OnEnter { get; set; }

    private void Write(string what, Component other) => Lines.Add($"{name}.{what}({other.name})");

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        // Written before the hook runs, so a hook that throws or ends the contact cannot lose or
        // reorder this line.
        Write("Enter", other);
        OnEnter?.Invoke(other);
    }

    protected internal override void OnTriggerStay2D(Collider2D other) => Write("Stay", other);

    protected internal override void OnTriggerExit2D(Collider2D other) => Write("Exit", other);

    protected internal override void OnTriggerEnter(Collider other) => Write("Enter3D", other);

    protected internal override void OnTriggerStay(Collider other) => Write("Stay3D", other);

    protected internal override void OnTriggerExit(Collider other) => Write("Exit3D", other);
}
