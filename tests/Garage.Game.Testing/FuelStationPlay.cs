using Garage.Testing;

namespace Garage.Game.Testing;

/// <summary>
/// Plays the fuel station's steps the way a child does, from the tray beside the car to the end
/// characters: the tools dragged under and onto the car, the drain button, taps in the two lists,
/// the nozzle held in the filler.
/// </summary>
public static class FuelStationPlay
{
    public const int Panel = 6;

    /// <summary>Seconds the nozzle is held in the filler: the meter's count and a little more.</summary>
    public const float FillSeconds = 6.6f;

    public static bool IsFuelListShown(this GameDriver game, int side) => game.IsShownNamed($"SidePanel{Panel}_{side}");

    public static void ChooseFirstFuelItem(this GameDriver game, int side)
    {
        game.RunUntil(() => game.IsFuelListShown(side), 15f, $"fuel-station list {side}");
        game.RunFor(0.6f);
        game.Tap(game.FindAny($"SidePanel{Panel}_{side}").transform.Find("Items/Item1")!.gameObject);
        game.RunFor(0.3f);
    }

    /// <summary>Waits for a tool to come out and drags it onto its place.</summary>
    public static void PutTool(this GameDriver game, string tool, string place, float timeout = 10f)
    {
        game.RunUntil(() => game.IsShownNamed(tool) && game.IsShownNamed(place), timeout, tool);
        game.RunFor(0.3f);
        game.Drag(tool, place);
    }

    public static void FitTrayAndPipe(this GameDriver game)
    {
        game.PutTool("TrayTransform", "TrayCollider");
        game.PutTool("PipeTransform", "PipeCollider");
        game.RunUntil(() => game.IsShownNamed("OIL_Change_Button"), 3f, "the drain button");
        game.Tap("OIL_Change_Button");
    }

    /// <summary>After the drain button: the cap, then the bottle, up to the fuel-filler list.</summary>
    public static void OpenCapAndPourOil(this GameDriver game)
    {
        game.PutTool("CapTransform", "PointCap");
        game.ChooseFirstFuelItem(0);
        game.PutTool("BottleTransform", "BottleCollider");
    }

    /// <summary>Holds the nozzle in the filler for the given seconds, then lets go where it is.</summary>
    public static void HoldNozzle(this GameDriver game, float seconds)
    {
        game.PressAt(game.ScreenPositionOf(game.Find("FuelFillerTransform")));
        game.MoveTo(game.ScreenPositionOf(game.Find("CheckFuel")), 20);
        game.RunFor(seconds);
        game.Release();
    }

    public static void PlayFuelSteps(this GameDriver game)
    {
        game.FitTrayAndPipe();
        game.OpenCapAndPourOil();
        game.ChooseFirstFuelItem(1);
        game.RunUntil(() => game.IsShownNamed("FuelFillerTransform"), 3f, "the nozzle");
        game.HoldNozzle(FillSeconds);
    }
}
