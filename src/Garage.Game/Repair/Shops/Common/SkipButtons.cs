using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Maps;
using Garage.Game.Repair.SmallBehaviours;
using Garage.Game.Shell;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// The older flow's seven intro-clip skip buttons, by task-panel index (0 tyre, 1 electrician,
/// 2 chassis repair, 3 denting, 4 car wash, 5 paint, 6 fuel). A skip ends the shop's clips, raises its
/// arrival signal, leaves only its customer shown and back at normal speed, and a moment later (a
/// second; a tenth for the car wash) hides every conversation and clip object.
/// </summary>
public class SkipButtons : Behaviour
{
    public const float HideAfter = 1f;
    public const float CarWashHideAfter = 0.1f;

    public List<GameObject?> Conversaton = [];
    public List<GameObject?> Customers = [];
    public List<GameObject?> Tasks_Clip = [];
    public List<GameObject?> Skip = [];

    public void TyreShop_Skip()
    {
        TyreShopClip1_Script.Check_Skip = false;
        TyreShopClip2_Script.Check_Skip = false;
        SkipShop(0, 1, HideAfter);
    }

    public void Electrician_Skip()
    {
        ElectricianAnimClip2.Check_Skip = false;
        ElectricianAnimClip.Check_Skip = false;
        SkipShop(1, 2, HideAfter);
    }

    public void ChassisRepair_Skip()
    {
        ChassisRepairAnimClip.Check_Skip = false;
        ChassisRepairAnimClip2.Check_Skip = false;
        SkipShop(2, 3, HideAfter);
    }

    public void DentingShop_Skip()
    {
        DentingClip_Script.Check_Skip = false;
        SkipShop(3, 5, HideAfter);
    }

    public void CarWash_Skip()
    {
        CarWashClipAnim2.Check_Skip = false;
        CarWashClipAnim.Check_Skip = false;
        SkipShop(4, 4, CarWashHideAfter);
    }

    public void CarPaint_Skip()
    {
        CarPaintClip_Script2.Check_Skip = false;
        CarPaintClip_Script.Check_Skip = false;
        SkipShop(5, 6, HideAfter);
    }

    public void CarFuel_Skip()
    {
        CarFuelClip8.Check_Skip = false;
        SkipShop(6, 7, HideAfter);
    }

    private void SkipShop(int shop, int mapIndex, float hideAfter)
    {
        ArrivalSignals.Raise(mapIndex);
        Show(At(Conversaton, shop), false);
        for (var other = 0; other < Customers.Count; other++)
        {
            Show(Customers[other], other == shop);
        }
        SlowMotion.Check_SlowMotion = false;
        Time.timeScale = 1f;
        Show(At(Skip, shop), false);
        Invoke(nameof(T1), hideAfter);
    }

    public void T1()
    {
        IntroClipFlags.ClearAll();
        foreach (var conversation in Conversaton)
        {
            Show(conversation, false);
        }
        foreach (var clip in Tasks_Clip)
        {
            Show(clip, false);
        }
        SlowMotion.Check_SlowMotion = false;
        Time.timeScale = 1f;
        Prefs.SetInt(ShellKeys.PanelSplash, 0);
        Prefs.SetInt(ShellKeys.PanelMain, 0);
        Prefs.SetInt(ShellKeys.PanelLevels, 1);
        CheckLevels.Check_Levels = true;
    }

    private static GameObject? At(List<GameObject?> items, int index) => index >= 0 && index < items.Count ? items[index] : null;

    private static void Show(GameObject? item, bool shown) => item?.SetActive(shown);
}
