/*
 * Mouse callbacks need a hit on the object's collider, while the back key is polled each frame.
 */
using Garage.Engine;
using Garage.Engine.Input;

namespace Garage.Engine.Tests.Driver;

/// <summary>Counts the presses, releases and back-key presses it sees.</summary>
public sealed class PressProbe : Behaviour
{
    public int Downs;
    public int Ups;
    public int Backs;

    protected internal override void OnMouseDown() => Downs++;

    protected internal override void OnMouseUp() => Ups++;

    protected internal override void Update()
    {
        // Spelled out because plain Input would bind to the namespace Garage.Engine.Tests.Input.
        if (Garage.Engine.Input.Input.GetKeyDown(KeyCode.Escape))
        {
            Backs++;
        }
    }

    public void Fail() => Debug.LogError("probe failed on purpose");
}
