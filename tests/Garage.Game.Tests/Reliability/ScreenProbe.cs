using System.Numerics;
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Testing;

namespace Garage.Game.Tests.Reliability;

/// <summary>
/// What the player sees, reduced to what a tap can change (the scene and the texts shown), and the
/// check that a screen is not dead: the back key or a tap on one of its visible buttons changes it.
/// </summary>
internal static class ScreenProbe
{
    /// <summary>How long a way back may take to show its effect.</summary>
    public const float WayBackSeconds = 10f;

    public static string Fingerprint(GameDriver game) =>
        game.ActiveScene.name + "|" + string.Join("|", game.ShownTexts().Order(StringComparer.Ordinal));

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
        var before = Fingerprint(game);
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
        return $"neither back nor any of {buttons.Count} visible buttons changed the screen in {WayBackSeconds:0} s; it shows: {before}";
    }

    private static bool ChangesWithin(GameDriver game, Action step, string before)
    {
        for (var frame = 1; frame <= WayBackSeconds * 60f; frame++)
        {
            step();
            if (game.Engine.HasQuit || (frame % 15 == 0 && Fingerprint(game) != before))
            {
                return true;
            }
        }
        return Fingerprint(game) != before;
    }
}
