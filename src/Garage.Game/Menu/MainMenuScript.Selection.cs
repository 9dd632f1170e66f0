/*
 * Leads the player from Play through mode, level and car to the loading of a scene. GoToNext hands
 * the centred place to GoToScrollSelection, which acts on whichever carousel is on screen through
 * EnterMode, ChooseLevel or ChooseCar. Each step saves its choice in Prefs, and the CarWash and
 * CarDenting flags written on entering a mode later tell GoBack where the car carousel leads.
 * Places count from 0, while saved level numbers count from 1.
 */
using System.Globalization;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Menu;

public partial class MainMenuScript
{
    /// <summary>The home screen's Play: on to the mode carousel.</summary>
    public void PlayBtn()
    {
        AdsManager.Instance?.ShowSmallAdmobBanner();
        Click();
        SendEvent("MainMenu_Screen_NextButton_Clicked");
        // A carousel left on from an earlier visit would be on screen beside the modes, and the
        // handlers here act on the first one they find.
        HideAllChildPanels();
        SetChild(ModeCarousel, true);
        JumpToSpecificModesBtn(Prefs.GetInt(MenuKeys.CurrentSelectedMode));
        SwitchPanels(HomePanel, SelectionPanel, false);
    }

    /// <summary>The mode carousel steps forward to the mode at that place.</summary>
    public void JumpToSpecificModesBtn(int btnNo) => Jump(modesScrollInstance, btnNo);

    /// <summary>The wash level carousel steps forward to the level at that place.</summary>
    public void JumpToSpecificCarWashLevel(int btnNo) => Jump(carwashScrollInstance, btnNo);

    /// <summary>The denting level carousel steps forward to the level at that place.</summary>
    public void JumpToSpecificDentingLevel(int btnNo) => Jump(carDentingScrollInstance, btnNo);

    /// <summary>Enters car wash: its keys, the wash levels at the last level chosen, and the Next button.</summary>
    public void GoToCarWashMode()
    {
        ModeEvent("Car_Wash");
        Prefs.SetInt(MenuKeys.CurrentSelectedMode, MenuMode.CarWash);
        // The two flags are written as a pair so that only one is 1; GoBack reads them to leave
        // the car carousel.
        Prefs.SetInt(MenuKeys.CarWash, 1);
        Prefs.SetInt(MenuKeys.CarDenting, 0);
        // The saved level counts from 1 and the carousel from 0, so level 4 steps to place 3.
        JumpToSpecificCarWashLevel(Prefs.GetInt(MenuKeys.CarWashLevel) - 1);
        SwitchPanels(ModeCarousel, WashCarousel, true);
        nextBtn?.SetActive(true);
    }

    /// <summary>Enters car denting: its keys and the denting levels at the last level chosen.</summary>
    public void GoToCarDentingMode()
    {
        ModeEvent("Denting");
        Prefs.SetInt(MenuKeys.CurrentSelectedMode, MenuMode.CarDenting);
        Prefs.SetInt(MenuKeys.CarDenting, 1);
        Prefs.SetInt(MenuKeys.CarWash, 0);
        JumpToSpecificDentingLevel(Prefs.GetInt(MenuKeys.CarDentingLevel) - 1);
        SwitchPanels(ModeCarousel, DentingCarousel, true);
    }

    /// <summary>The Next button under the carousels: chooses the centred bubble.</summary>
    public void GoToNext()
    {
        Click();
        if (ChildOnScreen(ModeCarousel))
        {
            Interstitial();
            // Without a carousel object the first place, 0, is chosen.
            GoToScrollSelection(modesScrollInstance?.btnCounter ?? 0);
        }
        else if (ChildOnScreen(WashCarousel))
        {
            GoToScrollSelection(carwashScrollInstance?.btnCounter ?? 0);
        }
        else if (ChildOnScreen(CarCarousel))
        {
            Interstitial();
            GoToScrollSelection(carSelectionScrollInstance?.btnCounter ?? 0);
        }
        else if (ChildOnScreen(DentingCarousel))
        {
            GoToScrollSelection(carDentingScrollInstance?.btnCounter ?? 0);
        }
    }

    /// <summary>Acts on the bubble at the place in the carousel on screen.</summary>
    public void GoToScrollSelection(int selectionCounter)
    {
        if (ChildOnScreen(ModeCarousel))
        {
            Interstitial();
            // A refused click ends here, before any mode key is written; without a modeSelection
            // object no such check applies.
            if (modeSelection != null && !modeSelection.CanClick())
            {
                return;
            }
            EnterMode(selectionCounter);
        }
        else if (ChildOnScreen(WashCarousel))
        {
            ChooseLevel(LevelKind.Wash, selectionCounter);
        }
        else if (ChildOnScreen(DentingCarousel))
        {
            ChooseLevel(LevelKind.Denting, selectionCounter);
        }
        else if (ChildOnScreen(CarCarousel))
        {
            // The event follows whatever ChooseCar decided, so a locked car is reported as well.
            // The name sent counts from 1: place 0 is sent as "1".
            ChooseCar(selectionCounter);
            SendEvent("CarSelection_Screen_SelectButton_Clicked", new Dictionary<string, object>
            {
                ["Car_Name"] = (selectionCounter + 1).ToString(CultureInfo.InvariantCulture),
            });
        }
    }

