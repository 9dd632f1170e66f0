/*
 * Holds references, an array and a wake counter that show what cloning carries over.
 */
using Garage.Engine;

namespace Garage.Engine.Tests.Core;

public sealed class ReferenceHolder : Behaviour
{
    public GameObject? Target;
    public GameObject? Outside;
    public int[] Values = [];
    public int AwakeCount;

    protected internal override void Awake() => AwakeCount++;
}
