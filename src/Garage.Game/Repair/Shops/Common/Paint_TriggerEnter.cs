using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>A paint zone of the paint shop: whether it was painted. The shop's steps are built with the shop.</summary>
public class Paint_TriggerEnter : Behaviour
{
    static Paint_TriggerEnter() => ClassState.Register(typeof(Paint_TriggerEnter));

    public static bool Check_Paint;
}
