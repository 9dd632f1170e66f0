using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Menu.Daily;

/// <summary>
/// The daily calendar's rules and saved state: one day can be claimed every 24 hours, consecutive
/// days walk along the calendar, a missed day starts it over at day 1.
/// </summary>
public class DailyRewards : DailyRewardsCore
{
    static DailyRewards() => ClassState.Register(typeof(DailyRewards));

    public static DailyRewards? instance;

    /// <summary>Initialise on the next frame once the calendar is woken.</summary>
    public static bool CheckReward;

    public List<Reward> rewards = [];
    public DateTime lastRewardTime;
    public int lastReward;
    public int availableReward;
    public int claimedReward;
    public TimeSpan debugTime;
    public bool keepOpen = true;

    /// <summary>Raised with the day number of every claim.</summary>
    public event Action<int>? onClaimPrize;

    private static readonly TimeSpan Day = TimeSpan.FromHours(24);

    /// <summary>A saved debug offset beyond ten years is no offset.</summary>
    private const int MaxDebugHours = 24 * 3653;

    protected override void Awake()
    {
        if (!isSingleton)
        {
            return;
        }
        if (instance != null && !instance.IsDestroyed && instance != this)
        {
            Objects.Destroy(gameObject);
            return;
        }
        instance = this;
    }

    protected override void Start()
    {
        CheckReward = true;
        if (IsWoken)
        {
            Initialize();
        }
    }

    protected override void Update()
    {
        if (CheckReward && IsWoken)
        {
            Initialize();
            CheckReward = false;
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            RefreshTime();
        }
        CheckRewards();
    }

    private static bool IsWoken => Prefs.GetInt(DailyBonusKeys.Woken) == 1;

    private void Initialize()
    {
        InitializeDate();
        var debugHours = Prefs.GetInt(DailyBonusKeys.DebugTime);
        // An offset outside the accepted range (a damaged or edited save) counts as none.
        debugTime = debugHours is >= -MaxDebugHours and <= MaxDebugHours ? TimeSpan.FromHours(debugHours) : TimeSpan.Zero;
        CheckRewards();
        RaiseInitialize();
    }

    /// <summary>Works out which day can be claimed now (0 = none) from the last claim.</summary>
    public void CheckRewards()
    {
        lastReward = Prefs.GetInt(DailyBonusKeys.LastReward);
        if (lastReward < 0 || lastReward > rewards.Count)
        {
            // A saved day outside the calendar: the next claim is day 1.
            lastReward = 0;
        }
        if (!DateText.TryReadKey(DailyBonusKeys.LastRewardTime, out lastRewardTime))
        {
            // No readable last claim: the calendar starts at day 1 with no day shown as claimed.
            availableReward = 1;
            lastReward = 0;
            return;
        }
        var days = (int)(Math.Abs((now + debugTime - lastRewardTime).TotalHours) / 24);
        if (days == 0)
        {
            availableReward = 0;
        }
        else if (days == 1 && lastReward != rewards.Count)
        {
            availableReward = lastReward + 1;
        }
        else
        {
            availableReward = 1;
            lastReward = 0;
        }
    }

    /// <summary>Claims the available day; with none available it only checks again.</summary>
    public void ClaimPrize()
    {
        if (availableReward < 1 || availableReward > rewards.Count)
        {
            CheckRewards();
            return;
        }
        var day = availableReward;
        onClaimPrize?.Invoke(day);
        Prefs.SetInt(DailyBonusKeys.LastReward, day);
        claimedReward = GetReward(day)?.reward ?? 0;
        DateText.WriteKey(DailyBonusKeys.LastRewardTime, now + debugTime);
        Prefs.SetInt(DailyBonusKeys.DebugTime, (int)debugTime.TotalHours);
        CheckRewards();
    }

    /// <summary>Day d's prize (d from 1), or null outside the calendar.</summary>
    public Reward? GetReward(int day) => day >= 1 && day <= rewards.Count ? rewards[day - 1] : null;

    /// <summary>Time left until the next claim.</summary>
    public TimeSpan GetTimeDifference() => Day - (now + debugTime - lastRewardTime);

    public void Reset()
    {
        Prefs.DeleteKey(DailyBonusKeys.LastReward);
        Prefs.DeleteKey(DailyBonusKeys.LastRewardTime);
        Prefs.DeleteKey(DailyBonusKeys.DebugTime);
    }
}
