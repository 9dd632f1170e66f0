/*
 * Saves the progress of a finished stage and moves on. Stages 1 to 5 go through CompleteStage,
 * which marks the next stage in the keys and then queues a reload of the same scene; Start and
 * ShowStage read those keys and show the new stage. Stage 6 has no successor, so it clears the
 * mirror keys and leaves for the main menu instead. The keys are written before the delayed load,
 * because they are what carries the progress across it.
 */
using System.Globalization;
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Assembly;

/// <summary>The Next buttons of the six stage-complete panels.</summary>
public partial class CarAssemblyTasks
{
    public void Task1Complete() => CompleteStage(1);

    public void Task2Complete() => CompleteStage(2);

    public void Task3Complete() => CompleteStage(3);

    public void Task4Complete() => CompleteStage(4);

    public void Task5Complete() => CompleteStage(5);

    public void Task6Complete()
    {
        var car = Car;
        if (car.Reports)
        {
            AssemblyServices.Event("Gameplay_LevelCompleted", "Level_Completed_Name", "6");
            AssemblyServices.Ads?.HideLargeBanner();
        }
        Loading?.SetActive(true);
        // Stage 0 matches no key, so all mirror keys become 0; the stage keys are left alone.
        WriteMirrorKeys(0);
        if (car.RaisesCarousel)
        {
            RaiseUnlockedLevels(AssemblyStage.Engine);
            Prefs.SetInt(AssemblyKeys.CarouselPage(AssemblyStage.Engine), 1);
        }
        else
        {
            // With this key at 0 the next Start begins again at the frame stage.
            Prefs.SetInt(AssemblyKeys.StartAssembleProcess, 0);
        }
        Prefs.SetInt(AssemblyKeys.SecondCarAssemblyComplete, 1);
        Invoke(nameof(Refresh_Scene2), AssemblyStage.Of(AssemblyStage.Engine).ReloadDelay);
    }

    private void CompleteStage(int stage)
    {
        var car = Car;
        var info = AssemblyStage.Of(stage);
        if (car.Reports)
        {
            if (info.ReportsCompletion)
            {
                AssemblyServices.Event("Gameplay_LevelCompleted", "Level_Completed_Name", stage.ToString(CultureInfo.InvariantCulture));
            }
            AssemblyServices.Ads?.HideLargeBanner();
        }
        if (stage == AssemblyStage.Frame)
        {
            CharacterPlayScript.CheckCompleteFirst = false;
            // Start rewinds to the frame stage unless this key is 1, which would undo the stage
            // saved below.
            Prefs.SetInt(AssemblyKeys.StartAssembleProcess, 1);
        }
        Loading?.SetActive(true);
        // Finishing stage 2 sets stage key 3 to 1 and the others to 0; after the reload ShowStage
        // shows root index 2.
        WriteStageKeys(stage + 1);
        WriteMirrorKeys(stage + 1);
        if (car.RaisesCarousel)
        {
            RaiseUnlockedLevels(stage);
            Prefs.SetInt(AssemblyKeys.CarouselPage(stage), 1);
        }
        Invoke(nameof(Refresh_Scene), info.ReloadDelay);
    }

    /// <summary>
    /// The stored level only rises: finishing stage 2 again with 5 stored keeps 5.
    /// </summary>
    private static void RaiseUnlockedLevels(int stage)
    {
        if (Prefs.GetInt(AssemblyKeys.AssemblyUnlockedLevels) < stage)
        {
            Prefs.SetInt(AssemblyKeys.AssemblyUnlockedLevels, stage);
        }
    }

    private void Refresh_Scene()
    {
        if (Car.HidesBanners)
        {
            AssemblyServices.HideLargeAdmobBanner();
        }
        ReloadAsync();
    }

    private void Refresh_Scene2()
    {
        if (Car.HidesBanners)
        {
            AssemblyServices.HideLargeAdmobBanner();
        }
        Prefs.SetInt(ShellKeys.PanelLevels, 1);
        SceneManager.LoadSceneAsync(SceneNames.MainMenu);
    }

    /// <summary>
    /// Reloads this stage scene. By name, so a scene without a build position (car 2's) reloads as
    /// well as car 1's.
    /// </summary>
    private void ReloadAsync() => SceneManager.LoadSceneAsync(StageSceneName);

    private void ReloadNow() => SceneManager.LoadScene(StageSceneName);

    private string StageSceneName => Car.SceneName;
}
