/*
 * Lets the player buy a locked shop with diamonds through a popup, one LockPopupSet per shop slot.
 * The public methods only name a shop and pass it to one of six private methods, which do the work
 * for whichever car's map this is. Opening stops the road from scrolling; buying, closing and
 * declining each start a closing animation and schedule the shop's Cross1 method, which puts the
 * popup's objects back and frees the scroll. A purchase is kept in Prefs as a lower diamond count
 * and an unlock key of 1, which IsOpen later reads.
 */
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Menu.Coins;

namespace Garage.Game.Maps;

/// <summary>
/// The lock popups of the six lockable shops (36 members, six per shop, differing only by the shop):
/// open, unlock button, close, buy, decline and the resting state 0.6 s after every close.
/// </summary>
public abstract partial class GarageMap
{
    /// <summary>How long a popup takes to close before its set returns to rest.</summary>
    public const float PopupCloseSeconds = 0.6f;

    public void Electrician_locked() => OpenLock(LockableShop.Electrician);
    public void Electrician_Unlocked() => UnlockButton(LockableShop.Electrician);
    public void Electrician_Cross() => CloseLock(LockableShop.Electrician);
    public void Electrician_Purchased_Yes() => Buy(LockableShop.Electrician);
    public void Electrician_Purchased_No() => CloseConfirm(LockableShop.Electrician);
    /// <summary>
    /// Invoked by name through RestCallOf, as are the other shops' Cross1 methods, so renaming one
    /// breaks its popup's return to rest.
    /// </summary>
    public void Electrician_Cross1() => RestLock(LockableShop.Electrician);

    public void Chassis_locked() => OpenLock(LockableShop.Chassis);
    public void Chassis_Unlocked() => UnlockButton(LockableShop.Chassis);
    public void Chassis_Cross() => CloseLock(LockableShop.Chassis);
    public void Chassis_Purchased_Yes() => Buy(LockableShop.Chassis);
    public void Chassis_Purchased_No() => CloseConfirm(LockableShop.Chassis);
    public void Chassis_Cross1() => RestLock(LockableShop.Chassis);

    public void CarWash_locked() => OpenLock(LockableShop.CarWash);
    public void CarWash_Unlocked() => UnlockButton(LockableShop.CarWash);
    public void CarWash_Cross() => CloseLock(LockableShop.CarWash);
    public void CarWash_Purchased_Yes() => Buy(LockableShop.CarWash);
    public void CarWash_Purchased_No() => CloseConfirm(LockableShop.CarWash);
    public void CarWash_Cross1() => RestLock(LockableShop.CarWash);

    public void DentingShop_locked() => OpenLock(LockableShop.DentingShop);
    public void DentingShop_Unlocked() => UnlockButton(LockableShop.DentingShop);
    public void DentingShop_Cross() => CloseLock(LockableShop.DentingShop);
    public void DentingShop_Purchased_Yes() => Buy(LockableShop.DentingShop);
    public void DentingShop_Purchased_No() => CloseConfirm(LockableShop.DentingShop);
    public void DentingShop_Cross1() => RestLock(LockableShop.DentingShop);

    public void PaintShop_locked() => OpenLock(LockableShop.PaintShop);
    public void PaintShop_Unlocked() => UnlockButton(LockableShop.PaintShop);
    public void PaintShop_Cross() => CloseLock(LockableShop.PaintShop);
    public void PaintShop_Purchased_Yes() => Buy(LockableShop.PaintShop);
    public void PaintShop_Purchased_No() => CloseConfirm(LockableShop.PaintShop);
    public void PaintShop_Cross1() => RestLock(LockableShop.PaintShop);

    public void FuelShop_locked() => OpenLock(LockableShop.FuelShop);
    public void FuelShop_Unlocked() => UnlockButton(LockableShop.FuelShop);
    public void FuelShop_Cross() => CloseLock(LockableShop.FuelShop);
    public void FuelShop_Purchased_Yes() => Buy(LockableShop.FuelShop);
    public void FuelShop_Purchased_No() => CloseConfirm(LockableShop.FuelShop);
    public void FuelShop_Cross1() => RestLock(LockableShop.FuelShop);

    /// <summary>
    /// A slot past the end of the list gives null; the callers then skip the popup objects but
    /// still run their other steps, a purchase included.
    /// </summary>
    private LockPopupSet? PopupsOf(LockableShop shop) => shop.Slot < lockPopups.Count ? lockPopups[shop.Slot] : null;

