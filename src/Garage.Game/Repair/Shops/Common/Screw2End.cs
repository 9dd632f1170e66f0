using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>An electrician screw's end spot: whether it still takes the screwdriver. The shop's steps are built with the shop.</summary>
public class Screw2End : Behaviour
{
    static Screw2End() => ClassState.Register(typeof(Screw2End));

    public static bool Active = true;
}
