using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Engine.Settings;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>The extra steps of the tools that do more than pick up and put back (scene fields by tool).</summary>
public abstract partial class DragTool
{
    private const float HideAfterWork = 1f;

    // Car-wash flush and sponge: the object hidden 1 s after the release that finished the step.
    public GameObject? FlushTransform;
    public GameObject? SpongTransform;
    public BoxCollider2D? P1;
    public BoxCollider2D? P2;
    public BoxCollider2D? P3;

    // Towel: resting (up) and working (down) sprites, one per variant, and the splash.
    public List<SpriteRenderer?> Tower_U = [];
    public List<SpriteRenderer?> Tower_D = [];
    public GameObject? splashParticales;

    /// <summary>Set by the towel countdown when it switches the towel off for good.</summary>
    public bool countdownEnded;

    // Paint gun.
    public UIManager? mainUIHandler;
    public List<Collider2D?> carCollidersforPaint = [];
    public bool Check_Paint;
    public bool isActive;

    /// <summary>Set once the paint task was ticked: a repaint later paints again but ticks nothing.</summary>
    private bool _paintTaskTicked;

    // Jack handle and electric screwdriver hints.
    public GameObject? Arrow;
    public GameObject? Hand2;
    public GameObject? Hand3;
    public List<GameObject?> screwsObj = [];

    // Wire ends: the lit end shown while held, and the rest position from the scene.
    public GameObject? On_Off;
    public float a;
    public float b;

    // Denting tools: the three rest positions from the scene.
    public float X1;
    public float Y1;
    public float Z1;
    public float X2;
    public float Y2;
    public float Z2;
    public float X3;
    public float Y3;
    public float Z3;

    private ToolExtra Extra => Kind.Extra;

    private void StartExtra()
    {
        switch (Extra)
        {
            case ToolExtra.WaterFlush:
                DragTransform2.CheckWaterFlush = false;
                break;
            case ToolExtra.Sponge:
                DragTransform3.CheckWaterSponge = false;
                break;
            case ToolExtra.PaintGun:
                Check_Paint = false;
                isActive = false;
                SetColliders(carCollidersforPaint, false);
                break;
            case ToolExtra.JackHandle:
                Arrow?.SetActive(true);
                break;
            case ToolExtra.Inflator:
                Hand?.SetActive(true);
                Check_LC = false;
                break;
            case ToolExtra.ElectricScrew:
                Hand2?.SetActive(true);
                Hand3?.SetActive(true);
                Particle?.SetActive(true);
                Glow?.SetActive(true);
                CheckSelectedScrew();
                break;
            default:
                break;
        }
    }

    private void PressExtra()
    {
        if (Extra == ToolExtra.PaintGun && carCollidersforPaint.Count > 0 && carCollidersforPaint[0] != null && !isActive)
        {
            SetColliders(carCollidersforPaint, true);
            isActive = true;
        }
    }

    private void ReleaseExtra()
    {
        switch (Extra)
        {
            case ToolExtra.WaterFlush when DragTransform2.CheckWaterFlush:
            case ToolExtra.Sponge when DragTransform3.CheckWaterSponge:
            case ToolExtra.Inflator when Check_LC:
                Invoke(nameof(t2), HideAfterWork);
                break;
            case ToolExtra.PaintGun when Check_Paint:
                Invoke(nameof(t2), HideAfterWork);
                Check_Paint = false;
                break;
            default:
                break;
        }
    }

    /// <summary>Runs first every frame; false skips the common step (a towel its countdown has ended).</summary>
    private bool BeforeStep()
    {
        switch (Extra)
        {
            case ToolExtra.Towel:
                return !countdownEnded;
            case ToolExtra.PaintGun when Prefs.GetInt(Paint.PaintKeys.PaintCounter) >= Paint.PaintKeys.Zones:
                Check_Paint = true;
                Prefs.DeleteKey(Paint.PaintKeys.PaintCounter);
                return true;
            case ToolExtra.Inflator:
                InflatorStep();
                return true;
            default:
                return true;
        }
    }

