using System.Globalization;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.UI;
using Garage.Testing;

namespace Garage.Game.Testing;

/// <summary>Where the ad network's banner strips are, and what of the game lies under them.</summary>
public static class AdBanners
{
    private static readonly string[] BannerCanvases = ["AdBanner", "AdBannerLarge"];

    /// <summary>The screen rects of the banner strips drawn this frame.</summary>
    public static IReadOnlyList<ScreenRect> ShownBanners(this GameDriver game)
    {
        var banners = new List<ScreenRect>();
        var list = game.Shown();
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Source is { name: "Strip" } strip && IsBannerCanvas(strip.transform.parent?.gameObject))
            {
                banners.Add(ScreenRect.FromCenter(command.Center, command.Size));
            }
        }
        return banners;
    }

    /// <summary>
    /// Every text, counter, button, toggle or slider of the game drawn this frame whose box overlaps a banner
    /// strip that is drawn this frame, as "name (x, y, w, h)" lines; empty when the strips cover none.
    /// </summary>
    public static IReadOnlyList<string> UnderBanners(this GameDriver game)
    {
        var banners = game.ShownBanners();
        var covered = new List<string>();
        if (banners.Count == 0)
        {
            return covered;
        }
        var list = game.Shown();
        var cover = LastCover(list);
        var commands = list.Commands;
        for (var index = cover + 1; index < commands.Length; index++)
        {
            ref readonly var command = ref commands[index];
            if (command.Source is not { } source || IsAdObject(source) || !IsControlOrLabel(in command, source))
            {
                continue;
            }
            var box = ScreenRect.FromCenter(command.Center, command.Size);
            foreach (var banner in banners)
            {
                var overlap = box.Intersect(banner);
                if (overlap.Width > 0.5f && overlap.Height > 0.5f)
                {
                    covered.Add(string.Create(CultureInfo.InvariantCulture,
                        $"{PathOf(source)} '{Label(in command)}' ({box.X:0}, {box.Y:0}, {box.Width:0}, {box.Height:0}) under the banner ({banner.X:0}, {banner.Y:0}, {banner.Width:0}, {banner.Height:0})"));
                    break;
                }
            }
        }
        return covered;
    }

    /// <summary>Fails with the list of what lies under a banner strip, naming the screen.</summary>
    public static void AssertNothingUnderBanners(this GameDriver game, string screen)
    {
        var covered = game.UnderBanners();
        if (covered.Count > 0)
        {
            throw new InvalidOperationException($"On {screen}, the banner covers:\n" + string.Join("\n", covered));
        }
    }

    /// <summary>
    /// The last full-screen picture that catches the pointer (a modal panel's backdrop): what is drawn
    /// before it can be neither reached nor read, so only what comes after it counts.
    /// </summary>
    private static int LastCover(DrawList list)
    {
        var commands = list.Commands;
        for (var index = commands.Length - 1; index >= 0; index--)
        {
            ref readonly var command = ref commands[index];
            if (command.Kind != DrawCommandKind.Text && command.Tint.a > 0.5f && command.Size.X >= 1900f && command.Size.Y >= 1060f
                && command.Source is { } source && !IsAdObject(source) && source.GetComponent<Graphic>() is { raycastTarget: true })
            {
                return index;
            }
        }
        return -1;
    }

    private static bool IsControlOrLabel(in DrawCommand command, GameObject source)
    {
        if (command.Kind == DrawCommandKind.Text)
        {
            return command.Runs is { Count: > 0 } runs && runs.Any(run => !string.IsNullOrWhiteSpace(run.Text)) && command.Tint.a > 0.05f;
        }
        if (command.Tint.a <= 0.05f)
        {
            return false;
        }
        // A counter's art (its coin or star and its badge) counts with the counter.
        if (source.name.EndsWith("Icon", StringComparison.Ordinal) || source.name.EndsWith("Badge", StringComparison.Ordinal))
        {
            return true;
        }
        // A control's own picture, or a picture inside one (its icon).
        for (var at = source.transform; at != null; at = at.parent)
        {
            if (at.gameObject.GetComponent<Selectable>() is { } control)
            {
                return control.enabled;
            }
            if (at.gameObject.GetComponent<Canvas>() != null)
            {
                break;
            }
        }
        return false;
    }

    private static string Label(in DrawCommand command) =>
        command.Runs is { } runs ? string.Concat(runs.Select(run => run.Text)) : command.Sprite?.name ?? "";

    private static bool IsBannerCanvas(GameObject? canvas) => canvas != null && Array.IndexOf(BannerCanvases, canvas.name) >= 0;

    private static bool IsAdObject(GameObject source)
    {
        for (var at = source.transform; at != null; at = at.parent)
        {
            if (at.parent == null)
            {
                return IsBannerCanvas(at.gameObject) || at.gameObject.name.StartsWith("Ad", StringComparison.Ordinal);
            }
        }
        return false;
    }

    private static string PathOf(GameObject source)
    {
        var names = new List<string>();
        for (var at = source.transform; at != null && names.Count < 4; at = at.parent)
        {
            names.Add(at.gameObject.name);
        }
        names.Reverse();
        return string.Join('/', names);
    }
}
