/*
 * Checks how page drags and the skip button move a task book and switch its controls on and off.
 * Each test opens car 0's book through the intro, disposes the driver it gets, and lets the book
 * settle after a turn before reading currentPage, because the page is still moving at the release.
 * A drag's reach decides its outcome: 0.8 carries the page past the spine and turns it, while -0.5
 * stops short of the spine and the page falls back.
 */
using Garage.Game.Assembly;
using Garage.Testing;

namespace Garage.Game.Tests.Assembly;

/// <summary>The task book turned by page drags, as a child turns it.</summary>
public sealed class BookTests
{
    /// <summary>
    /// Launches with no saved keys, so the intro runs up to its car pick, and choosing car 0 there
    /// brings up Book0. The caller owns the returned driver and has to dispose it.
    /// </summary>
    private static (GameDriver Game, TaskBook Book) OpenBook()
    {
        var game = EntryGame.Launch();
        game.PickInIntro(0);
        var book = game.WaitForBook(0);
        return (game, book);
    }

    /// <summary>
    /// The page number goes 0, 2, stays 2 after the turn that falls back, then 4, 6, 6 and back to
    /// 4.
    /// </summary>
    [Fact]
    public void Turns_step_the_page_by_two_and_the_second_forward_turn_brings_the_start_control()
    {
        var (game, book) = OpenBook();
        using (game)
        {
            Assert.Equal(0, book.currentPage);
            Assert.False(game.IsActive("Book0/CarAssemblyStart"));

            game.TurnPage(book, forward: true);
            game.WaitForRest(book);
            Assert.Equal(2, book.currentPage);
            Assert.False(game.IsActive("Book0/Swipe"));
            Assert.False(game.IsActive("Book0/CarAssemblyStart"));
            Assert.True(game.IsActive("Book0/BookSkip"));

            // The second turn: its start already brings the start control, even when it falls back.
            game.HoldPage(book, forward: true, reach: -0.5f);
            Assert.True(game.IsActive("Book0/CarAssemblyStart"));
            Assert.False(game.IsActive("Book0/BookSkip"));
            game.Release();
            game.WaitForRest(book);
            Assert.Equal(2, book.currentPage);

            game.TurnPage(book, forward: true);
            game.WaitForRest(book);
            game.TurnPage(book, forward: true);
            game.WaitForRest(book);
            Assert.Equal(6, book.currentPage);
            // No turn past the last spread.
            game.TurnPage(book, forward: true);
            game.WaitForRest(book);
            Assert.Equal(6, book.currentPage);

            game.TurnPage(book, forward: false);
            game.WaitForRest(book);
            Assert.Equal(4, book.currentPage);
            Assert.Contains("4 Wheels", game.Get<Garage.Engine.UI.Text>("Book0/LeftPage/Words").text);
            game.AssertNoUnexpectedErrors();
        }
    }

    [Fact]
    public void No_page_turns_back_before_the_first_spread()
    {
        var (game, book) = OpenBook();
        using (game)
        {
            game.TurnPage(book, forward: false);
            game.WaitForRest(book);
            Assert.Equal(0, book.currentPage);
            // Swipe still showing tells that the refused drag did not count as a first turn; a
            // completed one hides it.
            Assert.True(game.IsActive("Book0/Swipe"));
        }
    }

    [Fact]
    public void A_page_let_go_before_the_spine_falls_back_and_its_effect_goes_half_a_second_later()
    {
        var (game, book) = OpenBook();
        using (game)
        {
            game.RunFor(1f);
            Assert.False(game.IsActive("Book0/PageFlip"));
            // The drag starts 448 right of the centre (0.8 of 560), and a reach of -0.5 ends it
            // 280 right, still on the page's own side, so Edge reads about 0.5.
            game.HoldPage(book, forward: true, reach: -0.5f);
            Assert.True(book.IsTurning);
            Assert.InRange(book.Edge, 0.4f, 0.6f);
            Assert.True(game.IsActive("Book0/TurningPage"));
            game.Release();
            game.Step();
            Assert.True(game.IsActive("Book0/PageFlip"));
            var settled = game.TimeUntil(() => !book.IsTurning, 2f, "the fall-back");
            Assert.Equal(0, book.currentPage);
            Assert.True(game.IsActive("Book0/Swipe"));
            Assert.False(game.IsActive("Book0/TurningPage"));
            Assert.True(game.IsActive("Book0/PageFlip"));
            // Timed from the moment the page came to rest, not from the release, so the half
            // second excludes the fall itself.
            var hidden = game.TimeUntil(() => !game.IsActive("Book0/PageFlip"), 2f, "the effect to go");
            Assert.InRange(hidden, 0.45f, 0.56f);
            Assert.True(settled > 0.05f);
        }
    }

    [Fact]
    public void The_books_skip_button_brings_the_start_control_at_any_time()
    {
        var (game, book) = OpenBook();
        using (game)
        {
            game.Tap(game.FindAny("Book0/BookSkip"));
            Assert.True(game.IsActive("Book0/CarAssemblyStart"));
            Assert.False(game.IsActive("Book0/BookSkip"));
            Assert.Equal(0, book.currentPage);
        }
    }
}
