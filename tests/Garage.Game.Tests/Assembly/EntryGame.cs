using System.Numerics;
using Garage.Game.Assembly;
using Garage.Game.Common;
using Garage.Platform;
using Garage.Platform.Ads;
using Garage.Platform.Book;
using Garage.Testing;

namespace Garage.Game.Tests.Assembly;

/// <summary>Launches the assembly entry scene with the shell's services and plays it by taps and page drags.</summary>
internal static class EntryGame
{
    /// <summary>The intro's car pick opens at 26 s; its buttons come 2 s later.</summary>
    public const float PickSeconds = 26f;

    /// <summary>A page's width on the design screen.</summary>
    public const float PageWidth = 560f;

    /// <summary>
    /// Opens the entry scene as the main menu would, after a real boot. Interstitials never fill, so
    /// no full-screen ad stands between the taps of tests that are not about them.
    /// </summary>
    public static GameDriver Launch(params (string Key, object Value)[] saved)
    {
        var options = new DriverOptions
        {
            Saved = saved.ToDictionary(s => s.Key, s => s.Value),
            Platform = new PlatformOptions { Ads = new AdNetworkOptions { InterstitialOutcome = AdOutcome.FailToLoad } },
        };
        var game = GameKit.LaunchWithServices(SceneNames.AssemblyEntry, options);
        game.Step();
        return game;
    }

    /// <summary>A returning player: the intro seen up to its car pick.</summary>
    public static (string Key, object Value)[] Returning(params (string Key, object Value)[] more) =>
        [(EntryKeys.IntroSkipped, 1), (MenuKeys.Bonus, 1), .. more];

    /// <summary>Waits until the car choice screen is up and its switch panel has gone.</summary>
    public static void WaitForCarChoice(this GameDriver game) =>
        game.RunUntil(() => game.IsActive("SelectCarSkip") && !game.IsActive("StartGamePannelAnim"), 4f, "the car choice");

    /// <summary>Waits for the intro's pick buttons and picks the car by its button.</summary>
    public static void PickInIntro(this GameDriver game, int car)
    {
        var button = $"PickCar{car}Button";
        game.RunUntil(() => game.IsActive(button), PickSeconds + 5f, button);
        game.Tap(button);
    }

    /// <summary>Waits for the shown book of the car.</summary>
    public static TaskBook WaitForBook(this GameDriver game, int car)
    {
        game.RunUntil(() => game.IsActive("Book" + car), 20f, "book " + car);
        game.Step();
        return game.Get<TaskBook>("Book" + car);
    }

    /// <summary>Drags the book's right-hand page (forward) or left-hand page (back) to the given share of the other side.</summary>
    public static void TurnPage(this GameDriver game, PageBook book, bool forward, float reach = 0.8f)
    {
        game.HoldPage(book, forward, reach);
        game.Release();
    }

    /// <summary>Presses on a page and drags it across, holding it there.</summary>
    public static void HoldPage(this GameDriver game, PageBook book, bool forward, float reach)
    {
        var centre = game.ScreenPositionOf(book.gameObject);
        var half = PageWidth;
        var side = forward ? 1f : -1f;
        game.PressAt(centre + new Vector2(side * half * 0.8f, 0f));
        game.MoveTo(centre + new Vector2(-side * half * reach, 0f), 12);
    }

    /// <summary>Waits until no page of the book turns.</summary>
    public static void WaitForRest(this GameDriver game, PageBook book) =>
        game.RunUntil(() => !book.IsTurning, 3f, "the page to settle");
}
