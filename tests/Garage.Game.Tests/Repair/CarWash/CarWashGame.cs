using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.UI;
using Garage.Game.Repair;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Tests.Repair.Shops;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.CarWash;

/// <summary>Plays the car wash the way a child does: taps in the tool lists, drags the tools over the car, presses the buttons.</summary>
internal static class CarWashGame
{
    public const int Panel = 4;

    public static GameDriver ToWashPlay(int level, params (string Key, object Value)[] saved)
    {
        var keys = new Dictionary<string, object> { ["car_wash"] = 1, ["CarWashLevel"] = level };
        foreach (var (key, value) in saved)
        {
            keys[key] = value;
        }
        var game = RepairLaunch.Start(keys);
        game.ToPlay();
        return game;
    }

    public static Vector2 ScreenOf(Vector3 world)
    {
        var point = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(point.X, point.Y);
    }

    /// <summary>Where a point of the car is in the world (a quick Start leaves the car a little short of its stop).</summary>
    public static Vector3 OnCar(float x, float y) =>
        GameObject.Find("Stage6")!.GetComponent<Car1Enter>()!.CarAnim!.transform.position + new Vector3(x, y, 0f);

    public static bool IsTicked(this GameDriver game, int row) =>
        game.Hub().taskPanelData[Panel].tasksTick[row]!.GetComponent<Image>()!.color == Color.green;

    public static int[] Ticked(this GameDriver game) => [.. Enumerable.Range(0, 6).Where(game.IsTicked)];

    /// <summary>Waits for a tool list to slide in and taps its first item.</summary>
    public static void ChooseFirst(this GameDriver game, int side)
    {
        game.RunUntil(() => game.IsListShown(Panel, side), 5f, $"car-wash tool list {side}");
        game.RunFor(0.6f);
        game.TapItem(Panel, side, 1);
        game.RunFor(0.3f);
    }

    /// <summary>Picks the tool up and moves it along the path in small steps, then lets go.</summary>
    public static void Scrub(this GameDriver game, string tool, IEnumerable<Vector3> path, float step = 0.25f)
    {
        game.PressAt(game.ScreenPositionOf(game.Find(tool)));
        var at = game.Find(tool).transform.position;
        foreach (var point in path)
        {
            var frames = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(at, point) / step));
            game.MoveTo(ScreenOf(point), frames);
            at = point;
        }
        game.Step();
        game.Release();
    }

    /// <summary>A back-and-forth path over the car's side, one pass per height.</summary>
    public static IEnumerable<Vector3> Rows(float from, float to, params float[] heights)
    {
        for (var i = 0; i < heights.Length; i++)
        {
            var (start, end) = i % 2 == 0 ? (from, to) : (to, from);
            yield return OnCar(start, heights[i]);
            yield return OnCar(end, heights[i]);
        }
    }

    /// <summary>Holds a tool on the car for the given seconds, then lets go.</summary>
    public static void Hold(this GameDriver game, string tool, float seconds)
    {
        game.PressAt(game.ScreenPositionOf(game.Find(tool)));
        game.MoveTo(ScreenOf(OnCar(0f, 0f)), 20);
        game.RunFor(seconds);
        if (game.TryFind(tool) is not null)
        {
            game.Release();
        }
        else
        {
            game.Input.Down = false;
            game.Step();
        }
    }

    public static void FlushAll(this GameDriver game) => game.Scrub("FlushTransform", Rows(-4.2f, 4.2f, -0.9f, 0.5f));

    public static void SpongeAll(this GameDriver game) =>
        game.Scrub("SpongTransform", Rows(-4.4f, 4.4f, -1.45f, -1f, -0.55f, -0.1f, 0.35f, 0.8f, 1.3f));

    public static void BigSponge(this GameDriver game)
    {
        game.RunUntil(() => game.IsActive("BigSpongeButton"), 3f, "the big-sponge button");
        game.Tap("BigSpongeButton");
        game.RunFor(8.2f);
    }

    public static void Shower(this GameDriver game)
    {
        game.RunUntil(() => game.IsActive("ShowerButton"), 3f, "the shower button");
        game.Tap("ShowerButton");
        game.RunFor(8.2f);
    }

    /// <summary>Plays one car-wash level from its first step to the end characters, by input alone.</summary>
    public static void PlayLevel(this GameDriver game, int level)
    {
        if (level == 1)
        {
            game.Shower();
        }
        else
        {
            game.ChooseFirst(0);
            game.FlushAll();
            if (level is 5 or 6)
            {
                game.ChooseFirst(1);
                game.SpongeAll();
            }
            if (level is 3 or 5 or 6)
            {
                game.ChooseFirst(2);
                game.BigSponge();
            }
            if (level == 6)
            {
                game.Shower();
            }
            if (level is 4 or 6)
            {
                game.ChooseFirst(3);
                game.Hold("DryerTransform", 6.6f);
            }
        }
        game.ChooseFirst(4);
        game.Hold("TowelTransform", 6.6f);
    }
}
