using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Intro clip of the car wash (it plays only on the last car-wash level).</summary>
public class CarWashClipAnim : IntroClip
{
    static CarWashClipAnim() => Garage.Engine.ClassState.Register(typeof(CarWashClipAnim));

    public static bool Check_Skip;

    public override int StationIndex => RepairStations.CarWash;

    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }

    protected override bool ConditionToPlay => Prefs.GetInt(RepairKeys.CarWashLevel) == RepairKeys.CarWashLastLevel && base.ConditionToPlay;
}
