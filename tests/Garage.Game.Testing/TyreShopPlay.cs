using Garage.Engine;
using Garage.Game.Repair.Shops.Tyre;
using Garage.Testing;

namespace Garage.Game.Testing;

/// <summary>
/// Plays the tyre shop's steps the way a child does, from its first step (the lift tool beside the
/// car) to the end characters: drags, held buttons and taps in the tool lists.
/// </summary>
public static class TyreShopPlay
{
    public const int Panel = 0;

    public static bool IsShownNamed(this GameDriver game, string name) => game.FindAnyOrNull(name) is { activeInHierarchy: true };

    public static bool IsTyreListShown(this GameDriver game, int side) => game.IsShownNamed($"SidePanel{Panel}_{side}");

    public static void ChooseFirstTyreItem(this GameDriver game, int side)
    {
        game.RunUntil(() => game.IsTyreListShown(side), 6f, $"tyre tool list {side}");
        game.RunFor(0.6f);
        game.Tap(game.FindAny($"SidePanel{Panel}_{side}").transform.Find("Items/Item1")!.gameObject);
        game.RunFor(0.3f);
    }

    /// <summary>Holds a button down until the condition holds, then lets go.</summary>
    public static void HoldUntil(this GameDriver game, string button, Func<bool> until, string what)
    {
        game.PressAt(game.ScreenPositionOf(game.Find(button)));
        game.RunUntil(until, 5f, what);
        game.Release();
    }

    public static void LiftCar(this GameDriver game)
    {
        game.RunUntil(() => game.IsShownNamed("Jack_Transform"), 3f, "the lift tool");
        game.Drag("Jack_Transform", "PointOffLift");
        game.RunFor(0.3f);
        game.HoldUntil("JackButton", () => game.IsTyreListShown(0), "the jack's top stop");
    }

    public static void Bolt(this GameDriver game, string zone)
    {
        game.RunUntil(() => game.IsShownNamed(zone) && game.IsShownNamed("Screw_Transform"), 6f, zone);
        game.Drag("Screw_Transform", zone);
        game.RunFor(4.2f);
    }

    public static void PickWheels(this GameDriver game)
    {
        game.RunUntil(() => game.IsShownNamed("WheelButton1"), 3f, "the first wheel button");
        game.Tap("WheelButton1");
        game.ChooseFirstTyreItem(1);
        game.RunUntil(() => game.IsShownNamed("WheelButton2"), 3f, "the second wheel button");
        game.Tap("WheelButton2");
        game.ChooseFirstTyreItem(1);
    }

    /// <summary>Puts the inflator on a valve, holds it there until the gauge reads the count (or the tyre bursts), then takes it off.</summary>
    public static void Inflate(this GameDriver game, string valve, int count)
    {
        game.RunUntil(() => game.IsShownNamed("InflatorTransform") && game.IsShownNamed(valve), 4f, "the inflator");
        var rest = game.ScreenPositionOf(game.Find("InflatorTransform"));
        game.PressAt(rest);
        game.MoveTo(game.ScreenPositionOf(game.Find(valve)), 15);
        if (count >= CarTyreTimerL.BurstFrom)
        {
            // The count goes back to 0 in the frame it bursts: wait for the bang instead.
            game.RunUntil(() => game.IsShownNamed("Boom" + valve[5..]), 8f, "the burst");
        }
        else
        {
            game.RunUntil(() => CarTyreTimerL.Seconds >= count, 8f, $"the gauge at {count}");
        }
        game.MoveTo(rest, 10);
        game.Release();
    }

    public static void LowerCar(this GameDriver game)
    {
        game.RunUntil(() => game.IsShownNamed("JackDownButton"), 3f, "the jack-down button");
        // Let go at the moment the end characters come, so the celebration is timed from there.
        game.PressAt(game.ScreenPositionOf(game.Find("JackDownButton")));
        game.RunUntil(() => game.IsShownNamed("EndCharacters"), 5f, "the jack's bottom stop");
        game.Input.Down = false;
    }

    /// <summary>The whole level by input alone, to the end characters.</summary>
    public static void PlayTyreSteps(this GameDriver game)
    {
        game.LiftCar();
        game.ChooseFirstTyreItem(0);
        game.Bolt("PointL1");
        game.Bolt("PointR1");
        game.PickWheels();
        game.Bolt("PointL2");
        game.Bolt("PointR2");
        game.ChooseFirstTyreItem(2);
        game.Inflate("ValveRear", 30);
        game.Inflate("ValveFront", 30);
        game.LowerCar();
    }
}
