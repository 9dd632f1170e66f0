using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Items;

/// <summary>
/// Shows the equipped variant of a family: element n - 1 of <see cref="variants"/> is variant n.
/// While the class's refresh flag is up it applies the selection keys every frame; it lowers the flag
/// once its delay after first seeing a raise has passed, and only when the newest raise was applied.
/// Displays without a flag apply their keys every frame.
/// </summary>
public abstract class VariantDisplay : Behaviour
{
    public List<GameObject?> variants = [];

    /// <summary>The placeholder bulb of the two bulb displays.</summary>
    public GameObject? Bulb_Dummy;

    /// <summary>The display's own flag, for a display with a per-object flag.</summary>
    protected virtual bool OwnFlag { get; set; }

    private bool _clearPending;
    private int _appliedRaises = -1;

    public abstract VariantDisplayKind Kind { get; }

    protected override void Start()
    {
        if (Kind.Extra != DisplayExtra.RaiseOnStart)
        {
            return;
        }
        if (Kind.PerObjectFlag)
        {
            OwnFlag = true;
        }
        else if (Kind.Flag != null)
        {
            Kind.Flag.Raised = true;
        }
    }

    protected override void Update()
    {
        var kind = Kind;
        if (kind.HasFlag && !(kind.PerObjectFlag ? OwnFlag : kind.Flag!.Raised))
        {
            return;
        }
        PreStep(kind.Extra);
        var found = ItemKeys.FirstSelected(kind.KeyPrefix);
        if (found > 0)
        {
            for (var i = 0; i < variants.Count; i++)
            {
                variants[i]?.SetActive(i == found - 1);
            }
            if (kind.Extra == DisplayExtra.BulbPlaceholder)
            {
                Bulb_Dummy?.SetActive(false);
            }
            kind.FoundRequest?.Invoke();
        }
        else if (kind.HideAllWhenNone)
        {
            Repair.Slots.ShowAll(variants, false);
            kind.NoneRequest?.Invoke();
        }
        if (kind.Extra == DisplayExtra.RimsCopy)
        {
            ItemKeys.WriteOneHot(ItemFamilies.Rims.CopyPrefix!, ItemFamily.Variants, found);
        }
        if (!kind.HasFlag)
        {
            return;
        }
        _appliedRaises = kind.Flag?.Raises ?? 0;
        if (!_clearPending)
        {
            _clearPending = true;
            Invoke(nameof(t1), kind.Delay);
        }
    }

    private void PreStep(DisplayExtra extra)
    {
        switch (extra)
        {
            case DisplayExtra.ShowWashSlider:
                GetComponent<CarWashDetector>()?.carWashDetector?.gameObject.SetActive(true);
                break;
            case DisplayExtra.HideWashSlider:
                GetComponent<CarWashDetector>()?.carWashDetector?.gameObject.SetActive(false);
                break;
            case DisplayExtra.ShowPaintSlider:
                GetComponent<CarPaintDetector>()?.carPaintDetector?.gameObject.SetActive(true);
                break;
            default:
                break;
        }
    }

    /// <summary>The clear: lowers the flag unless a raise came after the last one this display applied.</summary>
    private void t1()
    {
        _clearPending = false;
        var kind = Kind;
        if (kind.PerObjectFlag)
        {
            OwnFlag = false;
        }
        else if (kind.Flag is { } flag && flag.Raises == _appliedRaises)
        {
            flag.Raised = false;
        }
    }
}
