namespace Garage.Game.Repair.Shops.Common;

/// <summary>Intro clip of the chassis repair.</summary>
public class ChassisRepairAnimClip : IntroClip
{
    static ChassisRepairAnimClip() => Garage.Engine.ClassState.Register(typeof(ChassisRepairAnimClip));

    public static bool Check_Skip;

    public override int StationIndex => RepairStations.ChassisRepair;

    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }
}
