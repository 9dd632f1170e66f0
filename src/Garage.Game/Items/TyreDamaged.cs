using System.Numerics;
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Menu.Coins;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Items;

/// <summary>
/// The burst-wheel shop: the six wheels of the burst popup. A wheel bought here is paid with coins and
/// equipped (not owned), the inflator comes back at its rest place and the popup closes. The popup
/// sells one wheel: presses after a purchase do nothing until it has closed.
/// </summary>
public class TyreDamaged : Behaviour
{
    public const float CloseAfter = 0.6f;

    static TyreDamaged() => ClassState.Register(typeof(TyreDamaged));

    /// <summary>Wheel prices by variant - 1.</summary>
    public static readonly int[] Prices = [20, 50, 100, 145, 195, 250];

    public static readonly Vector3 InflatorRest = new(7.391f, -3.74f, 0f);

    public GameObject? WheelPannel;
    public GameObject? WheelPannelAnim;
    public GameObject? NotEnoughCash;
    public GameObject? Inflator;
    public GameObject? BlastEffect;
    public GameObject? ObjectAnim;
    public Transform? Object;
    public AudioClip? PannelOut;

    /// <summary>Scene hook run by every purchase, after the keys are written (the gauge's restore, the coin texts).</summary>
    public Action? Bought;

    private bool _sold;

    /// <summary>True from a purchase until the popup has closed (or opened again).</summary>
    public bool Sold => _sold;

    /// <summary>Marks the popup's one sale made by another of its buttons.</summary>
    public void MarkSold() => _sold = true;

    protected override void OnEnable()
    {
        // The popup opens afresh: it sells again and last time's note is gone.
        _sold = false;
        NotEnoughCash?.SetActive(false);
    }

    public void Wheel1() => Buy(1);

    public void Wheel2() => Buy(2);

    public void Wheel3() => Buy(3);

    public void Wheel4() => Buy(4);

    public void Wheel5() => Buy(5);

    public void Wheel6() => Buy(6);

    private void Buy(int n)
    {
        if (_sold)
        {
            return;
        }
        var price = Prices[n - 1];
        if (Prefs.GetInt(RepairKeys.Diamond) < price)
        {
            NotEnoughCash?.SetActive(true);
            return;
        }
        _sold = true;
        Inflator?.SetActive(true);
        BlastEffect?.SetActive(false);
        Unlocked_Items.CheckUnLocked = true;
        Prefs.SetInt(RepairKeys.Diamond, Prefs.GetInt(RepairKeys.Diamond) - price);
        PopupClip.PlayClick(PannelOut, this);
        CarInflatorTransform.checkPos = true;
        CarInflatorTransform.dragging = false;
        ObjectAnim?.GetComponent<Engine.Animation.Animation>()?.Play("IN");
        if (Object != null)
        {
            Object.localPosition = InflatorRest;
        }
        ItemKeys.WriteOneHot(ItemFamilies.Wheel.SelectionPrefix, ItemFamily.Variants, n);
        PopupClip.PlayClose(WheelPannelAnim);
        Invoke(nameof(WheelClosePannel2), CloseAfter);
        Bought?.Invoke();
    }

    private void WheelClosePannel2()
    {
        WheelPannel?.SetActive(false);
        _sold = false;
    }
}
