namespace Garage.Game.Repair.Shops.Common;

/// <summary>The class-wide "may go on" flags of the seven intro clips.</summary>
public static class IntroClipFlags
{
    public static void RaiseAll()
    {
        TyreShopClip1_Script.Check_Skip = true;
        ElectricianAnimClip.Check_Skip = true;
        ChassisRepairAnimClip.Check_Skip = true;
        DentingClip_Script.Check_Skip = true;
        CarWashClipAnim.Check_Skip = true;
        CarPaintClip_Script.Check_Skip = true;
        CarFuelClip8.Check_Skip = true;
    }
}
