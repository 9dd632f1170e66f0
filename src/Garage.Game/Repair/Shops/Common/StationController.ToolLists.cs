using System.Globalization;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Items;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// The tool lists: first-run seeding, lock overlays and price texts, purchase with coins, the
/// rewarded unlock and the equip step that writes the selection keys and raises the displays' flags.
/// </summary>
public abstract partial class StationController
{
    /// <summary>The scene data of each tool list, by list number - 1.</summary>
    public List<ToolListSlot> toolLists = [];

    public int unlockingPanelNo;
    public int unlockedItemNo;
    public string unlockPrefName = "";

    /// <summary>The shop's tool lists, by list number - 1.</summary>
    public abstract IReadOnlyList<ToolListKind> ToolLists { get; }

    public abstract SeedingKind Seeding { get; }

    /// <summary>False in the tyre shop and the electrician: a negative price only records the pending unlock.</summary>
    protected virtual bool OffersRewardedUnlock => true;

    /// <summary>True in the denting shop, whose lists show item 1 without its lock.</summary>
    protected virtual bool FirstItemShownOwned => false;

    protected override void Start()
    {
        CheckLockedPanels();
        mainUIHandler?.ResetUIInfo();
    }

    /// <summary>Number of items of list <paramref name="list"/> (its price array's length).</summary>
    protected int ItemCount(int list) => Slot(list)?.prices.Count ?? 0;

    protected ToolListSlot? Slot(int list) => list >= 1 && list <= toolLists.Count ? toolLists[list - 1] : null;

    protected ToolListKind? ListKind(int list) => list >= 1 && list <= ToolLists.Count ? ToolLists[list - 1] : null;

    /// <summary>The seeding (while its marker key is missing), then the overlay refresh.</summary>
    public void CheckLockedPanels()
    {
        Seed();
        ResetLockedPanels();
    }

    /// <summary>
    /// Owns item 1 of each family of the shop. It writes 0 only to keys that do not exist yet, so no
    /// purchase or reward made beforehand is lost, and it also runs when item 1 of a family was never
    /// written (another shop's seeding may have written this shop's marker first).
    /// </summary>
    private void Seed()
    {
        var seeding = Seeding;
        var due = seeding.ReOwnEveryStart || !Prefs.HasKey(seeding.Marker);
        // The item shop owns variant 1 of most families at its own start, which may also write this
        // shop's marker: any item key not yet written makes the seeding due.
        foreach (var (family, list) in seeding.Families)
        {
            var count = Math.Max(ItemCount(list), 1);
            for (var n = 1; n <= count && !due; n++)
            {
                due |= !Prefs.HasKey(family.Owned(n));
            }
        }
        if (!due)
        {
            return;
        }
        foreach (var (family, list) in seeding.Families)
        {
            var count = Math.Max(ItemCount(list), 1);
            for (var n = 1; n <= count; n++)
            {
                if (!Prefs.HasKey(family.Owned(n)))
                {
                    Prefs.SetInt(family.Owned(n), 0);
                }
            }
            Prefs.SetInt(family.Owned(1), 1);
        }
        if (!Prefs.HasKey(seeding.Marker))
        {
            Prefs.SetInt(seeding.Marker, 0);
        }
    }

    /// <summary>Hides the lock of every owned item and moves it to the front; writes the prices above 0.</summary>
    public void ResetLockedPanels()
    {
        for (var list = 1; list <= ToolLists.Count; list++)
        {
            if (Slot(list) is not { } slot)
            {
                continue;
            }
            var family = ToolLists[list - 1].Family;
            for (var n = 1; n <= slot.prices.Count; n++)
            {
                var overlay = n <= slot.lockedPanels.Count ? slot.lockedPanels[n - 1] : null;
                var owned = ItemKeys.IsOwned(family, n) || (FirstItemShownOwned && n == 1);
                overlay?.SetActive(!owned);
                if (owned)
                {
                    overlay?.transform.parent?.SetAsFirstSibling();
                }
                if (slot.prices[n - 1] > 0 && n <= slot.pricingTxts.Count && slot.pricingTxts[n - 1] is { } text)
                {
                    text.text = slot.prices[n - 1].ToString(CultureInfo.InvariantCulture);
                }
            }
        }
    }

