using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.UI;
using Garage.Game.Repair;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Testing;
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

    public static Vector2 ScreenOf(Vector3 world) => CarWashPlay.ScreenOfWorld(world);

    /// <summary>Where a point of the car is in the world (a quick Start leaves the car a little short of its stop).</summary>
    public static Vector3 OnCar(float x, float y) => CarWashPlay.OnWashCar(x, y);

    public static bool IsTicked(this GameDriver game, int row) =>
        game.Hub().taskPanelData[Panel].tasksTick[row]!.GetComponent<Image>()!.color == Color.green;

    public static int[] Ticked(this GameDriver game) => [.. Enumerable.Range(0, 6).Where(game.IsTicked)];

    public static void ChooseFirst(this GameDriver game, int side) => game.ChooseFirstWashItem(side);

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
