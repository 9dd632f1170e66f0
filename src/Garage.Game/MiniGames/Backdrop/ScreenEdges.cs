using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;

namespace Garage.Game.MiniGames.Backdrop;

/// <summary>Finds the backdrop's camera (every camera of ours is orthographic) and the world points of the screen's bottom corners.</summary>
internal static class ScreenEdges
{
    public static Camera? Find(Camera? camera, out Vector3 left, out Vector3 right)
    {
        camera ??= Objects.FindObjectOfType<Camera>();
        left = right = Vector3.Zero;
        if (camera == null)
        {
            return null;
        }
        left = camera.ScreenToWorldPoint(Vector3.Zero);
        right = camera.ScreenToWorldPoint(new Vector3(Camera.ScreenWidth, 0f, 0f));
        return camera;
    }
}
