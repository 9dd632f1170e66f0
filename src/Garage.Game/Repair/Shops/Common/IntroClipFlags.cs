namespace Garage.Game.Repair.Shops.Common;

/// <summary>The class-wide "may go on" flags of the seven current intro clips.</summary>
public static class IntroClipFlags
{
    public static void RaiseAll() => SetAll(true);

    public static void ClearAll() => SetAll(false);

    private static void SetAll(bool value)
    {
        TyreShopClip1_Script.Check_Skip = value;
        ElectricianAnimClip.Check_Skip = value;
        ChassisRepairAnimClip.Check_Skip = value;
        DentingClip_Script.Check_Skip = value;
        CarWashClipAnim.Check_Skip = value;
        CarPaintClip_Script.Check_Skip = value;
        CarFuelClip8.Check_Skip = value;
    }
}
