using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Repair;
using Garage.Game.Repair.Build;
using Garage.Game.Tests.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Reliability;

/// <summary>
/// One launch on a hostile save, walked the way a curious child would: boot to the menu, buttons
/// and carousels there, then the repair map and whatever shop its buttons lead into. Every frame
/// is checked by <see cref="ScreenGuard"/>, and each part ends with a check for a way back.
/// </summary>
internal sealed class HostileWalk(string description, int seed)
{
    private const int ButtonsPerPart = 16;
    private const int FramesAfterTap = 45;
    private const float BootSeconds = 30f;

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
        using (var game = Begin(new DriverOptions { Store = store }))
        {
            const string part = "boot";
            for (var frame = 0; frame < BootSeconds * 60 && game.ActiveScene.name != SceneNames.MainMenu; frame++)
            {
                Frame(part);
            }
            if (game.ActiveScene.name != SceneNames.MainMenu)
            {
                Fail(part, $"the menu never came: still in {game.ActiveScene.name} after {BootSeconds:0} s");
            }
            PressButtons("menu");
            ended.Add(EndOf("menu"));
        }
        // A second launch on what the first one left, straight into the repair scene.
        using (var game = Begin(new DriverOptions { Store = store, StartScene = CarRepairingModeScene.Name }))
        {
            Frame("repair map", 60);
            if (game.FindAnyOrNull("Board1") is { activeInHierarchy: true })
            {
                game.TapBoard(RepairStations.Tyre);
                Frames += 2;
                Frame("tyre shop", 120);
            }
            PressButtons("repair map and shop");
            ended.Add(EndOf("repair map and shop"));
        }
        Ended = string.Join("; ", ended);
        _game = null;
    }

    private GameDriver Begin(DriverOptions options)
    {
        _game = GameDriver.Launch(options);
        _guard = new ScreenGuard(_game);
        Check("launch");
        return _game;
    }

    private string EndOf(string part) =>
        _game!.Engine.HasQuit ? $"{part} quit after {_lastTapped}" : $"{part} ended in {_game.ActiveScene.name}";

    private void PressButtons(string part)
    {
        var game = _game!;
        for (var press = 0; press < ButtonsPerPart && !game.Engine.HasQuit; press++)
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
