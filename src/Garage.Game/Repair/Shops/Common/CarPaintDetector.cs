using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Repair.Shops.Paint;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// The paint shop's progress bar: a third per painted zone; with all three it fills, and 2 s later
/// it goes away for the rest of the level. It reads the counter before the paint gun clears it, so
/// it runs ahead of the other steps of a frame.
/// </summary>
public class CarPaintDetector : Behaviour
{
    public const float Step = 0.33f;
    public const float HideAfter = 2f;

    public Slider? carPaintDetector;
    private bool isCarPainted;
    private bool isResetted;

    public override int UpdateOrder => -1;

    protected override void Start()
    {
        isCarPainted = false;
        isResetted = false;
    }

    protected override void Update()
    {
        var counter = Prefs.GetInt(PaintKeys.PaintCounter);
        if (counter == PaintKeys.Zones)
        {
            isResetted = true;
        }
        else if (!isResetted)
        {
            if (carPaintDetector != null)
            {
                carPaintDetector.value = counter * Step;
            }
            return;
        }
        if (isResetted && !isCarPainted)
        {
            if (carPaintDetector != null)
            {
                carPaintDetector.value = 1f;
            }
            isCarPainted = true;
            Invoke(nameof(TurnDetectorOff), HideAfter);
        }
    }

    public void TurnDetectorOff() => carPaintDetector?.gameObject.SetActive(false);
}
