using System.Numerics;
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Testing;

namespace Garage.Game.Tests.Reliability;

/// <summary>
/// What the player sees, reduced to what a tap can change (the scene, what is drawn and the texts), and the
/// check that a screen is not dead: the back key or a tap on one of its visible buttons changes it.
/// </summary>
internal static class ScreenProbe
{
    /// <summary>How long a way back may take to show its effect.</summary>
    public const float WayBackSeconds = 10f;

    /// <summary>
    /// What is drawn, by name, and every text: a panel, highlight or picture coming or going changes
    /// it; things merely moving or animating do not. Used to notice a screen that stays the same.
    /// </summary>
    public static string Fingerprint(GameDriver game) => Look(game, withLooks: false);

    /// <summary>
    /// <see cref="Fingerprint"/> with each drawn thing's picture and colour as well: what a way back
    /// must change (a picked colour or tool counts).
    /// </summary>
    private static string Appearance(GameDriver game) => Look(game, withLooks: true);

    private static string Look(GameDriver game, bool withLooks)
    {
        var drawn = new SortedSet<string>(StringComparer.Ordinal);
        foreach (ref readonly var command in game.Shown().Commands)
        {
            if (command.Source != null)
            {
                drawn.Add(withLooks ? $"{command.Source.name}:{command.Sprite?.name}:{command.Tint}" : command.Source.name);
            }
        }
        return $"{game.ActiveScene.name}|{string.Join(",", drawn)}|{string.Join("|", game.ShownTexts().Order(StringComparer.Ordinal))}";
    }

    /// <summary>Buttons that are on, interactable, and the first thing under their own centre.</summary>
    public static List<(Button Button, Vector2 Centre)> ReachableButtons(GameDriver game)
    {
        var reachable = new List<(Button, Vector2)>();
        foreach (var button in Objects.FindObjectsOfType<Button>())
        {
            if (!button.isActiveAndEnabled || !button.IsInteractable() || !button.transform.TryGetScreenRect(out var rect))
            {
                continue;
            }
            var centre = rect.Center;
            if (centre.X is < 0f or > 1920f || centre.Y is < 0f or > 1080f)
            {
                continue;
            }
            if (game.Engine.Ui.Raycast(centre).gameObject is { } hit && hit.transform.IsChildOf(button.transform))
            {
                reachable.Add((button, centre));
            }
        }
        return reachable;
    }

    /// <summary>
    /// Null when the back key or a visible button changes the screen within <see cref="WayBackSeconds"/>;
    /// otherwise what the dead screen shows. <paramref name="step"/> runs one frame (and its checks).
    /// </summary>
    public static string? FindWayBack(GameDriver game, Action step)
    {
        var before = Appearance(game);
        game.Input.QueueBack();
        if (ChangesWithin(game, step, before))
        {
            return null;
        }
        var buttons = ReachableButtons(game);
        foreach (var (_, centre) in buttons)
        {
            game.Input.Position = centre;
            game.Input.Down = true;
            step();
            game.Input.Down = false;
            if (ChangesWithin(game, step, before))
            {
                return null;
            }
        }
        return $"neither back nor any of {buttons.Count} visible buttons changed the screen in {WayBackSeconds:0} s; it shows: {Fingerprint(game)}";
    }

    private static bool ChangesWithin(GameDriver game, Action step, string before)
    {
        for (var frame = 1; frame <= WayBackSeconds * 60f; frame++)
        {
            step();
            if (game.Engine.HasQuit || (frame % 15 == 0 && Appearance(game) != before))
            {
                return true;
            }
        }
        return Appearance(game) != before;
    }
}
