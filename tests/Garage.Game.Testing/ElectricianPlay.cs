using Garage.Testing;

namespace Garage.Game.Testing;

/// <summary>
/// Plays the electrician's steps the way a child does, from the scanner beside the car front to the
/// end characters: the scan, the three wires onto their terminals, the screws out, the two bulbs and
/// the screws back in.
/// </summary>
public static class ElectricianPlay
{
    public const int Panel = 1;

    /// <summary>The wires in the order the hint hands show them.</summary>
    public static readonly string[] Wires = ["Green", "Red", "Purple"];

    public static bool IsElectricianListShown(this GameDriver game, int side) => game.FindAnyOrNull($"SidePanel{Panel}_{side}") is { activeInHierarchy: true };

    public static void ChooseFirstElectricianItem(this GameDriver game, int side)
    {
        game.RunUntil(() => game.IsElectricianListShown(side), 6f, $"electrician tool list {side}");
        game.RunFor(0.6f);
        game.Tap(game.FindAny($"SidePanel{Panel}_{side}").transform.Find("Items/Item1")!.gameObject);
        game.RunFor(0.3f);
    }

    /// <summary>The scanner onto the car front, until the wiring panel is open.</summary>
    public static void Scan(this GameDriver game)
    {
        game.RunUntil(() => game.IsShownNamed("Scanner"), 3f, "the scanner");
        game.Drag("Scanner", "ScanSpot");
        game.RunUntil(() => game.IsShownNamed("WiringPanel"), 3f, "the wiring panel");
        game.RunFor(0.2f);
    }

    /// <summary>One wire's plug onto its terminal, and the second until it shows connected.</summary>
    public static void ConnectWire(this GameDriver game, string wire)
    {
        game.Drag("Wire" + wire, "Terminal" + wire);
        game.RunFor(1.1f);
    }

    /// <summary>A screw zone by the screwdriver, and the time it takes to turn.</summary>
    public static void TurnScrew(this GameDriver game, string zone)
    {
        game.RunUntil(() => game.IsShownNamed("ManualScrew"), 4f, "the screwdriver");
        game.Drag("ManualScrew", zone);
        game.RunFor(1.7f);
    }

    public static void PickBulbs(this GameDriver game)
    {
        game.RunUntil(() => game.IsShownNamed("BulbButtonR"), 4f, "the first bulb button");
        game.Tap("BulbButtonR");
        game.ChooseFirstElectricianItem(1);
        game.RunUntil(() => game.IsShownNamed("BulbButtonL"), 3f, "the second bulb button");
        game.Tap("BulbButtonL");
        game.ChooseFirstElectricianItem(1);
    }

    /// <summary>The whole level by input alone, to the end characters.</summary>
    public static void PlayElectricianSteps(this GameDriver game)
    {
        game.Scan();
        foreach (var wire in Wires)
        {
            game.ConnectWire(wire);
        }
        game.ChooseFirstElectricianItem(0);
        for (var screw = 1; screw <= 4; screw++)
        {
            game.TurnScrew($"Screw{screw}");
        }
        game.PickBulbs();
        for (var screw = 1; screw <= 4; screw++)
        {
            game.TurnScrew($"Screw{screw}End");
        }
    }
}
