using Garage.Engine;
using Garage.Engine.Physics;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>A soap bubble that the big sponge wipes away.</summary>
public class SpongBubbleDestroy : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (WashParts.Is(other, WashTags.SpongeBig))
        {
            Destroy(gameObject);
        }
    }
}
