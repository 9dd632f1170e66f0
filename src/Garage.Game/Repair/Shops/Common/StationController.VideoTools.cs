namespace Garage.Game.Repair.Shops.Common;

/// <summary>A tool won by a video: chosen like any other, but neither paid for nor owned.</summary>
public abstract partial class StationController
{
    /// <summary>Equips item <paramref name="n"/> of list <paramref name="list"/> without a charge or an ownership key; unknown lists and items do nothing.</summary>
    public void EquipWonTool(int list, int n)
    {
        if (ListKind(list) is null || n < 1 || n > ItemCount(list))
        {
            return;
        }
        Equip(list, n);
    }
}
