namespace Garage.Game.Repair.Shops.Common;

/// <summary>Intro clip of the paint shop.</summary>
public class CarPaintClip_Script : IntroClip
{
    static CarPaintClip_Script() => Garage.Engine.ClassState.Register(typeof(CarPaintClip_Script));

    public static bool Check_Skip;

    public override int StationIndex => RepairStations.Paint;

    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }
}
