using System.Numerics;
using Garage.Testing;

namespace Garage.Game.Tests.Reliability;

/// <summary>
/// Random play from a route: taps, drags, swipes, back presses and pauses anywhere on the design
/// screen, with every frame checked by <see cref="ScreenGuard"/> and any screen that stays the same
/// for a while probed for a way back. A quit starts the route again. Everything follows from the
/// seed, so a failure's seed and step replay it.
/// </summary>
internal sealed class Monkey(MonkeyRoute route, int seed)
{
    /// <summary>Steps a screen may stay unchanged before it is probed for a way back.</summary>
    private const int StillSteps = 25;

    private readonly Random _random = new(seed);
    private GameDriver? _game;
    private ScreenGuard? _guard;
    private string _lastScreen = "";
    private int _stillFor;

    public long Frames { get; private set; }

    public int Launches { get; private set; }

    public int Steps { get; private set; }

    public int Probes { get; private set; }

    /// <summary>Every scene the run passed through.</summary>
    public SortedSet<string> Scenes { get; } = new(StringComparer.Ordinal);

    /// <exception cref="MonkeyFailureException">A rule broke; the message names route, seed and step.</exception>
    public void Run(long frameBudget)
    {
        try
        {
            Launch();
            while (Frames < frameBudget)
            {
                Steps++;
                Act();
                if (_game!.Engine.HasQuit)
                {
                    Launch();
                    continue;
                }
                WatchForDeadScreen();
            }
        }
        finally
        {
            _game?.Dispose();
        }
    }

    private GameDriver Game => _game!;

    private void Launch()
    {
        _game?.Dispose();
        _game = route.Launch();
        _guard = new ScreenGuard(_game);
        Launches++;
        _stillFor = 0;
        Check();
    }

    private void Act()
    {
        var input = Game.Input;
        var roll = _random.Next(100);
        if (roll < 40)
        {
            input.Position = Anywhere();
            input.Down = true;
            Frame(1 + _random.Next(3));
            input.Down = false;
            Frame(1 + _random.Next(20));
        }
        else if (roll < 65)
        {
            // A drag (slow) or a swipe (quick) between two random points.
            Stroke(Anywhere(), Anywhere(), roll < 52 ? 20 + _random.Next(40) : 3 + _random.Next(8));
        }
        else if (roll < 73)
        {
            input.QueueBack();
            Frame(1 + _random.Next(30));
        }
        else
        {
            Frame(10 + _random.Next(110));
        }
    }

    private void Stroke(Vector2 from, Vector2 to, int frames)
    {
        var input = Game.Input;
        input.Position = from;
        input.Down = true;
        Frame(1);
        for (var i = 1; i <= frames && !Game.Engine.HasQuit; i++)
        {
            input.Position = Vector2.Lerp(from, to, i / (float)frames);
            Frame(1);
        }
        input.Down = false;
        Frame(1);
    }

    private Vector2 Anywhere() => new(_random.NextSingle() * 1920f, _random.NextSingle() * 1080f);

    private void Frame(int count)
    {
        for (var i = 0; i < count && !Game.Engine.HasQuit; i++)
        {
            Game.Step();
            Frames++;
            Check();
        }
    }

    private void Check()
    {
        if (_guard!.Check() is { } fault)
        {
            Fail(fault);
        }
    }

    private void WatchForDeadScreen()
    {
        Scenes.Add(Game.ActiveScene.name);
        var screen = ScreenProbe.Fingerprint(Game);
        _stillFor = screen == _lastScreen ? _stillFor + 1 : 0;
        _lastScreen = screen;
        if (_stillFor < StillSteps)
        {
            return;
        }
        Probes++;
        _stillFor = 0;
        if (ScreenProbe.FindWayBack(Game, () => Frame(1)) is { } dead)
        {
            Fail(dead);
        }
        Game.Input.Down = false;
    }

    private void Fail(string fault) =>
        throw new MonkeyFailureException($"Monkey from \"{route.Name}\" with seed {seed}, launch {Launches}, step {Steps} (frame {Frames}, scene {Game.ActiveScene.name}): {fault}");
}
