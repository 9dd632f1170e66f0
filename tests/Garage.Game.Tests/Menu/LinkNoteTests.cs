/*
 * Checks the on-screen note for a link that could not be opened, using the recording opener that
 * the launched game has as its device's link opener. The opener notes each attempt even when told
 * to fail, so the tests can tell a failed attempt from a tap that did nothing.
 */
using Garage.Game.Common;
using Garage.Testing;

namespace Garage.Game.Tests.Menu;

public sealed class LinkNoteTests
{
    [Theory]
    [InlineData("RateButton")]
    [InlineData("MoreGamesButton")]
    [InlineData("PrivacyButton")]
    public void A_link_the_desktop_cannot_open_leaves_a_short_note_that_goes_by_itself(string button)
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        var opener = (RecordingLinkOpener)game.Engine.Device.LinkOpener!;
        opener.Fails = true;
        MenuSteps.DismissLowCoins(game);
        game.Tap(button);
        game.Step();
        Assert.NotEmpty(opener.Opened);
        Assert.Contains(game.ShownTexts(), text => text.Contains(LinkNote.Message, StringComparison.Ordinal));
        // Waiting half a second past the note's own display time proves that it leaves without a
        // tap.
        game.RunFor(LinkNote.ShownSeconds + 0.5f);
        Assert.DoesNotContain(game.ShownTexts(), text => text.Contains(LinkNote.Message, StringComparison.Ordinal));
    }

    [Fact]
    public void A_link_that_opens_shows_no_note()
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        var opener = (RecordingLinkOpener)game.Engine.Device.LinkOpener!;
        MenuSteps.DismissLowCoins(game);
        game.Tap("MoreGamesButton");
        game.Step();
        Assert.NotEmpty(opener.Opened);
        Assert.DoesNotContain(game.ShownTexts(), text => text.Contains(LinkNote.Message, StringComparison.Ordinal));
    }
}