    /// <summary>Car wash and car denting entered another way: straight to the denting levels.</summary>
    public void GoToDentingAndCarWash()
    {
        Prefs.SetInt(MenuKeys.CurrentSelectedMode, MenuMode.CarWash);
        HideAllChildPanels();
        // All child panels are already hidden, so -1 stands for no current panel and the switch
        // only shows the denting levels.
        SwitchPanels(-1, DentingCarousel, true);
    }

    private void EnterMode(int mode)
    {
        switch (mode)
        {
            case MenuMode.CarWash:
                GoToCarWashMode();
                break;
            case MenuMode.CarAssembly:
                ModeEvent("Assembling");
                // Seeded before the load is requested, so the stage keys exist by the time the
                // scene starts.
                SeedAssemblyStages();
                Prefs.SetInt(MenuKeys.CurrentSelectedMode, MenuMode.CarAssembly);
                LoadScene(SceneNames.AssemblyEntryPosition);
                break;
            case MenuMode.CarRepairing:
                ModeEvent("Repairing");
                // Repairing goes straight to its scene without a level carousel, so both level
                // flags are cleared and none is left over from an earlier mode.
                Prefs.SetInt(MenuKeys.CarWash, 0);
                Prefs.SetInt(MenuKeys.CarDenting, 0);
                Prefs.SetInt(ShellKeys.PanelLevels, 1);
                Prefs.SetInt(MenuKeys.CurrentSelectedMode, MenuMode.CarRepairing);
                LoadScene(SceneNames.CarRepairingModePosition);
                break;
            case MenuMode.CarDenting:
                GoToCarDentingMode();
                break;
            default:
                break;
        }
    }

    private static void ModeEvent(string name) =>
        SendEvent("ModeSelection_Screen_NextButton_Clicked", new Dictionary<string, object> { ["Selected_Mode_Name"] = name });

    private static void SeedAssemblyStages()
    {
        // Seeding happens once. Without this test each entry would put the stages back to the
        // first one.
        if (Prefs.GetInt(MenuKeys.CarAssemblyTasks) == 1)
        {
            return;
        }
        for (var stage = 1; stage <= MenuKeys.AssemblyStages; stage++)
        {
            // Stage 1 gets 1 and the later stages 0, for both sets of keys.
            Prefs.SetInt(MenuKeys.AssemblyStage(stage), stage == 1 ? 1 : 0);
            Prefs.SetInt(MenuKeys.Car2AssemblyStage(stage), stage == 1 ? 1 : 0);
        }
        // Written last, so seeding that breaks off midway is repeated on the next entry.
        Prefs.SetInt(MenuKeys.CarAssemblyTasks, 1);
    }

    private void ChooseLevel(LevelKind kind, int place)
    {
        var levels = Levels(kind);
        // Places is the length of the shortest list, so a place that passes has an overlay, a
        // label and a price.
        if (place < 0 || place >= levels.Places)
        {
            return;
        }
        // Saved and reported before the lock is tested, so a locked level also becomes the last
        // one chosen. Place 0 is stored as 1.
        Prefs.SetInt(levels.ChosenKey, place + 1);
        SendEvent("LevelSelection_Screen_NextButton_Clicked", new Dictionary<string, object>
        {
            ["Level_Name"] = levels.EventPrefix + (place + 1).ToString(CultureInfo.InvariantCulture),
        });
        // A locked level stops here, and the level carousel stays on screen.
        if (LockKeys.IsLocked(levels.LockKey(place)))
        {
            return;
        }
        MediationAdsManager.instance?.CountAction();
        levelUnlockNum = place;
        SwitchPanels(levels.Carousel, CarCarousel, true);
    }

    private void ChooseCar(int car)
    {
        if (car < 0 || car >= CarCount)
        {
            return;
        }
        // Set ahead of the lock test, so it names the tapped car even when that car is locked.
        carCounter = car;
        // For a locked car only the picture and price of the offer are filled in; no car is saved
        // and no scene is loaded.
        if (LockKeys.IsLocked(MenuKeys.LockedCar(car)))
        {
            if (carToBuyImg != null && car < smallCarSprites.Count)
            {
                carToBuyImg.sprite = smallCarSprites[car];
            }
            if (carPrice != null)
            {
                carPrice.text = carPrices[car].ToString(CultureInfo.InvariantCulture);
            }
            return;
        }
        // Unlike the level keys, this one counts from 0: the third car is saved as 2.
        Prefs.SetInt(MenuKeys.CarSprite, car);
        Prefs.SetInt(ShellKeys.PanelLevels, 1);
        LoadScene(SceneNames.CarRepairingModePosition);
    }

    private static void Interstitial()
    {
        MediationAdsManager.instance?.ShowAdmobInterstitial();
        MediationAdsManager.instance?.CountAction();
    }

    /// <summary>Makes a carousel step forward to a saved place (kept inside the carousel).</summary>
    private static void Jump(BubbleScrollView? carousel, int place)
    {
        if (carousel == null)
        {
            return;
        }
        // A saved place can lie beyond a shorter carousel: place 12 among 10 buttons becomes 9.
        carousel.JumpToSpecificBtn(Math.Min(place, carousel.selectionBtns.Count - 1));
    }
}
