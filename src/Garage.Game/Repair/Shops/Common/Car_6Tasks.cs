using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Station controller of the paint shop (task panel 5). The shop's own tool lists and steps are added here.</summary>
public class Car_6Tasks : RepairShopController
{
    public override int TaskPanel => 5;

    protected override string LevelCompletedName => "10";

    protected override int ShopCode => 6;

    protected override int NextShopCode => 7;

    protected override string? NextShopUnlockKey => RepairKeys.FuelShopUnlocked;
}
