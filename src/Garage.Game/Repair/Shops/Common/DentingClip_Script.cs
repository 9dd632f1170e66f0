using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Intro clip of the denting shop (it plays only on the last denting level).</summary>
public class DentingClip_Script : IntroClip
{
    static DentingClip_Script() => Garage.Engine.ClassState.Register(typeof(DentingClip_Script));

    public static bool Check_Skip;

    public override int StationIndex => RepairStations.Denting;

    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }

    protected override bool ConditionToPlay => Prefs.GetInt(RepairKeys.CarDentingLevel) == RepairKeys.CarDentingLastLevel && base.ConditionToPlay;
}
