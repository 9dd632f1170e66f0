using System.Numerics;
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>The look of an ad curtain: a full-screen cover over everything with its ad-is-coming message.</summary>
public static class CurtainView
{
    /// <summary>Curtains draw above every screen of the game and below the ad itself.</summary>
    public const int SortingOrder = 900;

    public static GameObject Build(Transform parent, string name, out GameObject content)
    {
        var canvas = UiKit.Canvas(name, SortingOrder, parent);
        UiKit.Cover("Cover", canvas, new Color(0.05f, 0.1f, 0.2f, 0.85f));
        content = UiKit.Box("AdContent", canvas, Vector2.Zero, new Vector2(1200, 400));
        UiKit.Label("Message", content, "A short ad is coming…", 72, new Vector2(0, 60), new Vector2(1200, 120), Color.white);
        var dots = UiKit.Box("Dots", content, new Vector2(0, -90), new Vector2(300, 60));
        for (var i = 0; i < 3; i++)
        {
            UiKit.Panel("Dot" + (i + 1), dots, new Vector2((i - 1) * 90, 0), new Vector2(50, 50), new Color(1f, 0.8f, 0.2f));
        }
        return canvas;
    }
}
