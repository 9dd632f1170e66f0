using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Items;

/// <summary>
/// The fixed-price item shop: the family panels of all seven shops, each variant for a price fixed in
/// its buy operation. A purchase pays, grants and equips the variant, asks for the lock refresh, plays
/// the panel's effect and closes the panel 1.5 s later. An owned variant is equipped for free, and a
/// panel takes no second press until it has closed. At its start the shop grants variant 1 of the
/// families it sells from 1 and resets the tyre shop's hints; a pending lock refresh hides the lock of
/// every owned variant and the hint hands of the finished tyre steps.
/// </summary>
public partial class Unlocked_Items : Behaviour
{
    static Unlocked_Items() => ClassState.Register(typeof(Unlocked_Items));

    /// <summary>The lock refresh request: on its next frame the shop hides the lock of every owned variant.</summary>
    public static bool CheckUnLocked;

    public const float CloseDelay = 1.5f;
    public const string PanelDownClip = "PannelDown";
    public static readonly string[] HintKeys = ["Hand1", "Hand2", "Hand3", "Hand4"];

    /// <summary>The named scene objects (panels, panel animations, tools, markers, the popup, the sparkle).</summary>
    public Dictionary<string, GameObject?> objects = [];

    /// <summary>The named scene arrays (lock arrays, hint hands, variant marks).</summary>
    public Dictionary<string, List<GameObject?>> arrays = [];

    public AudioClip? PannelOut;

    /// <summary>What the shop does next after a purchase of a family, as its tool list's choice would.</summary>
    public Dictionary<ItemShopFamily, Action<int>> nextStep = [];

    /// <summary>Called after the coins changed, so the coin counter shows the new balance.</summary>
    public Action? coinsChanged;

    /// <summary>The shop's object of the <c>Clickable</c> series (1 tyre shop .. 7 fuel station).</summary>
    public static string ClickableOf(int shop) => shop <= 1 ? "Clickable" : "Clickable" + shop.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The array of a panel's equipped marks, one per variant.</summary>
    public static string MarksOf(ItemShopFamily family) => family.Panel + "/Marks";

    protected override void Start()
    {
        CheckUnLocked = true;
        foreach (var hint in HintKeys)
        {
            Prefs.SetInt(hint, 0);
        }
        foreach (var family in ItemShopFamilies.All)
        {
            if (family.FirstVariant == 1)
            {
                Prefs.SetInt(family.Family.Owned(1), 1);
            }
        }
    }

    protected override void Update()
    {
        if (CheckUnLocked)
        {
            RefreshLocks();
        }
    }

    /// <summary>Hides the lock of every owned variant and the hint hands of the finished tyre steps; it never shows one.</summary>
    public void RefreshLocks()
    {
        var families = ItemShopFamilies.All;
        for (var f = 0; f < families.Count; f++)
        {
            var family = families[f];
            if (!arrays.TryGetValue(family.LockArray, out var locks))
            {
                continue;
            }
            for (var i = 0; i < locks.Count; i++)
            {
                if (Prefs.GetInt(family.Family.Owned(i + family.FirstVariant)) == 1)
                {
                    locks[i]?.SetActive(false);
                }
            }
        }
        HideHand("Hand1", "Hand", 0);
        HideHand("Hand2", "Hand", 1);
        if (Prefs.GetInt("Hand3") == 1 && arrays.TryGetValue("Wheel_Hand", out var wheelHands))
        {
            foreach (var hand in wheelHands)
            {
                hand?.SetActive(false);
            }
        }
        HideHand("Hand4", "Hand", 3);
        CheckUnLocked = false;
    }

    private void HideHand(string key, string array, int index)
    {
        if (Prefs.GetInt(key) == 1)
        {
            Element(array, index)?.SetActive(false);
        }
    }

    /// <summary>
    /// A press on variant <paramref name="n"/> of a family panel. An owned variant is equipped for
    /// free; otherwise too few coins shows the not-enough-coins popup and nothing else. A panel that is
    /// closing takes no press.
    /// </summary>
    public void Buy(ItemShopFamily family, int n)
    {
        if (!family.Sells(n) || IsInvoking(family.Close))
        {
            return;
        }
        var owned = ItemKeys.IsOwned(family.Family, n);
        if (!owned)
        {
            var price = family.Price(n);
            var coins = Prefs.GetInt(RepairKeys.Diamond);
            if (coins < price)
            {
                NotEnoughCoins(family);
                return;
            }
            Prefs.SetInt(RepairKeys.Diamond, coins - price);
            coinsChanged?.Invoke();
        }
        Grant(family, n);
        Equip(family, n);
        if (!owned && family.Sparkle)
        {
            Set("SP_Anim", true);
        }
        if (Object(family.PanelAnim)?.GetComponent<Engine.Animation.Animation>() is { } clips)
        {
            clips.Play(PanelDownClip);
        }
        if (Prefs.GetInt(ShellKeys.ButtonSoundOff) != 1)
        {
            AudioSource.PlayClipAtPoint(PannelOut, transform.position);
        }
        Invoke(family.Close, CloseDelay);
        if (nextStep.TryGetValue(family, out var next))
        {
            next(n);
        }
    }

    /// <summary>Re-selects an owned paint for free; a paint the player does not own is left alone.</summary>
    public void Reselect(int n)
    {
        if (ItemKeys.IsOwned(ItemShopFamilies.PaintColour.Family, n))
        {
            Buy(ItemShopFamilies.PaintColour, n);
        }
    }

    private void Grant(ItemShopFamily family, int n)
    {
        Prefs.SetInt(family.Family.Owned(n), 1);
        if (family.AlsoOwns is { } copy && n >= family.AlsoOwnsFrom)
        {
            Prefs.SetInt(copy.Owned(n), 1);
        }
        CheckUnLocked = true;
    }

    private void Equip(ItemShopFamily family, int n)
    {
        ItemKeys.WriteOneHot(family.Family.SelectionPrefix, ItemFamily.Variants, n);
        if (family.WritesCopies && family.Family.CopyPrefix is { } copies)
        {
            ItemKeys.WriteOneHot(copies, ItemFamily.Variants, n);
        }
        if (family.AlsoSelects is { } beside)
        {
            ItemKeys.WriteOneHot(beside, ItemFamily.Variants, n);
        }
        foreach (var display in family.Flags)
        {
            display.Flag?.Raised = true;
        }
        if (family.HintKey is { } hint)
        {
            Prefs.SetInt(hint, 1);
        }
        foreach (var effect in family.Effects)
        {
            if (effect.Variant == 0 || effect.Variant == n)
            {
                Apply(effect, n);
            }
        }
        ShowEquipped(family);
    }

    /// <summary>The not-enough-coins popup (for the fuel station without its backdrop).</summary>
    private void NotEnoughCoins(ItemShopFamily family)
    {
        if (family.ShortShowsBackdrop)
        {
            Set("BG_Particle", true);
        }
        Set("NotEnoughCredit", true);
    }
}
