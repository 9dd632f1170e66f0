/*
 * Copies the flush count that FlushCheck saves onto a slider every frame, a tenth per zone, so 7
 * washed zones give 0.7.
 */
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Engine.UI;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>The flush's progress slider: a tenth per washed zone; full, it goes away.</summary>
public class CarWashDetector : Behaviour
{
    public Slider? carWashDetector;
    public bool isCarWashed;

    protected override void Start() => isCarWashed = false;

    protected override void Update()
    {
        if (carWashDetector == null)
        {
            return;
        }
        carWashDetector.value = Prefs.GetInt(CarWashKeys.FlushCounter) * 0.1f;
        // Ten zones give 1; the flag keeps the hiding from repeating on later frames.
        if (!isCarWashed && carWashDetector.value >= 1f)
        {
            carWashDetector.gameObject.SetActive(false);
            isCarWashed = true;
        }
    }
}
