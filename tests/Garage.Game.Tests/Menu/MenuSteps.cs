using System.Numerics;
using Garage.Engine.UI;
using Garage.Game.Menu;
using Garage.Game.Shell;
using Garage.Testing;

namespace Garage.Game.Tests.Menu;

/// <summary>What a player does in the menu, one step at a time.</summary>
internal static class MenuSteps
{
    /// <summary>Length of a panel switch behind the overlay, and a little more.</summary>
    public const float SwitchSeconds = 2.4f;

    /// <summary>Height of the carousels' strip on the design screen (origin bottom-left).</summary>
    public const float StripY = 500f;

    public static void OpenModes(GameDriver game)
    {
        DismissLowCoins(game);
        game.Tap("PlayButton");
        game.RunFor(SwitchSeconds);
    }

    /// <summary>Plays into the car-wash or denting level carousel through the mode carousel.</summary>
    public static void OpenLevels(GameDriver game, LevelKind kind)
    {
        OpenModes(game);
        SwipeTo(game, "Modes", kind == LevelKind.Wash ? 0 : 3);
        game.Tap("NextButton");
        game.RunFor(SwitchSeconds);
    }

    /// <summary>Plays through the wash levels' first level into the car carousel.</summary>
    public static void OpenCars(GameDriver game)
    {
        OpenLevels(game, LevelKind.Wash);
        game.Tap("NextButton");
        game.RunFor(SwitchSeconds);
    }

    /// <summary>Closes the low-coin warning when it has come up.</summary>
    public static void DismissLowCoins(GameDriver game)
    {
        game.Step();
        if (game.IsShown("LowCoinsPopup"))
        {
            game.Tap("LowCoinsLater");
            game.RunFor(0.7f);
        }
    }

    public static BubbleScrollView Carousel(GameDriver game, string name) => game.Get<BubbleScrollView>(name);

    /// <summary>Swipes the carousel one place at a time until the place is centred.</summary>
    public static void SwipeTo(GameDriver game, string carousel, int place)
    {
        var view = Carousel(game, carousel);
        for (var guard = 0; view.btnCounter != place && guard < 10; guard++)
        {
            var toNext = view.btnCounter < place;
            game.Swipe(new Vector2(960, StripY), new Vector2(toNext ? 660 : 1260, StripY), 10);
            game.RunFor(0.5f);
        }
        Assert.Equal(place, view.btnCounter);
    }

    public static string TextOf(GameDriver game, string label) => game.Get<Text>(label).text;

    /// <summary>Plays through a rewarded ad the player asked for: its wait, the video and the reward after it closes.</summary>
    public static void WatchRewardedAd(GameDriver game)
    {
        var ads = AdsManager.Instance!;
        game.RunUntil(() => ads.actionwait, 10f, "the rewarded ad to show");
        game.RunUntil(() => !ads.actionwait, 15f, "the rewarded ad to close and settle");
    }
}
