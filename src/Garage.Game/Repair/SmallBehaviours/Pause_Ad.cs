using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Collects garbage when the pause screen starts; its two ad buttons have no visible effect.</summary>
public class Pause_Ad : Behaviour
{
    protected override void Start() => GC.Collect();

    public void Ad()
    {
    }

    public void RemoveBannerAd()
    {
    }
}
