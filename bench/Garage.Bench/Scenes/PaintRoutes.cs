using System.Numerics;
using Garage.Engine.Rendering;
using Garage.Game.Repair;
using Garage.Testing;

namespace Garage.Bench.Scenes;

/// <summary>How a player gets into the paint shop's benched states.</summary>
internal static class PaintRoutes
{
    private static Vector2 _back;
    private static Vector2 _front;

    /// <summary>The paint shop with a colour chosen and the paint gun held, which <see cref="SprayAcrossCar"/> then sweeps over the car's three zones.</summary>
    public static GameDriver Spraying()
    {
        var game = SceneRoutes.ShopInPlay(RepairStations.Paint);
        game.RunUntil(() => game.IsShown("SidePanel5_0"), 3f, "the colour list");
        game.RunFor(0.6f);
        game.Tap(game.Find("SidePanel5_0").transform.Find("Items/Item1")!.gameObject);
        game.RunUntil(() => game.IsShown("PaintTransform"), 3f, "the paint gun");
        game.RunFor(1f);
        _back = OnScreen(game, "B");
        _front = OnScreen(game, "F");
        game.PressAt(game.ScreenPositionOf(game.Find("PaintTransform")));
        game.Step();
        return game;
    }

    /// <summary>The held gun sweeps from the car's back to its front and back again every two seconds.</summary>
    public static void SprayAcrossCar(GameDriver game, int frame)
    {
        var along = MathF.Abs((frame % 120 / 60f) - 1f);
        game.Input.Position = Vector2.Lerp(_back, _front, along) + new Vector2(0f, MathF.Sin(frame * 0.1f) * 30f);
    }

    private static Vector2 OnScreen(GameDriver game, string zone)
    {
        var point = Camera.main!.WorldToScreenPoint(game.Find(zone).transform.position);
        return new Vector2(point.X, point.Y);
    }
}
