/*
 * Handles the low-coins popup's buttons. Not_EnoughCash_Button opens the free-coins popup when a
 * network is reachable and the no-internet note otherwise, while Cancel plays the closing clip and
 * hides the panel later by a timed call.
 */
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Device;

namespace Garage.Game.Menu.Coins;

/// <summary>The buttons of the low-coins popup: free coins, or close.</summary>
public class LowCoins : Behaviour
{
    public AudioClip? Click;
    public GameObject? InternetAvaliability;
    public GameObject? Not_EnoughCash;
    public GameObject? Low_Coins_Pannel;
    public GameObject? PannelAnim;

    public void Not_EnoughCash_Button()
    {
        PopupClip.PlayClick(Click, this);
        if (Application.internetReachability != NetworkReachability.NotReachable)
        {
            Not_EnoughCash?.SetActive(true);
        }
        else
        {
            InternetAvaliability?.SetActive(true);
        }
    }

    public void Cancel()
    {
        PopupClip.PlayClick(Click, this);
        PopupClip.PlayClose(PannelAnim);
        // The 0.6 s delay gives the closing clip time to show before the panel disappears.
        Invoke(nameof(HideLowCoinsPanel), 0.6f);
    }

    /// <summary>
    /// Closes only the no-internet note and leaves the low-coins panel as it was.
    /// </summary>
    public void Internet_Continue()
    {
        PopupClip.PlayClick(Click, this);
        InternetAvaliability?.SetActive(false);
    }

    /// <summary>Timed step of <see cref="Cancel"/>.</summary>
    public void HideLowCoinsPanel() => Low_Coins_Pannel?.SetActive(false);
}
