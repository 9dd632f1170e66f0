using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Repair.Shops.Common;
using Garage.Testing;

namespace Garage.Game.Testing;

/// <summary>Plays the car wash's steps the way a child does: taps in the tool lists, the tools dragged over the car, the buttons pressed.</summary>
public static class CarWashPlay
{
    public const int Panel = 4;

    public static bool IsWashListShown(this GameDriver game, int side) => game.FindAnyOrNull($"SidePanel{Panel}_{side}") is { activeInHierarchy: true };

    public static Vector2 ScreenOfWorld(Vector3 world)
    {
        var point = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(point.X, point.Y);
    }

    /// <summary>Where a point of the car is in the world (a quick Start leaves the car a little short of its stop).</summary>
    public static Vector3 OnWashCar(float x, float y) =>
        GameObject.Find("Stage6")!.GetComponent<Car1Enter>()!.CarAnim!.transform.position + new Vector3(x, y, 0f);

    /// <summary>Waits for a tool list to slide in and taps its first item.</summary>
    public static void ChooseFirstWashItem(this GameDriver game, int side)
    {
        game.RunUntil(() => game.IsWashListShown(side), 5f, $"car-wash tool list {side}");
        game.RunFor(0.6f);
        game.Tap(game.FindAny($"SidePanel{Panel}_{side}").transform.Find("Items/Item1")!.gameObject);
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
            game.MoveTo(ScreenOfWorld(point), frames);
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
            yield return OnWashCar(start, heights[i]);
            yield return OnWashCar(end, heights[i]);
        }
    }

    public static void FlushAll(this GameDriver game) => game.Scrub("FlushTransform", Rows(-4.2f, 4.2f, -0.9f, 0.5f));

    public static void SpongeAll(this GameDriver game) =>
        game.Scrub("SpongTransform", Rows(-4.4f, 4.4f, -1.45f, -1f, -0.55f, -0.1f, 0.35f, 0.8f, 1.3f));

    /// <summary>From the start of a level that opens with the flush, up to the big-sponge button shown (levels 5 and 6).</summary>
    public static void ToBigSponge(this GameDriver game)
    {
        game.ChooseFirstWashItem(0);
        game.FlushAll();
        game.ChooseFirstWashItem(1);
        game.SpongeAll();
        game.ChooseFirstWashItem(2);
        game.RunUntil(() => game.FindAnyOrNull("BigSpongeButton") is { activeInHierarchy: true }, 3f, "the big-sponge button");
    }
}
