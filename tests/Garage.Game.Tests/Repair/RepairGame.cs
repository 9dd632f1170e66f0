using Garage.Game.Repair;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

/// <summary>Reads and plays the repair scene the way the tests need it.</summary>
internal static class RepairGame
{
    /// <summary>One logic frame, in seconds.</summary>
    public const float Frame = 1f / 60f;

    /// <summary>The tolerance that pins a timing to its frame.</summary>
    public const float HalfFrame = 0.5f / 60f;

    public static UIManager Hub(this GameDriver game) => game.Get<UIManager>("UIManager");

    public static bool IsMainShown(this GameDriver game, int slot) => game.Hub().mainPanels[slot] is { activeInHierarchy: true };

    public static bool IsChildShown(this GameDriver game, int slot) => game.Hub().childPanels[slot] is { activeInHierarchy: true };

    public static bool IsActive(this GameDriver game, string name) => game.FindAnyOrNull(name) is { activeInHierarchy: true };

    /// <summary>Drags the map sideways, as a player does, until the board of this station is on screen; then taps it.</summary>
    public static void TapBoard(this GameDriver game, int station)
    {
        var board = game.Find("Board" + station);
        for (var swipe = 0; swipe < 5 && game.ScreenPositionOf(board).X > 1700f; swipe++)
        {
            game.Swipe(new System.Numerics.Vector2(1400f, 560f), new System.Numerics.Vector2(600f, 560f));
            game.RunFor(1f);
        }
        game.Tap(board);
    }

    /// <summary>Drags a garage map sideways until the shop of this map index is on screen; then taps it.</summary>
    public static void TapMapShop(this GameDriver game, int mapIndex)
    {
        var shop = game.Find("MapShop" + mapIndex);
        for (var swipe = 0; swipe < 6 && game.ScreenPositionOf(shop).X > 1700f; swipe++)
        {
            game.Swipe(new System.Numerics.Vector2(1400f, 560f), new System.Numerics.Vector2(700f, 560f));
            game.RunFor(1f);
        }
        game.Tap(shop);
    }

    /// <summary>Every shop open, for tests that enter any of them from the map.</summary>
    public static Dictionary<string, object> AllOpen(params (string Key, object Value)[] more)
    {
        var saved = new Dictionary<string, object>
        {
            ["Electrician_B_Locked"] = 1,
            ["ChassisRepair_B_Locked"] = 1,
            ["PaintShop_B_Locked"] = 1,
            ["FuelShop_B_Locked"] = 1,
        };
        foreach (var (key, value) in more)
        {
            saved[key] = value;
        }
        return saved;
    }

    /// <summary>Enters a shop from the map the way a player does: its board, or the car-wash and denting entries.</summary>
    public static void EnterShop(this GameDriver game, int station)
    {
        switch (station)
        {
            case RepairStations.CarWash:
                game.Tap("CarWashEntry");
                break;
            case RepairStations.Denting:
                game.Tap("DentingEntry");
                break;
            default:
                game.TapBoard(station);
                break;
        }
    }

    /// <summary>Steps until the shop's intro clip is up and ends it with the skip button.</summary>
    public static void SkipIntroClip(this GameDriver game)
    {
        game.RunUntil(() => game.IsActive("ClipSkipButton"), 20f, "the clip's skip button");
        game.Tap("ClipSkipButton");
    }

    /// <summary>From shop entry until the start button is up, the clip skipped.</summary>
    public static void ToStartButton(this GameDriver game)
    {
        game.RunUntil(() => game.IsActive("ClipSkipButton") || game.IsActive("StartButton"), 20f, "the clip's skip button or the start button");
        if (game.IsActive("ClipSkipButton"))
        {
            game.Tap("ClipSkipButton");
        }
        game.RunUntil(() => game.IsActive("StartButton"), 5f, "the start button");
    }

    /// <summary>From shop entry to the arrival conversation: skip the clip, press Start, wait for the characters.</summary>
    public static void ToConversation(this GameDriver game)
    {
        game.ToStartButton();
        game.Tap("StartButton");
        game.RunUntil(() => game.Hub().levelTasks[game.Hub().currentLevelNo]!.transform.Find("Characters")!.gameObject.activeInHierarchy, 10f, "the characters");
    }

    /// <summary>From shop entry until the task-perform panel is open (the conversation skipped).</summary>
    public static void ToTaskPerformPanel(this GameDriver game)
    {
        game.ToConversation();
        game.RunUntil(() => game.IsActive("DialogueSkipButton"), 6f, "the dialogue skip button");
        game.Tap("DialogueSkipButton");
        game.RunUntil(() => game.IsMainShown(UIManager.TaskPerformPanel), 2f, "the task-perform panel");
    }

    /// <summary>From shop entry until play is set up (the task list shown).</summary>
    public static void ToPlay(this GameDriver game)
    {
        game.ToTaskPerformPanel();
        game.RunFor(0.5f);
        game.Tap("ContinueButton");
        game.RunFor(9f);
    }

    /// <summary>Plays the shop's steps (the car wash and the denting shop by their level) until the end characters appear.</summary>
    public static void FinishAllTasks(this GameDriver game)
    {
        switch (game.Hub().currentLevelNo)
        {
            case RepairStations.CarWash:
                CarWash.CarWashGame.PlayLevel(game, game.Store.GetInt("CarWashLevel"));
                return;
            case RepairStations.Tyre:
                Tyre.TyreGame.PlayAll(game);
                return;
            case RepairStations.Electrician:
                game.PlayElectricianSteps();
                return;
            case RepairStations.Denting:
                game.PlayDentingLevel(game.Store.GetInt("CarDentingLevel"));
                return;
            case RepairStations.Paint:
                Paint.PaintGame.PlayAll(game);
                return;
            case RepairStations.Fuel:
                game.PlayFuelSteps();
                return;
            case RepairStations.ChassisRepair:
                Chassis.ChassisGame.PlayAllZones(game);
                return;
            default:
                throw new InvalidOperationException($"no way to play station {game.Hub().currentLevelNo}");
        }
    }
}
