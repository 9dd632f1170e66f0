namespace Garage.Game.Repair.Shops.Common;

/// <summary>Intro clip of the fuel station.</summary>
public class CarFuelClip8 : IntroClip
{
    static CarFuelClip8() => Garage.Engine.ClassState.Register(typeof(CarFuelClip8));

    public static bool Check_Skip;

    public override int StationIndex => RepairStations.Fuel;

    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }
}
