using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Station controller of the denting shop (task panel 3). The shop's own tool lists and steps are added here.</summary>
public class Car_5Tasks : ModeShopController
{
    public override int TaskPanel => 3;

    protected override string LevelKey => RepairKeys.CarDentingLevel;

    protected override string LevelLockKey(int place) => RepairKeys.DentingLevelLock(place);

    protected override void AfterLevelComplete()
    {
        Prefs.SetInt(RepairKeys.CarWashMode, 1);
        Prefs.SetInt(RepairKeys.CarDentingMode, 0);
    }

    protected override void WriteCompletionFlag() => Prefs.SetInt(RepairKeys.ShopCompleted(4), 1);
}
