/*
 * Builds the mechanic cards, their locks and their confirm popups, and files the created objects
 * into the lists that the chooser and purchase components use at run time. Those lists are
 * positional: card lists start at mechanic 1, while lock and popup lists start at mechanic 2, so
 * objects must be added in mechanic order. Build can run as soon as the two components exist, but
 * BuildPopups must follow the outfit panels, because it hands the not-enough-coins note to the
 * outfit shops collected there. The outfit panels reuse the price cover, confirm popup and coin
 * badge helpers.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using Garage.Game.Menu.Build;
using Garage.Game.Shell;
using static Garage.Game.Menu.Build.MenuWidgets;

namespace Garage.Game.Mechanic.Build;

/// <summary>The mechanic shop's chooser: four mechanic cards, their locks and the confirm popups.</summary>
internal static class MechanicChooser
{
    /// <summary>
    /// Spaces the cards 460 apart around the centre: mechanics 1 to 4 land at -690, -230, 230 and
    /// 690.
    /// </summary>
    public static float CardX(int mechanic) => -690f + ((mechanic - 1) * 460f);

    public static void Build(MechanicShopBuild shop, Transform panel)
    {
        var chooser = shop.Chooser;
        var purchase = shop.Purchase;
        Label(panel, "ChooserTitle", "Choose your mechanic", 0, 355, 1100, 90, HeadingSize, Palette.White);
        Button(panel, "ShopHomeButton", "Home", -800, 450, 240, 120, Palette.Orange, chooser.Home, BodySize, "button.orange");
        Button(panel, "ShopFreeCoinsButton", "Free coins", 780, 450, 320, 120, Palette.Gold, chooser.Ads, BodySize - 6, "button.yellow");
        AddCoinBadge(panel, "ShopCoins", 400, 470);
        // These arrays are indexed by mechanic - 1; locks has no entry for mechanic 1 and is
        // indexed by mechanic - 2.
        var highlight = new Action[] { chooser.Character_Mechanics1, chooser.Character_Mechanics2, chooser.Character_Mechanics3, chooser.Character_Mechanics4 };
        var next = new Action[] { chooser.Next1, chooser.Next2, chooser.Next3, chooser.Next4 };
        var locks = new Action[] { purchase.Lock2, purchase.Lock3, purchase.Lock4 };
        for (var mechanic = 1; mechanic <= MechanicKeys.Mechanics; mechanic++)
        {
            var x = CardX(mechanic);
            // The glow shares the card's centre but is 40 larger each way, which leaves a rim of
            // 20 around the 400 by 600 card.
            var glow = Picture(panel, "MechanicGlow" + mechanic, x, -10, 440, 640, Palette.Yellow, "panel.cream", tintArt: true);
            var card = Button(panel, "MechanicCard" + mechanic, "", x, -10, 400, 600, Palette.PanelCream, highlight[mechanic - 1], art: "panel.cream");
            // The card shows the mechanic in outfit 1. Look numbers start at 1, hence the - 1 for
            // the tint array.
            var model = Picture(card.transform, "MechanicModel" + mechanic, 0, 40, 320, 440, MenuHome.LookTints[MechanicKeys.LookOf(mechanic, 1) - 1], MenuHome.LookArt(MechanicKeys.LookOf(mechanic, 1)), tintArt: true);
            // MechanicClips.Play does nothing when a model lacks the requested clip, so the tap
            // and idle animations depend on this step.
            MenuClips.AddMechanicClips(model.gameObject);
            Label(card.transform, "MechanicName" + mechanic, MechanicShopConfig.MechanicNames[mechanic - 1], 0, -245, 360, 80, HeadingSize - 8);
            var tick = Picture(card.transform, "MechanicTick" + mechanic, 140, 240, 100, 100, Palette.Green, "tick");
            var choose = Button(panel, "MechanicNext" + mechanic, "Choose", x, -400, 340, 130, Palette.Green, next[mechanic - 1], BodySize);
            // Mechanic 1 starts as the selected one: its glow, tick and Choose button are on, the
            // others' are off.
            var first = mechanic == 1;
            glow.gameObject.SetActive(first);
            tick.gameObject.SetActive(first);
            choose.gameObject.SetActive(first);
            // The tick and the Choose button go into lists of both components, which therefore
            // switch the same objects; a purchase moves them to the mechanic just bought.
            chooser.G.Add(glow.gameObject);
            chooser.T.Add(tick.gameObject);
            chooser.Next.Add(choose.gameObject);
            purchase.Character_Mechanics.Add(model.gameObject);
            purchase.Tick.Add(tick.gameObject);
            purchase.Next.Add(choose.gameObject);
            // Mechanic 1 is not for sale, so it gets no cover, price or owned label. This is why
            // index 0 of the lists below means mechanic 2.
            if (mechanic == 1)
            {
                continue;
            }
            var owned = Label(card.transform, "MechanicOwned" + mechanic, "Yours!", 0, 250, 300, 70, BodySize, Palette.Green);
            owned.gameObject.SetActive(false);
            // The cover has the card's full size and carries the lock action, so a tap on a locked
            // card leads to the purchase.
            var (cover, price) = PriceCover(card.transform, "MechanicLock" + mechanic, 400, 600, locks[mechanic - 2]);
            purchase.Select_Characters_Lock.Add(cover);
            purchase.Select_Characters_UnLocked.Add(owned.gameObject);
            // First of two price labels for this mechanic; the confirm popup adds the second. The
            // purchase component's Start fills in both.
            PriceLabels(purchase, mechanic).Add(price);
        }
    }

    /// <summary>The confirm popups of mechanics 2..4 and the not-enough-coins note.</summary>
    public static void BuildPopups(MechanicShopBuild shop)
    {
        var purchase = shop.Purchase;
        var buy = new Action[] { purchase.Buy_Character2, purchase.Buy_Character3, purchase.Buy_Character4 };
        var close = new Action[] { purchase.Close2, purchase.Close3, purchase.Close4 };
        // Starts at 2 to match the purchase lists: mechanic 2 sits at index 0, and its question
        // reads "Hire Lily?".
        for (var mechanic = 2; mechanic <= MechanicKeys.Mechanics; mechanic++)
        {
            var confirm = Confirm(shop.Root, "MechanicConfirm" + mechanic, "Hire " + MechanicShopConfig.MechanicNames[mechanic - 1] + "?",
                buy[mechanic - 2], close[mechanic - 2], out var window, out var price);
            // The popup is what gets shown and hidden, while the window inside it plays the
            // closing clip. Both must sit at the same index.
            purchase.P_Character_Mechanics_Pannel.Add(confirm);
            purchase.P_Character_MechanicsAnim.Add(window);
            PriceLabels(purchase, mechanic).Add(price);
        }
        var note = ClipPopup(shop.Root, "NotEnoughCredit", 1000, 600, out var noteWindow);
        Label(noteWindow, "NotEnoughCreditText", "Not enough coins!", 0, 130, 900, 120, HeadingSize);
        // Closes the note first, then hands over to the chooser's Ads, so the note is not left
        // open behind it.
        Button(noteWindow, "NotEnoughCreditFreeCoins", "Free coins", -220, -140, 400, 140, Palette.Gold, () =>
        {
            note.SetActive(false);
            shop.Chooser.Ads();
        }, BodySize, "button.yellow");
        Button(noteWindow, "NotEnoughCreditOk", "OK", 220, -140, 400, 140, Palette.Green, () => note.SetActive(false), HeadingSize);
        purchase.NotEnoughCredit = note;
        // Relies on the outfit panels having been built. With an empty list the shops would keep a
        // null note, and a tap without enough coins would show nothing.
        foreach (var outfits in shop.OutfitShops)
        {
            outfits.NotEnoughCredit = note;
        }
    }

    /// <summary>A confirm popup: the price, a buy button and a close button.</summary>
    public static GameObject Confirm(Transform parent, string name, string question, Action buy, Action close, out GameObject window, out Engine.UI.Text price)
    {
        // The caller gets two objects back: the returned popup to switch on and off, and its inner
        // frame as the window to animate.
        var popup = ClipPopup(parent, name, 1000, 640, out var frame);
        Label(frame, name + "Question", question, 0, 200, 900, 120, HeadingSize);
        Picture(frame, name + "Coin", -100, 30, 90, 90, Palette.Gold, "coin");
        price = Label(frame, name + "Price", "0", 75, 30, 220, 100, HeadingSize, Palette.Ink, TextAnchor.MiddleLeft);
        Button(frame, name + "Buy", "Buy", 0, -180, 400, 140, Palette.Green, buy, HeadingSize);
        CloseButton(frame, name + "Close", 1000, 640, close);
        window = frame.gameObject;
        return popup;
    }

    /// <summary>A cover over a locked card: a lock and its price; a tap calls the action.</summary>
    public static (GameObject Cover, Engine.UI.Text Price) PriceCover(Transform card, string name, float width, float height, Action onTap)
    {
        // The cover is itself a button, made as a child of the card and centred on it. Switching
        // it off once the item is owned also removes the lock, coin and price, which are its
        // children.
        var cover = Button(card, name, "", 0, 0, width, height, Palette.Dim, onTap, art: "panel.cream", tintArt: true);
        Picture(cover.transform, name + "Icon", 0, 60, 160, 160, Color.white, "lock");
        Picture(cover.transform, name + "Coin", -70, -100, 80, 80, Palette.Gold, "coin");
        var price = Label(cover.transform, name + "Price", "0", 60, -100, 170, 90, HeadingSize, Palette.White, TextAnchor.MiddleLeft);
        return (cover.gameObject, price);
    }

    public static void AddCoinBadge(Transform parent, string name, float x, float y)
    {
        // The badge supplies the text object, and the added CoinLabel keeps its number current
        // from then on.
        var label = MenuHome.CoinBadge(parent, name, x, y);
        label.gameObject.AddComponent<CoinLabel>().label = label;
    }

    /// <summary>
    /// Returns the purchase component's own list, so adding to the result registers the label
    /// there. Anything other than 2 or 3 falls to mechanic 4's list.
    /// </summary>
    private static List<Engine.UI.Text> PriceLabels(PlayerPrefs_Characters purchase, int mechanic) => mechanic switch
    {
        2 => purchase.T_Character2,
        3 => purchase.T_Character3,
        _ => purchase.T_Character4,
    };
}
