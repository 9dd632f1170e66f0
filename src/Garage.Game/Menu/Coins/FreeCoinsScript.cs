/*
 * Pays coins for rewarded videos through two buttons that differ in the amount. Both give the ads
 * manager a callback that runs Grant, which opens the collected-coins panel, pops in its first
 * child and adds the coins. ContinueBtn shrinks that same child and then hides the panel.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Engine.Tweens;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Menu.Coins;

/// <summary>Two free-coin offers paid by rewarded videos, and the panel that shows the coins collected.</summary>
public class FreeCoinsScript : Behaviour
{
    public GameObject? coinsCollectionPanel;
    public MainMenuScript? mainMenuScriptObj;
    public Text? rewardedText;
    public GameObject? noInterstitialAdTxt;
    public GameObject? noVideoAdTxt;
    public int interstitalReward = 25;
    public int videoReward = 50;

    protected override void OnEnable()
    {
        noInterstitialAdTxt?.SetActive(false);
        noVideoAdTxt?.SetActive(false);
    }

    /// <summary>
    /// Makes the same rewarded request as the video button. The amount is read when the callback
    /// runs, not when the button is pressed.
    /// </summary>
    public void ShowInterstitialRewardedAd() => MediationAdsManager.instance?.ShowRewardedAdMob(() => Grant(interstitalReward));

    public void ShowVideoRewardedAd() => MediationAdsManager.instance?.ShowRewardedAdMob(() => Grant(videoReward));

    public void ContinueBtn()
    {
        GlobalSoundController.Instance?.PlayBtnSound(ButtonSound.Click);
        if (PoppingPart() is not { } pop)
        {
            coinsCollectionPanel?.SetActive(false);
            return;
        }
        // The panel is hidden on completion, since hiding it at once would cut off the shrink.
        pop.DOScale(0f, 0.25f).SetEase(Ease.OutQuad).OnComplete(() => coinsCollectionPanel?.SetActive(false));
    }

    private void Grant(int coins)
    {
        coinsCollectionPanel?.SetActive(true);
        if (PoppingPart() is { } pop)
        {
            // Starting from zero gives the tween something to grow; a child already at full size
            // would not move.
            pop.localScale = Vector3.Zero;
            pop.DOScale(1f, 0.25f).SetEase(Ease.OutQuad);
        }
        if (rewardedText != null)
        {
            rewardedText.text = "YOU HAVE GET" + coins + " COINS";
        }
        CoinPurse.Add(coins);
        mainMenuScriptObj?.ResetUI();
    }

    private Transform? PoppingPart() =>
        coinsCollectionPanel is { } panel && panel.transform.childCount > 0 ? panel.transform.GetChild(0) : null;
}
