using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Assembly;

/// <summary>
/// The stage sequencer of car 1's stage scene: shows the saved stage's root, runs the start panel's
/// Next, completes a stage (next stage saved, carousel page opened, scene reloaded; after stage 6
/// the main menu) and serves the pause menus' Restart and Main-menu buttons. Car 2's twin differs
/// only by <see cref="Car"/>.
/// </summary>
public partial class CarAssemblyTasks : Behaviour
{
    public List<GameObject?> CarFrame = [];
    public GameObject? CarAssembleProcess;
    public GameObject? Start_Game_Pannel_Anim;
    public GameObject? BubblePannel;
    public GameObject? BW;
    public GameObject? Loading;
    public GameObject? CarTasks_Pannels;
    public GameObject? CarTasks_Env;
    public List<GameObject?> Music = [];
    public AudioClip? Click;
    public List<GameObject?> bannerAds = [];

    /// <summary>Stage display pending: set by the start and by Next, cleared by the display.</summary>
    public bool Check_Tasks;

    /// <summary>What sets this car's sequencer apart.</summary>
    public virtual AssemblyCar Car => AssemblyCar.Car1;

    protected override void Start()
    {
        var car = Car;
        if (car.Reports)
        {
            AssemblyServices.Music(MusicTrack.StationPlay);
            AssemblyServices.Event("Gameplay_Loaded");
            if (Prefs.GetInt(ShellKeys.RemoveAds) == 1)
            {
                foreach (var banner in bannerAds)
                {
                    banner?.SetActive(false);
                }
            }
        }
        if (Prefs.GetInt(AssemblyKeys.StartAssembleProcess) != 1)
        {
            WriteStageKeys(AssemblyStage.Frame);
            StartTask1();
            Prefs.SetInt(AssemblyKeys.StartAssembleProcess, 1);
        }
        Check_Tasks = true;
    }

    protected override void Update()
    {
        if (Check_Tasks)
        {
            ShowStage();
        }
    }

    private void ShowStage()
    {
        var car = Car;
        for (var stage = 1; stage <= AssemblyKeys.Stages; stage++)
        {
            if (Prefs.GetInt(car.StageKey(stage)) != 1)
            {
                continue;
            }
            var info = AssemblyStage.Of(stage);
            if (car.Reports)
            {
                AssemblyServices.Event("Gameplay_LevelStarted", "Level_Started_Name", info.StartedName);
                if (info.ShowsSmallBanner)
                {
                    AssemblyServices.Ads?.ShowSmallBanner();
                }
                else
                {
                    AssemblyServices.Ads?.HideSmallBanner();
                }
            }
            ShowRoot(stage - 1);
            WriteMirrorKeys(stage);
        }
        if (Prefs.GetInt(car.StageKey(AssemblyStage.Frame)) == 1)
        {
            CharacterPlayScript.CheckCompleteFirst = true;
        }
        for (var stage = 2; stage <= AssemblyKeys.Stages; stage++)
        {
            if (Prefs.GetInt(car.StageKey(stage)) == 1)
            {
                CharacterPlayScript.CheckCompleteFirst = false;
            }
        }
        Check_Tasks = false;
    }

    /// <summary>The start panel's Next.</summary>
    public void Next()
    {
        CarAssembleClip_Script.Skip_Instructions = false;
        Start_Game_Pannel_Anim?.SetActive(false);
        Check_Tasks = true;
        Invoke(nameof(Check_Next), 0.4f);
    }

    private void Check_Next()
    {
        CarAssembleProcess?.SetActive(true);
        if (Prefs.GetInt(Car.StageKey(AssemblyStage.Frame)) == 1)
        {
            BubblePannel?.SetActive(true);
            Invoke(nameof(StartTask1), 1f);
        }
        Invoke(nameof(Check_Next_BW_Off), 0f);
    }

    private void Check_Next_BW_Off() => BW?.SetActive(false);

    private void StartTask1()
    {
        ShowRoot(0);
        WriteMirrorKeys(AssemblyStage.Frame);
    }

    private void ShowRoot(int root)
    {
        for (var i = 0; i < CarFrame.Count; i++)
        {
            CarFrame[i]?.SetActive(i == root);
        }
    }

    private void WriteStageKeys(int stage)
    {
        for (var n = 1; n <= AssemblyKeys.Stages; n++)
        {
            Prefs.SetInt(Car.StageKey(n), n == stage ? 1 : 0);
        }
    }

    /// <summary>Writes the mirror keys one-hot on the stage (0 = all cleared).</summary>
    private void WriteMirrorKeys(int stage)
    {
        for (var n = 1; n <= AssemblyKeys.Stages; n++)
        {
            Prefs.SetInt(Car.MirrorKey(n), n == stage ? 1 : 0);
        }
    }
}
