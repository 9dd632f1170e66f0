using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// What every station controller does for the level frame: it follows the pause and resume events
/// while enabled, sells and equips the variants of its tool lists, and answers the end celebration
/// once per level by filling the level-complete rows. Each shop names its lists, seeding, pause
/// table and scene objects; the shops' own steps are built on top of this.
/// </summary>
public abstract partial class StationController : ScoreCalculator
{
    public UIManager? mainUIHandler;

    /// <summary>True while this shop is played from car 2's garage map.</summary>
    protected bool PlaysSecondCar => mainUIHandler?.garageMap is { IsSecondCar: true };
    public GameObject? BG_Particle;
    public GameObject? levelCompleteTaskPrefab;
    public GameObject? levelCompleteDataHandler;
    public List<int> scoreDistrubution = [];
    public List<GameObject> allTasksObj = [];

    /// <summary>Set once this level's level-complete event was answered; later raises are ignored.</summary>
    private bool _levelCompleteAnswered;

    /// <summary>The shop's task-panel index.</summary>
    public abstract int TaskPanel { get; }

    protected override void OnEnable()
    {
        CharacterEnd.showingLevelCompletePanel += ShowLevelCompletePanel;
        UIManager.showingPausePanel += ShowPausePanel;
        UIManager.closingPausePanel += ResumeButton;
    }

    protected override void OnDisable()
    {
        CharacterEnd.showingLevelCompletePanel -= ShowLevelCompletePanel;
        UIManager.showingPausePanel -= ShowPausePanel;
        UIManager.closingPausePanel -= ResumeButton;
    }

    public virtual void ShowPausePanel()
    {
        // The click comes before the sound is paused, or it would never be heard.
        if (Click == PauseClick.ButtonSoundOnPause)
        {
            Services.ButtonSound(0);
        }
        else if (Click == PauseClick.ClickBoth)
        {
            PlayClick();
        }
        Time.timeScale = 0f;
        AudioListener.pause = true;
        BG_Particle?.SetActive(true);
        SetPauseTools(false);
    }

    public virtual void ResumeButton()
    {
        Time.timeScale = 1f;
        AudioListener.pause = false;
        BG_Particle?.SetActive(false);
        SetPauseTools(true);
        if (Click == PauseClick.ClickBoth)
        {
            PlayClick();
        }
    }

    /// <summary>The end celebration's event: builds the rows, opens the level-complete panel and writes the progress keys.</summary>
    public void ShowLevelCompletePanel()
    {
        if (_levelCompleteAnswered)
        {
            return;
        }
        _levelCompleteAnswered = true;
        CompleteLevel();
    }

    protected abstract void CompleteLevel();

    protected LevelsTaskData? TaskData =>
        mainUIHandler != null && TaskPanel < mainUIHandler.taskPanelData.Count ? mainUIHandler.taskPanelData[TaskPanel] : null;

    /// <summary>Adds one level-complete row with this picture, its coins and three leaderboard points per coin.</summary>
    protected void AddRow(Engine.Rendering.Sprite? picture, int score)
    {
        if (levelCompleteTaskPrefab == null || levelCompleteDataHandler == null)
        {
            return;
        }
        var row = Objects.Instantiate(levelCompleteTaskPrefab, levelCompleteDataHandler.transform);
        row.SetActive(true);
        row.GetComponent<FillLevelCompleteData>()?.SetObjInfo(picture, score, SaturatingInt.Multiply(score, 3));
        allTasksObj.Add(row);
    }
}
