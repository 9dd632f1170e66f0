using System.Globalization;
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Repair.Shops.Common;
using static Garage.Game.Repair.Shops.Tyre.TyreParts;

namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>
/// The two-tyre pressure gauge. Its count rises about ten a second while it runs: low up to 27, good
/// from 28 to 36, over from 37 to 44, and from 45 the tyre bursts and the count starts again. A tyre is
/// done when the inflator leaves its valve in the good or the over window; the first tyre then hands
/// over to the second, the second finishes the step. The count and flags are class-wide.
/// </summary>
public class CarTyreTimerL : Behaviour
{
    public const int GoodFrom = 28;
    public const int OverFrom = 37;
    public const int BurstFrom = 45;
    public const float CountsPerSecond = 10f;
    public const float BurstPanelAfter = 0.5f;
    public const float GaugeX = 350f;

    static CarTyreTimerL() => ClassState.Register(typeof(CarTyreTimerL));

    public static bool timestop;
    public static bool TyreL_Air;
    public static int Seconds;

    public Car1_Task? carTaskObj;

    /// <summary>The gauge's faces: 0 low, 1 good, 2 over and burst.</summary>
    public List<Sprite?> airPanelImgs = [];

    public List<GameObject?> Exploision = [];
    public List<GameObject?> Fog = [];
    public List<GameObject?> Arrow = [];
    public List<GameObject?> tyreChange = [];

    /// <summary>The two valves, tyre 1 first.</summary>
    public List<CarTyreCheckR?> checkTyreAir = [];

    public GameObject? AirSound;
    public GameObject? Air_Pressure_Pannel;
    public GameObject? Inflator;
    public Text? TimeL;
    public int tyreBurstPrice = 20;
    public float at;

    private bool _tasksCompleted;

    protected override void Start()
    {
        Time.timeScale = 1f;
        timestop = true;
    }

    /// <summary>The tyre being pumped, 1 or 2; 0 (no inflator chosen from the list) or anything else: none.</summary>
    private int CurrentTyre => carTaskObj?.currentTyreTask ?? 0;

    protected override void Update()
    {
        var t = CurrentTyre;
        if (t is not (1 or 2))
        {
            return;
        }
        transform.localPosition = new Vector3(t == 1 ? -GaugeX : GaugeX, 0f, 0f);
        at += CountsPerSecond * Time.deltaTime;
        if (at >= 1f && timestop)
        {
            if (TimeL != null)
            {
                TimeL.text = (Seconds % 60).ToString("D2", CultureInfo.InvariantCulture);
            }
            Seconds += 1;
            at = 0f;
        }
        switch (Seconds)
        {
            case < GoodFrom:
                Low(t);
                break;
            case < OverFrom:
                Good(t);
                break;
            case < BurstFrom:
                Over(t);
                break;
            default:
                Burst(t);
                break;
        }
    }

    private void Low(int t)
    {
        Show(At(Exploision, t), false);
        SetTextColour(Color.black);
        Face(0);
        TyreL_Air = true;
        Show(At(Arrow, t), true);
        SetInflated(t, false);
    }

    private void Good(int t)
    {
        Show(At(Arrow, t), false);
        SetTextColour(new Color(0f, 1f, 0f, 1f));
        SetRenderer(At(tyreChange, t), false);
        Face(1);
        TyreL_Air = true;
        CompletionTest(t);
        SetInflated(t, true);
    }

    private void Over(int t)
    {
        if (TyreL_Air)
        {
            CompletionTest(t);
            SetInflated(t, true);
        }
        Face(2);
        SetRenderer(At(tyreChange, CurrentTyre), false);
    }

    private void Burst(int t)
    {
        TyreL_Air = true;
        Show(At(Arrow, t), true);
        SetInflated(t, false);
        SetRenderer(At(tyreChange, t), true);
        Show(Inflator, false);
        Show(Air_Pressure_Pannel, false);
        Show(AirSound, false);
        Face(2);
        Show(At(Fog, t), true);
        Show(At(Exploision, t), true);
        Invoke(nameof(TyrePannel), BurstPanelAfter);
        Seconds = 0;
    }

    /// <summary>A tyre is done once the inflator is off its valve.</summary>
    private void CompletionTest(int t)
    {
        if (At(checkTyreAir, t) is not { Check: true })
        {
            return;
        }
        if (t == 2)
        {
            TasksCompleted();
        }
        else
        {
            if (carTaskObj != null)
            {
                carTaskObj.currentTyreTask = 2;
            }
            SwitchTyre();
        }
    }

    public void SwitchTyre()
    {
        at = 0f;
        Seconds = 0;
        Trigger(At(checkTyreAir, 1)?.gameObject, false);
        Trigger(At(checkTyreAir, 2)?.gameObject, true);
    }

    /// <summary>Both tyres are done: the inflator and the gauge go and the jack-down button comes, once.</summary>
    public void TasksCompleted()
    {
        if (_tasksCompleted)
        {
            return;
        }
        _tasksCompleted = true;
        Show(Inflator, false);
        Show(Air_Pressure_Pannel, false);
        Show(AirSound, false);
        Trigger(At(checkTyreAir, 1)?.gameObject, false);
        Trigger(At(checkTyreAir, 2)?.gameObject, false);
        carTaskObj?.ShowCarDownBtn();
    }

    public void TyrePannel() => carTaskObj?.OpenTyreBurstPanel();

    /// <summary>The burst panel's button: a new tyre for the price (more coins than the price needed), else the low-coins warning. True when it was bought.</summary>
    public bool ReplaceBurstedTyreFunc()
    {
        var coins = Prefs.GetInt(MenuKeys.Diamond);
        if (coins <= tyreBurstPrice)
        {
            carTaskObj?.mainUIHandler?.OpenLowCoinsWarning();
            return false;
        }
        Prefs.SetInt(MenuKeys.Diamond, coins - tyreBurstPrice);
        RestoreAfterBurst();
        carTaskObj?.ReplaceBurstedWheel();
        return true;
    }

    /// <summary>A new tyre is on: the gauge reads low again, the inflator and its sound are back and the burst is gone.</summary>
    public void RestoreAfterBurst()
    {
        var t = CurrentTyre;
        Face(0);
        Show(Inflator, true);
        Show(AirSound, true);
        Show(At(Fog, t), false);
        Show(At(Exploision, t), false);
    }

    /// <summary>Tyre 1's inflated flag is the inflator's right one, tyre 2's its left one.</summary>
    private static void SetInflated(int tyre, bool inflated)
    {
        if (tyre == 1)
        {
            CarInflatorTransform.TyreR_Air_Check = inflated;
        }
        else
        {
            CarInflatorTransform.TyreL_Air_Check = inflated;
        }
    }

    private void Face(int face)
    {
        if (GetComponent<Image>() is { } image && face < airPanelImgs.Count)
        {
            image.sprite = airPanelImgs[face];
        }
    }

    private void SetTextColour(Color colour)
    {
        if (TimeL != null)
        {
            TimeL.color = colour;
        }
    }

    private static void SetRenderer(GameObject? item, bool on)
    {
        if (item?.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.enabled = on;
        }
    }

    /// <summary>Element of a per-tyre list for tyre 1 or 2; null for any other tyre or a short list.</summary>
    private static T? At<T>(List<T?> items, int tyre)
        where T : class => tyre is 1 or 2 && tyre <= items.Count ? items[tyre - 1] : null;
}
