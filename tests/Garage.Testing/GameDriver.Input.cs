using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;

namespace Garage.Testing;

/// <summary>Input the way a player gives it: taps, drags, swipes and the back key.</summary>
public sealed partial class GameDriver
{
    /// <summary>Where an object is on the design screen: a UI element's rect centre, else its world position through the camera.</summary>
    public Vector2 ScreenPositionOf(GameObject gameObject)
    {
        if (gameObject.transform.TryGetScreenRect(out var rect))
        {
            return rect.Center;
        }
        var camera = Camera.main ?? throw new InvalidOperationException("No main camera to find where the object is on screen.");
        var point = camera.WorldToScreenPoint(gameObject.transform.position);
        return new Vector2(point.X, point.Y);
    }

    /// <summary>Presses and releases on the object (two frames down, then up).</summary>
    public void Tap(GameObject gameObject) => TapAt(ScreenPositionOf(gameObject));

    public void Tap(string nameOrPath) => Tap(Find(nameOrPath));

    public void TapAt(Vector2 screen)
    {
        Input.Position = screen;
        Input.Down = true;
        Step();
        Input.Down = false;
        Step();
    }

    public void PressAt(Vector2 screen)
    {
        Input.Position = screen;
        Input.Down = true;
        Step();
    }

    /// <summary>Moves the held pointer in straight steps, one per frame.</summary>
    public void MoveTo(Vector2 screen, int frames = 10)
    {
        var from = Input.Position;
        for (var i = 1; i <= frames; i++)
        {
            Input.Position = Lerp(from, screen, i / (float)frames);
            Step();
        }
    }

    public void Release()
    {
        Input.Down = false;
        Step();
    }

    /// <summary>Presses on one point, drags to another over the frames, releases there.</summary>
    public void Swipe(Vector2 from, Vector2 to, int frames = 10)
    {
        PressAt(from);
        MoveTo(to, frames);
        Release();
    }

    /// <summary>Drags one object onto another (press, move over the frames, hold a frame, release).</summary>
    public void Drag(GameObject item, GameObject target, int frames = 20)
    {
        PressAt(ScreenPositionOf(item));
        MoveTo(ScreenPositionOf(target), frames);
        Step();
        Release();
    }

    public void Drag(string item, string target, int frames = 20) => Drag(Find(item), Find(target), frames);

    /// <summary>Presses the Android back key (Escape) for one frame.</summary>
    public void Back()
    {
        Input.QueueBack();
        Step();
    }
}
