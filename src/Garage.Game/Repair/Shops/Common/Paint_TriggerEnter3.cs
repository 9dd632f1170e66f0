using Garage.Engine;
using Garage.Game.Repair.Shops.Paint;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>A paint zone of the paint shop, counted once while its class is armed.</summary>
public class Paint_TriggerEnter3 : PaintZone
{
    static Paint_TriggerEnter3() => ClassState.Register(typeof(Paint_TriggerEnter3));

    public static bool Check_Paint;

    protected override bool Armed
    {
        get => Check_Paint;
        set => Check_Paint = value;
    }
}
