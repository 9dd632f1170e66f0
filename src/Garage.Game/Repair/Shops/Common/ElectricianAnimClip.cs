namespace Garage.Game.Repair.Shops.Common;

/// <summary>Intro clip of the electrician.</summary>
public class ElectricianAnimClip : IntroClip
{
    static ElectricianAnimClip() => Garage.Engine.ClassState.Register(typeof(ElectricianAnimClip));

    public static bool Check_Skip;

    public override int StationIndex => RepairStations.Electrician;

    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }
}
