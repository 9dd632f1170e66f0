using System.Numerics;

namespace Garage.Engine.Rendering;

/// <summary>
/// An orthographic camera over the 1920×1080 design screen: orthographic size is half the visible
/// world height (5 = 10 units tall, 17.78 wide at 16:9).
/// </summary>
public sealed class Camera : Behaviour
{
    public const float ScreenWidth = 1920f;
    public const float ScreenHeight = 1080f;

    private static Camera? _main;
    private static GameEngine? _mainEngine;

    public float orthographicSize { get; set; } = 5f;

    public Color backgroundColor { get; set; } = new(0.2f, 0.55f, 0.85f);

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled one.</summary>
    public static Camera? main =>
        _main != null && !_main.IsDestroyed && _main.isActiveAndEnabled && GameEngine.HasCurrent && _mainEngine == GameEngine.Current ? _main : null;

    internal override void EngineEnable()
    {
        if (main == null || CompareTag("MainCamera"))
        {
            _main = this;
            _mainEngine = GameEngine.Current;
        }
    }

    internal override void EngineDisable()
    {
        if (_main == this)
        {
            _main = null;
        }
    }

    /// <summary>World units per design pixel.</summary>
    public float UnitsPerPixel => orthographicSize * 2f / ScreenHeight;

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var center = transform.position;
        var units = UnitsPerPixel;
        return new Vector3(
            center.X + ((screen.X - (ScreenWidth / 2f)) * units),
            center.Y + ((screen.Y - (ScreenHeight / 2f)) * units),
            0f);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var center = transform.position;
        var pixels = 1f / UnitsPerPixel;
        return new Vector3(
            (ScreenWidth / 2f) + ((world.X - center.X) * pixels),
            (ScreenHeight / 2f) + ((world.Y - center.Y) * pixels),
            world.Z - center.Z);
    }

    /// <summary>A ray from the screen point straight into the scene (+z), for 3D trigger hit-tests.</summary>
    public Ray ScreenPointToRay(Vector3 screen)
    {
        var origin = ScreenToWorldPoint(screen);
        return new Ray(origin with { Z = transform.position.Z }, Vector3.UnitZ);
    }
}
