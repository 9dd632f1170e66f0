/*
 * Gives the tyre view its wheel styling. BuildWheels puts a styled wheel over each wheel place,
 * builds one style list per slot under a shared cover, adds the slot buttons that open them
 * through OpenList, and finally calls BuildWheelShop. The CarFrame_TyreChange chooser is the hub:
 * it holds the wheels and handles the slot and style buttons, and the shop reads its first wheel,
 * so the wheels must be stored there before the shop is built. Lists and shop window can be left
 * shrunk by the closing clip, so opening them resets their scale.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Rendering;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Game.Items;
using Garage.Game.Mechanic.Build;

namespace Garage.Game.Assembly.Build;

/// <summary>
/// The tyre view's wheels: a styled wheel over each of the four wheel places, the four slot buttons,
/// the style lists (slot 1's panel and the lists of slots 2 to 4) and the wheel shop with its
/// prices, locks, sparkle and not-enough-coins panel.
/// </summary>
internal sealed partial class AssemblySceneBuilder
{
    /// <summary>
    /// Index of the first wheel place in the view's layout; slots 1 to 4 cover places 4 to 7, so
    /// the plan needs at least eight parts.
    /// </summary>
    private const int FirstWheelPart = 4;
    /// <summary>
    /// One above the fixed look of a place, which uses 4, so the styled wheel hides the plain one.
    /// </summary>
    private const int StyledWheelOrder = 5;

    /// <summary>The wheel buttons sit in the menu buttons' group (shown with the view's reveal), along the bottom left, clear of the banners.</summary>
    private static readonly Vector2 MenuButtonsAt = new(820, 420);

    private void BuildWheels(ViewPlan plan, GameObject root, ViewHud hud, CarFrame_TyreChange chooser)
    {
        // The saved car choice selects the look, and its car number picks the wheel art for the
        // wheels, the lists and the shop alike.
        var car = _looks[AssemblyCar.ShownCar(Prefs.GetInt(AssemblyKeys.SelectedCar), _looks.Length, _car.Index)].Car;
        // Computed again from the same part count that BuildChain uses, so the wheels land exactly
        // on the places.
        var places = PlacePositions(plan.Parts);
        chooser.PannelOut = _click;
        var wheels = new GameObject[WheelSlots.All.Count];
        foreach (var slot in WheelSlots.All)
        {
            // Slot numbers start at 1 and the arrays at 0, hence the - 1 here and below.
            wheels[slot.Number - 1] = StyledWheel(root, slot, car, places[FirstWheelPart + slot.Number - 1]);
        }
        chooser.WheelTransform1 = wheels[0];
        chooser.WheelTransform2 = wheels[1];
        chooser.WheelTransform3 = wheels[2];
        chooser.WheelTransform4 = wheels[3];

        var canvas = hud.Canvas;
        var lists = UiKit.Cover("Clickable", canvas, Dim, active: false);
        // Pressing the cover closes whichever list is open, since all the lists are its children.
        lists.AddComponent<Engine.UI.Button>().onClick.AddListener(() => lists.SetActive(false));
        chooser.Clickable = lists;
        var styleLists = new GameObject[WheelSlots.All.Count];
        foreach (var slot in WheelSlots.All)
        {
            styleLists[slot.Number - 1] = StyleList(lists, chooser, slot, car);
        }
        // The chooser's panel fields take the list of slot 1; the other lists are reached through
        // their slot buttons.
        chooser.WheelPannel = styleLists[0];
        chooser.WheelPannelAnim = styleLists[0];

        foreach (var slot in WheelSlots.All)
        {
            var shown = styleLists[slot.Number - 1];
            Action press = slot.Number switch
            {
                1 => chooser.Wheel1Button,
                2 => chooser.Wheel2Button,
                3 => chooser.Wheel3Button,
                _ => chooser.Wheel4Button,
            };
            // Positions are worked out from the canvas centre and then made relative to the button
            // group by subtracting its position. Slot 1 should stand at (-840, -455), so its local
            // position is (-1660, -875); further slots follow 165 to the right.
            var at = new Vector2(-840 + ((slot.Number - 1) * 165), -455) - MenuButtonsAt;
            ArtKit.Button($"WheelSlot{slot.Number}", hud.MenuButtons, slot.Number.ToString(System.Globalization.CultureInfo.InvariantCulture),
                at, new Vector2(160, 140), "blue", () => OpenList(lists, styleLists, shown, press), icon: "asm.part.wheel");
        }
        BuildWheelShop(hud, chooser, car);
    }

    /// <summary>The styled wheel over one wheel place: the slot's display with its six styles, shown once a style is chosen.</summary>
    private static GameObject StyledWheel(GameObject root, WheelSlot slot, int car, Vector3 place)
    {
        var wheel = new GameObject("WheelTransform" + slot.Number);
        wheel.transform.SetParent(root.transform);
        wheel.transform.localPosition = place;
        // Each slot has its own display class. The cast on the first arm gives the switch
        // expression the common base type.
        var display = slot.Number switch
        {
            1 => (WheelSlotDisplay)wheel.AddComponent<CarFrame_Wheel1>(),
            2 => wheel.AddComponent<CarFrame_Wheel2>(),
            3 => wheel.AddComponent<CarFrame_Wheel3>(),
            _ => wheel.AddComponent<CarFrame_Wheel4>(),
        };
        for (var style = 1; style <= WheelSlots.Styles; style++)
        {
            var art = AssemblyLevelArt.WheelStyle(car, style);
            var look = Sprite("Style" + style, wheel.transform, Vector3.Zero, art, StyledWheelOrder);
            look.transform.localScale = new Vector3(PartScale(art, PartSize));
            // Style 1 is the one switched on at first, and the list below is filled in style
            // order, so style n sits at index n - 1.
            look.SetActive(style == 1);
            display.Wheel.Add(look);
        }
        // The wheel as a whole appears at once if a style for this slot is already saved;
        // otherwise it waits hidden.
        wheel.SetActive(ItemKeys.FirstSelected(slot.KeyPrefix) > 0);
        return wheel;
    }

    /// <summary>
    /// The cover must be shown as well, because a list inside a hidden cover stays invisible.
    /// Comparing with shown leaves exactly one list open.
    /// </summary>
    private static void OpenList(GameObject lists, GameObject[] styleLists, GameObject shown, Action press)
    {
        lists.SetActive(true);
        foreach (var list in styleLists)
        {
            list.SetActive(list == shown);
        }
        // The closing clip ends at a scale of 0.05, so without this reset a list opened a second
        // time would be a tiny dot.
        shown.transform.localScale = Vector3.One;
        press();
    }

    /// <summary>The six styles of one slot; slot 1's list is the chooser's style panel.</summary>
    private static GameObject StyleList(GameObject lists, CarFrame_TyreChange chooser, WheelSlot slot, int car)
    {
        var window = ArtKit.Panel($"WheelList{slot.Number}", lists, new Vector2(0, -20), new Vector2(1000, 640), active: false).gameObject;
        var clips = window.AddComponent<Engine.Animation.Animation>();
        clips.playAutomatically = false;
        clips.AddClip(PannelDown());
        ArtKit.Title("Title", window, $"Wheel {slot.Number}: pick a wheel!", 56, new Vector2(0, 250), new Vector2(900, 90), Palette.Ink);
        for (var style = 1; style <= WheelSlots.Styles; style++)
        {
            // Binds the chooser's method by its name, which is also used as the button's name. The
            // method must take no arguments and return nothing; a renamed or missing one still
            // compiles but throws here while the list is built, not when the button is pressed.
            var choose = (Action)Delegate.CreateDelegate(typeof(Action), chooser, slot.ChooserButton(style));
            var button = ArtKit.Button(slot.ChooserButton(style), window, "", StyleCell(style), new Vector2(240, 220), "yellow", choose);
            ArtKit.Picture("Style", button.gameObject, AssemblyLevelArt.WheelStyle(car, style), new Vector2(0, 8), new Vector2(180, 180));
        }
        return window;
    }

    /// <summary>
    /// Three columns 300 apart and rows 250 apart: style 1 is at (-300, 80), style 3 at (300, 80),
    /// style 4 starts the second row at (-300, -170).
    /// </summary>
    private static Vector2 StyleCell(int style) => new(-300 + (((style - 1) % 3) * 300), 80 - (((style - 1) / 3) * 250));

    /// <summary>The panel shrinks away after a choice.</summary>
    private static AnimationClip PannelDown() => new AnimationClip(CarFrame_TyreChange.PannelDown, 0.4f)
        .LocalScale("", (0f, Vector3.One), (0.15f, new Vector3(1.05f)), (0.4f, new Vector3(0.05f)));

    /// <summary>
    /// Sits on the HUD canvas, with its window under a hidden cover, so showing or hiding the cover
    /// opens or closes the shop. It needs the chooser's WheelTransform1 to be set already.
    /// </summary>
    private void BuildWheelShop(ViewHud hud, CarFrame_TyreChange chooser, int car)
    {
        var canvas = hud.Canvas;
        var shop = hud.Canvas.AddComponent<CarAssemblyUnlockedItems>();
        shop.PannelOut = _click;
        shop.CF_WheelTransform1 = chooser.WheelTransform1;
        var cover = UiKit.Cover("CF_Clickable", canvas, Dim, active: false);
        shop.CF_Clickable = cover;
        var window = ArtKit.Panel("CF_WheelPannel", cover, new Vector2(0, -20), new Vector2(1100, 700)).gameObject;
        var clips = window.AddComponent<Engine.Animation.Animation>();
        clips.playAutomatically = false;
        clips.AddClip(PannelDown());
        shop.CF_WheelPannel = window;
        shop.CF_WheelPannelAnim = window;
        ArtKit.Title("Title", window, "Wheel shop", 64, new Vector2(-120, 280), new Vector2(600, 100), Palette.Ink);
        var purse = ArtKit.Panel("Coins", window, new Vector2(330, 280), new Vector2(260, 90), "panel.sky").gameObject;
        ArtKit.Picture("Coin", purse, "coin", new Vector2(-80, 0), new Vector2(64, 64));
        // The text starts empty; the label is handed to CoinLabel on the purse.
        purse.AddComponent<CoinLabel>().label = ArtKit.Label("Amount", purse, "", 44, new Vector2(30, 0), new Vector2(160, 80));
        ArtKit.RoundButton("CF_Close", window, "icon.close", new Vector2(500, 300), 110, () => cover.SetActive(false));
        // The order must follow the style numbers, because style n takes buys[n - 1]. The array
        // needs at least as many entries as there are styles, and so does Prices.
        Action[] buys = [shop.CF_Wheel1, shop.CF_Wheel2, shop.CF_Wheel3, shop.CF_Wheel4, shop.CF_Wheel5, shop.CF_Wheel6];
        for (var style = 1; style <= WheelSlots.Styles; style++)
        {
            var cell = StyleCell(style) + new Vector2(0, -20);
            var button = ArtKit.Button("CF_Wheel" + style, window, "", cell, new Vector2(260, 240), "yellow", buys[style - 1]);
            ArtKit.Picture("Style", button.gameObject, AssemblyLevelArt.WheelStyle(car, style), new Vector2(0, 30), new Vector2(160, 160));
            var tag = ArtKit.Picture("PriceTag", button.gameObject, "asm.pricetag", new Vector2(0, -80), new Vector2(200, 80)).gameObject;
            ArtKit.Picture("Coin", tag, "coin", new Vector2(-40, 0), new Vector2(48, 48));
            ArtKit.Label("Price", tag, CarAssemblyUnlockedItems.Prices[style - 1].ToString(System.Globalization.CultureInfo.InvariantCulture), 38,
                new Vector2(35, 0), new Vector2(110, 70));
            var locked = ArtKit.Picture("CF_WheelLock" + style, button.gameObject, "lock", new Vector2(80, 60), new Vector2(80, 96)).gameObject;
            // Locks are added in style order, so the lock of style n is at index n - 1.
            shop.CF_Wheel_Unlocked1.Add(locked);
        }
        var sparkle = ArtKit.Picture("SP_Anim", window, "asm.sparkle", new Vector2(0, 0), new Vector2(700, 700), active: false).gameObject;
        sparkle.AddComponent<Animator>().clip = AssemblyClips.Spinning(1.2f);
        shop.SP_Anim = sparkle;

        var broke = UiKit.Cover("NotEnoughCredit", canvas, Dim, active: false);
        var stars = ArtKit.Picture("CF_BG_Particle", broke, "asm.sparkle", new Vector2(0, 300), new Vector2(260, 260), active: false).gameObject;
        stars.AddComponent<Animator>().clip = AssemblyClips.Spinning(2f);
        shop.BG_Particle = stars;
        var note = ArtKit.Panel("Window", broke, new Vector2(0, -20), new Vector2(860, 520)).gameObject;
        ArtKit.Title("Title", note, "Not enough coins", 64, new Vector2(0, 170), new Vector2(780, 100), Palette.Ink);
        ArtKit.Picture("Coins", note, "coin.stack", new Vector2(0, 20), new Vector2(180, 160));
        ArtKit.Label("Hint", note, "Finish more jobs to earn coins!", 42, new Vector2(0, -90), new Vector2(760, 80));
        // The stars have their own active flag. Hiding just the panel would leave it set, and they
        // would show again with the next opening whether asked for or not.
        ArtKit.Button("NotEnoughCredit_Close", note, "OK", new Vector2(0, -190), new Vector2(320, 120), "green", () =>
        {
            broke.SetActive(false);
            stars.SetActive(false);
        });
        shop.NotEnoughCredit = broke;

        var at = new Vector2(-180, -455) - MenuButtonsAt;
        // Sets the window active and back to full size as well as showing the cover, since the
        // closing clip can leave it at 0.05 and the close button hides the cover alone.
        ArtKit.Button("WheelShop", hud.MenuButtons, "Shop", at, new Vector2(220, 140), "green", () =>
        {
            cover.SetActive(true);
            window.SetActive(true);
            window.transform.localScale = Vector3.One;
        }, icon: "coin");
    }
}
