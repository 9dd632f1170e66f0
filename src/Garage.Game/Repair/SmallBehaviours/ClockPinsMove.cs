/*
 * Turns up to three clock hands a little each frame, pairing Pins with Speeds by index.
 */
using System.Numerics;
using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Turns a clock's three hands at 20, 1 and 0.1 degrees per second.</summary>
public class ClockPinsMove : Behaviour
{
    private static readonly float[] Speeds = [-20f, -1f, -0.1f];

    public List<GameObject?> Pins = [];

    protected override void Update()
    {
        for (var i = 0; i < Speeds.Length; i++)
        {
            if (Slots.At(Pins, i) is { } pin)
            {
                // Scaling by deltaTime keeps the speed independent of frame rate: at 0.02 s, -20
                // gives -0.4 degrees.
                pin.transform.localEulerAngles += new Vector3(0f, 0f, Speeds[i] * Time.deltaTime);
            }
        }
    }
}
