using System.Numerics;
using Garage.Testing;

namespace Garage.Game.Testing;

/// <summary>
/// Plays the paint shop's steps the way a child does, from the colour list to the retry panel's
/// Done: a tap in each list, the paint gun dragged over the car's three zones.
/// </summary>
public static class PaintShopPlay
{
    public const int Panel = 5;

    /// <summary>The car's three paint zones, back to front.</summary>
    public static readonly string[] Zones = ["B", "M", "F"];

    public static bool IsPaintListShown(this GameDriver game, int side) => game.IsShownNamed($"SidePanel{Panel}_{side}");

    /// <summary>Waits for a list to slide in and taps its item.</summary>
    public static void ChoosePaintItem(this GameDriver game, int side, int item = 1)
    {
        game.RunUntil(() => game.IsPaintListShown(side), 6f, $"paint list {side}");
        game.RunFor(0.6f);
        game.Tap(game.FindAny($"SidePanel{Panel}_{side}").transform.Find($"Items/Item{item}")!.gameObject);
        game.RunFor(0.3f);
    }

    /// <summary>Picks the paint gun up, passes it over the given zones, and lets go.</summary>
    public static void Spray(this GameDriver game, params string[] zones)
    {
        game.RunUntil(() => game.IsShownNamed("PaintTransform"), 3f, "the paint gun");
        game.HoldGunOver(zones);
        game.Step();
        game.Release();
    }

    /// <summary>Presses the paint gun and brings it up under each zone in turn from below the car, holding it there a while; it stays held.</summary>
    public static void HoldGunOver(this GameDriver game, params string[] zones)
    {
        var gun = game.Find("PaintTransform");
        var below = gun.transform.position.Y;
        game.PressAt(game.ScreenPositionOf(gun));
        foreach (var zone in zones)
        {
            var at = game.Find(zone).transform.position;
            game.MoveTo(CarWashPlay.ScreenOfWorld(at with { Y = below }), 10);
            game.MoveTo(CarWashPlay.ScreenOfWorld(at), 10);
            game.RunFor(0.6f);
        }
    }

    public static void SprayAll(this GameDriver game) => game.Spray(Zones);

    /// <summary>From the colour list to the end characters: paint, then one choice in each later list, then Done.</summary>
    public static void PlayPaintSteps(this GameDriver game)
    {
        game.ChoosePaintItem(0);
        game.SprayAll();
        for (var side = 1; side <= 5; side++)
        {
            game.ChoosePaintItem(side);
        }
        game.RunUntil(() => game.IsShownNamed("RetryDoneButton"), 5f, "the retry panel");
        game.RunFor(0.6f);
        game.Tap("RetryDoneButton");
    }

    /// <summary>Where a zone is on the screen.</summary>
    public static Vector2 ScreenOfZone(this GameDriver game, string zone) => CarWashPlay.ScreenOfWorld(game.Find(zone).transform.position);
}