    private void OpenLock(LockableShop shop)
    {
        PlayClick();
        if (levelSelectionScroll != null)
        {
            // Holds the road still behind the popup until RestLock turns scrolling on again.
            levelSelectionScroll.horizontal = false;
        }
        PopupsOf(shop)?.Pannel?.SetActive(true);
    }

    private void UnlockButton(LockableShop shop)
    {
        // Without a confirm step the unlock button is itself the purchase; otherwise the offer
        // panel is swapped for the confirm panel, whose yes and no buttons lead to Buy and
        // CloseConfirm.
        if (!Car.ConfirmsPurchase)
        {
            Buy(shop);
            return;
        }
        var set = PopupsOf(shop);
        set?.Glow_Pannel1?.SetActive(false);
        if (levelSelectionScroll != null)
        {
            levelSelectionScroll.horizontal = false;
        }
        set?.Pannel2?.SetActive(false);
        set?.C_Pannel?.SetActive(true);
    }

    /// <summary>
    /// Opens the shop for its price. A shop already open is never charged: a second press while the
    /// popup closes, or a press on a shop opened meanwhile, only closes the popup.
    /// </summary>
    private void Buy(LockableShop shop)
    {
        var set = PopupsOf(shop);
        var key = Car.UnlockKey(shop);
        var price = PriceOf(shop.Slot);
        // Both answers are read before anything is written, so the charge cannot alter the tests
        // below. With 500 diamonds and a price of 300, the first press leaves 200 and sets the
        // key; a second press finds the key at 1 and takes nothing. A balance equal to the price
        // is enough, and a missing price reads as int.MaxValue.
        var alreadyOpen = Prefs.GetInt(key) == 1;
        var affordable = Prefs.GetInt(RepairKeys.Diamond) >= price;
        // Scheduled whatever the outcome, because the popup closes after a purchase, a refusal or
        // a repeated press.
        Invoke(RestCallOf(shop), PopupCloseSeconds);
        set?.Glow_Pannel2?.SetActive(false);
        if (!alreadyOpen && affordable)
        {
            Prefs.SetInt(RepairKeys.Diamond, Prefs.GetInt(RepairKeys.Diamond) - price);
            // Makes car 2's map apply its lock overlays again in a later Update, when the key
            // below is already written.
            Check_Level_Unlocked = true;
            Prefs.SetInt(key, 1);
            Bought(shop);
        }
        PopupClip.PlayClose(set?.C_PannelAnim);
        // Runs for a shop still locked and too dear, so a repeated press on an open shop never
        // reports a lack of coins.
        if (!alreadyOpen && !affordable)
        {
            NotEnoughCoins();
        }
    }

    /// <summary>Car 1 hides the shop's lock overlay at once.</summary>
    protected virtual void Bought(LockableShop shop)
    {
    }

    /// <summary>Car 2 shows its not-enough-coins panel; car 1 opens nothing further.</summary>
    protected virtual void NotEnoughCoins()
    {
    }

    private void CloseLock(LockableShop shop)
    {
        var set = PopupsOf(shop);
        set?.Glow_Pannel1?.SetActive(false);
        PopupClip.PlayClose(set?.PannelAnim);
        Invoke(RestCallOf(shop), PopupCloseSeconds);
    }

    /// <summary>
    /// Declining plays the confirm panel's closing clip, but ends in the same RestLock as
    /// CloseLock, so the whole popup goes away instead of returning to the offer.
    /// </summary>
    private void CloseConfirm(LockableShop shop)
    {
        var set = PopupsOf(shop);
        set?.Glow_Pannel2?.SetActive(false);
        PopupClip.PlayClose(set?.C_PannelAnim);
        Invoke(RestCallOf(shop), PopupCloseSeconds);
    }

    private void RestLock(LockableShop shop)
    {
        var set = PopupsOf(shop);
        set?.Glow_Pannel1?.SetActive(true);
        set?.Glow_Pannel2?.SetActive(true);
        set?.C_Pannel?.SetActive(false);
        set?.Pannel2?.SetActive(true);
        // A rest call can arrive up to 0.6 s after the player has entered a shop; the check keeps
        // it from undoing the scroll stop made by Enter.
        if (levelSelectionScroll != null && !_entered)
        {
            levelSelectionScroll.horizontal = true;
        }
        set?.Pannel?.SetActive(false);
    }

    /// <summary>
    /// Must give the exact name of a public method above: the prefix "Chassis" gives
    /// "Chassis_Cross1".
    /// </summary>
    private static string RestCallOf(LockableShop shop) => shop.Prefix + "_Cross1";
}
