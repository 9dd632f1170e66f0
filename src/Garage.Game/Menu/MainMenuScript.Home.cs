/*
 * Handles the home screen's buttons and the Back action. Actions that need a network ask
 * IsInternetAvailable first; it opens the no-internet panel itself, so a caller simply stops on
 * false. GoBack keeps no history: it looks at which panels are on screen now and closes or
 * switches one of them, so a new panel needs its own case there.
 */
using System.Globalization;
using Garage.Engine;
using Garage.Engine.Device;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Shell;
using Garage.Platform;

namespace Garage.Game.Menu;

public partial class MainMenuScript
{
    /// <summary>True when the device has any network; otherwise opens the no-internet panel.</summary>
    public bool IsInternetAvailable()
    {
        // This only rules out having no connection at all; a network without working internet
        // access still passes.
        if (Application.internetReachability != NetworkReachability.NotReachable)
        {
            return true;
        }
        OpenChildPanel(NoInternetPanel);
        return false;
    }

    public void GoToSettingsPanel()
    {
        Click();
        // The small banner gives way to the large one while the settings are open; GoBack swaps
        // them back when it closes the panel.
        MediationAdsManager.instance?.HideSmallBanner();
        MediationAdsManager.instance?.ShowLargeBanner();
        OpenChildPanel(SettingsPanel);
    }

    public void GoToShop()
    {
        MediationAdsManager.instance?.HideSmallBanner();
        Click();
        if (IsInternetAvailable())
        {
            OpenChildPanel(CoinsPanel);
        }
    }

    public void ShowQuitPanel()
    {
        Click();
        OpenChildPanel(QuitPanel);
    }

    public void QuitGame() => Application.Quit();

    public void GoRateUsPanel()
    {
        Click();
        if (IsInternetAvailable())
        {
            DeviceAccess.OpenUrl(storePageLink);
        }
    }

    public void GoToMoreByUs()
    {
        if (IsInternetAvailable())
        {
            DeviceAccess.OpenUrl(developerPageLink);
        }
    }

    public void ShowPrivacyPolicy()
    {
        Click();
        if (IsInternetAvailable())
        {
            DeviceAccess.OpenUrl(privacyPolicyLink);
        }
    }

    public void ShareThisApp()
    {
        Click();
        if (IsInternetAvailable())
        {
            PlatformServices.Current.Android.ShareText(shareNetworkLink);
        }
    }

    /// <summary>Asks for a rewarded video; every third one removes the ads.</summary>
    public void RemoveadWithAds() => MediationAdsManager.instance?.ShowRewardedAdMob(UpdateAds);

    public void UpdateAds()
    {
        // Called before the counter is read, so that a change it makes to the saved count shows at
        // once in the label and in the test below.
        AdsManager.Instance?.RemoveAd();
        if (ShowRemoveAdCounter() <= 0)
        {
            removeAds?.SetActive(false);
        }
    }

    /// <summary>
    /// Writes the number of videos still needed to the label and also returns it, even when there
    /// is no label. With 3 needed and 1 saved, it shows and returns 2.
    /// </summary>
    private int ShowRemoveAdCounter()
    {
        var left = MenuKeys.RemoveAdVideos - Prefs.GetInt(ShellKeys.RemoveAdCounter);
        if (removeAdCounter != null)
        {
            removeAdCounter.text = left.ToString(CultureInfo.InvariantCulture);
        }
        return left;
    }

    /// <summary>Back: closes the open popup of the home screen, steps back through the carousels, or asks to quit.</summary>
    public void GoBack()
    {
        Click();
        var ads = MediationAdsManager.instance;
        // While the start-up bonus is shown this branch is skipped, so Back can neither close the
        // bonus nor open the quit panel over it.
        if (MainOnScreen(HomePanel) && !ChildOnScreen(StartUpBonusPanel))
        {
            // The order sets the priority: if several popups are open, one press closes only the
            // first that matches.
            if (ChildOnScreen(SettingsPanel))
            {
                ads?.ShowSmallBanner();
                ads?.HideLargeBanner();
                CloseChildPanel(SettingsPanel);
            }
            else if (ChildOnScreen(CoinsPanel))
            {
                ads?.ShowSmallBanner();
                CloseChildPanel(CoinsPanel);
            }
            else if (ChildOnScreen(QuitPanel))
            {
                ads?.ShowSmallBanner();
                ads?.HideLargeBanner();
                CloseChildPanel(QuitPanel);
            }
            else if (ChildOnScreen(ExtraPanel))
            {
                CloseChildPanel(ExtraPanel);
            }
            else if (ChildOnScreen(NoInternetPanel))
            {
                CloseChildPanel(NoInternetPanel);
            }
            else
            {
                // No popup is open, so Back becomes a request to quit. The next press finds the
                // quit panel on screen and closes it again.
                AdsManager.Instance?.ShowLargeAdmobBanner();
                AdsManager.Instance?.HideSmallAdmobBanner();
                ads?.ShowAdmobInterstitial();
                OpenChildPanel(QuitPanel);
            }
        }
        else if (MainOnScreen(SelectionPanel))
        {
            if (ChildOnScreen(ModeCarousel))
            {
                // The mode carousel is the first step of the selection, so leaving it swaps main
                // panels; the other cases swap child panels within the selection.
                SwitchPanels(SelectionPanel, HomePanel, false);
            }
            else if (ChildOnScreen(DentingCarousel))
            {
                SwitchPanels(DentingCarousel, ModeCarousel, true);
            }
            else if (ChildOnScreen(CarCarousel))
            {
                // The cars are reached from both kinds of level, and the saved mode flags tell
                // which: denting returns to the modes, wash to its levels. If neither flag is 1,
                // the panel stays.
                if (Prefs.GetInt(MenuKeys.CarDenting) == 1)
                {
                    SwitchPanels(CarCarousel, ModeCarousel, true);
                }
                else if (Prefs.GetInt(MenuKeys.CarWash) == 1)
                {
                    SwitchPanels(CarCarousel, WashCarousel, true);
                }
            }
            else if (ChildOnScreen(WashCarousel))
            {
                SwitchPanels(WashCarousel, ModeCarousel, true);
            }
        }
        // Reached from every branch, so a press that moved nothing is counted as well.
        ads?.CountAction();
    }
}
