using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Items;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>The tyre shop's wheel list, which serves the first and the second wheel.</summary>
public partial class Car1_Task
{
    /// <summary>Opens the wheel list for the first wheel.</summary>
    public void Tyre_B1()
    {
        Show("Hand1", false);
        ChangeArrayObjStatus(taskUIBtns, false);
        mainUIHandler?.OpenExtensionPanel(0, 1);
        ChangeArrayObjStatus(tyresGreyPanels, false);
        var overlays = Slot(2)?.lockedPanels ?? [];
        for (var i = 1; i <= ItemFamily.Variants; i++)
        {
            var owned = Prefs.GetInt(ItemFamilies.Wheel.Owned(i)) == 1;
            if (!owned)
            {
                Prefs.SetInt(ItemFamilies.Wheel.Selected(i), 0);
            }
            At(Wheel_Hand, i)?.SetActive(owned);
            At(overlays, i)?.SetActive(!owned);
            At(wheelSelected, i)?.SetActive(false);
        }
    }

    /// <summary>Opens the wheel list for the second wheel, which can only be the first one again.</summary>
    public void Tyre_B2()
    {
        Show("Hand2", false);
        ChangeArrayObjStatus(taskUIBtns, false);
        mainUIHandler?.OpenExtensionPanel(0, 1);
        var overlays = Slot(2)?.lockedPanels ?? [];
        for (var i = 1; i <= ItemCount(2); i++)
        {
            var chosen = i == selectedTyre;
            At(Wheel_Hand, i)?.SetActive(chosen);
            At(wheelSelected, i)?.SetActive(chosen);
            At(tyresGreyPanels, i)?.SetActive(!chosen);
            At(overlays, i)?.SetActive(false);
        }
    }

    public void GoToWheelSelection(int tyreNo)
    {
        if (isFirstTyre)
        {
            GoToFirstWheelSelection(tyreNo);
        }
        else
        {
            GoToSecondWheelSelection(tyreNo);
        }
    }

    private void GoToFirstWheelSelection(int tyreNo)
    {
        if (!TryBuy(2, tyreNo))
        {
            return;
        }
        At(TyreDamage, 3)?.SetActive(false);
        At(TyreDamage, 5)?.SetActive(true);
        if (genericTryeBlastImg != null && At(wheelsSprite, tyreNo) is { } sprite)
        {
            genericTryeBlastImg.sprite = sprite;
        }
        Equip(2, tyreNo);
        isFirstTyre = false;
        selectedTyre = tyreNo;
        ChangeArrayObjStatus(taskUIBtns, false);
        At(taskUIBtns, 4)?.SetActive(true);
    }

    /// <summary>The second wheel is the first wheel: its "2Wheel" key was written at the first pick.</summary>
    public void GoToSecondWheelSelection(int tyreNo)
    {
        _ = tyreNo;
        Prefs.SetInt("Hand3", 1);
        Unlocked_Items.CheckUnLocked = true;
        At(TyreDamage, 4)?.SetActive(false);
        At(TyreDamage, 6)?.SetActive(true);
        Show("WheelDummy_2", false);
        Show("WheelNew_2", true);
        Show("Arrow1", true);
        Show("PointL2", true);
        mainUIHandler?.TaskCompletedTick(0, 2);
        mainUIHandler?.PlaceTaskTick(0, 1);
        mainUIHandler?.CloseExtensionPanel(0, 1);
        // Without a screwdriver chosen there is none to bring back, and no screwdriver keys to write.
        if (selectedScrew >= 1)
        {
            GoToScrewSelection(selectedScrew);
        }
    }

    /// <summary>Element <paramref name="n"/> (from 1) of a scene array, or null when the array is shorter.</summary>
    private static T? At<T>(List<T?> items, int n)
        where T : class => n >= 1 && n <= items.Count ? items[n - 1] : null;
}
