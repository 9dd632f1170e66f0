using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.UI;
using Garage.Game.Repair;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Paint;

/// <summary>Opens the paint shop from the map and reads what its steps leave on screen and in the save.</summary>
internal static class PaintGame
{
    public const int Panel = PaintShopPlay.Panel;

    public static GameDriver ToPaintPlay(params (string Key, object Value)[] saved) => Enter(RepairLaunch.Start(RepairGame.AllOpen(saved)));

    /// <summary>The same, booted with the game's services, so the list and button sounds play.</summary>
    public static GameDriver ToPaintPlayWithSounds(params (string Key, object Value)[] saved) => Enter(RepairLaunch.WithServices(RepairGame.AllOpen(saved)));

    private static GameDriver Enter(GameDriver game)
    {
        game.EnterShop(RepairStations.Paint);
        game.ToPlay();
        return game;
    }

    public static bool IsTicked(this GameDriver game, int row) =>
        game.Hub().taskPanelData[Panel].tasksTick[row]!.GetComponent<Image>()!.color == Color.green;

    /// <summary>The row the task list marks as the one to do now.</summary>
    public static bool IsCurrent(this GameDriver game, int row) =>
        game.Hub().taskPanelData[Panel].tasksTick[row] is { activeSelf: true } tick && tick.GetComponent<Image>()!.color == Color.white;

    public static bool IsListShown(this GameDriver game, int side) => game.IsPaintListShown(side);

    public static int[] Ticked(this GameDriver game) => [.. Enumerable.Range(0, 6).Where(game.IsTicked)];

    public static void PlayAll(this GameDriver game) => game.PlayPaintSteps();

    public static int Counter(this GameDriver game) => game.Store.GetInt("PaintCounter");

    public static float Bar(this GameDriver game) => game.FindAny("PaintProgress").GetComponent<Slider>()!.value;

    /// <summary>How much of a coat shows: the alpha of its shown colour, 0 when none shows.</summary>
    public static float CoatAlpha(this GameDriver game, string coat)
    {
        foreach (var colour in game.Find(coat).transform.Children)
        {
            if (colour.gameObject.activeSelf && colour.name.StartsWith("Variant", StringComparison.Ordinal))
            {
                return colour.gameObject.GetComponent<SpriteRenderer>()!.color.a;
            }
        }
        return 0f;
    }
}
