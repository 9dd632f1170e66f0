using Garage.Engine;
using Garage.Engine.UI;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>The car wash's progress slider; the flush and sponge displays show and hide its object.</summary>
public class CarWashDetector : Behaviour
{
    public Slider? carWashDetector;
}
