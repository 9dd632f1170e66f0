using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>A marker on scene objects; it does nothing.</summary>
public class Levels : Behaviour
{
}
