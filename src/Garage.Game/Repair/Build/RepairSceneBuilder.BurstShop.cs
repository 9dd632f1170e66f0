/*
 * Builds the popup in which a burst tyre is replaced, either by one of six priced wheels or by a
 * plain new tyre. BuildBurstPopup makes the window and keeps its TyreDamaged shop in _burstShop.
 * WireBurstShop then gives that shop the inflator, the burst effect and the callback for a
 * purchase, so it has to run after the popup is built. ReplaceBurstTyre serves the new-tyre button
 * and goes through the tyre gauge.
 */
using System.Globalization;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Content.Sound;
using Garage.Game.Items;
using Garage.Game.Menu.Build;

namespace Garage.Game.Repair.Build;

/// <summary>The burst popup's wheel shop: six wheels with their prices, the not-enough-coins note and the new-tyre button.</summary>
internal sealed partial class RepairSceneBuilder
{
    public const float BurstWindowWidth = 1500f;
    public const float BurstWindowHeight = 900f;

    /// <summary>
    /// Null until BuildBurstPopup has finished; the other methods check for that.
    /// </summary>
    private TyreDamaged? _burstShop;

    private void BuildBurstPopup()
    {
        var (burst, window) = Popup("TyreBurstPanel", _panelCanvas, BurstWindowWidth, BurstWindowHeight, "Oh no! Pop!");
        _hub.genericTyreBurstImg = RepairUi.Box("BurstWheel", window, -560f, 250f, 200f, 200f, Color.white, "car1.wheel", blocks: false).gameObject;
        RepairUi.Label("PickWheel", window, 120f, 250f, 1000f, 100f, "Pick a new wheel", RepairUi.LabelSize);
        var closing = window.gameObject.AddComponent<Animation>();
        closing.playAutomatically = false;
        closing.AddClip(MenuClips.Close());

        var shop = burst.AddComponent<TyreDamaged>();
        shop.WheelPannel = burst;
        shop.WheelPannelAnim = window.gameObject;
        shop.PannelOut = Sounds.Get("button.close");
        // Entry n - 1 belongs to wheel n, the same index as its price, so there must be an entry
        // for every variant.
        Action[] buys = [shop.Wheel1, shop.Wheel2, shop.Wheel3, shop.Wheel4, shop.Wheel5, shop.Wheel6];
        var wheels = RepairUi.Node("BurstWheels", window, 0f, 10f, 1380f, 300f);
        for (var n = 1; n <= ItemFamily.Variants; n++)
        {
            // Wheel 1 sits at -575 and wheel 6 at -575 + 5 * 230 = 575; buttons 210 wide leave
            // gaps of 20.
            var x = -575f + ((n - 1) * 230f);
            var button = RepairUi.Button($"BurstWheel{n}", wheels, x, 30f, 210f, 210f, "", Palette.ButtonBlue, buys[n - 1], "button.round.blue");
            RepairUi.Box("Picture", button.transform, 0f, 0f, 170f, 170f, Color.white, $"tyre.wheel.{n}", blocks: false);
            RepairUi.Box("Coin", wheels, x - 50f, -120f, 56f, 56f, Palette.Yellow, "coin", blocks: false);
            RepairUi.Label($"Price{n}", wheels, x + 25f, -120f, 110f, 70f, TyreDamaged.Prices[n - 1].ToString(CultureInfo.InvariantCulture), 44);
        }
        var note = RepairUi.Box("NotEnoughCash", window, 0f, -205f, 900f, 90f, Palette.Red, "button.red", blocks: false);
        RepairUi.Label("Text", note.transform, 0f, 0f, 880f, 80f, "Not enough coins!", 48, Color.white);
        shop.NotEnoughCash = RepairUi.Hidden(note.gameObject);
        RepairUi.Button("BurstReplaceButton", window, 0f, -340f, 560f, 130f, "New tyre: 20", Palette.Green, ReplaceBurstTyre, "button.green");
        SetMain(UIManager.TyreBurstPanel, burst);
        _burstShop = shop;
    }

    /// <summary>Hands the burst shop the inflator it brings back and the gauge it restores.</summary>
    private void WireBurstShop(GameObject inflator, GameObject rearBurst)
    {
        // Without a built popup there is nothing to wire, so the call does nothing.
        if (_burstShop is not { } shop)
        {
            return;
        }
        shop.Inflator = inflator;
        shop.ObjectAnim = inflator;
        shop.Object = inflator.transform;
        shop.BlastEffect = rearBurst;
        // The gauge field is read when a wheel is bought, not here, so the gauge may be set after
        // this wiring.
        shop.Bought = () =>
        {
            _tyreGauge?.RestoreAfterBurst();
            _hub.ResetUIInfo();
        };
    }

    /// <summary>The burst panel's new-tyre button: one sale per opening of the popup.</summary>
    private void ReplaceBurstTyre()
    {
        // A missing shop does not match the Sold pattern, so only a finished sale or a missing
        // gauge stops the press.
        if (_burstShop is { Sold: true } || _tyreGauge == null)
        {
            return;
        }
        // When the gauge refuses, the shop stays unsold and the button can be pressed again.
        if (_tyreGauge.ReplaceBurstedTyreFunc())
        {
            _burstShop?.MarkSold();
            _hub.ResetUIInfo();
        }
    }
}
