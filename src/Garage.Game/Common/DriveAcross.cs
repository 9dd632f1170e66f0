using System.Numerics;
using Garage.Engine;
using Garage.Engine.UI;

namespace Garage.Game.Common;

/// <summary>
/// Drives a car picture across its parent from left to right and round again, in real time, its
/// wheels turning as it rolls.
/// </summary>
public class DriveAcross : Behaviour
{
    public float fromX = -1300f;
    public float toX = 1300f;
    public float secondsAcross = 6f;
    public float wheelRadius = 40f;
    public List<Transform> wheels = [];

    protected override void Update()
    {
        if (transform is not RectTransform rect || secondsAcross <= 0f)
        {
            return;
        }
        var speed = (toX - fromX) / secondsAcross;
        var x = rect.anchoredPosition.X + (speed * Time.unscaledDeltaTime);
        if (x > toX)
        {
            x = fromX;
        }
        rect.anchoredPosition = new Vector2(x, rect.anchoredPosition.Y);
        if (wheelRadius <= 0f)
        {
            return;
        }
        // Rolling to the right turns the wheels clockwise.
        var turn = -speed * Time.unscaledDeltaTime / wheelRadius * (180f / MathF.PI);
        foreach (var wheel in wheels)
        {
            var angles = wheel.localEulerAngles;
            wheel.localEulerAngles = new Vector3(angles.X, angles.Y, (angles.Z + turn) % 360f);
        }
    }
}
