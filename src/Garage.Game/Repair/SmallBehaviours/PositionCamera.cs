/*
 * Enlarges the camera's orthographic size once, in Start, so later changes of screen size are not
 * followed.
 */
using Garage.Engine;
using Garage.Engine.Rendering;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Widens the orthographic camera on screens narrower than <see cref="targetAspect"/>.</summary>
public class PositionCamera : Behaviour
{
    public float targetAspect = 16f / 9f;

    protected override void Start()
    {
        var camera = GetComponent<Camera>() ?? Camera.main;
        if (camera == null || targetAspect <= 0f)
        {
            return;
        }
        var ratio = Camera.ScreenWidth / Camera.ScreenHeight / targetAspect;
        if (ratio < 1f)
        {
            // A ratio of 0.75 takes size 6 to 8, which keeps the target aspect's visible width.
            camera.orthographicSize /= ratio;
        }
    }
}
