namespace Garage.Game.Repair.Shops.Common;

/// <summary>Intro clip of the tyre shop.</summary>
public class TyreShopClip1_Script : IntroClip
{
    static TyreShopClip1_Script() => Garage.Engine.ClassState.Register(typeof(TyreShopClip1_Script));

    public static bool Check_Skip;

    public override int StationIndex => RepairStations.Tyre;

    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }
}
