using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Items;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Shops.Paint;

/// <summary>
/// The repaint button and the paint task's start. A repaint washes the coats off: they vanish 1.3 s
/// after the press and come back unpainted 0.2 s later with the paint gun, and the three zones count
/// again. The first press after the shop opens does nothing.
/// </summary>
public class Reset_Counter : Behaviour
{
    public const float ArmAfter = 0.1f;
    public const float HideCoatsAfter = 1.3f;
    public const float ShowCoatsAfter = 0.2f;
    private const int LastCount = 8;

    public GameObject? Paint_Transform;
    public GameObject? CarPaint;
    public GameObject? Reset_Color_Pannel;
    public GameObject? F;
    public GameObject? M;
    public GameObject? B;

    private int count;
    private bool Check_Color;

    private IEnumerable<GameObject?> Coats => [F, M, B];

    protected override void Start()
    {
        // A count left by an abandoned level would end the new paint task after one zone.
        Prefs.DeleteKey(PaintKeys.PaintCounter);
        Invoke(nameof(ActiveBool), ArmAfter);
    }

    public void ActiveBool() => ArmZones();

    /// <summary>The repaint button.</summary>
    public void ResetColor()
    {
        if (count == 0)
        {
            count = 1;
            return;
        }
        foreach (var coat in Coats)
        {
            SetDisplay(coat, false);
        }
        ArmZones();
        CarPaint?.GetComponent<Engine.Animation.Animation>()?.Play("ResetColor");
        Reset_Color_Pannel?.SetActive(true);
        Paint_Transform?.SetActive(false);
        Check_Color = true;
        count = count >= LastCount ? 1 : count + 1;
    }

    protected override void Update()
    {
        if (!Check_Color)
        {
            return;
        }
        Check_Color = false;
        Invoke(nameof(t1), HideCoatsAfter);
    }

    public void t1()
    {
        foreach (var coat in Coats)
        {
            coat?.SetActive(false);
        }
        Invoke(nameof(t2), ShowCoatsAfter);
    }

    public void t2()
    {
        Reset_Color_Pannel?.SetActive(false);
        Paint_Transform?.SetActive(true);
        foreach (var coat in Coats)
        {
            SetDisplay(coat, true);
            coat?.SetActive(true);
        }
    }

    private static void ArmZones()
    {
        Paint_TriggerEnter.Check_Paint = true;
        Paint_TriggerEnter2.Check_Paint = true;
        Paint_TriggerEnter3.Check_Paint = true;
    }

    private static void SetDisplay(GameObject? coat, bool on)
    {
        if (coat?.GetComponent<Paint_PlayerPrefs>() is { } display)
        {
            display.enabled = on;
        }
    }
}
