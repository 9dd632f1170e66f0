using System.Numerics;
using Garage.Engine;
using Garage.Engine.Physics;

namespace Garage.Game.MiniGames.Dodging;

/// <summary>
/// A backdrop layer that scrolls left along its own x axis and, when its trigger meets the marker
/// of its tag, jumps to the restart point far to the right. The three layers differ only by rate,
/// tag and restart point.
/// </summary>
public abstract class ScrollingLayer : Behaviour
{
    /// <summary>This layer's row of <see cref="ScrollingLayers"/>.</summary>
    public abstract LayerScroll Scroll { get; }

    protected override void Update()
    {
        var (sin, cos) = MathF.SinCos(transform.WorldRotationZ * (MathF.PI / 180f));
        var step = -Scroll.Rate * Time.deltaTime;
        transform.position += new Vector3(step * cos, step * sin, 0f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Scroll.MarkerTag))
        {
            transform.position = Scroll.RestartPoint;
        }
    }
}
