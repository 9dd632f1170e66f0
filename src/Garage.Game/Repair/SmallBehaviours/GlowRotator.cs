using System.Numerics;
using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Turns its own object at 10 degrees per second.</summary>
public class GlowRotator : Behaviour
{
    protected override void Update() => transform.localEulerAngles += new Vector3(0f, 0f, 10f * Time.deltaTime);
}
