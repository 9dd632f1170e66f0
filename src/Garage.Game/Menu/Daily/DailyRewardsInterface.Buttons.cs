/*
 * Connects the window's buttons to the calendar. BindButtons belongs in a single call from Start,
 * since a second call would stack a second listener on every button. The debug buttons do not
 * touch the clock itself but shift debugTime, which the calendar adds to its time in each check.
 */
using Garage.Engine.Scenes;

namespace Garage.Game.Menu.Daily;

public partial class DailyRewardsInterface
{
    private void BindButtons()
    {
        buttonClaim?.onClick.AddListener(() =>
        {
            dailyRewards?.ClaimPrize();
            readyToClaim = false;
            panelReward?.SetActive(false);
            canvas?.SetActive(dailyRewards?.keepOpen ?? false);
            UpdateUI();
        });
        buttonCloseReward?.onClick.AddListener(() =>
        {
            panelReward?.SetActive(false);
            canvas?.SetActive(dailyRewards?.keepOpen ?? false);
        });
        buttonClose?.onClick.AddListener(() => canvas?.SetActive(false));
        buttonCloseWindow?.onClick.AddListener(() => canvas?.SetActive(false));
        buttonAdvanceDay?.onClick.AddListener(() => Advance(TimeSpan.FromDays(1)));
        buttonAdvanceHour?.onClick.AddListener(() => Advance(TimeSpan.FromHours(1)));
        buttonReset?.onClick.AddListener(() =>
        {
            if (dailyRewards != null)
            {
                dailyRewards.Reset();
                dailyRewards.debugTime = TimeSpan.Zero;
                dailyRewards.lastRewardTime = DateTime.MinValue;
            }
            readyToClaim = false;
        });
        buttonReloadScene?.onClick.AddListener(() => SceneManager.LoadSceneAsync(SceneManager.GetActiveScene().buildIndex));
    }

    /// <summary>
    /// UpdateUI reruns CheckRewards with the new offset. Straight after a claim, one step of a day
    /// gives the next day, while two steps count as a missed day and lead back to day 1.
    /// </summary>
    private void Advance(TimeSpan by)
    {
        if (dailyRewards != null)
        {
            dailyRewards.debugTime += by;
        }
        UpdateUI();
    }
}
