/*
 * Checks the intro that opens a view, from its popup through OK to the reveal of the car, and
 * which car's objects are then shown. Opened starts a scene at a saved stage and presses start;
 * the tests then wait for the view and tap or call its OK. Times are compared with a few frames of
 * tolerance because taps and waits advance in whole frames. The selected car is a saved key, and a
 * value outside the lists falls back to the scene's own car.
 */
using Garage.Engine;
using Garage.Game.Assembly;
using Garage.Game.Common;
using Garage.Testing;

namespace Garage.Game.Tests.Assembly;

public sealed class ViewIntroTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Passes the game on undisposed, so each caller holds it with using. The extra pairs are saved
    /// along with the stage's keys before the launch.
    /// </summary>
    private static GameDriver Opened(string scene, int stage, params (string Key, object Value)[] more)
    {
        var car = scene == SceneNames.CarAssembly ? AssemblyCar.Car1 : AssemblyCar.Car2;
        var game = AssemblyGame.Launch(scene, AssemblyGame.AtStage(car, stage, more));
        game.PressStart();
        return game;
    }

    [Fact]
    public void The_popup_comes_the_frame_after_the_view_and_OK_reveals_the_car_at_1_s()
    {
        using var game = Opened(SceneNames.CarAssembly, 5);
        var view = game.FindAny("DashBoard");
        game.RunUntil(() => view.activeInHierarchy, 2f, "the view");
        // The intro starts on the view's first frame and opens its popup on the frame after.
        game.Step();
        Assert.False(game.IsActive("DashBoard_Popup"));
        game.Step();
        Assert.True(game.IsActive("DashBoard_Popup"));
        game.RunFor(0.5f);
        game.Tap("DashBoard_OK");
        Assert.True(game.IsActive("DashBoard_BG"));
        var revealed = game.TimeUntil(() => game.IsActive("DashBoard_Score"), 2f, "the reveal");
        // Time is measured from after the tap, so the reveal may seem up to three frames early:
        // 0.95 s to about 1.033 s.
        Assert.InRange(revealed, 1f - (3 * Frame), 1f + (2 * Frame));
        Assert.False(game.IsActive("DashBoard_Popup"));
        Assert.True(game.IsActive("DashBoard_MenuButtons"));
        Assert.True(game.IsActive("DashBoard_Part0_0"));
        Assert.True(game.IsActive("DashBoard_Frame0"));
        Assert.False(game.IsActive("DashBoard_Frame1"));
        // Adds the second wait to the first, so the cover's 2 s count from the same moment as the
        // reveal's 1 s.
        var bgOff = revealed + game.TimeUntil(() => !game.IsActive("DashBoard_BG"), 2f, "the cover");
        Assert.InRange(bgOff, 2f - (3 * Frame), 2f + (2 * Frame));
    }

    [Fact]
    public void A_pause_right_after_the_reveal_holds_the_cover_until_the_resume()
    {
        using var game = Opened(SceneNames.CarAssembly, 5);
        game.RunUntil(() => game.IsActive("DashBoard_OK"), 3f, "the popup");
        game.RunFor(0.5f);
        game.Tap("DashBoard_OK");
        game.RunUntil(() => game.IsActive("DashBoard_Pause"), 2f, "the pause button");
        game.Step(2);
        game.Tap("DashBoard_Pause");
        // Three seconds would outlast the cover's remaining wait of about one second if it ran
        // during the pause. After the resume, 1.1 s is enough for what is left.
        game.RunFor(3f);
        Assert.True(game.IsActive("DashBoard_BG"));
        game.Tap("DashBoard_Resume");
        game.RunFor(1.1f);
        Assert.False(game.IsActive("DashBoard_BG"));
    }

    [Fact]
    public void OK_twice_reveals_twice_the_same_objects()
    {
        using var game = Opened(SceneNames.CarAssembly, 5);
        var intro = game.FindAny("DashBoard").GetComponent<CarAssembleStart>()!;
        game.RunUntil(() => game.IsActive("DashBoard_OK"), 3f, "the popup");
        intro.OK();
        intro.OK();
        game.RunFor(1.2f);
        Assert.True(game.IsActive("DashBoard_Part0_0"));
        // Hides the score by hand, so that seeing it again proves the later OkButton call ran a
        // reveal of its own.
        game.FindAny("DashBoard_Score").SetActive(false);
        intro.OkButton(7);
        game.RunFor(1.2f);
        Assert.True(game.IsActive("DashBoard_Score"));
    }

    [Theory]
    [InlineData(SceneNames.CarAssembly, 0)]
    [InlineData(SceneNames.CarAssemblyCar2, 1)]
    public void A_selected_car_outside_the_lists_shows_the_scenes_own_car(string scene, int own)
    {
        using var game = Opened(scene, 6, (AssemblyKeys.SelectedCar, 5));
        game.CloseIntro("Engine", own);
        Assert.True(game.IsActive($"Engine_Frame{own}"));
        // Own is 0 or 1, so 1 - own is the other car, whose frame must stay hidden.
        Assert.False(game.IsActive($"Engine_Frame{1 - own}"));
        Assert.True(game.IsActive($"Engine_Part{own}_0"));
        Assert.False(game.IsActive("Car_Dummy"));
        game.BuildView(Garage.Game.Assembly.Build.ViewPlans.All.Single(p => p.Name == "Engine"), own);
        game.RunUntil(() => game.IsActive("EndCharacters"), 3f, "the end characters");
        Assert.False(game.IsActive($"Engine_Objects{own}"));
        game.AssertNoUnexpectedErrors();
    }

    /// <summary>
    /// Selections 0 and 1 are used as they are; 5 and -2 match no picture and give the scene's own
    /// car, 0 for car one and 1 for car two.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.CarAssembly, 0, 0)]
    [InlineData(SceneNames.CarAssembly, 1, 1)]
    [InlineData(SceneNames.CarAssembly, 5, 0)]
    [InlineData(SceneNames.CarAssemblyCar2, -2, 1)]
    public void The_stage_complete_panel_keeps_only_the_chosen_cars_picture(string scene, int selected, int shown)
    {
        using var game = Opened(scene, 2, (AssemblyKeys.SelectedCar, selected));
        game.RunFor(0.5f);
        var panel = game.FindAny("StageComplete2");
        // Activates the panel directly instead of finishing the stage; the step after it gives the
        // panel a frame to choose its picture.
        panel.SetActive(true);
        game.Step();
        var window = panel.transform.Find("Window")!;
        Assert.Equal([shown == 0, shown == 1], [window.Find("Car0")!.gameObject.activeSelf, window.Find("Car1")!.gameObject.activeSelf]);
    }
}
