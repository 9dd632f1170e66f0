/*
 * Checks how the assembly scenes pick, show, save and leave their stages for both cars. Most tests
 * seed the store with stage keys, launch a scene, call a method of CarAssemblyTasks directly and
 * then read back keys, events, the visible root and the active scene. The stage keys decide what a
 * scene shows when it starts; the mirror keys repeat the shown stage. Completing a stage writes
 * the next key first and reloads after a delay, so the store can be checked before the new scene
 * arrives.
 */
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Game.Assembly;
using Garage.Game.Assembly.Build;
using Garage.Game.Common;
using Garage.Game.Shell;
using Garage.Testing;

namespace Garage.Game.Tests.Assembly;

public sealed class SequencerTests
{
    /// <summary>
    /// Pairs both scenes with each stage from 1 to AssemblyKeys.Stages, which gives twelve cases
    /// for six stages.
    /// </summary>
    public static TheoryData<string, int> CarsAndStages()
    {
        var data = new TheoryData<string, int>();
        foreach (var scene in (string[])[SceneNames.CarAssembly, SceneNames.CarAssemblyCar2])
        {
            for (var stage = 1; stage <= AssemblyKeys.Stages; stage++)
            {
                data.Add(scene, stage);
            }
        }
        return data;
    }

    private static AssemblyCar CarOf(string scene) => scene == SceneNames.CarAssembly ? AssemblyCar.Car1 : AssemblyCar.Car2;

    private static string[] StartedNames(GameDriver game) =>
        [.. game.Events("Gameplay_LevelStarted").Select(e => e.Parameters["Level_Started_Name"].ToString()!)];

    /// <summary>
    /// Reads one flag per stage in stage order, so index 0 belongs to stage 1 and a store at stage
    /// 4 gives [0, 0, 0, 1, 0, 0].
    /// </summary>
    private static int[] Keys(GameDriver game, Func<int, string> key) =>
        [.. Enumerable.Range(1, AssemblyKeys.Stages).Select(n => game.Store.GetInt(key(n)))];

    /// <summary>
    /// Gives the zero-based index of the first active root, or -1 if none is active. Stage 4
    /// therefore reads as 3.
    /// </summary>
    private static int ShownRoot(GameDriver game) =>
        game.Tasks().CarFrame.FindIndex(root => root is { activeSelf: true });

    [Theory]
    [InlineData(SceneNames.CarAssembly)]
    [InlineData(SceneNames.CarAssemblyCar2)]
    public void A_first_start_on_an_empty_store_seeds_stage_one(string scene)
    {
        var car = CarOf(scene);
        using var game = GameKit.LaunchWithServices(scene);
        game.Step();
        Assert.Equal([1, 0, 0, 0, 0, 0], Keys(game, car.StageKey));
        Assert.Equal([1, 0, 0, 0, 0, 0], Keys(game, car.MirrorKey));
        Assert.Equal(1, game.Store.GetInt(AssemblyKeys.StartAssembleProcess));
        // Car.Reports decides whether a car sends analytics events; a car without it must send
        // none at all.
        Assert.Equal(car.Reports ? 1 : 0, game.Events("Gameplay_Loaded").Count);
        if (car.Reports)
        {
            Assert.Equal("music.station", GlobalSoundController.Instance!.bgAudioSource!.clip!.name);
        }
        Assert.True(CharacterPlayScript.CheckCompleteFirst);
    }

    [Theory]
    [MemberData(nameof(CarsAndStages))]
    public void The_saved_stage_is_shown_reported_and_mirrored(string scene, int stage)
    {
        var car = CarOf(scene);
        using var game = GameKit.LaunchWithServices(scene, new DriverOptions { Saved = AssemblyGame.AtStage(car, stage).ToDictionary(s => s.Key, s => s.Value) });
        game.Step();
        // Stages count from 1 and roots from 0, hence the minus one.
        Assert.Equal(stage - 1, ShownRoot(game));
        Assert.Equal([.. Enumerable.Range(1, 6).Select(n => n == stage ? 1 : 0)], Keys(game, car.MirrorKey));
        Assert.Equal(car.Reports ? [AssemblyStage.Of(stage).StartedName] : [], StartedNames(game));
        Assert.Equal(stage == AssemblyStage.Frame, CharacterPlayScript.CheckCompleteFirst);
        if (car.Reports)
        {
            // The small banner shows in each stage but the dashboard.
            Assert.Equal(stage != AssemblyStage.Dashboard, AdsManager.Instance!.isSmallBannerShowing);
        }
    }

