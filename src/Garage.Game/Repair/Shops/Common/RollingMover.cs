using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// Rolls its object along its own x axis at 5 units a second while its class's flag is set. When it
/// starts it sets the flag and stops itself a moment later (the vehicle waiting outside the gate);
/// that stop leaves the flags alone when a shop arrival has begun rolling since, so a quick Start
/// is never cut short.
/// </summary>
public abstract class RollingMover : Behaviour
{
    public const float Speed = 5f;

    /// <summary>The vehicle whose animator switches off when the mover stops.</summary>
    public GameObject? Car;

    private int _arrivalsAtStart;

    /// <summary>The class-wide rolling flag.</summary>
    protected abstract bool Rolling { get; set; }

    /// <summary>How many arrivals have begun rolling this class so far.</summary>
    protected abstract int ArrivalsBegun { get; }

    /// <summary>Seconds after its start that the mover stops.</summary>
    public abstract float StopAfter { get; }

    protected override void Start()
    {
        Rolling = true;
        _arrivalsAtStart = ArrivalsBegun;
        Invoke(nameof(t1), StopAfter);
    }

    protected override void Update()
    {
        if (!Rolling)
        {
            return;
        }
        var (sin, cos) = MathF.SinCos(transform.WorldRotationZ * (MathF.PI / 180f));
        var step = Speed * Time.deltaTime;
        transform.Translate(new Vector3(cos * step, sin * step, 0f));
    }

    public void t1()
    {
        if (ArrivalsBegun != _arrivalsAtStart)
        {
            return;
        }
        if (Car?.GetComponent<Animator>() is { } animator)
        {
            animator.enabled = false;
        }
        TyreCar.Car_Tyre = false;
        Rolling = false;
    }
}
