using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Shell;

namespace Garage.Game.Maps;

/// <summary>
/// Shop entry: one per map visit. It marks the shop as current, hands the shop to the frame (station
/// controller and intro clip) and dims the map until the clip reports the arrival.
/// </summary>
public abstract partial class GarageMap
{
    public void Tyre_Shop() => Enter(MapShop.Tyre);

    public void Electrician_Shop() => Enter(MapShop.Electrician);

    public void ChassisRepair_Shop() => Enter(MapShop.ChassisRepair);

    public void CarWash_Shop() => Enter(MapShop.CarWash);

    public void CarDenting_Shop() => Enter(MapShop.Denting);

    public void CarPaint_Shop() => Enter(MapShop.Paint);

    public void CarFuel_Shop() => Enter(MapShop.Fuel);

    /// <summary>True while an entry must be refused: one was made, a wait for one runs, or the map is being left.</summary>
    protected virtual bool RefusesEntry => _entered || _leaving;

    /// <summary>Enters this shop, unless this visit already entered one.</summary>
    protected void Enter(MapShop shop)
    {
        if (RefusesEntry)
        {
            return;
        }
        _entered = true;
        IntroClipFlags.RaiseAll();
        BeforeEntry(shop);
        if (shop == MapShop.Tyre && Prefs.GetInt(RepairKeys.RateUsOnce) != 1)
        {
            Prefs.SetInt(RepairKeys.RateUs, 1);
            Prefs.SetInt(RepairKeys.RateUsOnce, 1);
        }
        PlayClick();
        EntryMarkers(shop);
        for (var code = 1; code <= RepairKeys.ShopCount; code++)
        {
            Prefs.SetInt(Car.CurrentShopKey(code), code == shop.ShopCode ? 1 : 0);
        }
        if (levelSelectionScroll != null)
        {
            levelSelectionScroll.horizontal = false;
        }
        B_Home?.SetActive(false);
        Home_BG?.SetActive(false);
        Prefs.SetInt(ShellKeys.PanelSplash, 0);
        Prefs.SetInt(ShellKeys.PanelMain, 0);
        Prefs.SetInt(ShellKeys.PanelLevels, 0);
        Splash.Check_Splash = true;
        CheckLevels.Check_Levels = true;
        CheckMain.Check_Main = true;
        hub?.EnterFromMap(shop.Station);
    }

    /// <summary>Car 2 hides its assembly button.</summary>
    protected virtual void BeforeEntry(MapShop shop)
    {
    }

    /// <summary>Car 2's glow, star, dim and traffic at entry.</summary>
    protected virtual void EntryMarkers(MapShop shop)
    {
    }
}
