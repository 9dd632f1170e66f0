using Garage.Engine;
using Garage.Engine.Rendering;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Sets its camera's orthographic size so that <see cref="pixelsToUnits"/> screen pixels make one unit.</summary>
public class UPixelPerfectCamera : Behaviour
{
    public float pixelsToUnits = 100f;

    protected override void Awake()
    {
        if (GetComponent<Camera>() is { } camera && pixelsToUnits > 0f)
        {
            camera.orthographicSize = Camera.ScreenHeight / pixelsToUnits * 0.5f;
        }
    }
}
