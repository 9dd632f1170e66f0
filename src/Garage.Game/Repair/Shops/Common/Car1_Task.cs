using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Station controller of the tyre shop (task panel 0). The shop's own tool lists and steps are added here.</summary>
public class Car1_Task : RepairShopController
{
    public Car1_Task() => taskDistributedScore = 175;

    public override int TaskPanel => 0;

    protected override string LevelCompletedName => "7";

    protected override int ShopCode => 1;

    protected override int NextShopCode => 2;

    protected override string? NextShopUnlockKey => RepairKeys.ElectricianUnlocked;
}
