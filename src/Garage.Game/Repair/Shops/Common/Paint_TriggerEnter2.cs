using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>A paint zone of the paint shop: whether it was painted. The shop's steps are built with the shop.</summary>
public class Paint_TriggerEnter2 : Behaviour
{
    static Paint_TriggerEnter2() => ClassState.Register(typeof(Paint_TriggerEnter2));

    public static bool Check_Paint;
}
