/*
 * Checks that pausing an assembly view stops time, sound and part dragging, and that resuming
 * restores them. Each test launches a car's scene from the saved keys of one stage, gets the
 * view's ViewPauseMenu through Menu, then calls its buttons or drives the pointer. Drags takes a
 * snapshot of the parts' drag flags, to compare before, during and after a pause. Time.timeScale,
 * AudioListener.pause and ClickSound.ObjectSound_Out are static, so a menu call shows its effect
 * there at once.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Game.Assembly;
using Garage.Game.Assembly.Build;
using Garage.Game.Common;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Shell;
using Garage.Testing;

namespace Garage.Game.Tests.Assembly;

public sealed class PauseMenuTests
{
    public static TheoryData<string> Views() => [.. ViewPlans.All.Select(p => p.Name)];

    private static ViewPauseMenu Menu(GameDriver game, string view) => game.FindAny(view).GetComponent<ViewPauseMenu>()!;

    /// <summary>
    /// Flattens the parts into two flags each: even indexes hold ObjectDragScript, odd ones
    /// DragTransform, so part 1 sits at 2 and 3. A component the part lacks counts as false. Just
    /// the first Traits.Parts entries of Frame_Transform are read.
    /// </summary>
    private static bool[] Drags(ViewPauseMenu menu) =>
    [
        .. menu.Frame_Transform.Take(menu.Traits.Parts).SelectMany(part => (bool[])[
            part!.GetComponent<ObjectDragScript>()?.enabled ?? false,
            part.GetComponent<DragTransform>()?.enabled ?? false]),
    ];

    [Theory]
    [MemberData(nameof(Views))]
    public void A_pause_stops_time_and_sound_and_every_drag_of_the_view_until_resume(string view)
    {
        var plan = ViewPlans.All.Single(p => p.Name == view);
        using var game = AssemblyGame.Launch(SceneNames.CarAssembly, AssemblyGame.AtStage(AssemblyCar.Car1, plan.Stage));
        var menu = Menu(game, view);
        var before = Drags(menu);
        Assert.Equal(plan.Parts, menu.Frame_Transform.Count);
        // Index 1 is the first part's DragTransform flag, expected on only for plans with
        // RepairStyleDrag.
        Assert.Equal(plan.RepairStyleDrag, before[1]);
        // Counted before the pause, so the two extra clicks expected at the end cover the pause
        // and the resume together.
        var clicks = game.Sounds.Count(s => s.Clip == "button.click");
        menu.MenuButton();
        Assert.Equal(0f, Time.timeScale);
        Assert.True(AudioListener.pause);
        Assert.True(menu.Menu_Pannel!.activeSelf);
        Assert.All(Drags(menu), Assert.False);
        Assert.False(menu.Click_Sound!.GetComponent<ClickSound>()!.enabled);
        menu.ResumeButton();
        Assert.Equal(1f, Time.timeScale);
        Assert.False(AudioListener.pause);
        Assert.False(menu.Menu_Pannel.activeSelf);
        Assert.Equal(before, Drags(menu));
        Assert.True(menu.Click_Sound.GetComponent<ClickSound>()!.enabled);
        game.Step(2);
        Assert.Equal(clicks + 2, game.Sounds.Count(s => s.Clip == "button.click"));
    }

    [Fact]
    public void The_top_views_second_pause_leaves_the_sound_playing_and_B_mutes_the_clicks()
    {
        using var game = AssemblyGame.Launch(SceneNames.CarAssembly, AssemblyGame.AtStage(AssemblyCar.Car1, 2, ("B", 1)));
        var menu = (CarFrame_TopView)Menu(game, "TopView");
        var clicks = game.Sounds.Count(s => s.Clip == "button.click");
        menu.MenuButton2();
        Assert.Equal(0f, Time.timeScale);
        Assert.False(AudioListener.pause);
        // Even indexes keep the ObjectDragScript flags alone; DragTransform is not checked for
        // this second pause.
        Assert.All(Drags(menu).Where((_, i) => i % 2 == 0), Assert.False);
        menu.ResumeButton2();
        Assert.Equal(1f, Time.timeScale);
        game.Step(2);
        Assert.Equal(clicks, game.Sounds.Count(s => s.Clip == "button.click"));
    }

    [Fact]
    public void A_held_part_stays_put_while_paused_and_its_sounds_wait_for_the_resume()
    {
        using var game = AssemblyGame.Launch(SceneNames.CarAssembly, AssemblyGame.AtStage(AssemblyCar.Car1, 1));
        game.PressStart();
        game.CloseIntro("SideView");
        var part = game.Find("SideView_Part0_0");
        game.PressAt(game.ScreenPositionOf(part));
        game.MoveTo(new Vector2(1500, 200));
        var menu = Menu(game, "SideView");
        menu.MenuButton();
        game.Step();
        // Taken once the pause is in force, so both the later move and the release are measured
        // against the paused position.
        var held = part.transform.position;
        game.MoveTo(new Vector2(1000, 250));
        Assert.Equal(held, part.transform.position);
        game.Release();
        Assert.Equal(held, part.transform.position);

        // The pause panel covers the tray: a press reaches no part.
        game.PressAt(game.ScreenPositionOf(part));
        Assert.False(part.GetComponent<ObjectDragScript>()!.isDragging);
        game.Release();

        var pickUps = game.Sounds.Count(s => s.Clip == "button.pop");
        // Raises the sound request while time stands still. It has to survive three paused frames
        // without a pop, then give exactly one after the resume.
        ClickSound.ObjectSound_Out = true;
        game.Step(3);
        Assert.Equal(pickUps, game.Sounds.Count(s => s.Clip == "button.pop"));
        game.Tap("SideView_Resume");
        game.Step(2);
        Assert.Equal(pickUps + 1, game.Sounds.Count(s => s.Clip == "button.pop"));
        // The release happened during the pause and moved nothing; the part returns to its rest
        // place only once time runs again.
        Assert.Equal(PartRest.Position, part.transform.localPosition);
    }

    [Fact]
    public void Car_twos_whole_frame_is_frozen_by_the_back_views_pause_too()
    {
        using var game = AssemblyGame.Launch(SceneNames.CarAssemblyCar2, AssemblyGame.AtStage(AssemblyCar.Car2, 1));
        var menu = Menu(game, "Back");
        // The frame's own drag sits on the last Frame_Transform entry and is a FrameDragTransform,
        // a type Drags does not look for.
        var frame = menu.Frame_Transform[^1]!.GetComponent<FrameDragTransform>()!;
        menu.MenuButton();
        Assert.False(frame.enabled);
        menu.ResumeButton();
        Assert.True(frame.enabled);
    }
}