    [Fact]
    public void Stage_keys_that_are_not_one_hot_run_each_stage_and_leave_the_highest_shown()
    {
        // StartAssembleProcess is already 1, so the first-start seeding stays out of the way and
        // the two keys remain as given.
        using var game = AssemblyGame.Launch(SceneNames.CarAssembly, (AssemblyKeys.StartAssembleProcess, 1), ("L_Task2", 1), ("L_Task4", 1));
        Assert.Equal(["Interior_Assembling", "Tyre_Assembling"], StartedNames(game));
        // Both stages report in ascending order, but index 3 is stage 4's root. As ShownRoot
        // returns the first active root, this also proves that stage 2's root was switched off
        // again.
        Assert.Equal(3, ShownRoot(game));
        Assert.Equal([0, 0, 0, 1, 0, 0], Keys(game, AssemblyCar.Car1.MirrorKey));
    }

    [Fact]
    public void No_stage_key_leaves_the_scene_on_its_stage_one_root_and_sends_nothing()
    {
        // With the start flag set nothing is seeded, so all stage keys stay 0 and no stage runs.
        using var game = AssemblyGame.Launch(SceneNames.CarAssembly, (AssemblyKeys.StartAssembleProcess, 1));
        Assert.Empty(StartedNames(game));
        Assert.Equal(0, ShownRoot(game));
        Assert.Equal([0, 0, 0, 0, 0, 0], Keys(game, AssemblyCar.Car1.MirrorKey));

        // The story would never bring its Next without stage 1's key: a plain start panel leads on.
        game.PressStart();
        game.CloseIntro("SideView");
    }

    [Fact]
    public void Next_reports_again_on_the_next_frame_and_opens_the_views_after_0_4_s()
    {
        using var game = AssemblyGame.Launch(SceneNames.CarAssembly, AssemblyGame.AtStage(AssemblyCar.Car1, 3));
        game.RunUntil(() => game.IsActive("StartNext"), 2f, "the start panel");
        Assert.Single(StartedNames(game));
        var process = game.FindAny("CarAssembleProcess");
        game.Tap("StartNext");
        // The scene start sent the first event; the tap on Next sends the same stage's event a
        // second time.
        Assert.Equal(2, StartedNames(game).Length);
        Assert.False(game.IsActive("StartPanel"));
        var opened = game.TimeUntil(() => process.activeSelf, 1f, "the views");
        // The wait is timed from after the tap, when part of the 0.4 s may have passed. The 2.5
        // frames of slack put the lower bound near 0.358 s.
        Assert.InRange(opened, 0.4f - (2.5f / 60f), 0.4f);
        game.Step(2);
        Assert.False(game.IsActive("BW"));
        Assert.False(game.IsActive("BubblePannel"));
    }

    /// <summary>
    /// Stages 1, 3 and 5 report their completion and reload after 0.1 s; stages 2 and 4 report
    /// nothing and take 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(1, "1", 0.1f)]
    [InlineData(2, null, 0.5f)]
    [InlineData(3, "3", 0.1f)]
    [InlineData(4, null, 0.5f)]
    [InlineData(5, "5", 0.1f)]
    public void Completing_a_stage_saves_the_next_one_and_reloads_after_its_delay(int stage, string? reported, float delay)
    {
        using var game = AssemblyGame.Launch(SceneNames.CarAssembly, AssemblyGame.AtStage(AssemblyCar.Car1, stage, (AssemblyKeys.AssemblyUnlockedLevels, 3)));
        var tasks = game.Tasks();
        StageNext(tasks, stage)();
        Assert.True(game.IsActive("Loading"));
        // Moves the single 1 on by one place: completing stage 3 leaves [0, 0, 0, 1, 0, 0]. It is
        // read without stepping, so the save must happen inside the call and not after the delay.
        Assert.Equal([.. Enumerable.Range(1, 6).Select(n => n == stage + 1 ? 1 : 0)], Keys(game, AssemblyCar.Car1.StageKey));
        Assert.Equal([.. Enumerable.Range(1, 6).Select(n => n == stage + 1 ? 1 : 0)], Keys(game, AssemblyCar.Car1.MirrorKey));
        // The store starts at 3 and the unlocked level never drops: completing stage 2 leaves 3,
        // completing stage 5 raises it to 5.
        Assert.Equal(Math.Max(3, stage), game.Store.GetInt(AssemblyKeys.AssemblyUnlockedLevels));
        Assert.Equal(1, game.Store.GetInt(AssemblyKeys.CarouselPage(stage)));
        Assert.Equal(reported == null ? [] : [reported], game.Events("Gameplay_LevelCompleted").Select(e => e.Parameters["Level_Completed_Name"].ToString()));
        // The same scene is loaded again, so a new CarAssemblyTasks instance is the sign of the
        // reload.
        var reloaded = game.TimeUntil(() => !ReferenceEquals(game.TryFind("CarAssemblyTasks")?.GetComponent<CarAssemblyTasks>(), tasks), 2f, "the reload");
        // Allows four frames over the delay, so 0.1 s may read as up to about 0.167 s.
        Assert.InRange(reloaded, delay, delay + (4f / 60f));
        game.Step();
        Assert.Equal(SceneNames.CarAssembly, game.ActiveScene.name);
        // The completed stage's number equals the next stage's zero-based root index.
        Assert.Equal(stage, ShownRoot(game));
    }

