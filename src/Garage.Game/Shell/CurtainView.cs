using System.Numerics;
using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>
/// The look of an ad curtain: a calm full-screen cover over everything with a sky panel that says
/// an ad is coming, marked with the yellow "Ad" tag, and three dots bouncing while it waits.
/// </summary>
public static class CurtainView
{
    /// <summary>Curtains draw above every screen of the game and below the ad itself.</summary>
    public const int SortingOrder = 900;

    private static readonly string[] DotColours = ["green", "yellow", "blue"];

    public static GameObject Build(Transform parent, string name, out GameObject content)
    {
        var canvas = UiKit.Canvas(name, SortingOrder, parent);
        UiKit.Cover("Cover", canvas, new Color(0.09f, 0.16f, 0.33f, 0.86f));
        content = ArtKit.Panel("AdContent", canvas, Vector2.Zero, new Vector2(1100, 480), "panel.sky").gameObject;
        ArtKit.Panel("Tag", content, new Vector2(-390, 175), new Vector2(190, 100), "button.yellow").raycastTarget = false;
        UiKit.Label("TagText", content, "<b>Ad</b>", 56, new Vector2(-390, 180), new Vector2(190, 100), Palette.Ink);
        ArtKit.Picture("Picture", content, "app.icon", new Vector2(0, 110), new Vector2(150, 150));
        UiKit.Label("Message", content, "<b>A short ad is coming…</b>", 72, new Vector2(0, -30), new Vector2(1000, 120), Palette.Ink);
        var dots = UiKit.Box("Dots", content, new Vector2(0, -150), new Vector2(300, 90));
        for (var i = 0; i < DotColours.Length; i++)
        {
            var dot = ArtKit.Picture("Dot" + (i + 1), dots, "button.round." + DotColours[i], new Vector2((i - 1) * 100, 0), new Vector2(66, 66));
            var bob = dot.gameObject.AddComponent<Bob>();
            bob.height = 26f;
            bob.secondsPerBounce = 0.8f;
            bob.delay = i * 0.22f;
        }
        return canvas;
    }
}
