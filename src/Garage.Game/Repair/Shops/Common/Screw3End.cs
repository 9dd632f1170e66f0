using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>An electrician screw's end spot: whether it still takes the screwdriver. The shop's steps are built with the shop.</summary>
public class Screw3End : Behaviour
{
    static Screw3End() => ClassState.Register(typeof(Screw3End));

    public static bool Active = true;
}
