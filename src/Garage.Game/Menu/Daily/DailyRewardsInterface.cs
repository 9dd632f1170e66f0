/*
 * Builds the calendar window and keeps it in step with the DailyRewards component on the same
 * object. Start clones one item per reward and binds the buttons; from then on UpdateUI turns the
 * calendar's availableReward and lastReward into item states. A claim goes out through ClaimPrize
 * and comes back as the onClaimPrize event, where ShowReward fills the popup and pays the coins.
 * The calendar's clock moves between refreshes only because Update here ticks it.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Menu.Daily;

/// <summary>The daily calendar's window: the day items, the claim, the claim by video and the reward popup.</summary>
public partial class DailyRewardsInterface : Behaviour
{
    public MainMenuScript? mainMenuInstance;
    public GameObject? canvas;
    public GameObject? dailyRewardPrefab;
    public Transform? dailyRewardsGroup;
    public ScrollRect? scrollRect;
    public GameObject? panelReward;
    public Text? textReward;
    public Image? imageReward;
    public Button? buttonCloseReward;
    public Button? buttonClaim;
    public Button? buttonClose;
    public Button? buttonCloseWindow;
    public bool isDebug;
    public GameObject? panelDebug;
    public Button? buttonAdvanceDay;
    public Button? buttonAdvanceHour;
    public Button? buttonReset;
    public Button? buttonReloadScene;

    public DailyRewards? dailyRewards;
    public List<DailyRewardUI> dailyRewardsUI = [];
    public List<GameObject> rewardsInstances = [];
    public bool readyToClaim;
    public bool runOnce;

    protected override void Awake()
    {
        canvas?.SetActive(false);
        // OnEnable subscribes only if this is already set, so the lookup has to happen here and
        // not in Start.
        dailyRewards = GetComponent<DailyRewards>();
    }

    protected override void OnEnable()
    {
        if (dailyRewards != null)
        {
            dailyRewards.onClaimPrize += OnClaimPrize;
            dailyRewards.onInitialize += OnInitialize;
        }
    }

    /// <summary>
    /// Mirrors OnEnable. Without it a window switched off and on again would be subscribed twice
    /// and pay each claim twice.
    /// </summary>
    protected override void OnDisable()
    {
        if (dailyRewards != null)
        {
            dailyRewards.onClaimPrize -= OnClaimPrize;
            dailyRewards.onInitialize -= OnInitialize;
        }
    }

    protected override void Start()
    {
        if (dailyRewards != null && dailyRewardPrefab != null && dailyRewardsGroup != null)
        {
            for (var day = 1; day <= dailyRewards.rewards.Count; day++)
            {
                var item = Objects.Instantiate(dailyRewardPrefab, dailyRewardsGroup);
                item.SetActive(true);
                item.transform.localScale = new Vector3(1f, 1f, 0f);
                // A clone without the day component joins neither list, so dailyRewardsUI and
                // rewardsInstances keep matching indexes.
                if (item.GetComponent<DailyRewardUI>() is not { } dayItem)
                {
                    continue;
                }
                // Both values must be set before Initialize, which builds the texts and picture
                // from them. Days count from 1 and the list from 0.
                dayItem.day = day;
                dayItem.reward = dailyRewards.rewards[day - 1];
                dayItem.Initialize();
                dailyRewardsUI.Add(dayItem);
                rewardsInstances.Add(item);
            }
        }
        panelDebug?.SetActive(isDebug);
        buttonClose?.gameObject.SetActive(false);
        buttonClaim?.gameObject.SetActive(false);
        BindButtons();
        UpdateUI();
    }

    public bool IsWindowOpen => canvas != null && canvas.activeInHierarchy;

    public void CloseWindow() => canvas?.SetActive(false);

    protected override void Update()
    {
        // Waits for the first frame because the choice reads isClickable, which UpdateUI sets at
        // the end of Start.
        if (!runOnce)
        {
            runOnce = true;
            ChooseClaimableItem();
        }
        // Ticks before the check below, so GetTimeDifference works with this frame's time.
        dailyRewards?.TickTime();
        CheckTimeDifference();
    }

    /// <summary>The claim by video: twice the available day's coins, without recording a claim.</summary>
    public void ShowAd() => MediationAdsManager.instance?.ShowRewardedAdMob(OnVideoReward);

    private void OnInitialize(bool error, string message)
    {
        _ = message;
        if (error || dailyRewards == null)
        {
            return;
        }
        // UpdateUI reruns CheckRewards, so availableReward is current when the next line decides
        // whether the window opens.
        UpdateUI();
        canvas?.SetActive(dailyRewards.keepOpen || dailyRewards.availableReward > 0);
        SnapToReward();
        CheckTimeDifference();
    }

    /// <summary>
    /// ClaimPrize raises this before it saves the claim, so the day has to come from the argument;
    /// the saved last reward is still the previous one.
    /// </summary>
    private void OnClaimPrize(int day) => ShowReward(day, 1);

    private void OnVideoReward()
    {
        panelReward?.SetActive(true);
        // The pattern also fails for a missing calendar, so in both cases only the menu is
        // refreshed and no coins are paid.
        if (dailyRewards is { availableReward: > 0 } calendar)
        {
            ShowReward(calendar.availableReward, 2);
        }
        else
        {
            mainMenuInstance?.ResetUI();
        }
    }

    /// <summary>Shows the day's prize in the reward popup and adds its coins times the factor.</summary>
    private void ShowReward(int day, int factor)
    {
        panelReward?.SetActive(true);
        if (dailyRewards?.GetReward(day) is not { } prize)
        {
            return;
        }
        if (imageReward != null)
        {
            imageReward.sprite = prize.sprite;
        }
        if (prize.reward >= 1)
        {
            // The product is formed as a long and then capped: 1,500,000,000 doubled would
            // overflow an int, but here it becomes 2,147,483,647.
            var coins = Math.Min((long)prize.reward * factor, int.MaxValue);
            SetRewardText($"You got {coins} {prize.unit}!");
            CoinPurse.Add(coins);
        }
        else
        {
            SetRewardText($"You got {prize.unit}!");
        }
        mainMenuInstance?.ResetUI();
    }

    private void SetRewardText(string text)
    {
        if (textReward != null)
        {
            textReward.text = text;
        }
    }

    /// <summary>Recomputes every day item's state from the calendar.</summary>
    private void UpdateUI()
    {
        if (dailyRewards == null)
        {
            return;
        }
        // Must come first, since the loop and readyToClaim below read the two numbers that it
        // recalculates.
        dailyRewards.CheckRewards();
        foreach (var item in dailyRewardsUI)
        {
            // With lastReward 2 and availableReward 3, days 1 and 2 are claimed, day 3 is
            // available and day 4 onwards is unavailable. The available day is also greater than
            // lastReward, so it has to be tested first. Once day 3 is claimed, availableReward is
            // 0 and lastReward 3, which turns day 3 to claimed.
            item.state = item.day == dailyRewards.availableReward ? DailyRewardState.UNCLAIMED_AVAILABLE
                : item.day > dailyRewards.lastReward ? DailyRewardState.UNCLAIMED_UNAVAILABLE
                : DailyRewardState.CLAIMED;
            item.Refresh();
        }
        readyToClaim = dailyRewards.availableReward > 0;
        if (readyToClaim)
        {
            SnapToReward();
        }
    }

    private void CheckTimeDifference()
    {
        if (readyToClaim || dailyRewards == null)
        {
            return;
        }
        if (dailyRewards.GetTimeDifference().Days == 1)
        {
            readyToClaim = true;
            UpdateUI();
            SnapToReward();
        }
    }

    /// <summary>Scrolls the window to the day after the last claim.</summary>
    private void SnapToReward()
    {
        if (scrollRect == null || dailyRewards == null || rewardsInstances.Count == 0)
        {
            return;
        }
        // Start creates the items and snaps in the same frame, so the layout is brought up to date
        // before the position is set.
        Canvas.ForceUpdateCanvases();
        // lastReward is a day number from 1 used as an index from 0, which lands on the following
        // day: 2 gives index 2, day 3. After the final day the clamp stays on the last item.
        var item = rewardsInstances[Math.Clamp(dailyRewards.lastReward, 0, rewardsInstances.Count - 1)];
        var content = item.transform.parent;
        if (content == null || content.childCount == 0)
        {
            return;
        }
        // The cast keeps the fraction: item 3 of 7 children gives about 0.43, where integer
        // division would give 0.
        scrollRect.verticalNormalizedPosition = item.transform.GetSiblingIndex() / (float)content.childCount;
    }

    /// <summary>The window's first frame: only the last clickable day item (the day to claim) takes taps.</summary>
    private void ChooseClaimableItem()
    {
        // Claimed days are clickable too, so the last match has to win: with days 1 and 2 claimed
        // and day 3 available, it is day 3. If no day is available, the latest claimed one is
        // chosen, and a tap on it makes ClaimPrize merely check again.
        DailyRewardUI? claimable = null;
        foreach (var item in dailyRewardsUI)
        {
            if (item.isClickable)
            {
                claimable = item;
            }
        }
        foreach (var item in dailyRewardsUI)
        {
            item.Refresh();
            var chosen = item == claimable;
            if (item.GetComponent<Button>() is { } button)
            {
                button.enabled = chosen;
                button.interactable = chosen;
                if (chosen)
                {
                    // runOnce keeps this to a single pass; another pass would add a second
                    // listener to the button.
                    button.onClick.AddListener(ClaimByTap);
                }
            }
            if (item.GetComponent<Animator>() is { } animator)
            {
                animator.enabled = chosen;
            }
        }
    }

    /// <summary>
    /// ClaimPrize pays through the event and rechecks the calendar before it returns, so UpdateUI
    /// afterwards already draws the day as claimed.
    /// </summary>
    private void ClaimByTap()
    {
        if (dailyRewards == null)
        {
            return;
        }
        dailyRewards.ClaimPrize();
        readyToClaim = false;
        panelReward?.SetActive(false);
        canvas?.SetActive(dailyRewards.keepOpen);
        UpdateUI();
        // A tap on a day item closes the window even when keepOpen is true, unlike the claim
        // button.
        canvas?.SetActive(false);
    }
}
