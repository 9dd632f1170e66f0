using System.Collections;
using System.Globalization;
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Engine.Timing;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Repair.SmallBehaviours;
using Garage.Game.Shell;

namespace Garage.Game.Repair;

/// <summary>
/// The level-complete panel: the coin and leaderboard count-up, the rewarded multipliers and Next.
/// It opens and pays once per level, however often the end celebration asks for it.
/// </summary>
public partial class UIManager
{
    public const float CountUpInterval = 0.15f;
    public const float MultiplierDelay = 0.1f;

    public GameObject? x2Reward;
    public GameObject? x4Reward;
    public GameObject? x6Reward;
    public List<Text?> levelCompleteBtnTxts = [];
    public Text? userScoreTxt;
    public Text? userLBScoreTxt;
    public int totalUserScore;
    public int totalLBScore;
    public int countedScore;
    public int countedLBScore;
    public bool isCountingDone;
    public List<GameObject>? staticObjs;
    public int xFactor;

    /// <summary>Set once Next (or a video's level advance) has begun leaving this level.</summary>
    private bool _leavingLevel;

    /// <summary>Opens the level-complete panel with the station controller's rows and counts their totals up.</summary>
    public void GoToLevelCompletePanel(List<GameObject> taskObjs)
    {
        if (staticObjs != null)
        {
            return;
        }
        ResetUIInfo();
        staticObjs = taskObjs;
        totalUserScore = 0;
        totalLBScore = 0;
        foreach (var row in taskObjs)
        {
            if (row.GetComponent<FillLevelCompleteData>() is { } data)
            {
                totalUserScore = SaturatingInt.Add(totalUserScore, data.userScore);
                totalLBScore = SaturatingInt.Add(totalLBScore, data.userLBScore);
            }
        }
        // Paid in the frame the level's progress keys are written, so a crash during the count-up
        // can never keep the unlock and lose the coins; the count-up only shows them.
        Pay(totalUserScore, totalLBScore);
        StartCoroutine(CountUp());
        OpenPanelAnim(mainPanels, LevelCompletePanel);
        var label = IsLastModeLevel(currentLevelNo) ? "Main Menu" : "Next";
        foreach (var text in levelCompleteBtnTxts)
        {
            if (text != null)
            {
                text.text = label;
            }
        }
    }

    /// <summary>True in the car wash at its last level and in the denting shop at its last level.</summary>
    private static bool IsLastModeLevel(int station) => station switch
    {
        RepairStations.CarWash => Prefs.GetInt(RepairKeys.CarWashLevel) >= RepairKeys.CarWashLastLevel,
        RepairStations.Denting => Prefs.GetInt(RepairKeys.CarDentingLevel) >= RepairKeys.CarDentingLastLevel,
        _ => false,
    };

    private IEnumerator CountUp()
    {
        ShowMultipliers(false);
        countedScore = 0;
        countedLBScore = 0;
        while (true)
        {
            yield return new WaitForSeconds(CountUpInterval);
            ShowCounts(countedScore, countedLBScore);
            if (isCountingDone)
            {
                break;
            }
            if (countedScore >= totalUserScore && countedLBScore >= totalLBScore)
            {
                isCountingDone = true;
            }
            countedScore = CountUpStep.Next(countedScore, totalUserScore, CountUpStep.CoinDivisor);
            countedLBScore = CountUpStep.Next(countedLBScore, totalLBScore, CountUpStep.PointsDivisor);
        }
        ShowMultipliers(true);
        ResetUIInfo();
        levelCompleteNextBtn?.SetActive(true);
    }

    private void ShowCounts(int coins, int points)
    {
        if (userScoreTxt != null)
        {
            userScoreTxt.text = coins.ToString(CultureInfo.InvariantCulture);
        }
        if (userLBScoreTxt != null)
        {
            userLBScoreTxt.text = points.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static void Pay(int coins, int points)
    {
        CoinPurse.Add(coins);
        Prefs.SetInt(RepairKeys.LeaderboardScore, SaturatingInt.Add(Prefs.GetInt(RepairKeys.LeaderboardScore), points));
    }

    private void ShowMultipliers(bool shown)
    {
        x2Reward?.SetActive(shown);
        x4Reward?.SetActive(shown);
        x6Reward?.SetActive(shown);
    }

    /// <summary>A multiplier button: a rewarded video multiplies both totals by <paramref name="i"/> and pays them again.</summary>
    public void CompleteXAds(int i)
    {
        xFactor = i;
        Services.Ads?.ShowRewardedAdMob(() =>
        {
            if (!IsDestroyed)
            {
                SettingUpLevelCompletePanelAd();
            }
        });
    }

    /// <summary>The multiplier video's reward.</summary>
    public void SettingUpLevelCompletePanelAd()
    {
        if (staticObjs == null)
        {
            return;
        }
        ShowMultipliers(false);
        // Paid in the frame the reward is granted; the panel shows it a moment later.
        totalUserScore = SaturatingInt.Multiply(totalUserScore, xFactor);
        totalLBScore = SaturatingInt.Multiply(totalLBScore, xFactor);
        Pay(totalUserScore, totalLBScore);
        StartCoroutine(ShowMultiplied());
    }

    private IEnumerator ShowMultiplied()
    {
        yield return new WaitForSeconds(MultiplierDelay);
        ShowCounts(totalUserScore, totalLBScore);
        ShowMultipliers(true);
        ResetUIInfo();
        levelCompleteNextBtn?.SetActive(true);
    }

    /// <summary>Next: back to the map, or on to the mode's next level; runs once however often it is pressed.</summary>
    public void LevelCompleteOk()
    {
        if (_leavingLevel)
        {
            return;
        }
        _leavingLevel = true;
        if (garageMap != null && !IsModePlay)
        {
            garageMap.FinishStation(currentLevelNo);
            return;
        }
        var modeShop = RepairStations.IsModeShop(currentLevelNo);
        if (modeShop)
        {
            Prefs.SetInt(RepairKeys.CarWashMode, 0);
            Prefs.SetInt(RepairKeys.CarDentingMode, 0);
        }
        Services.Music(MusicTrack.StationMap);
        ResettingAllStaticVariables();
        if (modeShop)
        {
            AdvanceModeLevel();
        }
        else
        {
            LoadRepairScene();
        }
    }

    /// <summary>Asks for a rewarded video whose reward moves the mode on to its next level.</summary>
    public void ShowVideoAdForCoins() => Services.Ads?.ShowRewardedAdMob(() =>
    {
        if (!IsDestroyed && !_leavingLevel)
        {
            _leavingLevel = true;
            AdvanceModeLevel();
        }
    });

    /// <summary>The shop-state reset with the older scenes' panel flags raised first.</summary>
    public void ResettingAllStaticVariables()
    {
        Splash.Check_Splash = true;
        CheckMain.Check_Main = true;
        ShopStateReset.Run();
    }
}
