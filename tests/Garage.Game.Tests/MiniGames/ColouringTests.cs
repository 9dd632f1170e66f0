/*
 * Plays the colouring scene through its buttons and through strokes on the page, then checks the
 * canvas's state, its pixels and the sounds made. The step helpers imported statically find the
 * canvas, turn page coordinates into screen points, paint, and read pixels or whole snapshots
 * back. Button numbers count from one while palette, stamp and page lists count from zero. Click
 * counts build up over a test, so each expected count includes the taps before it.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Game.Common;
using Garage.Game.MiniGames.Build;
using Garage.Game.MiniGames.Colouring;
using Garage.Platform.Painting;
using static Garage.Game.Tests.MiniGames.PaintSteps;

namespace Garage.Game.Tests.MiniGames;

public class ColouringTests
{
    private const string Click = "button.click";

    // Inside the hatchback's body, the sky above it, a wheel's middle and an outline pixel (page 1).
    private static readonly Vector2 Body = new(200, 260);
    private static readonly Vector2 Sky = new(100, 620);
    private static readonly Vector2 Hub = new(290, 180);

    /// <summary>
    /// Each channel is clamped to 0..1, multiplied by 255 and rounded. Ties go to the even number:
    /// 127.5 gives 128, 2.5 gives 2, 3.5 gives 4 and 0.5 gives 0. Out of range, -0.3 gives 0 and
    /// 1.7 gives 255; 0.25 is 63.75 and gives 64, and 0.75 is 191.25 and gives 191.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, 1f, 255, 128, 0, 255)]
    [InlineData(2.5f / 255f, 3.5f / 255f, 0.5f / 255f, 1f, 2, 4, 0, 255)]
    [InlineData(-0.3f, 1.7f, 0.25f, 0.75f, 0, 255, 64, 191)]
    public void A_palette_colour_becomes_8_bit_rounding_ties_to_even_and_clamping(float r, float g, float b, float a, int er, int eg, int eb, int ea)
    {
        Assert.Equal(new Rgba32((byte)er, (byte)eg, (byte)eb, (byte)ea), PaletteColour.ToRgba32(new Color(r, g, b, a)));
    }

    /// <summary>
    /// One row per highlight, numbered from 1 like the buttons, so a changed highlight count brings
    /// its own test rows.
    /// </summary>
    public static TheoryData<int> Pickers() => [.. Enumerable.Range(1, ColorUIManager.Highlights)];

    [Theory]
    [MemberData(nameof(Pickers))]
    public void A_palette_button_colours_the_swatch_and_the_brush_and_highlights_only_itself(int number)
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.Paint);
        game.Tap($"Color{number}");
        var colour = PaintScene.PaletteColours[number - 1];
        Assert.Equal(colour, game.Get<Garage.Engine.UI.Image>("CurrentColor").color);
        Assert.Equal(PaletteColour.ToRgba32(colour), Canvas(game).paintColor);
        // Collects every highlight whose animator runs, so one left on from an earlier colour
        // would fail the comparison as well.
        var running = Enumerable.Range(1, ColorUIManager.Highlights).Where(k => game.Get<Animator>($"Highlight{k}").enabled).ToArray();
        Assert.Equal([number], running);
        Assert.Equal(1, Count(game, Click));
        // The animator is switched on at once, but the ring is checked after a further frame, once
        // the animation has had a chance to act on it.
        game.Step();
        Assert.True(game.Get<Garage.Engine.UI.Image>($"Highlight{number}/Ring").enabled);
    }

    [Fact]
    public void Highlights_toggles_clear_and_undo_are_silent_with_button_sounds_off()
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.Paint, MiniGamesLaunch.Silent());
        game.Tap("Color7");
        game.Tap("LineMode");
        game.Tap("ClearButton");
        game.Tap("UndoButton");
        Assert.Equal(0, Count(game, Click));
        // The sound setting must silence the click and nothing else: the highlight and the mode
        // still change.
        Assert.True(game.Get<Animator>("Highlight7").enabled);
        Assert.Equal(PaintMode.StraightLine, Canvas(game).drawMode);
    }

    [Fact]
    public void Mode_toggles_click_on_every_change_and_set_the_mode_only_when_switched_on()
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.Paint);
        // Off: the brush toggle was on.
        game.Tap("BrushMode");
        Assert.Equal(1, Count(game, Click));
        // Switching a toggle off clicks but leaves the canvas in its last mode, so the page keeps
        // a usable mode even with no toggle on.
        Assert.Equal(PaintMode.FreeBrush, Canvas(game).drawMode);
        // On, with none on before it.
        game.Tap("FillMode");
        Assert.Equal(2, Count(game, Click));
        Assert.Equal(PaintMode.FloodFill, Canvas(game).drawMode);
        // A switch between two: one goes off, one comes on.
        game.Tap("LineMode");
        // Going straight from fill to line changes two toggles, and each one clicks: 2 + 2 = 4.
        Assert.Equal(4, Count(game, Click));
        Assert.Equal(PaintMode.StraightLine, Canvas(game).drawMode);
        Assert.False(game.Get<Garage.Engine.UI.Toggle>("FillMode").isOn);
    }

    [Fact]
    public void Pause_resume_restart_and_home_keep_time_running_when_they_leave()
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.Paint);
        game.Tap("PauseButton");
        Assert.Equal(0f, Time.timeScale);
        Assert.True(game.IsShown("PausePanel"));
        game.Tap("ResumeButton");
        Assert.Equal(1f, Time.timeScale);
        Assert.False(game.IsShown("PausePanel"));

        // Restart loads a scene of the same name, so the name cannot tell when it is done. The old
        // canvas is kept and compared with the one found later.
        var first = Canvas(game);
        game.Tap("PauseButton");
        game.Tap("RestartButton");
        Assert.Equal(1f, Time.timeScale);
        game.RunUntil(() => game.TryFind("Page")?.GetComponent<ColouringCanvas>() is { } fresh && fresh != first, 1f, "the colouring scene to load again");
        Assert.False(game.IsShown("PausePanel"));

        game.Tap("PauseButton");
        game.Tap("HomeButton");
        // Time must run again before the scene is left, or the next one would start frozen.
        Assert.Equal(1f, Time.timeScale);
        Assert.True(game.IsShown("Loading"));
        var wait = game.TimeUntil(() => game.ActiveScene.name == SceneNames.SampleScene, 1f, "the mini-games home");
        // The loading screen shows for about a tenth of a second before the scene changes.
        Assert.InRange(wait, 0.09f, 0.2f);
        game.AssertNoUnexpectedErrors();
    }

    [Fact]
    public void Clear_and_undo_click_and_bring_the_page_back_and_an_empty_undo_changes_nothing()
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.Paint);
        var clean = Snapshot(game);
        // Undo with nothing painted still clicks but must leave every pixel as it was.
        game.Tap("UndoButton");
        Assert.Equal(1, Count(game, Click));
        Assert.Equal(clean, Snapshot(game));

        Stroke(game, new Vector2(150, 260), new Vector2(450, 260));
        var painted = Snapshot(game);
        Assert.Equal(Canvas(game).paintColor, PixelAt(game, 300, 260));
        game.Tap("ClearButton");
        Assert.Equal(2, Count(game, Click));
        Assert.Equal(clean, Snapshot(game));
        // Clearing is itself an undo step. The first undo brings the stroke back, the second takes
        // the stroke away, and the third finds nothing left to undo.
        game.Tap("UndoButton");
        Assert.Equal(painted, Snapshot(game));
        game.Tap("UndoButton");
        Assert.Equal(clean, Snapshot(game));
        game.Tap("UndoButton");
        Assert.Equal(clean, Snapshot(game));
        // One clear and four undos make five clicks, the two empty undos included.
        Assert.Equal(5, Count(game, Click));
    }

    [Fact]
    public void A_fill_colours_the_region_inside_the_outlines_and_no_further()
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.Paint);
        game.Tap("Color8");
        game.Tap("FillMode");
        // The outline's colour is read before the fill, to prove afterwards that the fill did not
        // paint over it.
        var outline = PixelAt(game, 120, 260);
        TapPage(game, Body.X, Body.Y);
        var blue = PaletteColour.ToRgba32(PaintScene.PaletteColours[7]);
        Assert.Equal(blue, PixelAt(game, (int)Body.X, (int)Body.Y));
        // This point lies far from the tap but in the same region, so the fill must spread all the
        // way to it. The white points that follow are shut off from the body by outlines.
        Assert.Equal(blue, PixelAt(game, 880, 250));
        Assert.Equal(Rgba32.White, PixelAt(game, (int)Sky.X, (int)Sky.Y));
        Assert.Equal(Rgba32.White, PixelAt(game, (int)Hub.X, (int)Hub.Y));
        Assert.Equal(Rgba32.White, PixelAt(game, 475, 400));
        Assert.Equal(outline, PixelAt(game, 120, 260));
        Assert.Equal(1, Canvas(game).UndoCount);
        // The same colour again changes nothing and makes no undo step.
        TapPage(game, Body.X, Body.Y);
        Assert.Equal(1, Canvas(game).UndoCount);
    }

    [Fact]
    public void The_pencil_sounds_while_a_brush_stroke_goes_on_and_stops_when_it_ends()
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.Paint);
        var canvas = Canvas(game);
        game.PressAt(OnScreen(game, 150, 260));
        // A press alone is not yet a stroke for the sound; the pencil starts once the finger
        // moves.
        Assert.False(canvas.SoundVoice);
        game.MoveTo(OnScreen(game, 250, 260), 3);
        Assert.True(canvas.SoundVoice);
        Assert.True(game.FindAny("PencilSound").activeSelf);
        Assert.Contains(game.Sounds, sound => sound.Clip == "pencil" && sound.Loop);
        game.Release();
        Assert.False(canvas.SoundVoice);
        Assert.False(game.FindAny("PencilSound").activeSelf);

        // A straight line leaves the pencil alone.
        game.Tap("LineMode");
        // The count so far is kept, because the brush stroke above has already played the pencil
        // once.
        var pencils = Count(game, "pencil");
        Stroke(game, new Vector2(150, 600), new Vector2(500, 600));
        Assert.False(game.FindAny("PencilSound").activeSelf);
        Assert.Equal(pencils, Count(game, "pencil"));
    }

    [Fact]
    public void With_button_sounds_off_the_pencil_shows_but_stays_silent()
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.Paint, MiniGamesLaunch.Silent());
        game.PressAt(OnScreen(game, 150, 260));
        game.MoveTo(OnScreen(game, 250, 260), 3);
        // The flag and the pencil object follow the stroke whatever the setting; just the clip is
        // held back.
        Assert.True(Canvas(game).SoundVoice);
        Assert.True(game.FindAny("PencilSound").activeSelf);
        game.Release();
        Assert.Equal(0, Count(game, "pencil"));
    }

    [Fact]
    public void A_stamp_button_reads_its_stamp_in_closes_the_chooser_and_keeps_the_mode()
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.Paint);
        game.Tap("FillMode");
        game.Tap("StampsButton");
        Assert.True(game.IsShown("StampsPanel"));
        game.Tap("Stamp5");
        var canvas = Canvas(game);
        // Stamp5 is the fifth button and so index 4 in the list, which is also the value expected
        // in selectedBrush.
        var stamp = ColouringStamps.All[4];
        Assert.Equal(4, canvas.selectedBrush);
        Assert.Equal(stamp.Rgba, canvas.customBrushBytes);
        Assert.Equal((72, 72, 36), (canvas.customBrushWidth, canvas.customBrushHeight, canvas.customBrushWidthHalf));
        // The page is 1040 by 720 and the stamp 72 square, so the canvas keeps 968 and 648 as page
        // size less stamp size. Half of 72 gives the 36 above.
        Assert.Equal((1040 - 72, 720 - 72), (canvas.texWidthMinusBrushWidth, canvas.texHeightMinusBrushHeight));
        Assert.False(game.IsShown("StampsPanel"));
        Assert.Equal(PaintMode.FloodFill, canvas.drawMode);

        // Choosing a stamp leaves the fill mode on, so the stamp mode has to be switched on before
        // a tap prints the stamp.
        game.Tap("StampMode");
        TapPage(game, 600, 600);
        Assert.NotEqual(Rgba32.White, PixelAt(game, 600, 600));
    }

    [Fact]
    public void The_page_arrows_turn_to_a_clean_page_and_round_the_book()
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.Paint);
        Stroke(game, new Vector2(150, 600), new Vector2(500, 600));
        game.Tap("NextPage");
        Assert.Equal(1, Canvas(game).pageIndex);
        // The stroke ran through this point on the first page, so white here shows that the paint
        // did not carry over. The undo steps must go as well, or an undo would bring back pixels
        // of another page.
        Assert.Equal(Rgba32.White, PixelAt(game, 300, 600));
        Assert.Equal(0, Canvas(game).UndoCount);
        game.Tap("PreviousPage");
        // From page 1 the first tap leads to page 0 and the second wraps round to the last page,
        // Count - 1.
        game.Tap("PreviousPage");
        Assert.Equal(ColouringPages.All.Count - 1, Canvas(game).pageIndex);
    }
}
