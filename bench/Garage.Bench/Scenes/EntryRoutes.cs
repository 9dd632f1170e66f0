using System.Numerics;
using Garage.Game.Assembly;
using Garage.Game.Common;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Bench.Scenes;

/// <summary>How a player gets into the benched states of the assembly entry scene: its intro, car pick, task book and car choice.</summary>
internal static class EntryRoutes
{
    private static GameDriver Entry(params (string Key, object Value)[] saved)
    {
        var keys = saved.ToDictionary(s => s.Key, s => s.Value);
        keys[MenuKeys.Bonus] = 1;
        var options = new GameDriverOptions { Saved = keys };
        return GameKit.LaunchWithServices(SceneNames.AssemblyEntry, options);
    }

    /// <summary>The owner and the customer talking, a first visit 14 s in.</summary>
    public static GameDriver Talk()
    {
        var game = Entry();
        game.RunFor(14f);
        return game;
    }

    /// <summary>The car pick with its buttons up.</summary>
    public static GameDriver Pick()
    {
        var game = Entry();
        game.RunUntil(() => game.IsShown("PickCar0Button"), 35f, "the car pick");
        return game;
    }

    /// <summary>Car 1's task book open, its sparkle turning.</summary>
    public static GameDriver Book()
    {
        var game = Pick();
        game.Tap("PickCar0Button");
        game.RunUntil(() => game.IsShown("Circle_Particle"), 20f, "the book");
        return game;
    }

    /// <summary>A page of the book held halfway over.</summary>
    public static GameDriver PageHeld()
    {
        var game = Book();
        var centre = game.ScreenPositionOf(game.FindAny("Book0"));
        game.PressAt(centre + new Vector2(450f, 0f));
        game.MoveTo(centre + new Vector2(250f, 0f));
        return game;
    }

    /// <summary>The car choice screen of a returning player, car 2 still locked.</summary>
    public static GameDriver CarChoice()
    {
        var game = Entry((EntryKeys.IntroSkipped, 1));
        game.RunFor(2.5f);
        return game;
    }
}
