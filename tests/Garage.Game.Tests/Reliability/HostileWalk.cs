using Garage.Engine.Settings;
using Garage.Testing;

namespace Garage.Game.Tests.Reliability;

/// <summary>
/// A hostile save walked the way a curious child would, one launch per part of
/// <see cref="ReliabilityRoutes.HostileWalk"/> (boot to the menu, its buttons and carousels, then
/// the repair map and a shop). Every frame is checked by <see cref="ScreenGuard"/>, and each part
/// ends with a check for a way back.
/// </summary>
internal sealed class HostileWalk(string description, int seed, int buttonsPerPart = HostileWalk.FullButtonsPerPart)
{
    /// <summary>How many buttons each part presses unless told otherwise.</summary>
    public const int FullButtonsPerPart = 16;
    private const int FramesAfterTap = 45;
    private const float ReachSeconds = 30f;

    private readonly Random _random = new(seed);
    private GameDriver? _game;
    private string _lastTapped = "";
    private ScreenGuard? _guard;

    public long Frames { get; private set; }

    /// <summary>Where the walk ended, for the test's report.</summary>
    public string Ended { get; private set; } = "";

    /// <exception cref="MonkeyFailureException">A rule broke; the message names the save and the part.</exception>
    public void Run(ISettingsStore store)
    {
        var ended = new List<string>();
        foreach (var part in ReliabilityRoutes.HostileWalk)
        {
            using var game = Begin(new DriverOptions { Store = store, StartScene = part.StartScene }, part.Name);
            for (var frame = 0; part.Reaches != null && frame < ReachSeconds * 60 && game.ActiveScene.name != part.Reaches; frame++)
            {
                Frame(part.Name);
            }
            if (part.Reaches != null && game.ActiveScene.name != part.Reaches)
            {
                Fail(part.Name, $"{part.Reaches} never came: still in {game.ActiveScene.name} after {ReachSeconds:0} s");
            }
            if (part.Enter != null)
            {
                // What the player does first runs on the driver's own steps: check what it left.
                var before = game.Engine.Clock.Frame;
                part.Enter(game);
                Frames += game.Engine.Clock.Frame - before;
                Check(part.Name);
            }
            PressButtons(part.Name);
            ended.Add(EndOf(part.Name));
        }
        Ended = string.Join("; ", ended);
        _game = null;
    }

    private GameDriver Begin(DriverOptions options, string part)
    {
        _game = GameDriver.Launch(options);
        _guard = new ScreenGuard(_game);
        Check(part);
        return _game;
    }

    private string EndOf(string part) =>
        _game!.Engine.HasQuit ? $"{part} quit after {_lastTapped}" : $"{part} ended in {_game.ActiveScene.name}";

    private void PressButtons(string part)
    {
        var game = _game!;
        for (var press = 0; press < buttonsPerPart && !game.Engine.HasQuit; press++)
        {
            var buttons = ScreenProbe.ReachableButtons(game);
            if (buttons.Count == 0 || _random.Next(8) == 0)
            {
                game.Input.QueueBack();
            }
            else
            {
                var (button, centre) = buttons[_random.Next(buttons.Count)];
                if (button.name.Contains("Quit", StringComparison.Ordinal))
                {
                    continue;
                }
                _lastTapped = $"{part}:{button.gameObject.name}";
                game.Input.Position = centre;
                game.Input.Down = true;
                Frame(part);
                game.Input.Down = false;
            }
            Frame(part, FramesAfterTap);
        }
        if (!game.Engine.HasQuit && ScreenProbe.FindWayBack(game, () => Frame(part)) is { } dead)
        {
            Fail(part, dead);
        }
    }

    private void Frame(string part, int count = 1)
    {
        for (var i = 0; i < count && !_game!.Engine.HasQuit; i++)
        {
            _game.Step();
            Frames++;
            Check(part);
        }
    }

    private void Check(string part)
    {
        if (_guard!.Check() is { } fault)
        {
            Fail(part, fault);
        }
    }

    private void Fail(string part, string fault) =>
        throw new MonkeyFailureException($"Hostile save {description} (seed {seed}), {part}, scene {_game!.ActiveScene.name}: {fault}");
}
