namespace Garage.Game.Repair.Shops.Common;

/// <summary>Station controller of the fuel station (task panel 6). The shop's own tool lists and steps are added here.</summary>
public class Car7Tasks : RepairShopController
{
    public override int TaskPanel => 6;

    protected override string LevelCompletedName => "11";

    protected override int ShopCode => 7;

    protected override int NextShopCode => 1;

    protected override string? NextShopUnlockKey => null;
}
