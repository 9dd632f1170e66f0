/*
 * Runs a tyre pressure gauge from Update: frame time builds up in a fraction, each full unit
 * raises the shared count, and the count then picks the band whose visuals and flags are applied
 * again on every frame. The result leaves through CarInflatorTransform.TyreR_Air_Check, which is
 * true in the good and warning bands and false in the low and burst ones. A burst hides the tools,
 * schedules the burst panel and sets the count back to zero. The count and both flags are static,
 * so all instances share them.
 */
using System.Globalization;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.UI;
using Garage.Game.Repair.Shops.Common;
using static Garage.Game.Repair.Shops.Tyre.TyreParts;

namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>
/// The older single-tyre gauge: its count rises about ten a second; up to 32 the tyre is low, 33 to
/// 36 good, 37 to 44 a warning, and from 45 it bursts and starts again. It has no completion of its
/// own: the inflator reads the tyre's inflated flag.
/// </summary>
public class CarTyreTimerR : Behaviour
{
    public const int GoodFrom = 33;
    public const int WarningFrom = 37;
    public const int BurstFrom = 45;

    static CarTyreTimerR() => ClassState.Register(typeof(CarTyreTimerR));

    /// <summary>
    /// Counting gate: only while it is true does the count rise; when it is false the band for the
    /// current count is still applied each frame.
    /// </summary>
    public static bool timestop;
    public static bool TyreR_Air;
    public static int Seconds;

    public GameObject? Exploision;
    public GameObject? AirSound;
    public GameObject? Air_Pressure_Pannel;
    public GameObject? Inflator;
    public GameObject? TyrePannel2;
    public GameObject? Arrow;
    public GameObject? Warning;
    public GameObject? Blast;
    public GameObject? Fog;
    public GameObject? Green;
    public GameObject? Red;
    public GameObject? TyreR1;
    public Text? TimeR;
    public float at;

    protected override void Start()
    {
        TyreR_Air = true;
        Time.timeScale = 1f;
        timestop = true;
    }

    protected override void Update()
    {
        // Gains 10 per second, so a count takes at least 0.1 s. With 0.04 s frames it goes 0.4,
        // 0.8, 1.2, then back to 0: the excess is dropped, and a long frame still adds just one.
        at += CarTyreTimerL.CountsPerSecond * Time.deltaTime;
        if (at >= 1f && timestop)
        {
            if (TimeR != null)
            {
                // Written before the increment, so the label trails the count by one: when it
                // shows 32, the count is already 33 and the switch below takes the good band.
                TimeR.text = (Seconds % 60).ToString("D2", CultureInfo.InvariantCulture);
            }
            Seconds += 1;
            at = 0f;
        }
        switch (Seconds)
        {
            case < GoodFrom:
                Show(Exploision, false);
                Show(Arrow, true);
                TyreR_Air = true;
                CarInflatorTransform.TyreR_Air_Check = false;
                SetTextColour(Color.black);
                Show(Green, false);
                Show(Red, false);
                break;
            case < WarningFrom:
                Show(Warning, false);
                Show(Blast, false);
                TyreR_Air = true;
                Show(Arrow, false);
                CarInflatorTransform.TyreR_Air_Check = true;
                SetTextColour(new Color(0f, 1f, 0f, 1f));
                SetTyre(false);
                Show(Green, true);
                Show(Red, false);
                break;
            // Text colour, arrow and the Green and Red objects are not touched here, so they keep
            // what the band before it set.
            case < BurstFrom:
                if (TyreR_Air)
                {
                    CarInflatorTransform.TyreR_Air_Check = true;
                }
                Show(Warning, true);
                break;
            default:
                TyreR_Air = true;
                Show(Arrow, true);
                CarInflatorTransform.TyreR_Air_Check = false;
                SetTextColour(new Color(1f, 0f, 0f, 1f));
                SetTyre(true);
                Show(Inflator, false);
                Show(Air_Pressure_Pannel, false);
                Show(AirSound, false);
                Show(Green, false);
                Show(Red, true);
                Show(Warning, false);
                Show(Fog, true);
                Show(Exploision, true);
                Invoke(nameof(TyrePannel), CarTyreTimerL.BurstPanelAfter);
                // Zeroing the count keeps this case from running again on the next frame, which
                // would schedule the panel once more.
                Seconds = 0;
                break;
        }
    }

    public void TyrePannel() => Show(TyrePannel2, true);

    private void SetTextColour(Color colour)
    {
        if (TimeR != null)
        {
            TimeR.color = colour;
        }
    }

    private void SetTyre(bool on)
    {
        if (TyreR1?.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.enabled = on;
        }
    }
}
