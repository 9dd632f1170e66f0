using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>An electrician screw's end spot: whether it still takes the screwdriver. The shop's steps are built with the shop.</summary>
public class Screw4End : Behaviour
{
    static Screw4End() => ClassState.Register(typeof(Screw4End));

    public static bool Active = true;
}
