using Garage.Engine;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.Fuel;

/// <summary>
/// The old oil running out of the drain, on the oil-drain object with its <see cref="OilTimer"/>:
/// shown, it pours with its sound and starts the timer; hidden, it stops both.
/// </summary>
public class PressOilChecker : Behaviour
{
    public GameObject? OilSound;
    public GameObject? OilAnim;

    protected override void Start() => Pour(true);

    protected override void OnDisable() => Pour(false);

    private void Pour(bool on)
    {
        Show(OilSound, on);
        if (GetComponent<OilTimer>() is { } timer)
        {
            timer.enabled = on;
        }
        Animate(OilAnim, on);
    }

    /// <summary>The drain's press: nothing happens.</summary>
    public void PressIN()
    {
    }

    /// <summary>The drain's release: nothing happens.</summary>
    public void PressOUT()
    {
    }
}
