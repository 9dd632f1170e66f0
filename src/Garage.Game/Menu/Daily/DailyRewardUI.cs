/*
 * Draws one day of the calendar from values that the window hands over. The window sets day and
 * reward and then calls Initialize for the texts and picture; later it writes state and calls
 * Refresh to recolour the item. Awake has to come before the first Refresh, because it captures
 * the colour used for days that are not clickable.
 */
using Garage.Engine;
using Garage.Engine.UI;

namespace Garage.Game.Menu.Daily;

/// <summary>One day item of the daily calendar's window.</summary>
public class DailyRewardUI : Behaviour
{
    public const string RewardPanelTag = "DailyRewardPanel";

    public bool showRewardName;
    public Text? textDay;
    public Text? textReward;
    public Image? imageRewardBackground;
    public Image? imageReward;
    public Color colorClaim = Color.white;
    public GameObject? rewardPanel;

    public Color colorUnclaimed;
    public int day;
    public Reward reward = new();
    public DailyRewardState state;
    public bool isClickable;

    protected override void Awake()
    {
        if (imageReward != null)
        {
            colorUnclaimed = imageReward.color;
        }
    }

    public void Initialize()
    {
        if (textDay != null)
        {
            textDay.text = $"Day {day}";
        }
        if (textReward != null)
        {
            // A reward below 1 has no count, so only its unit is shown.
            textReward.text = reward.reward >= 1
                ? (showRewardName ? $"{reward.reward} {reward.unit}" : reward.reward.ToString(System.Globalization.CultureInfo.InvariantCulture))
                : reward.unit;
        }
        if (imageReward != null)
        {
            imageReward.sprite = reward.sprite;
        }
    }

    public void Refresh()
    {
        // With days 1 and 2 claimed and day 3 available, days 1 to 3 take colorClaim.
        isClickable = state is DailyRewardState.UNCLAIMED_AVAILABLE or DailyRewardState.CLAIMED;
        if (imageRewardBackground != null)
        {
            imageRewardBackground.color = isClickable ? colorClaim : colorUnclaimed;
        }
    }

    protected override void Update()
    {
        if (rewardPanel == null)
        {
            rewardPanel = GameObject.FindWithTag(RewardPanelTag);
        }
    }

    public void CloseRewardPanel() => rewardPanel?.SetActive(false);
}
