using System.Collections;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Timing;
using Garage.Game.Repair.Shops.Common;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>
/// The towel's countdown, on the towel beside its drag tool: while it counts the water on the car
/// fades (levels 1 to 4); at its end the towel row is ticked, the stars shine, the towel goes back
/// and half a second later the end characters come; a second after that the towel is put away.
/// It ticks the towel row of the shop it sits in: the car wash's unless the scene says otherwise.
/// </summary>
public class Towel_Timer : StepCountdown
{
    public const float CharactersAfter = 0.5f;
    public const float TowelGoesAfter = 1f;

    static Towel_Timer() => ClassState.Register(typeof(Towel_Timer));

    public static bool timestop;

    public UIManager? uIHandler;
    public GameObject? CarDryLayer;
    public GameObject? carWaterLayerObj;
    public GameObject? Stars;
    public GameObject? Characters;
    public GameObject? End_Characters;
    public GameObject? Towel_Transform;
    public bool isCoroutineRunning;

    /// <summary>The task panel and row that the towel's end ticks (the denting shop has its own towel row).</summary>
    public int TowelPanel = CarWashRows.Panel;
    public int TowelRow = CarWashRows.Towel;

    protected override bool TimeStop
    {
        get => timestop;
        set => timestop = value;
    }

    protected override UIManager? TimerWindow => uIHandler;

    protected override bool HasEnded => Seconds < 0;

    protected override void Started()
    {
        if (carWaterLayerObj != null && CarWashLevel.Current is 2 or 3 or 4 && carWaterLayerObj.transform.childCount > 0
            && carWaterLayerObj.transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>() is { } first)
        {
            first.enabled = false;
        }
    }

    protected override void Counted()
    {
        if (carWaterLayerObj == null || CarWashLevel.Current is < 1 or > 4)
        {
            return;
        }
        var fade = Color.white.WithAlpha((Seconds - at) / 5f);
        var layer = carWaterLayerObj.transform;
        for (var i = 0; i < layer.childCount; i++)
        {
            if (layer.GetChild(i).gameObject.GetComponent<SpriteRenderer>() is { } spot)
            {
                spot.color = fade;
            }
        }
    }

    protected override void End()
    {
        uIHandler?.CloseTimerWindow(false);
        uIHandler?.TaskCompletedTick(TowelPanel, TowelRow);
        Show(Stars, true);
        Show(CarDryLayer, false);
        if (GetComponent<DragTransform4>() is { } towel)
        {
            towel.countdownEnded = true;
            towel.enabled = false;
        }
        if (!isCoroutineRunning)
        {
            isCoroutineRunning = true;
            StartCoroutine(Celebrate());
        }
    }

    private IEnumerator Celebrate()
    {
        yield return new WaitForSeconds(CharactersAfter);
        uIHandler?.CloseTimerWindow(false);
        Show(Characters, true);
        Show(End_Characters, true);
        yield return new WaitForSeconds(TowelGoesAfter);
        Show(Towel_Transform, false);
    }
}
