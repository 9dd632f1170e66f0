using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Station controller of the car wash (task panel 4). The shop's own tool lists and steps are added here.</summary>
public class Car_4Tasks : ModeShopController
{
    public override int TaskPanel => 4;

    protected override string LevelKey => RepairKeys.CarWashLevel;

    protected override string LevelLockKey(int place) => RepairKeys.CarWashLevelLock(place);

    protected override void WriteCompletionFlag()
    {
        if (CurrentLevel == RepairKeys.CarWashLastLevel)
        {
            Prefs.SetInt(RepairKeys.ShopCompleted(5), 1);
        }
    }
}
