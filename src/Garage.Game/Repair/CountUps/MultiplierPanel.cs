using Garage.Engine;

namespace Garage.Game.Repair.CountUps;

/// <summary>
/// A reward panel that pays its totals at once and again, multiplied by the button's factor, after
/// every rewarded video.
/// </summary>
public abstract class MultiplierPanel : CountTaskPanel
{
    public List<GameObject?> rewardButtons = [];
    public int counter = 1;

    /// <summary>True when a multiplied coin payment replaces the stored reward (factors compound).</summary>
    protected abstract bool CoinsCompound { get; }

    protected override void OnEnable() => counter = 1;

    protected override void Update()
    {
        if (win1)
        {
            SoundOnForFirstPayment();
            int shown;
            if (CoinsCompound)
            {
                Remote_Score = SaturatingInt.Multiply(Remote_Score, counter);
                shown = Remote_Score;
            }
            else
            {
                shown = SaturatingInt.Multiply(Remote_Score, counter);
            }
            Score = SaturatingInt.Add(Score, shown);
            Remote_Score_Display = shown;
            SetText(WinText, Score);
            SetPlusText(Show_Coins, shown);
            Show_Coins_Score?.SetActive(true);
            Invoke(nameof(Score_C1), PayDelay);
            win1 = false;
        }
        if (LBwin1)
        {
            SoundOnForFirstPayment();
            Remote_LeaderBoard_Score = SaturatingInt.Multiply(Remote_LeaderBoard_Score, counter);
            LBScore = SaturatingInt.Add(LBScore, Remote_LeaderBoard_Score);
            LBRemote_Score_Display = Remote_LeaderBoard_Score;
            SetText(LBWinText, LBScore);
            SetPlusText(LBScore_Display, Remote_LeaderBoard_Score);
            LB_Score_C?.SetActive(true);
            Invoke(nameof(LB_Score_C1), PayDelay);
            if (counter <= 1 && !MusicOff)
            {
                SetCountingSound(false);
            }
            LBwin1 = false;
        }
    }

    private void SoundOnForFirstPayment()
    {
        if (counter <= 1 && !MusicOff)
        {
            SetCountingSound(true);
        }
    }

    protected override void ShowButtons() => Slots.ShowAll(rewardButtons, true);

    /// <summary>A multiplier button: after a rewarded video the panel pays again with factor <paramref name="i"/>.</summary>
    public void RewardX(int i)
    {
        counter = i;
        Services.Ads?.ShowRewardedAdMob(() =>
        {
            if (!IsDestroyed)
            {
                RewardEvent();
            }
        });
    }

    public void RewardEvent() => win = win1 = LBwin = LBwin1 = true;
}
