using System.Globalization;
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Maps;

/// <summary>
/// The car carousel of the older mode screen's car wash and denting: an open car is chosen, a
/// locked car opens its buy panel, where it can be bought for coins. While a buy panel is open the
/// row does not move.
/// </summary>
public class GarageProfile : SwipeCarousel
{
    public SelectMode? modeSelectionObj;
    public List<GameObject?> selectedPanels = [];

    /// <summary>One lock overlay per car; its child 1's child 0 holds the price text.</summary>
    public List<GameObject?> lockedPanels = [];
    public List<GameObject?> lockedCarPanels = [];
    public bool isLockedScreenOn;
    public List<int> carPrices = [];
    public List<Text?> carPriceTxt = [];
    public bool comingFirstTime;

    public override void GoToDesiredPos(int pos)
    {
        base.GoToDesiredPos(pos);
        comingFirstTime = true;
    }

    protected override bool InputBlocked => AnyBuyPanelShown();

    private bool AnyBuyPanelShown()
    {
        foreach (var panel in lockedCarPanels)
        {
            if (panel is { activeSelf: true })
            {
                return true;
            }
        }
        return false;
    }

    protected override void AfterStart()
    {
        ShowSelectedPanels(selectedPanels, 0);
        if (!Prefs.HasKey(MapKeys.LockedCar(1)))
        {
            Prefs.SetInt(MapKeys.LockedCar(0), 0);
            for (var car = 1; car < MapKeys.Cars; car++)
            {
                Prefs.SetInt(MapKeys.LockedCar(car), 1);
            }
        }
        for (var i = 0; i < lockedPanels.Count; i++)
        {
            if (lockedPanels[i] is not { } overlay)
            {
                continue;
            }
            var locked = Prefs.GetInt(MapKeys.LockedCar(i)) == 1;
            overlay.SetActive(locked);
            if (locked && PriceTextOf(overlay) is { } text)
            {
                text.text = PriceOf(i).ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    private static Text? PriceTextOf(GameObject overlay) =>
        overlay.transform.childCount > 1 && overlay.transform.GetChild(1).childCount > 0
            ? overlay.transform.GetChild(1).GetChild(0).gameObject.GetComponent<Text>()
            : null;

    private int PriceOf(int car) => car >= 0 && car < carPrices.Count ? carPrices[car] : int.MaxValue;

    private int LastCar => Math.Max(0, lockedPanels.Count - 1);

    protected override void ClampOnTouch()
    {
        counter = Math.Clamp(counter, 0, LastCar);
        isLockedScreenOn = AnyBuyPanelShown();
    }

    protected override void PageChanged()
    {
        counter = Math.Clamp(counter, 0, LastCar);
        ShowSelectedPanels(selectedPanels, counter);
    }

    protected override void FirstRequest()
    {
        if (comingFirstTime && counter == desiredPos)
        {
            LoadSelectedCar();
        }
        comingFirstTime = false;
    }

    /// <summary>The focused car: chosen when open, its buy panel when locked.</summary>
    public void LoadSelectedCar()
    {
        if (Prefs.GetInt(MapKeys.LockedCar(counter)) == 0)
        {
            modeSelectionObj?.CarSelected();
            return;
        }
        for (var i = 0; i < carPriceTxt.Count; i++)
        {
            if (carPriceTxt[i] is { } text)
            {
                text.text = PriceOf(i).ToString(CultureInfo.InvariantCulture);
            }
        }
        if (counter >= 0 && counter < lockedCarPanels.Count)
        {
            lockedCarPanels[counter]?.SetActive(true);
        }
    }

    /// <summary>The buy panel's button: the car opens for its price; with too few coins nothing changes.</summary>
    public void BuyCar()
    {
        var price = PriceOf(counter);
        if (Prefs.GetInt(MapKeys.LockedCar(counter)) != 1 || Prefs.GetInt(RepairKeys.Diamond) < price)
        {
            return;
        }
        Prefs.SetInt(RepairKeys.Diamond, Prefs.GetInt(RepairKeys.Diamond) - price);
        Prefs.SetInt(MapKeys.LockedCar(counter), 0);
        if (counter >= 0 && counter < lockedCarPanels.Count)
        {
            lockedCarPanels[counter]?.SetActive(false);
        }
        for (var i = 0; i < lockedPanels.Count; i++)
        {
            lockedPanels[i]?.SetActive(Prefs.GetInt(MapKeys.LockedCar(i)) == 1);
        }
    }

    public void CloseBuyCarPanel()
    {
        if (counter >= 0 && counter < lockedCarPanels.Count)
        {
            lockedCarPanels[counter]?.SetActive(false);
        }
    }
}
