using Garage.Engine;
using Garage.Game.Assembly;
using Garage.Game.Assembly.Build;
using Garage.Game.Common;
using Garage.Testing;

namespace Garage.Game.Tests.Assembly;

/// <summary>Launches a stage scene and plays it the way a child does: taps and drags.</summary>
internal static class AssemblyGame
{
    public static GameDriver Launch(string scene = SceneNames.CarAssembly, params (string Key, object Value)[] saved)
    {
        var game = GameKit.Launch(new DriverOptions { StartScene = scene, Saved = saved.ToDictionary(s => s.Key, s => s.Value) });
        game.Step();
        return game;
    }

    /// <summary>Saved keys that open a stage of a car directly (the seeding done, its stage key one-hot).</summary>
    public static (string Key, object Value)[] AtStage(AssemblyCar car, int stage, params (string Key, object Value)[] more) =>
    [
        (AssemblyKeys.StartAssembleProcess, 1),
        .. Enumerable.Range(1, AssemblyKeys.Stages).Select(n => (car.StageKey(n), (object)(n == stage ? 1 : 0))),
        .. more,
    ];

    public static CarAssemblyTasks Tasks(this GameDriver game) => game.Get<CarAssemblyTasks>("CarAssemblyTasks");

    public static bool IsActive(this GameDriver game, string name) => game.FindAnyOrNull(name) is { activeInHierarchy: true };

    /// <summary>From the scene's start through its start panel (stage 1: the story) to the first view's popup.</summary>
    public static void PressStart(this GameDriver game)
    {
        game.RunUntil(() => game.IsActive("StartNext") || game.IsActive("StoryNext"), 30f, "the start panel's Next");
        game.Tap(game.IsActive("StartNext") ? "StartNext" : "StoryNext");
    }

    /// <summary>Closes the view's task popup and waits until its first part is in the tray.</summary>
    public static void CloseIntro(this GameDriver game, string view, int car = 0)
    {
        game.RunUntil(() => game.IsActive(view + "_OK"), 5f, view + "'s OK");
        game.Tap(view + "_OK");
        game.RunUntil(() => game.IsActive($"{view}_Part{car}_0"), 5f, view + "'s first part");
        game.Step(2);
    }

    /// <summary>Drags every part of the view onto its place, waiting for each next part.</summary>
    public static void BuildView(this GameDriver game, ViewPlan plan, int car = 0)
    {
        for (var k = 0; k < plan.Parts; k++)
        {
            var part = $"{plan.Name}_Part{car}_{k}";
            game.RunUntil(() => game.IsActive(part) && game.IsActive($"{plan.Name}_Place{car}_{k}"), 5f, part);
            game.Step(2);
            game.Drag(game.Find(part), game.FindAny($"{plan.Name}_Place{car}_{k}"));
            game.RunUntil(() => !game.IsActive(part), 2f, part + " taken");
        }
    }

    /// <summary>Plays the whole stage: Next, then every view's popup and parts, up to the stage-complete panel.</summary>
    public static void PlayStage(this GameDriver game, int stage, int car = 0, Action<ViewPlan>? beforeParts = null)
    {
        game.PressStart();
        foreach (var plan in ViewPlans.OfStage(stage))
        {
            game.CloseIntro(plan.Name, car);
            beforeParts?.Invoke(plan);
            game.BuildView(plan, car);
        }
        game.RunUntil(() => game.IsActive($"StageComplete{stage}_Next") || game.IsActive("RateUs_Later") || game.IsActive("CarUnlock_OK"), 15f, "the end panels");
    }

    /// <summary>Plays all six stages of the car from its stage scene, each through its Next, to the main menu.</summary>
    public static void PlayAllStages(this GameDriver game, AssemblyCar car)
    {
        for (var stage = 1; stage <= AssemblyKeys.Stages; stage++)
        {
            Assert.Equal(car.SceneName, game.ActiveScene.name);
            // Stage 4 dresses the wheels and buys a style in the wheel shop.
            var paid = 0;
            game.PlayStage(stage, beforeParts: plan => paid = plan.Name == WheelGame.View ? game.DressAndBuy() : paid);
            Assert.Equal(stage == 4 ? CarAssemblyUnlockedItems.Prices[0] : 0, paid);
            CloseEndPopups(game);
            game.RunUntil(() => game.IsActive($"StageComplete{stage}_Next") && !game.IsActive("CarUnlockPanel"), 10f, $"stage {stage}'s Next");
            game.Tap($"StageComplete{stage}_Next");
            Assert.True(game.IsActive("Loading"), $"stage {stage}: Loading after Next");
            if (stage < AssemblyKeys.Stages)
            {
                game.RunUntil(() => game.TryFind("StartNext") != null, 5f, $"the reload into stage {stage + 1}");
                Assert.Equal(1, game.Store.GetInt(car.StageKey(stage + 1)));
            }
        }
        game.RunUntil(() => game.ActiveScene.name == SceneNames.MainMenu, 5f, "the main menu");
    }

    /// <summary>Stage 5 of car 1 asks for stars first, stage 6 shows the new car first.</summary>
    private static void CloseEndPopups(GameDriver game)
    {
        game.RunFor(1f);
        if (game.IsActive("RateUs_Later"))
        {
            game.Tap("RateUs_Later");
        }
        if (game.IsActive("CarUnlock_OK"))
        {
            game.Tap("CarUnlock_OK");
        }
    }
}
