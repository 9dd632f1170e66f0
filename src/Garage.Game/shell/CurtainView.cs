using Garage.Engine;

namespace Garage.Game.Shell;

/// <summary>The look of an ad curtain: a full-screen cover with its ad-is-coming message.</summary>
public static class CurtainView
{
    public static GameObject Build(Transform parent, string name, out GameObject content)
    {
        var canvas = new GameObject(name);
        canvas.transform.SetParent(parent, false);
        content = new GameObject("AdContent");
        content.transform.SetParent(canvas.transform, false);
        return canvas;
    }
}
