/*
 * Starts a stage scene with one saved key set to an odd value and then plays a little of it, to
 * show that the value stops neither the launch nor the play. Each row gives a scene, a key and a
 * value. The test doesn't fix which stage must open: it finds the stage root that became active,
 * takes that stage's first view and drags its first part home. The second part appearing, with no
 * unexpected error logged, is the proof.
 */
using Garage.Game.Assembly;
using Garage.Game.Common;

namespace Garage.Game.Tests.Assembly;

/// <summary>Saved keys no writer of the game leaves behind: the stage scenes still open and play.</summary>
public sealed class HostileSaveTests
{
    public static TheoryData<string, string, object> Saves() => new()
    {
        { SceneNames.CarAssembly, "L_Task3", 7 },
        { SceneNames.CarAssembly, "SelectedCar", -3 },
        { SceneNames.CarAssembly, "SelectedCar", int.MaxValue },
        { SceneNames.CarAssembly, "AssemblyUnlockedLevels", int.MinValue },
        { SceneNames.CarAssembly, "StartAssembleProcess", 42 },
        { SceneNames.CarAssemblyCar2, "Car2_L_Task1", -1 },
        { SceneNames.CarAssemblyCar2, "SelectedCar", 9 },
        { SceneNames.CarAssembly, "L_Task1", "frame" },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_stage_scene_opens_and_plays_its_first_view_whatever_the_key_holds(string scene, string key, object value)
    {
        using var game = AssemblyGame.Launch(scene, (key, value));
        game.PressStart();
        game.RunUntil(() => game.Tasks().CarFrame.Any(root => root is { activeInHierarchy: true }), 2f, "a stage root");
        // Stages count from 1 and the list from 0. The wait above has already seen an active root,
        // so FindIndex can't give -1 here.
        var stage = game.Tasks().CarFrame.FindIndex(root => root is { activeInHierarchy: true }) + 1;
        var first = Garage.Game.Assembly.Build.ViewPlans.OfStage(stage).First();
        var own = scene == SceneNames.CarAssembly ? 0 : 1;
        // Part and place names carry a car index, so a saved SelectedCar such as 9 or -3 goes
        // through ShownCar before a name is built from it.
        var car = AssemblyCar.ShownCar(game.Store.GetInt(AssemblyKeys.SelectedCar), 2, own);
        game.CloseIntro(first.Name, car);
        game.Drag(game.Find($"{first.Name}_Part{car}_0"), game.FindAny($"{first.Name}_Place{car}_0"));
        game.RunUntil(() => game.IsActive($"{first.Name}_Part{car}_1"), 2f, "the next part");
        game.AssertNoUnexpectedErrors();
    }
}