    [Fact]
    public void Car_two_reloads_its_own_scene_though_it_has_no_build_position()
    {
        using var game = AssemblyGame.Launch(SceneNames.CarAssemblyCar2, AssemblyGame.AtStage(AssemblyCar.Car2, 2));
        var tasks = game.Tasks();
        tasks.Task2Complete();
        game.RunUntil(() => !ReferenceEquals(game.TryFind("CarAssemblyTasks")?.GetComponent<CarAssemblyTasks>(), tasks), 2f, "the reload");
        Assert.Equal(SceneNames.CarAssemblyCar2, game.ActiveScene.name);
        Assert.Equal(1, game.Store.GetInt("Car2_L_Task3"));
        // Car two advances its own keys but leaves the unlocked level and the completion events to
        // car one.
        Assert.Equal(0, game.Store.GetInt(AssemblyKeys.AssemblyUnlockedLevels));
        Assert.Empty(game.Events("Gameplay_LevelCompleted"));
        game.RunFor(1f);
        Assert.False(game.IsActive("Loading"));
        game.AssertNoUnexpectedErrors();
    }

    [Fact]
    public void Car_two_finishing_stage_six_lets_car_one_seed_again()
    {
        using var game = AssemblyGame.Launch(SceneNames.CarAssemblyCar2, AssemblyGame.AtStage(AssemblyCar.Car2, 6));
        game.Tasks().Task6Complete();
        Assert.Equal(0, game.Store.GetInt(AssemblyKeys.StartAssembleProcess));
        // No stage follows the sixth, so the mirror keys all go to 0 while the stage key of stage
        // 6 stays at 1.
        Assert.Equal([0, 0, 0, 0, 0, 0], Keys(game, AssemblyCar.Car2.MirrorKey));
        Assert.Equal(1, game.Store.GetInt("Car2_L_Task6"));
        game.RunUntil(() => game.ActiveScene.name == SceneNames.MainMenu, 2f, "the main menu");
        Assert.Equal(1, game.Store.GetInt("Levels"));
        // Loads car one's scene inside the running game, so it meets the store car two left
        // behind. The cleared start flag is what lets it seed stage 1.
        game.Engine.LoadNow(SceneNames.CarAssembly);
        game.Step(2);
        Assert.Equal([1, 0, 0, 0, 0, 0], Keys(game, AssemblyCar.Car1.StageKey));
        Assert.Equal(1, game.Store.GetInt(AssemblyKeys.StartAssembleProcess));
    }

    [Theory]
    [InlineData(SceneNames.CarAssembly)]
    [InlineData(SceneNames.CarAssemblyCar2)]
    public void Every_restart_ends_the_pause_and_replays_the_stage_from_its_first_view(string scene)
    {
        var car = CarOf(scene);
        foreach (var plan in ViewPlans.All)
        {
            using var game = AssemblyGame.Launch(scene, AssemblyGame.AtStage(car, plan.Stage));
            var tasks = game.Tasks();
            // Sets the paused state by hand, so the asserts below show that the restart method
            // itself ends it.
            Time.timeScale = 0f;
            AudioListener.pause = true;
            plan.Restart(tasks)();
            Assert.Equal(1f, Time.timeScale);
            Assert.False(AudioListener.pause);
            game.RunUntil(() => !ReferenceEquals(game.TryFind("CarAssemblyTasks")?.GetComponent<CarAssemblyTasks>(), tasks), 1f, plan.Name + "'s restart");
            Assert.Equal(scene, game.ActiveScene.name);
            // The stage key must outlive the restart, or the reloaded scene would not come back to
            // this stage.
            Assert.Equal(1, game.Store.GetInt(car.StageKey(plan.Stage)));
        }
    }

