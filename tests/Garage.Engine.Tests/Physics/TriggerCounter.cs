/*
 * Adds one to a plain integer for each 2D enter, stay or exit callback, so totals can be read
 * without building strings; 3D callbacks are not counted.
 */
using Garage.Engine.Physics;

namespace Garage.Engine.Tests.Physics;

/// <summary>Counts trigger callbacks without allocating.</summary>
public sealed class TriggerCounter : Behaviour
{
    public int Enters { get; private set; }

    public int Stays { get; private set; }

    public int Exits { get; private set; }

    protected internal override void OnTriggerEnter2D(Collider2D other) => Enters++;

    protected internal override void OnTriggerStay2D(Collider2D other) => Stays++;

    protected internal override void OnTriggerExit2D(Collider2D other) => Exits++;
}
