using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Denting;

/// <summary>Opens the denting shop at a level and reads its task list.</summary>
internal static class DentingGame
{
    public const int Panel = DentingPlay.Panel;

    /// <summary>The repair scene opened straight into the denting shop at the level, played up to its first tool list.</summary>
    public static GameDriver ToDentingPlay(int level, params (string Key, object Value)[] saved)
    {
        var keys = new Dictionary<string, object> { ["car_denting"] = 1, ["CarDentingLevel"] = level };
        foreach (var (key, value) in saved)
        {
            keys[key] = value;
        }
        var game = RepairLaunch.Start(keys);
        game.ToPlay();
        return game;
    }

    public static bool IsTicked(this GameDriver game, int panel, int row) =>
        game.Hub().taskPanelData[panel].tasksTick[row]!.GetComponent<Image>()!.color == Color.green;

    public static int[] Ticked(this GameDriver game) => [.. Enumerable.Range(0, 4).Where(row => game.IsTicked(Panel, row))];

    /// <summary>The row marked as the current one (its picture lit).</summary>
    public static bool IsCurrent(this GameDriver game, int row) => game.Hub().taskPanelData[Panel].taskObjs[row]!.color == Color.white;
}
