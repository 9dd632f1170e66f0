using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Station controller of the chassis repair (task panel 2). The shop's own tool lists and steps are added here.</summary>
public class Car_3Tasks : RepairShopController
{
    public override int TaskPanel => 2;

    protected override string LevelCompletedName => "9";

    protected override int ShopCode => 3;

    protected override int NextShopCode => 6;

    protected override string? NextShopUnlockKey => RepairKeys.PaintShopUnlocked;
}
