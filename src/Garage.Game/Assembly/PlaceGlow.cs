using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;

namespace Garage.Game.Assembly;

/// <summary>The glow of an armed place on the car: lit while its target can still take a part.</summary>
public class PlaceGlow : Behaviour
{
    public BoxCollider2D? target;

    protected override void Update()
    {
        if (GetComponent<SpriteRenderer>() is { } glow && target != null)
        {
            glow.enabled = target.enabled;
        }
    }
}