    /// <summary>Moves the parent of <paramref name="objToSet"/> to the first place among its siblings.</summary>
    public static void SettingAsFirstSibling(Engine.GameObject? objToSet) => objToSet?.transform.parent?.SetAsFirstSibling();

    /// <summary>A tap on item <paramref name="n"/> of list <paramref name="list"/>; true when it was equipped. Unknown lists and items do nothing.</summary>
    protected bool Select(int list, int n)
    {
        if (!TryBuy(list, n))
        {
            return false;
        }
        Equip(list, n);
        return true;
    }

    /// <summary>Steps 1 to 3 of a choice: the rewarded unlock, the low-coins warning or the purchase. False stops the choice.</summary>
    protected bool TryBuy(int list, int n)
    {
        if (ListKind(list) is not { } kind || Slot(list) is not { } slot || n < 1 || n > slot.prices.Count)
        {
            return false;
        }
        var price = slot.prices[n - 1];
        var key = kind.Family.Owned(n);
        var owned = Prefs.GetInt(key) == 1;
        if (owned)
        {
            return true;
        }
        if (FirstItemShownOwned && n == 1)
        {
            // Shown without its lock, so it is never charged: it simply becomes owned.
            Prefs.SetInt(key, 1);
            return true;
        }
        if (price < 0)
        {
            unlockingPanelNo = list;
            unlockedItemNo = n;
            unlockPrefName = key;
            if (OffersRewardedUnlock)
            {
                Services.Ads?.ShowRewardedAdMob(UnlockRespectiveItem);
            }
            return false;
        }
        var coins = Prefs.GetInt(RepairKeys.Diamond);
        if (coins < price)
        {
            mainUIHandler?.OpenLowCoinsWarning();
            return false;
        }
        Prefs.SetInt(RepairKeys.Diamond, coins - price);
        Prefs.SetInt(key, 1);
        mainUIHandler?.ResetUIInfo();
        ResetLockedPanels();
        return true;
    }

    /// <summary>Steps 4 to 8 of a choice: extra key, flags, selection keys, objects, side panel.</summary>
    protected void Equip(int list, int n)
    {
        if (ListKind(list) is not { } kind)
        {
            return;
        }
        if (kind.ExtraKey != null)
        {
            Prefs.SetInt(string.Format(CultureInfo.InvariantCulture, kind.ExtraKey, n), 1);
        }
        kind.RaiseFlags();
        var count = kind.SixKeys ? ItemFamily.Variants : ItemCount(list);
        foreach (var prefix in kind.SelectionPrefixes)
        {
            ItemKeys.WriteOneHot(prefix, count, n);
        }
        foreach (var name in kind.Shown)
        {
            Show(name, true);
        }
        foreach (var name in kind.Hidden)
        {
            Show(name, false);
        }
        AfterEquip(list, n);
        CloseSidePanel(kind.SidePanel, kind.CloseAlways);
    }

    /// <summary>A shop's further effects of a choice, before its side panel closes.</summary>
    protected virtual void AfterEquip(int list, int n)
    {
    }

    protected void CloseSidePanel(int sidePanel, bool always)
    {
        if (mainUIHandler != null && (always || mainUIHandler.IsExtensionOpen(TaskPanel, sidePanel)))
        {
            mainUIHandler.CloseExtensionPanel(TaskPanel, sidePanel);
        }
    }

    /// <summary>The reward of the rewarded unlock: owns the pending item and equips it; a stale or empty request does nothing, and so does every call in the shops without videos.</summary>
    public void UnlockRespectiveItem()
    {
        if (!OffersRewardedUnlock)
        {
            return;
        }
        var list = unlockingPanelNo;
        var item = unlockedItemNo;
        var key = unlockPrefName;
        unlockingPanelNo = 0;
        unlockedItemNo = 0;
        unlockPrefName = "";
        if (key.Length == 0 || ListKind(list) is not { } kind || item < 1 || item > ItemCount(list) || kind.Family.Owned(item) != key)
        {
            return;
        }
        Prefs.SetInt(key, 1);
        Select(list, item);
        ResetLockedPanels();
    }
}
