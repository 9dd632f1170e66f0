using Garage.Game.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Chassis;

/// <summary>Plays the chassis repair the way a child does: taps in the tool lists, drags onto the car.</summary>
internal static class ChassisGame
{
    public const int Panel = 2;

    /// <summary>The repair scene with the chassis shop open, entered from the map and played up to its first tool list.</summary>
    public static GameDriver ToChassisPlay(params (string Key, object Value)[] saved)
    {
        var game = RepairLaunch.Start(RepairGame.AllOpen(saved));
        game.EnterShop(RepairStations.ChassisRepair);
        game.ToPlay();
        return game;
    }

    /// <summary>Taps item <paramref name="n"/> of the chassis side panel <paramref name="side"/>.</summary>
    public static void TapItem(this GameDriver game, int side, int n)
    {
        game.RunUntil(() => game.IsActive($"SidePanel{Panel}_{side}"), 5f, $"tool list {side}");
        game.RunFor(0.6f);
        game.Tap(game.Find($"SidePanel{Panel}_{side}").transform.Find($"Items/Item{n}")!.gameObject);
    }

    /// <summary>Drags a tool onto a zone and waits for the zone's work to finish.</summary>
    public static void Work(this GameDriver game, string tool, string zone, float wait)
    {
        game.Drag(tool, zone);
        game.RunFor(wait);
    }

    /// <summary>Every tool list by a tap on item 1 and every zone by a drag, to the end characters.</summary>
    public static void PlayAllZones(this GameDriver game) => game.PlayAllZonesBut(null);

    /// <summary>As <see cref="PlayAllZones"/>, stopping before the named zone.</summary>
    public static void PlayAllZonesBut(this GameDriver game, string? last)
    {
        game.TapItem(0, 1);
        for (var z = 1; z <= 4; z++)
        {
            game.Work("SprayTransform", "Rust" + z, 2.6f);
        }
        game.TapItem(1, 1);
        for (var z = 1; z <= 4; z++)
        {
            game.Work("WrenchTransform", "Bolt" + z, 2.6f);
        }
        game.TapItem(2, 1);
        for (var z = 1; z <= 3; z++)
        {
            game.Work("WeldTransform", "Crack" + z, 2.6f);
        }
        for (var z = 1; z <= 3; z++)
        {
            game.Work("Rust_Ragmar", "Rough" + z, 2.6f);
        }
        game.TapItem(3, 1);
        game.Work("HammerTransform", "Dent", 1.6f);
        game.TapItem(4, 1);
        for (var z = 1; z <= 3 && "Dirt" + z != last; z++)
        {
            game.Work("BrushTransform", "Dirt" + z, 3.1f);
        }
    }
}
