using System.Collections;
using System.Globalization;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Engine.Timing;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Maps;
using Garage.Game.Shell;

namespace Garage.Game.Assembly;

/// <summary>
/// The level carousel of the assembly entry: one page per stage, Frame to Engine. A focused open
/// page starts its stage; a locked page opens by a rewarded video; at start the row jumps to the
/// stage after the last finished one without starting it.
/// </summary>
public class AssemblyLevelSelection : SwipeCarousel
{
    public const float CompleteAnimDelay = 1f;
    public const string LevelNamePrefix = "Cash_Assembly_Level_";
    public const string NextClicked = "LevelSelection_Screen_NextButton_Clicked";
    public const string LevelName = "Level_Name";

    public GameObject? loadingScreen;
    public List<GameObject?> selectedPanels = [];
    public List<GameObject?> lockedPanels = [];
    public List<GameObject?> panelAnims = [];
    public List<Text?> levelPriceTxts = [];
    public List<int> levelPrices = [];
    public bool completeAnim;
    public bool comingFirstTime;
    public GameObject? playBtn;
    public int unlocknumber;
    public List<GameObject?> lockedPanel = [];
    public GameObject? unlockButton;
    public int levelToUnlock;

    private int LastPage => Math.Max(0, selectedPanels.Count - 1);

    public static bool IsPageOpen(int page) => Prefs.GetInt(AssemblyKeys.CarouselPage(page)) == 1;

    public override void GoToDesiredPos(int pos)
    {
        base.GoToDesiredPos(pos);
        comingFirstTime = true;
    }

    protected override void AfterStart()
    {
        if (!Prefs.HasKey(AssemblyKeys.CarouselPage(0)))
        {
            Prefs.SetInt(AssemblyKeys.CarouselPage(0), 1);
        }
        if (!Prefs.HasKey(AssemblyKeys.AssemblyUnlockedLevels))
        {
            Prefs.SetInt(AssemblyKeys.AssemblyUnlockedLevels, 0);
        }
        for (var i = 0; i < lockedPanels.Count; i++)
        {
            lockedPanels[i]?.SetActive(!IsPageOpen(i));
        }
        AssemblyServices.Show(AssemblyServices.At(lockedPanels, 0), false);
        for (var i = 0; i < levelPriceTxts.Count; i++)
        {
            if (levelPriceTxts[i] is { } label && i < levelPrices.Count)
            {
                label.text = levelPrices[i].ToString(CultureInfo.InvariantCulture);
            }
        }
        loadingScreen?.SetActive(false);
        ShowSelectedPanels(selectedPanels, 0);
        isTapped = true;
        comingFirstTime = false;
        completeAnim = false;
        var finished = Prefs.GetInt(AssemblyKeys.AssemblyUnlockedLevels);
        if (finished > 0 && finished < lockedPanels.Count)
        {
            desiredPos = finished;
            btnClicked = true;
            comingFirstTime = true;
        }
        StartCoroutine(CompleteAnimLater());
    }

    private IEnumerator CompleteAnimLater()
    {
        yield return new WaitForSeconds(CompleteAnimDelay);
        completeAnim = true;
    }

    protected override void AfterTapDetection()
    {
        counter = Math.Clamp(counter, 0, LastPage);
        if (completeAnim)
        {
            RefreshAnimators();
            completeAnim = false;
        }
    }

    protected override void WhileHeld() => RefreshAnimators();

    protected override void Released() => AssemblyServices.Show(playBtn, !IsPageOpen(counter));

    /// <summary>Only the focused page's animator runs.</summary>
    private void RefreshAnimators()
    {
        for (var i = 0; i < panelAnims.Count; i++)
        {
            if (panelAnims[i]?.GetComponent<Animator>() is { } animator)
            {
                animator.enabled = i == counter;
            }
        }
    }

    /// <summary>Flips are void while a rewarded video is on.</summary>
    protected override void BeforeFlip()
    {
        if (AdsManager.Instance is { actionwait: true })
        {
            dragAmount = 0f;
        }
        counter = Math.Clamp(counter, 0, LastPage);
    }

    protected override void PageChanged()
    {
        ShowSelectedPanels(selectedPanels, counter);
        unlocknumber = counter;
        AssemblyServices.Show(unlockButton, !IsPageOpen(counter));
    }

    protected override void FirstRequest()
    {
        if (comingFirstTime && counter == desiredPos)
        {
            LoadSelectedLevel();
        }
        comingFirstTime = false;
    }

    /// <summary>Starts the focused stage when its page is open; a locked page does nothing.</summary>
    public void LoadSelectedLevel()
    {
        if (!IsPageOpen(counter))
        {
            return;
        }
        AssemblyServices.Ads?.CountAction();
        loadingScreen?.SetActive(true);
        var car = AssemblyCar.Car1;
        for (var stage = 1; stage <= AssemblyKeys.Stages; stage++)
        {
            Prefs.SetInt(car.StageKey(stage), 0);
        }
        if (counter is >= 0 and < AssemblyKeys.Stages)
        {
            Prefs.SetInt(car.StageKey(counter + 1), 1);
        }
        AssemblyServices.Event(NextClicked, LevelName,
            LevelNamePrefix + (counter + 1).ToString(CultureInfo.InvariantCulture));
        SceneManager.LoadSceneAsync(SceneNames.CarAssemblyPosition);
    }

    /// <summary>The unlock button: a rewarded video opens the page focused after the last flip.</summary>
    public void ShowAd()
    {
        levelToUnlock = unlocknumber;
        AssemblyServices.Ads?.ShowRewardedAdMob(unlockModes);
    }

    /// <summary>
    /// The video's reward: the page opens. A reward that arrives after the carousel's scene has gone
    /// still opens the page, and leaves the gone scene's objects alone.
    /// </summary>
    public void unlockModes()
    {
        Prefs.SetInt(AssemblyKeys.CarouselPage(levelToUnlock), 1);
        if (IsDestroyed)
        {
            return;
        }
        AssemblyServices.Show(AssemblyServices.At(lockedPanel, levelToUnlock), false);
        AssemblyServices.Show(unlockButton, false);
    }

    /// <summary>The garage button: the loading cover, then this scene again.</summary>
    public void GoToGarage()
    {
        loadingScreen?.SetActive(true);
        SceneManager.LoadSceneAsync(gameObject.scene.name);
    }
}
