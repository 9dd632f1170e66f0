using System.Numerics;
using Garage.Engine;
using Garage.Game.Common;
using Garage.Game.Repair;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.KillPlayer;

/// <summary>
/// What the child plays: the tyre shop from the map to Next, again and again, buying the chassis,
/// paint and fuel shops with coins whenever they are affordable. The first level starts on the
/// frame's own shop map; Next leads onto car 1's garage map, where the later levels start.
/// </summary>
public sealed class KillRoute(GameDriver game)
{
    /// <summary>The child's own key: how many levels had been paid when the current one began.</summary>
    public const string LevelsBefore = "KillPlayer.LevelsBefore";

    /// <summary>The tyre shop pays 172 coins and 516 points a level (its 175 over four tasks).</summary>
    public const int LevelCoins = 172;

    public const int LevelPoints = 516;

    /// <summary>
    /// Coins, points, the tyre shop's progress, the bought shops and the levels paid before this one,
    /// as printed around each commit.
    /// </summary>
    public static readonly string[] Watched =
    [
        MenuKeys.Diamond, RepairKeys.LeaderboardScore, RepairKeys.ShopCompleted(1),
        RepairKeys.ChassisRepairUnlocked, RepairKeys.PaintShopUnlocked, RepairKeys.FuelShopUnlocked, LevelsBefore,
    ];

    /// <summary>Coins spent on the bought shops, from their keys in <see cref="Watched"/> order.</summary>
    public static int Spent(IReadOnlyList<int> state) => (200 * state[3]) + (300 * state[4]) + (400 * state[5]);

    private static readonly int[] Bought = [RepairStations.ChassisRepair, RepairStations.Paint, RepairStations.Fuel];

    /// <summary>On car 1's garage map: the map index and popup prefix of each bought shop, in <see cref="Bought"/> order.</summary>
    private static readonly (int MapIndex, string Prefix)[] GarageLocks = [(3, "Chassis"), (6, "PaintShop"), (7, "FuelShop")];

    private bool OnGarageMap => IsActive("Level_Selection");

    public Action<long>? OnFrame { get; set; }

    private UIManager Hub => game.Get<UIManager>("UIManager");

    public void PlayForever()
    {
        var hook = new GameObject("KillFrameHook").AddComponent<FrameHook>();
        Objects.DontDestroyOnLoad(hook.gameObject);
        hook.EachFrame = () => OnFrame?.Invoke(game.Engine.Clock.Frame);
        while (true)
        {
            game.RunUntil(() => Hub.mainPanels[UIManager.ShopMapPanel] is { activeInHierarchy: true } || OnGarageMap, 20f, "the map");
            // Past the garage map's first second, in which its lock popups stay shut.
            game.RunFor(1.2f);
            BuyWhatIsAffordable();
            PlayTyreShop();
        }
    }

    private void BuyWhatIsAffordable()
    {
        foreach (var station in Bought)
        {
            var key = RepairStations.All[station].UnlockKey!;
            if (game.Store.GetInt(key) == 1 || CoinPurse.Balance < Hub.lockedLevelPrices[station])
            {
                continue;
            }
            if (OnGarageMap)
            {
                var (mapIndex, prefix) = GarageLocks[Array.IndexOf(Bought, station)];
                TapBoard("Lock" + mapIndex);
                game.RunFor(0.5f);
                game.Tap(prefix + "_UnlockButton");
            }
            else
            {
                TapBoard("Board" + station);
                game.RunFor(0.5f);
                game.Tap("BuyButton");
            }
            game.RunFor(1f);
            return;
        }
    }

    private void PlayTyreShop()
    {
        // Each level starts with the tyre shop's progress cleared and the count of levels paid so
        // far beside it, so the save alone says whether this level's progress came with its pay.
        int[] state = [.. Watched.Select(key => game.Store.GetInt(key))];
        game.Store.SetInt(RepairKeys.ShopCompleted(1), 0);
        game.Store.SetInt(LevelsBefore, (CoinPurse.Balance + Spent(state)) / LevelCoins);
        TapBoard(OnGarageMap ? "MapShop1" : "Board" + RepairStations.Tyre);
        game.RunUntil(() => IsActive("ClipSkipButton") || IsActive("StartButton"), 20f, "the clip or Start");
        if (IsActive("ClipSkipButton"))
        {
            game.Tap("ClipSkipButton");
        }
        game.RunUntil(() => IsActive("StartButton"), 5f, "Start");
        game.Tap("StartButton");
        game.RunUntil(() => IsActive("DialogueSkipButton"), 15f, "the dialogue skip button");
        game.Tap("DialogueSkipButton");
        game.RunUntil(() => Hub.mainPanels[UIManager.TaskPerformPanel] is { activeInHierarchy: true }, 3f, "the task panel");
        game.RunFor(0.5f);
        game.Tap("ContinueButton");
        game.RunFor(9f);
        game.PlayTyreSteps();
        game.RunUntil(() => IsActive("NextButton"), 30f, "Next");
        game.Tap("NextButton");
        game.RunFor(1f);
    }

    private void TapBoard(string name)
    {
        var board = game.Find(name);
        for (var swipe = 0; swipe < 5 && game.ScreenPositionOf(board).X > 1700f; swipe++)
        {
            game.Swipe(new Vector2(1400f, 560f), new Vector2(600f, 560f));
            game.RunFor(1f);
        }
        for (var swipe = 0; swipe < 5 && game.ScreenPositionOf(board).X < 200f; swipe++)
        {
            game.Swipe(new Vector2(600f, 560f), new Vector2(1400f, 560f));
            game.RunFor(1f);
        }
        game.Tap(board);
    }

    private bool IsActive(string name) => game.FindAnyOrNull(name) is { activeInHierarchy: true };
}
