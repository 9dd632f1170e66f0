/*
 * Follows the parts of a stage from the tray to their places, and the hand-over from part to part,
 * view to view and at last to the end characters. Objects are named by view, car index and part
 * number, so DashBoard_Part0_1 is the second part of that view and DashBoard_Place0_1 its target.
 * A place takes its part while the pointer still holds it, and the next step is timed from that
 * moment. Several tests therefore press and move by hand and release late, where the others use
 * the driver's whole drag.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Game.Assembly;
using Garage.Game.Assembly.Build;
using Garage.Game.Common;
using Garage.Game.Repair.Shops.Common;
using Garage.Testing;

namespace Garage.Game.Tests.Assembly;

public sealed class PartChainTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Single throws when a name is unknown or used twice, so a mistyped view fails here and not in
    /// the middle of a test.
    /// </summary>
    private static ViewPlan View(string name) => ViewPlans.All.Single(p => p.Name == name);

    /// <summary>Car 1's scene opened at the stage of the view, played up to that view's first part in the tray.</summary>
    private static GameDriver AtView(string view, string scene = SceneNames.CarAssembly)
    {
        var plan = View(view);
        // The scene decides whose stage keys are saved; with no scene given it is car 1.
        var car = scene == SceneNames.CarAssembly ? AssemblyCar.Car1 : AssemblyCar.Car2;
        var game = AssemblyGame.Launch(scene, AssemblyGame.AtStage(car, plan.Stage));
        game.PressStart();
        // The views of a stage open one after another, so all those before the wanted one are
        // built first. For the first view of a stage the loop does nothing.
        foreach (var earlier in ViewPlans.OfStage(plan.Stage).TakeWhile(p => p != plan))
        {
            game.CloseIntro(earlier.Name);
            game.BuildView(earlier);
        }
        game.CloseIntro(view);
        return game;
    }

    /// <summary>
    /// Counts every time the clip has played since launch. Tests take a reading first and compare
    /// with it.
    /// </summary>
    private static int Played(GameDriver game, string clip) => game.Sounds.Count(s => s.Clip == clip);

    [Fact]
    public void A_held_part_lights_its_place_and_a_part_let_go_elsewhere_pops_back_into_the_tray()
    {
        using var game = AtView("DashBoard");
        var part = game.Find("DashBoard_Part0_0");
        var drag = part.GetComponent<ObjectDragScript>()!;
        var place = game.FindAny("DashBoard_Place0_0").GetComponent<SpriteRenderer>()!;
        var look = part.transform.Find("Look")!;
        var pickUps = Played(game, "button.pop");
        game.PressAt(game.ScreenPositionOf(part));
        game.MoveTo(new Vector2(900, 300));
        Assert.Equal(pickUps + 1, Played(game, "button.pop"));
        Assert.True(place.enabled);
        Assert.False(part.transform.Find("Glow")!.gameObject.activeSelf);
        // Shows that the part has really left the tray; otherwise its return to PartRest.Position
        // would prove nothing.
        Assert.NotEqual(PartRest.Position, part.transform.localPosition);
        look.localScale = new Vector3(2f);
        // Read while the part is still held, so that only the sound of letting it go is counted.
        var drops = Played(game, "button.click");
        game.Release();
        Assert.Equal(PartRest.Position, part.transform.localPosition);
        Assert.True(part.GetComponent<Engine.Animation.Animation>()!.IsPlaying("IN"));
        game.Step();
        Assert.Equal(drops + 1, Played(game, "button.click"));
        Assert.False(place.enabled);
        Assert.True(part.transform.Find("Glow")!.gameObject.activeSelf);
        // Enlarged by hand once more, so that a scale of one afterwards can only come from the
        // delayed shrink and not from an earlier step.
        look.localScale = new Vector3(2f);
        game.RunFor(ObjectDragScript.DescaleDelay + Frame);
        Assert.Equal(Vector3.One, look.localScale);
        Assert.False(drag.isDragging);
    }

    [Fact]
    public void A_place_takes_its_part_while_it_is_held_once_and_ignores_untagged_things()
    {
        using var game = AtView("DashBoard");
        var place = game.FindAny("DashBoard_Place0_0");
        // Has a collider but no tag, and lies right on the place. The place must not light up for
        // it.
        var stranger = new GameObject("Stranger");
        stranger.AddComponent<BoxCollider2D>();
        stranger.transform.position = place.transform.position;
        game.Step(3);
        Assert.False(place.GetComponent<SpriteRenderer>()!.enabled);
        // Out of the way before the real part comes, so that it can't disturb the rest of the
        // test.
        stranger.transform.position = new Vector3(100f, 100f, 0f);
        game.Step(2);

        var part = game.Find("DashBoard_Part0_0");
        game.PressAt(game.ScreenPositionOf(part));
        Assert.True(part.GetComponent<ObjectDragScript>()!.isDragging, "pressed");
        game.MoveTo(game.ScreenPositionOf(place));
        // The pointer is still down here: the place takes the part on contact and doesn't wait for
        // the release.
        game.Step(2);
        Assert.False(part.activeSelf, $"taken {part.transform.position} {place.transform.position}");
        Assert.False(part.GetComponent<ObjectDragScript>()!.enabled);
        Assert.True(place.GetComponent<SpriteRenderer>()!.enabled);
        // With its collider off, the place can't be touched by a further part, which the end of
        // the test tries.
        Assert.False(place.GetComponent<BoxCollider2D>()!.enabled);
        Assert.True(game.IsActive("DashBoard_FixedSound"));
        game.Release();

        // Another part over the taken place changes nothing.
        var next = game.FindAny("DashBoard_Part0_1");
        var tray = game.TimeUntil(() => next.activeSelf, 2f, "the next part");
        // Taken during the two frames before the release: the next part comes 1 s after that.
        Assert.InRange(tray, 1f - (3 * Frame), 1f - Frame);
        Assert.True(game.IsActive("DashBoard_Place0_1"));
        Assert.False(game.IsActive("DashBoard_FixedSound"));
        game.Step(2);
        game.PressAt(game.ScreenPositionOf(next));
        // Carries the second part over the first part's place. It has to stay active, as its own
        // place is another one.
        game.MoveTo(game.ScreenPositionOf(place));
        game.Step(2);
        Assert.True(next.activeSelf);
        game.Release();
    }

    [Fact]
    public void Taking_a_held_part_in_a_repair_style_view_ends_its_drag_so_the_next_part_stays_in_the_tray()
    {
        using var game = AtView("SideView");
        var part = game.Find("SideView_Part0_0");
        game.PressAt(game.ScreenPositionOf(part));
        // The flag is static, so all DragTransform objects share it. Left on after a part is
        // taken, it would let the next part follow the pointer.
        Assert.True(DragTransform.dragging);
        game.MoveTo(game.ScreenPositionOf(game.FindAny("SideView_Place0_0")));
        game.Step(2);
        Assert.False(part.activeSelf);
        Assert.False(DragTransform.dragging);
        var next = game.FindAny("SideView_Part0_1");
        game.RunUntil(() => next.activeSelf, 2f, "the next part");
        // The pointer hasn't been released since the first part, and now it moves while the second
        // one lies in the tray. Only a drag that has truly ended leaves that part at rest.
        game.MoveTo(new Vector2(700, 800));
        game.Step(5);
        Assert.Equal(PartRest.Position, next.transform.localPosition);
        // Letting go late must not move the new part either.
        game.Release();
        game.Step(2);
        Assert.Equal(PartRest.Position, next.transform.localPosition);
    }

    /// <summary>
    /// The view played, the view that follows, and the seconds from the last part taken to that
    /// view's opening.
    /// </summary>
    [Theory]
    [InlineData("SideView", "Front", 2f)]
    [InlineData("Front", "Back", 1f)]
    [InlineData("RightSide", "FrontBumper", 2f)]
    [InlineData("FrontBumper", "BackBumper", 1f)]
    public void The_last_part_of_a_view_opens_the_next_view(string view, string next, float after)
    {
        using var game = AtView(view);
        var plan = View(view);
        // Looked up before the last part is placed, while the next view is still inactive, so that
        // its opening can be timed.
        var nextRoot = game.FindAny(next);
        plan = plan with { };
        // Stops one short of the last part, which is placed by hand below. Waiting for part k + 1
        // also proves that part k was accepted.
        for (var k = 0; k < plan.Parts - 1; k++)
        {
            game.Drag(game.Find($"{view}_Part0_{k}"), game.FindAny($"{view}_Place0_{k}"));
            game.RunUntil(() => game.IsActive($"{view}_Part0_{k + 1}"), 2f, "part " + (k + 1));
            game.Step(2);
        }
        var last = game.Find($"{view}_Part0_{plan.Parts - 1}");
        game.PressAt(game.ScreenPositionOf(last));
        game.MoveTo(game.ScreenPositionOf(game.FindAny($"{view}_Place0_{plan.Parts - 1}")));
        // The clock for the next view starts at the frame in which the part is taken. A whole drag
        // would add the frames up to its release.
        game.RunUntil(() => !last.activeSelf, 1f, "the last part taken");
        var opened = game.TimeUntil(() => nextRoot.activeSelf, 3f, next);
        Assert.InRange(opened, after - (2 * Frame), after + Frame);
        var first = game.FindAny($"{next}_Part0_0");
        // Also counted from the part being taken, so the first new part is due at 2 s in each row.
        // After Front, Back opens at 1 s and its part follows a second later; after SideView both
        // come together.
        var shown = opened + game.TimeUntil(() => first.activeSelf, 3f, next + "'s first part");
        Assert.InRange(shown, 2f - (2 * Frame), 2f + Frame);
        game.Release();
    }

    /// <summary>
    /// The stage's last view, the seconds until the end characters come, and whether the view's
    /// cover is still on at that moment.
    /// </summary>
    [Theory]
    [InlineData("Back", 1f, false)]
    [InlineData("DashBoard", 2f, true)]
    [InlineData("Engine", 2f, true)]
    public void The_last_part_of_a_stage_brings_the_end_characters(string view, float after, bool cover)
    {
        using var game = AtView(view);
        var plan = View(view);
        for (var k = 0; k < plan.Parts - 1; k++)
        {
            game.Drag(game.Find($"{view}_Part0_{k}"), game.FindAny($"{view}_Place0_{k}"));
            game.RunUntil(() => game.IsActive($"{view}_Part0_{k + 1}"), 2f, "part " + (k + 1));
            game.Step(2);
        }
        var end = game.FindAny("EndCharacters");
        game.Drag(game.Find($"{view}_Part0_{plan.Parts - 1}"), game.FindAny($"{view}_Place0_{plan.Parts - 1}"));
        // The score and the menu buttons are gone as soon as the last part is in, ahead of the
        // celebration.
        Assert.False(game.IsActive($"{view}_Score"));
        Assert.False(game.IsActive($"{view}_MenuButtons"));
        var bw = game.FindAny($"{view}_BW");
        var shownAt = game.TimeUntil(() => end.activeSelf, 3f, "the end characters");
        // The drag above ends with its release, so a few frames have passed since the part was
        // taken. The window therefore reaches six frames early and not at all late.
        Assert.InRange(shownAt, after - (6 * Frame), after);
        if (cover)
        {
            // The end characters come up while the cover is still there, and it goes only after
            // them.
            Assert.True(bw.activeSelf);
            game.RunUntil(() => !bw.activeSelf, 2f, "the cover to go");
        }
    }

    [Fact]
    public void Every_frame_drag_follows_one_press_and_car_twos_frame_ends_its_frame_stage()
    {
        using var game = AtView("Back", SceneNames.CarAssemblyCar2);
        var plan = View("Back");
        for (var k = 0; k < plan.Parts - 1; k++)
        {
            game.Drag(game.Find($"Back_Part0_{k}"), game.FindAny($"Back_Place0_{k}"));
            game.RunUntil(() => game.IsActive($"Back_Part0_{k + 1}"), 2f, "part " + (k + 1));
            game.Step(2);
        }
        var frame = game.Find($"Back_Part0_{plan.Parts - 1}");
        // The last part of Back is the frame, and it is dragged by a component of its own.
        Assert.NotNull(frame.GetComponent<FrameDragTransform>());
        // Has no collider and can't be pressed itself. It moves only because the drag flag is
        // shared by all FrameDragTransform objects.
        var twin = new GameObject("Twin");
        twin.AddComponent<FrameDragTransform>();
        game.Step(2);
        game.PressAt(game.ScreenPositionOf(frame));
        game.MoveTo(new Vector2(300, 140));
        Assert.True(FrameDragTransform.dragging, $"pressed {game.Engine.Pointer.HitTest(game.ScreenPositionOf(frame))?.name} at {frame.transform.position} active {frame.activeInHierarchy}");
        // Only X is compared, to two decimals.
        Assert.Equal(frame.transform.position.X, twin.transform.position.X, 2);
        game.MoveTo(game.ScreenPositionOf(game.FindAny($"Back_Place0_{plan.Parts - 1}")));
        game.Step(2);
        Assert.False(frame.activeSelf);
        // As with the other parts, being taken clears the shared flag before the pointer is
        // released.
        Assert.False(FrameDragTransform.dragging);
        game.Release();
        game.RunUntil(() => game.IsActive("EndCharacters"), 2f, "the end characters");
    }

    [Fact]
    public void The_sticker_wiggles_at_every_touch()
    {
        using var game = AtView("RightSide");
        var sticker = game.FindAny("RightSide_Sticker0");
        var hint = sticker.transform.Find("Hint")!.GetComponent<SpriteRenderer>()!;
        var part = game.Find("RightSide_Part0_0");
        // Two rounds, because a reaction that worked only once would pass a single touch.
        for (var touch = 0; touch < 2; touch++)
        {
            // Puts hint and animator back to their state before a touch, so that each round has to
            // switch both over again.
            hint.enabled = true;
            sticker.GetComponent<Animator>()!.enabled = false;
            game.PressAt(game.ScreenPositionOf(part));
            // The sticker reacts to the held part being carried over it; the part isn't let go
            // there until both checks are done.
            game.MoveTo(game.ScreenPositionOf(sticker));
            game.Step(2);
            Assert.False(hint.enabled);
            Assert.True(sticker.GetComponent<Animator>()!.enabled);
            game.Release();
            game.Step(2);
        }
    }
}
