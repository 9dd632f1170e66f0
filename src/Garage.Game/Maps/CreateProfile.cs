using System.Collections;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Settings;
using Garage.Engine.Timing;
using Garage.Game.Common;

namespace Garage.Game.Maps;

/// <summary>
/// The carousel of the older mode screen's three mode pages and of car 1's five chain shops: the
/// focused page activates its mode, or enters its shop when the shop is open.
/// </summary>
public class CreateProfile : SwipeCarousel
{
    public const float CompleteAnimDelay = 2f;

    /// <summary>The chain positions of the markers "L2", "L3", "L6", "L7" (shop codes), for the jump at start.</summary>
    private static readonly (int ShopCode, int Page)[] StartJumps = [(2, 1), (3, 2), (6, 3), (7, 4)];

    public GameObject? loadingScreen;
    public Select_Level? levelObj;
    public SelectMode? modeSelectionObj;
    public List<GameObject?> selectedPanels = [];
    public List<GameObject?> panelsAnim = [];
    public bool completeAnim;
    public bool comingFirstTime;

    private int MaxCounter => modeSelectionObj != null ? 2 : 4;

    public override void GoToDesiredPos(int pos)
    {
        base.GoToDesiredPos(pos);
        comingFirstTime = true;
    }

    protected override void AfterStart()
    {
        ShowSelectedPanels(selectedPanels, 0);
        if (levelObj != null)
        {
            isTapped = true;
            foreach (var (shopCode, page) in StartJumps)
            {
                if (Prefs.GetInt(RepairKeys.NextShop(shopCode)) == 1)
                {
                    desiredPos = page;
                    btnClicked = true;
                    break;
                }
            }
        }
        StartCoroutine(CompleteAnimLater());
    }

    private IEnumerator CompleteAnimLater()
    {
        yield return new WaitForSeconds(CompleteAnimDelay);
        completeAnim = true;
    }

    protected override void ClampOnTouch()
    {
        if (modeSelectionObj != null)
        {
            counter = Math.Clamp(counter, 0, 2);
            modeSelectionObj.handTutorial?.SetActive(false);
        }
        else if (levelObj != null)
        {
            counter = Math.Clamp(counter, 0, 4);
        }
    }

    protected override void BeforeFlip()
    {
        if (modeSelectionObj != null || levelObj != null)
        {
            counter = Math.Clamp(counter, 0, MaxCounter);
        }
    }

    protected override void AfterTapDetection()
    {
        if (panelsAnim.Count == 0 || panelsAnim[0] == null || !completeAnim)
        {
            return;
        }
        if (counter < 0 || counter >= panelsAnim.Count || panelsAnim[counter]?.GetComponent<Animator>() == null)
        {
            return;
        }
        for (var i = 0; i < panelsAnim.Count; i++)
        {
            if (panelsAnim[i]?.GetComponent<Animator>() is { } animator)
            {
                animator.enabled = i == counter;
            }
        }
    }

    protected override void PageChanged() => ShowSelectedPanels(selectedPanels, counter);

    protected override void FirstRequest()
    {
        if (comingFirstTime && counter == desiredPos)
        {
            Activate();
        }
        comingFirstTime = false;
    }

    /// <summary>The focused page's activation: its mode, or its shop when open; a locked shop's page does nothing.</summary>
    private void Activate()
    {
        if (levelObj != null)
        {
            if (IsShopOpen(counter))
            {
                LoadSelectedLevel();
            }
            return;
        }
        modeSelectionObj?.SelectModeBtn();
    }

    private static bool IsShopOpen(int page) => page switch
    {
        0 => true,
        1 => Prefs.GetInt(LockableShop.Electrician.UnlockKeyName) == 1,
        2 => Prefs.GetInt(LockableShop.Chassis.UnlockKeyName) == 1,
        3 => Prefs.GetInt(LockableShop.PaintShop.UnlockKeyName) == 1,
        4 => Prefs.GetInt(LockableShop.FuelShop.UnlockKeyName) == 1,
        _ => false,
    };

    /// <summary>Enters the chain shop of the focused page on car 1's map, then shows the loading screen.</summary>
    public void LoadSelectedLevel()
    {
        if (levelObj == null)
        {
            return;
        }
        switch (counter)
        {
            case 0: levelObj.Tyre_Shop(); break;
            case 1: levelObj.Electrician_Shop(); break;
            case 2: levelObj.ChassisRepair_Shop(); break;
            case 3: levelObj.CarPaint_Shop(); break;
            case 4: levelObj.CarFuel_Shop(); break;
            default: return;
        }
        loadingScreen?.SetActive(true);
    }
}
