using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;

namespace Garage.Game.Assembly;

/// <summary>The glow of an armed place on the car: lit while its target can still take a part.</summary>
public class PlaceGlow : Behaviour
{
    public BoxCollider2D? target;

    private SpriteRenderer? _glow;

    protected override void Start() => _glow = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        if (_glow != null && target != null && _glow.enabled != target.enabled)
        {
            _glow.enabled = target.enabled;
        }
    }
}
