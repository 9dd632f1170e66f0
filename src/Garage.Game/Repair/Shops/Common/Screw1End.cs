using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>An electrician screw's end spot: whether it still takes the screwdriver. The shop's steps are built with the shop.</summary>
public class Screw1End : Behaviour
{
    static Screw1End() => ClassState.Register(typeof(Screw1End));

    public static bool Active = true;
}
