using Garage.Game.Mechanic.Build;

namespace Garage.Game.Menu.Build;

/// <summary>The main menu's scene values in one place: prices, rewards, links and carousel settings.</summary>
public static class MenuConfig
{
    /// <summary>Coins of the start-up bonus.</summary>
    public const int StartUpBonus = 200;

    /// <summary>Coin prices of the six wash levels by carousel place (place 0 is open from the start).</summary>
    public static readonly int[] WashLevelPrices = [0, 100, 150, 200, 250, 300];

    /// <summary>Coin prices of the four denting levels by carousel place (place 0 is open from the start).</summary>
    public static readonly int[] DentingLevelPrices = [0, 120, 180, 240];

    /// <summary>Coin prices of the five cars (car 0 is open from the start).</summary>
    public static readonly int[] CarPrices = [0, 150, 250, 350, 450];

    /// <summary>Names shown on the mode bubbles, by mode index.</summary>
    public static readonly string[] ModeNames = ["Car Wash", "Build a Car", "Repair Shop", "Dent Fixing"];

    /// <summary>Coins of the coins panel's two video offers.</summary>
    public const int SmallVideoReward = 25;
    public const int BigVideoReward = 50;

    /// <summary>Coins of the not-enough-coins popup's video button (10 s cool-down).</summary>
    public const int CoolDownVideoReward = 50;

    /// <summary>
    /// Swipe threshold of the carousels in design pixels. Below 40, so that a tap on a side bubble
    /// and the menu's step to the saved place move the carousel.
    /// </summary>
    public const int SwipeThreshold = 38;

    /// <summary>Gap between carousel pages in design pixels.</summary>
    public const int BubbleGap = 30;

    /// <summary>Width of one carousel page (a bubble and its margin) in design pixels.</summary>
    public const float PageWidth = 520f;

    /// <summary>Size of a bubble in design pixels.</summary>
    public const float BubbleSize = 380f;

    public const float ChildPanelAnimTime = 0.25f;


    /// <summary>Coins of the daily calendar's days 1..7.</summary>
    public static readonly int[] DailyCoins = [25, 50, 75, 100, 125, 150, 250];

    /// <summary>The calendar window opens by itself only when a day can be claimed.</summary>
    public const bool DailyWindowKeepOpen = false;
}
