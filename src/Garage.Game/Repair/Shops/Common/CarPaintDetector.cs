using Garage.Engine;
using Garage.Engine.UI;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>The paint shop's progress slider; the paint display shows its object again.</summary>
public class CarPaintDetector : Behaviour
{
    public Slider? carPaintDetector;
}
