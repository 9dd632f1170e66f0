using Garage.Engine;

namespace Garage.Game.Menu.Coins;

/// <summary>The not-enough-coins popup with the free-coin offers, and its collected-coins panels.</summary>
public class NotEnoughCash : Behaviour
{
    public GameObject? Not_Enough_Cash;
    public GameObject? Not_Enough_Cash_Anim;
    public GameObject? NO_Ads;
    public GameObject? NO_Ads_Static;
    public GameObject? Free;
    public GameObject? StaticFree;
    public GameObject? CollectCoins;
    public GameObject? StaticCollectCoins;

    public void Close()
    {
        PopupClip.PlayClose(Not_Enough_Cash_Anim);
        NO_Ads?.SetActive(false);
        NO_Ads_Static?.SetActive(false);
        Invoke(nameof(HidePopup), 0.4f);
    }

    /// <summary>The collected-coins panels' button.</summary>
    public void Continue()
    {
        PopupClip.PlayClose(Free);
        PopupClip.PlayClose(StaticFree);
        Invoke(nameof(HideCollectedCoins), 0.6f);
    }

    /// <summary>Timed step of <see cref="Close"/>.</summary>
    public void HidePopup() => Not_Enough_Cash?.SetActive(false);

    /// <summary>Timed step of <see cref="Continue"/>.</summary>
    public void HideCollectedCoins()
    {
        StaticCollectCoins?.SetActive(false);
        CollectCoins?.SetActive(false);
    }
}
