using Garage.Engine;
using Garage.Engine.Physics;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>A spot that reacts once to the sponge, the big sponge or the dryer: its animation plays and its trigger goes off.</summary>
public class SpongCheck : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Is(other, WashTags.Sponge) && !Is(other, WashTags.SpongeBig) && !Is(other, WashTags.Dryer))
        {
            return;
        }
        Animate(gameObject, true);
        if (GetComponent<BoxCollider2D>() is { } box)
        {
            box.enabled = false;
        }
    }
}
