/*
 * Offers coins for a rewarded video and holds the offer back for a while after a reward.
 * FiveStarButton hands Reward to the ads manager as a callback; Reward saves the time, pays the
 * coins and refreshes the menu. Update reads that saved time and sets Ad_Check, which decides
 * whether FiveStarButton may ask for a video.
 */
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Menu.Daily;
using Garage.Game.Shell;

namespace Garage.Game.Menu.Coins;

/// <summary>A watch-a-video-for-coins button with a 10-second cool-down after each use.</summary>
public class CreditVideoAdd : Behaviour
{
    public GameObject? VideoAds_CollectCoins;
    public GameObject? spin;
    public GameObject? AdNotAvaliable;
    public GameObject? Timer;
    public Text? RTime;

    /// <summary>Coins per video.</summary>
    public int Remote_VideoAd = 50;

    /// <summary>The button may ask for a video.</summary>
    public bool Ad_Check;

    /// <summary>The menu whose coin labels follow the reward (none outside the menu).</summary>
    public MainMenuScript? mainMenuScriptObj;

    /// <summary>
    /// Update returns early while no time is saved, so without this a new player's Ad_Check would
    /// stay false.
    /// </summary>
    protected override void Start() => Ad_Check = true;

    public void FiveStarButton()
    {
        Click();
        if (Ad_Check)
        {
            Click();
            MediationAdsManager.instance?.ShowRewardedAdMob(Reward);
        }
    }

    /// <summary>Hides the no-video note.</summary>
    public void WaitForSeconds() => AdNotAvaliable?.SetActive(false);

    protected override void Update()
    {
        if (CoinCoolDown.SinceUse(CoinRewardKeys.VideoButtonUsed) is not { } elapsed)
        {
            return;
        }
        if (!CoinCoolDown.IsBlocked(elapsed))
        {
            Ad_Check = true;
            spin?.SetActive(true);
            SetTime(CoinCoolDown.FreeText);
            AdNotAvaliable?.SetActive(false);
        }
        else
        {
            spin?.SetActive(false);
            // Blocks further requests: 3 s after a reward the button is off and the text reads
            // "0:7".
            Ad_Check = false;
            Timer?.SetActive(true);
            SetTime(CoinCoolDown.CountdownText(elapsed));
        }
    }

    private void Reward()
    {
        VideoAds_CollectCoins?.SetActive(true);
        // Saving the time starts the cool-down. The next Update finds almost no time elapsed and
        // clears the Ad_Check set below.
        DateText.WriteKey(CoinRewardKeys.VideoButtonUsed, GameClock.Now);
        Timer?.SetActive(true);
        AdNotAvaliable?.SetActive(false);
        Ad_Check = true;
        // The coins go in before ResetUI so that the refreshed labels can include them.
        CoinPurse.Add(Remote_VideoAd);
        mainMenuScriptObj?.ResetUI();
    }

    private void SetTime(string text)
    {
        if (RTime != null)
        {
            RTime.text = text;
        }
    }

    private static void Click() => GlobalSoundController.Instance?.PlayBtnSound(ButtonSound.Click);
}
