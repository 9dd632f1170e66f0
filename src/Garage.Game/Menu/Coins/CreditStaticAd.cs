/*
 * Shows a cool-down worked out from a saved time of use instead of a running counter.
 * StaticAd_Button saves the current time, and Update compares it with the clock to switch between
 * the free state and the countdown.
 */
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Menu.Coins;

/// <summary>A free-coins button that runs the same 10-second cool-down display; it grants nothing itself.</summary>
public class CreditStaticAd : Behaviour
{
    public GameObject? spin;
    public GameObject? Timer;
    public Text? RTime;

    public void StaticAd_Button()
    {
        // A failure while playing the click, saving the time or showing the timer is logged here
        // and does not leave the button handler.
        try
        {
            GlobalSoundController.Instance?.PlayBtnSound(ButtonSound.Click);
            DateText.WriteKey(CoinRewardKeys.FreeCoinsButtonUsed, GameClock.Now);
            Timer?.SetActive(true);
        }
        catch (Exception error)
        {
            Debug.Log($"Free-coins button: {error.Message}");
        }
    }

    public void AdClose() => Time.timeScale = 1f;

    protected override void Update()
    {
        // With no readable time saved, the objects stay as they are.
        if (CoinCoolDown.SinceUse(CoinRewardKeys.FreeCoinsButtonUsed) is not { } elapsed)
        {
            return;
        }
        if (!CoinCoolDown.IsBlocked(elapsed))
        {
            spin?.SetActive(true);
            SetTime(CoinCoolDown.FreeText);
        }
        else
        {
            spin?.SetActive(false);
            Timer?.SetActive(true);
            SetTime(CoinCoolDown.CountdownText(elapsed));
        }
    }

    private void SetTime(string text)
    {
        if (RTime != null)
        {
            RTime.text = text;
        }
    }
}
