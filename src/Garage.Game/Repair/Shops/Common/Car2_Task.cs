using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Station controller of the electrician (task panel 1). The shop's own tool lists and steps are added here.</summary>
public class Car2_Task : RepairShopController
{
    public override int TaskPanel => 1;

    protected override string LevelCompletedName => "8";

    protected override int ShopCode => 2;

    protected override int NextShopCode => 3;

    protected override string? NextShopUnlockKey => RepairKeys.ChassisRepairUnlocked;
}