    [Theory]
    [InlineData(SceneNames.CarAssembly, "DashBoard", 0.5f, false)]
    [InlineData(SceneNames.CarAssembly, "Engine", 0.5f, false)]
    [InlineData(SceneNames.CarAssembly, "TopView", 0.1f, true)]
    [InlineData(SceneNames.CarAssembly, "SideView", 0.1f, false)]
    [InlineData(SceneNames.CarAssemblyCar2, "Engine", 0.1f, false)]
    [InlineData(SceneNames.CarAssemblyCar2, "TopView", 0.1f, false)]
    public void Main_menu_waits_its_delay_and_only_the_top_view_of_car_one_asks_for_an_ad(string scene, string view, float delay, bool adCalls)
    {
        var plan = ViewPlans.All.Single(p => p.Name == view);
        using var game = GameKit.LaunchWithServices(scene, new DriverOptions { Saved = AssemblyGame.AtStage(CarOf(scene), plan.Stage).ToDictionary(s => s.Key, s => s.Value) });
        game.Step();
        // Five counted actions: a counted action makes six, a shown interstitial starts again from one.
        MediationAdsManager.instance!.counter = 5;
        Time.timeScale = 0f;
        plan.MainMenu(game.Tasks())();
        // A changed counter is taken as proof of the ad call, since both 6 and 1 differ from 5.
        Assert.Equal(adCalls, MediationAdsManager.instance!.counter != 5);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(game.IsActive("Loading"));
        var left = game.TimeUntil(() => game.ActiveScene.name == SceneNames.MainMenu, 2f, "the main menu");
        Assert.InRange(left, delay, delay + (4f / 60f));
    }

    [Fact]
    public void The_music_switches_mute_all_six_and_unmute_all_but_the_first_source()
    {
        using var game = AssemblyGame.Launch(SceneNames.CarAssembly, AssemblyGame.AtStage(AssemblyCar.Car1, 2));
        var tasks = game.Tasks();
        tasks.AdsSoundOFF();
        // The "or" inside the negated check requires both the Sound3 and the AudioSource of each
        // entry to be off.
        Assert.All(tasks.Music, m => Assert.False(m!.GetComponent<Sound3>()!.enabled || m.GetComponent<AudioSource>()!.enabled));
        tasks.AdsSoundON();
        Assert.All(tasks.Music, m => Assert.True(m!.GetComponent<Sound3>()!.enabled));
        // Switching on enables all six Sound3 components but leaves the first AudioSource off; it
        // has to be on after the next frame.
        Assert.Equal([false, true, true, true, true, true], tasks.Music.Select(m => m!.GetComponent<AudioSource>()!.enabled));
        game.Step();
        Assert.True(tasks.Music[0]!.GetComponent<AudioSource>()!.enabled);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 1)]
    public void Car_two_promotion_buttons_rotate_to_the_next_game(int clicked, int next)
    {
        using var game = AssemblyGame.Launch(SceneNames.CarAssemblyCar2, AssemblyGame.AtStage(AssemblyCar.Car2, 1));
        var tasks = (CarAssemblyTasks_Car2)game.Tasks();
        Time.timeScale = 0f;
        (clicked switch { 1 => (Action)tasks.Cross1, 2 => tasks.Cross2, _ => tasks.Cross3 })();
        Assert.Equal(1f, Time.timeScale);
        // Exactly one of the three flags is 1 afterwards, and the rotation wraps: button 3 gives
        // [1, 0, 0].
        Assert.Equal([.. Enumerable.Range(1, 3).Select(k => k == next ? 1 : 0)], Enumerable.Range(1, 3).Select(k => game.Store.GetInt("Ads_Static" + k)));
    }

    /// <summary>
    /// Returns the method without running it, so the caller adds the second pair of parentheses.
    /// Any number outside 1 to 5 gives Task6Complete.
    /// </summary>
    private static Action StageNext(CarAssemblyTasks tasks, int stage) => stage switch
    {
        1 => tasks.Task1Complete,
        2 => tasks.Task2Complete,
        3 => tasks.Task3Complete,
        4 => tasks.Task4Complete,
        5 => tasks.Task5Complete,
        _ => tasks.Task6Complete,
    };
}
