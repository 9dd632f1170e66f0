/*
 * Moves the car-wash and denting modes on to their next level and hands out an unlock on the way.
 * AdvanceModeLevel sets the mode flags, raises the saved level and asks ChooseModeReward for
 * something still locked, found by scanning numbered preference keys. With a find,
 * GoToRewardScreen saves the unlock and opens the reward panel, and CloseWashRewardPanel then
 * loads the mode scene; with none, that scene loads directly. The item passes between these steps
 * in availableItemNo, which must be set before GoToRewardScreen runs.
 */
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Repair;

/// <summary>The car-wash and denting modes' move to the next level with its reward.</summary>
public partial class UIManager
{
    public List<RewardsHandler> rewardHandlerObj = [];
    public Image? genericItemImg;
    public Text? levelRewardTxt;
    /// <summary>
    /// Zero-based for car colours, towels and flushes alike, because it also indexes the handler's
    /// reward pictures.
    /// </summary>
    public int availableItemNo;

    /// <summary>
    /// Indexed by reward number, so the entries must keep the order of the ModeReward constants.
    /// </summary>
    private static readonly string[] RewardTexts =
    [
        "",
        "You have unlocked Car's <color=\"#FF6800\">Color</color> for Car Wash and Denting Mode.",
        "You have unlocked a <color=\"#FF6800\">Towel</color> for Car Wash and Denting Mode.",
        "You have unlocked a <color=\"#FF6800\">Flush</color> for Car Wash Mode.",
    ];

    private void AdvanceModeLevel()
    {
        string levelKey;
        if (currentLevelNo == RepairStations.CarWash && !IsLastModeLevel(currentLevelNo))
        {
            // Both mode flags are written because the rewarded-video path arrives here without
            // clearing them first.
            Prefs.SetInt(RepairKeys.CarDentingMode, 0);
            Prefs.SetInt(RepairKeys.CarWashMode, 1);
            levelKey = RepairKeys.CarWashLevel;
        }
        else if (currentLevelNo == RepairStations.Denting && !IsLastModeLevel(currentLevelNo))
        {
            Prefs.SetInt(RepairKeys.CarDentingMode, 1);
            Prefs.SetInt(RepairKeys.CarWashMode, 0);
            levelKey = RepairKeys.CarDentingLevel;
        }
        else
        {
            // Reached at a mode's last level or from another shop; no level is raised and no
            // reward is given.
            LoadSceneAsync(SceneNames.MainMenuPosition);
            return;
        }
        var level = Prefs.GetInt(levelKey);
        ClosePanelAnim(mainPanels, LevelCompletePanel);
        var reward = ChooseModeReward();
        Prefs.SetInt(levelKey, SaturatingInt.Add(level, 1));
        if (reward is { } found)
        {
            availableItemNo = found.Item;
            GoToRewardScreen(found.RewardNo);
        }
        else
        {
            LoadSceneAsync(SceneNames.CarRepairingModePosition);
        }
    }

    /// <summary>The first locked car colour, else the first towel not owned in both modes, else the first water flush not owned.</summary>
    public static ModeReward? ChooseModeReward()
    {
        // Colours count from 0, so 0 is a valid find and -1 means none.
        if (IsCarAvailable() is var car and >= 0)
        {
            return new ModeReward(ModeReward.CarColour, car);
        }
        if (IsTowelAvailable() is var towel and > 0)
        {
            // Variants count from 1 but items from 0: variant 3 is passed on as item 2, and
            // GoToRewardScreen adds the 1 back.
            return new ModeReward(ModeReward.Towel, towel - 1);
        }
        if (IsWaterFlushAvailable() is var flush and > 0)
        {
            return new ModeReward(ModeReward.WaterFlush, flush - 1);
        }
        return null;
    }

    /// <summary>The first car colour n (from 0) that is locked, scanning until a key is missing; -1 when none.</summary>
    public static int IsCarAvailable()
    {
        for (var car = 0; Prefs.HasKey(RepairKeys.LockedCar(car)); car++)
        {
            if (LockKeys.IsLocked(RepairKeys.LockedCar(car)))
            {
                return car;
            }
        }
        return -1;
    }

    /// <summary>The first towel variant k (from 1) not owned in the car wash or the denting shop; -1 when none.</summary>
    public static int IsTowelAvailable()
    {
        // The car-wash key bounds the scan, so a gap in the numbering hides later variants. If
        // variant 1 is owned in both shops and variant 2 in the car wash alone, the result is 2.
        for (var variant = 1; Prefs.HasKey(RepairKeys.Towel(variant)); variant++)
        {
            if (Prefs.GetInt(RepairKeys.Towel(variant)) == 0 || Prefs.GetInt(RepairKeys.DentingTowel(variant)) == 0)
            {
                return variant;
            }
        }
        return -1;
    }

    /// <summary>The first water-flush variant k (from 1) not owned; -1 when none.</summary>
    public static int IsWaterFlushAvailable()
    {
        for (var variant = 1; Prefs.HasKey(RepairKeys.Flush(variant)); variant++)
        {
            if (Prefs.GetInt(RepairKeys.Flush(variant)) == 0)
            {
                return variant;
            }
        }
        return -1;
    }

    /// <summary>Grants the reward of kind <paramref name="rewardNo"/> for item <see cref="availableItemNo"/> and shows the reward panel.</summary>
    public void GoToRewardScreen(int rewardNo)
    {
        if (rewardNo is < ModeReward.CarColour or > ModeReward.WaterFlush)
        {
            // An unknown kind leaves before anything is granted or shown.
            return;
        }
        foreach (var handler in rewardHandlerObj)
        {
            // A missing picture skips just the image; the grant below still goes through.
            if (handler.rewardNo == rewardNo && Slots.At(handler.rewardImgs, availableItemNo) is { } picture)
            {
                var slot = System.Numerics.Vector2.Zero;
                FillContainerObj.FitPicture(genericItemImg, picture, ref slot);
            }
        }
        var variant = availableItemNo + 1;
        switch (rewardNo)
        {
            case ModeReward.CarColour:
                // Clearing the lock makes the next scan pass this colour, which is also stored as
                // the car's sprite.
                Prefs.SetInt(RepairKeys.LockedCar(availableItemNo), 0);
                Prefs.SetInt(RepairKeys.CarSprite, availableItemNo);
                break;
            case ModeReward.Towel:
                // One towel reward sets the keys of both shops, since IsTowelAvailable offers a
                // variant again while either is 0.
                Prefs.SetInt(RepairKeys.Towel(variant), 1);
                Prefs.SetInt(RepairKeys.DentingTowel(variant), 1);
                break;
            case ModeReward.WaterFlush:
                Prefs.SetInt(RepairKeys.Flush(variant), 1);
                break;
        }
        if (levelRewardTxt != null)
        {
            levelRewardTxt.text = RewardTexts[rewardNo];
        }
        OpenPanelAnim(mainPanels, ModeRewardPanel);
    }

    /// <summary>
    /// The unlock and the raised level were saved before the panel opened, so closing has nothing
    /// left to store.
    /// </summary>
    public void CloseWashRewardPanel()
    {
        ClosePanelAnim(mainPanels, ModeRewardPanel);
        LoadSceneAsync(SceneNames.CarRepairingModePosition);
    }
}
