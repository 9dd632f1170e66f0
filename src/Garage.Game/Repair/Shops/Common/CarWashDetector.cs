using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Engine.UI;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// The car wash's progress slider: every frame it shows the rinse count ("FlushCounter", a tenth per
/// rinse) and goes away once full. The flush and sponge displays show and hide its object.
/// </summary>
public class CarWashDetector : Behaviour
{
    private const string FlushCounterKey = "FlushCounter";
    private const float PerRinse = 0.1f;

    public Slider? carWashDetector;

    protected override void Update()
    {
        if (carWashDetector == null)
        {
            return;
        }
        carWashDetector.value = Prefs.GetInt(FlushCounterKey) * PerRinse;
        if (carWashDetector.value >= 1f)
        {
            carWashDetector.gameObject.SetActive(false);
        }
    }
}