    private void DraggingExtra()
    {
        switch (Extra)
        {
            case ToolExtra.Sponge:
                SetBoxes(true);
                break;
            case ToolExtra.Towel:
                SetRenderers(Tower_U, false);
                SetRenderers(Tower_D, true);
                break;
            case ToolExtra.JackHandle:
                Arrow?.SetActive(false);
                break;
            case ToolExtra.ElectricScrew:
                Hand2?.SetActive(false);
                Hand3?.SetActive(false);
                break;
            case ToolExtra.WireEnd:
                On_Off?.SetActive(true);
                break;
            case ToolExtra.Inflator:
                InflatorDragging();
                break;
            default:
                break;
        }
    }

    private void PutBackExtra()
    {
        switch (Extra)
        {
            case ToolExtra.Sponge:
                SetBoxes(false);
                break;
            case ToolExtra.Towel:
                SetRenderers(Tower_U, true);
                SetRenderers(Tower_D, false);
                break;
            case ToolExtra.JackHandle:
                Arrow?.SetActive(true);
                break;
            case ToolExtra.ElectricScrew:
                Hand2?.SetActive(true);
                Hand3?.SetActive(true);
                break;
            case ToolExtra.WireEnd:
                On_Off?.SetActive(false);
                break;
            case ToolExtra.Inflator:
                InflatorPutBack();
                break;
            default:
                break;
        }
    }

    /// <summary>The towel shows its resting look again when switched back on, unless its countdown has ended.</summary>
    protected override void OnEnable()
    {
        if (Extra != ToolExtra.Towel || countdownEnded)
        {
            return;
        }
        SetRenderers(Tower_U, true);
        SetRenderers(Tower_D, false);
        Particle?.SetActive(true);
        Glow?.SetActive(true);
    }

    /// <summary>The towel, switched off (pause, its countdown's end, its object hidden), goes back at once without a sound.</summary>
    protected override void OnDisable()
    {
        if (Extra != ToolExtra.Towel)
        {
            return;
        }
        Particle?.SetActive(false);
        Glow?.SetActive(false);
        SetRenderers(Tower_U, false);
        SetRenderers(Tower_D, false);
        PlayIn();
        var rest = Object ?? transform;
        rest.localPosition = new System.Numerics.Vector3(DragToolKinds.Side, 0f);
        rest.localEulerAngles = System.Numerics.Vector3.Zero;
        ClassFlags.checkPos = false;
        splashParticales?.SetActive(false);
    }

    /// <summary>Shows the electric screwdriver variant whose selection key is 1.</summary>
    public void CheckSelectedScrew()
    {
        for (var i = 1; i <= screwsObj.Count; i++)
        {
            screwsObj[i - 1]?.SetActive(Prefs.GetInt(Items.ItemFamilies.Screw.Selected(i)) == 1);
        }
    }

    /// <summary>The step 1 s after the release that finished the tool's work.</summary>
    public void t2()
    {
        switch (Extra)
        {
            case ToolExtra.WaterFlush:
                FlushTransform?.SetActive(false);
                break;
            case ToolExtra.Sponge:
                SpongTransform?.SetActive(false);
                break;
            case ToolExtra.Inflator:
                InflatorTransform?.SetActive(false);
                break;
            case ToolExtra.PaintGun:
                if (!_paintTaskTicked)
                {
                    _paintTaskTicked = true;
                    mainUIHandler?.TaskCompletedTick(5, 0);
                    mainUIHandler?.OpenExtensionPanel(5, 1);
                    mainUIHandler?.PlaceTaskTick(5, 1);
                }
                ObjectAnim?.SetActive(false);
                break;
            default:
                break;
        }
    }

    private void SetBoxes(bool on)
    {
        foreach (var box in (ReadOnlySpan<BoxCollider2D?>)[P1, P2, P3])
        {
            if (box != null)
            {
                box.enabled = on;
            }
        }
    }

    private static void SetColliders(List<Collider2D?> colliders, bool on)
    {
        foreach (var collider in colliders)
        {
            if (collider != null)
            {
                collider.enabled = on;
            }
        }
    }

    private static void SetRenderers(List<SpriteRenderer?> renderers, bool on)
    {
        foreach (var renderer in renderers)
        {
            if (renderer != null)
            {
                renderer.enabled = on;
            }
        }
    }
}
