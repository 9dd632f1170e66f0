/*
 * Works through the tracing book: the picture beside a shape, finishing and repeating it, straying
 * off the track, the album menu, pausing and leaving. Each test launches straight into the scene,
 * and those that trace use TraceSteps, where Open picks a shape and TraceAll drags stroke after
 * stroke until the board reports completion. Albums count from 0 but shapes from 1, so a shape's
 * place in its album's list is its number less one. The choice reaches the tracing screen through
 * the static TracingSelection.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Game.MiniGames.Tracing;
using Garage.Platform.Tracing;
using static Garage.Game.Tests.MiniGames.TraceSteps;

namespace Garage.Game.Tests.MiniGames;

public class TracingTests
{
    [Theory]
    [InlineData("UppercaseButton", 0, 3, "car1.body")]
    [InlineData("UppercaseButton", 0, 1, null)]
    [InlineData("NumbersButton", 2, 2, "coin")]
    [InlineData("WordsButton", 3, 1, "car1.body")]
    public void The_tracing_screen_shows_the_chosen_shapes_picture_or_none(string album, int albumIndex, int shape, string? picture)
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.LetterTracing);
        Open(game, album, albumIndex, shape);
        var image = game.Get<Image>("ShapePicture");
        // Shape 3 is entry 2 of its album. A null picture in the row means that the image must be
        // switched off.
        Assert.Equal(TracingAlbums.All[albumIndex].Shapes[shape - 1], Board(game).shape);
        Assert.Equal(picture != null, image.enabled);
        if (picture != null)
        {
            Assert.Same(Art.Get(picture), image.sprite);
        }
    }

    /// <summary>
    /// Covers zero, a number past the last letter and a negative one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(27)]
    [InlineData(-4)]
    public void A_shape_number_outside_the_album_shows_no_picture_and_traces_the_first_shape(int number)
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.LetterTracing);
        game.Tap("UppercaseButton");
        // The chooser offers no such numbers, so the choice is written by hand and the screens are
        // swapped the same way. The choice must be in place before the tracing screen is shown.
        TracingSelection.album = 0;
        TracingSelection.shapeNumber = number;
        game.FindAny("Chooser0").SetActive(false);
        game.FindAny("TracingScreen").SetActive(true);
        game.Step();
        Assert.False(game.Get<Image>("ShapePicture").enabled);
        Assert.Equal("A", Board(game).shape!.Name);
        game.AssertNoUnexpectedErrors();
    }

    [Fact]
    public void Completing_a_shape_shows_the_win_picture_buttons_and_dialog_and_next_or_again_hide_them()
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.LetterTracing);
        Open(game, "UppercaseButton", 0, 12);
        var win = game.FindAny("WinPannel").GetComponent<Image>()!;
        Assert.False(win.enabled);
        Assert.False(game.FindAny("WinButtons").activeSelf);
        // The probe asks its check once, at the moment the dialog is first enabled, so it must be
        // added and given its check while the dialog is still hidden. If the dialog never came,
        // seen would stay null and the assertion below would fail too.
        var probe = game.FindAny("WinDialog").AddComponent<ShownProbe>();
        probe.check = () => win.enabled && game.FindAny("WinButtons").activeSelf;
        // Puts a known second on the board's timer; the tracing itself adds the rest of the 1 to 3
        // seconds allowed below.
        game.RunFor(1f);
        TraceAll(game);
        Assert.True(probe.seen, "the win picture and buttons were not up when the win dialog came");
        var board = Board(game);
        Assert.False(board.timerRunning);
        Assert.InRange(board.elapsed, 1f, 3f);
        Assert.True(win.enabled);
        Assert.True(game.IsShown("WinButtons"));
        Assert.True(game.IsShown("WinDialog"));
        Assert.Equal(3, board.starsEarned);
        Assert.True(game.IsShown("Star3"));

        game.Tap("AgainButton");
        Assert.False(win.enabled);
        Assert.False(game.IsShown("WinButtons"));
        Assert.False(game.IsShown("WinDialog"));
        // Again keeps the same shape, number 12, which is L; Next further down moves on to number
        // 13, M.
        Assert.Equal("L", board.shape!.Name);
        TraceAll(game);
        game.Tap("NextButton");
        Assert.False(win.enabled);
        Assert.False(game.IsShown("WinButtons"));
        Assert.Equal("M", board.shape!.Name);
        Assert.Same(Art.Get("mechanic"), game.Get<Image>("ShapePicture").sprite);
    }

    [Fact]
    public void Straying_off_the_track_stops_the_progress_and_the_reset_button_starts_again()
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.LetterTracing);
        Open(game, "UppercaseButton", 0, 9);
        var board = Board(game);
        TraceStroke(game, 0, 0.5f);
        var half = board.progress;
        // The drag aims at half of the stroke, and the range leaves a tenth of its length either
        // way for how the board counts progress.
        Assert.InRange(half, board.StrokeLength(0) * 0.4f, board.StrokeLength(0) * 0.6f);
        game.PressAt(board.ScreenPointOf(0, half));
        // Picks up where the last drag ended, veers 300 to the right and then moves to the
        // stroke's end without letting go. Progress must stay exactly where it was, so coming back
        // to the track in the same drag earns nothing.
        game.MoveTo(board.ScreenPointOf(0, half) + new Vector2(300f, 0f), 3);
        game.MoveTo(board.ScreenPointOf(0, board.StrokeLength(0)), 3);
        game.Release();
        Assert.Equal(half, board.progress);
        game.Tap("ResetButton");
        Assert.Equal((0, 0f), (board.strokeIndex, board.progress));
    }

    [Theory]
    [InlineData("UppercaseButton", 0)]
    [InlineData("LowercaseButton", 1)]
    [InlineData("NumbersButton", 2)]
    [InlineData("WordsButton", 3)]
    public void An_album_button_lights_its_glow_and_opens_its_chooser(string button, int album)
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.LetterTracing);
        game.Tap(button);
        Assert.True(game.FindAny($"Glow{album}").activeSelf);
        // Counting all four glows makes sure that the other albums stay dark.
        Assert.Equal(1, Enumerable.Range(0, 4).Count(i => game.FindAny($"Glow{i}").activeSelf));
        Assert.True(game.IsShown($"Chooser{album}"));
        Assert.False(game.IsShown("AlbumMenu"));
    }

    [Fact]
    public void Pause_resume_and_home_while_paused_reach_the_mini_games_home()
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.LetterTracing);
        Open(game, "LowercaseButton", 1, 1);
        game.Tap("PauseButton");
        Assert.Equal(0f, Time.timeScale);
        Assert.True(game.IsShown("PausePannel"));
        game.Tap("ResumeButton");
        Assert.Equal(1f, Time.timeScale);
        Assert.False(game.IsShown("PausePannel"));
        game.Tap("PauseButton");
        game.Tap("HomeButton");
        // Home must restart the clock that the pause stopped, since the time scale is global and
        // would otherwise stay at 0 in the next scene.
        Assert.Equal(1f, Time.timeScale);
        Assert.True(game.IsShown("Loading"));
        var wait = game.TimeUntil(() => game.ActiveScene.name == SceneNames.SampleScene, 1f, "the mini-games home");
        // The lower limit shows that the loading screen stays up for about a tenth of a second
        // before the scene changes.
        Assert.InRange(wait, 0.09f, 0.2f);
    }

    [Fact]
    public void Back_on_the_album_menu_reaches_the_mini_games_home()
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.LetterTracing);
        game.Tap("BackButton");
        Assert.True(game.IsShown("Loading"));
        var wait = game.TimeUntil(() => game.ActiveScene.name == SceneNames.SampleScene, 1f, "the mini-games home");
        Assert.InRange(wait, 0.09f, 0.2f);
    }

    /// <summary>
    /// Built from the albums themselves, so a shape added to the book gets its own test case.
    /// </summary>
    public static TheoryData<int, int> EveryShape()
    {
        var data = new TheoryData<int, int>();
        for (var album = 0; album < TracingAlbums.All.Count; album++)
        {
            for (var shape = 1; shape <= TracingAlbums.All[album].Shapes.Count; shape++)
            {
                data.Add(album, shape);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryShape))]
    public void Every_shape_of_the_book_can_be_traced_to_the_end(int album, int shape)
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.LetterTracing);
        // Indexed by album, so the order must match TracingAlbums.All, and a further album needs
        // its button here.
        string[] buttons = ["UppercaseButton", "LowercaseButton", "NumbersButton", "WordsButton"];
        Open(game, buttons[album], album, shape);
        // Fails on a stroke that does not advance the board, so a shape that cannot be traced ends
        // the test instead of looping forever.
        TraceAll(game);
        Assert.True(game.IsShown("WinDialog"));
    }
}
