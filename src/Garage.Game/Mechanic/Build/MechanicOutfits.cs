/*
 * Builds one mechanic's outfit panel and wires it to two components on the same panel object: one
 * for navigation and selection, and an OutfitShop subtype for buying and saving. It runs once per
 * mechanic in ascending order, because the chooser's lists and the shared shop lists are filled by
 * appending. The chooser's own panel and background must already be set, since they are copied
 * into the navigation component here. The panel and its background are left inactive at the end.
 */
using Garage.Engine;
using Garage.Game.Common;
using Garage.Game.Menu.Build;
using Garage.Game.Shell;

using static Garage.Game.Menu.Build.MenuWidgets;

namespace Garage.Game.Mechanic.Build;

/// <summary>One mechanic's outfit panel: the preview, the three outfit buttons, locks, confirm popups and the choose button.</summary>
internal static class MechanicOutfits
{
    public static void Build(MechanicShopBuild shop, int mechanic)
    {
        var name = MechanicShopConfig.MechanicNames[mechanic - 1];
        // The background is a sibling of the panel, not its child, so the two have to be switched
        // separately.
        var background = Picture(shop.Root, "OutfitBackground" + mechanic, 0, 0, MenuLayout.Width, MenuLayout.Height, Palette.PanelCream, blocksTaps: true);
        background.gameObject.SetActive(false);
        var panel = Node(shop.Root, "Outfits" + mechanic, 0, 0, MenuLayout.Width, MenuLayout.Height);
        var t = panel.transform;
        var outfits = panel.AddComponent<Select_Character_LR>();
        // Adds the shop subtype for this mechanic with its prices already set; the loops below
        // fill its lists.
        var member = OutfitMember.Add(panel, mechanic);
        // These references are read now, not later: a chooser field still null at this point would
        // stay null in the panel.
        outfits.Select_Character1 = shop.Chooser.Select_Character1;
        outfits.Select_Character_Env = shop.Chooser.Select_Character_Env;
        outfits.Select_C_Off = panel;
        outfits.Select_C_Env = background.gameObject;
        // Position mechanic - 1 in both chooser lists belongs to this mechanic, which holds only
        // while the panels are built in order.
        shop.Chooser.Select_Character_Next.Add(background.gameObject);
        shop.Chooser.Select_Character_Next_Pannel.Add(panel);
        shop.OutfitPanels.Add(outfits);
        // BuildPopups later walks this list to give the shop its not-enough-coins note.
        shop.OutfitShops.Add(member.Shop);

        Label(t, "OutfitTitle" + mechanic, name + "'s outfits", 0, 355, 1100, 90, HeadingSize);
        Button(t, "OutfitBack" + mechanic, "Back", -800, 450, 240, 120, Palette.Orange, outfits.Back, BodySize, "button.orange");
        Button(t, "OutfitFreeCoins" + mechanic, "Free coins", 780, 450, 320, 120, Palette.Gold, outfits.Ads, BodySize - 6, "button.yellow");
        MechanicChooser.AddCoinBadge(t, "OutfitCoins" + mechanic, 400, 470);

        // The selection actions are indexed by outfit - 1, but the lock actions by outfit - 2, as
        // outfit 1 has no lock.
        var select = new Action[] { outfits.R1, outfits.R2, outfits.R3 };
        var locks = new Action[] { member.Shop.Lock2, member.Shop.Lock3 };
        for (var outfit = 1; outfit <= MechanicKeys.OutfitsPerMechanic; outfit++)
        {
            var tint = MenuHome.LookTints[MechanicKeys.LookOf(mechanic, outfit) - 1];
            var first = outfit == 1;
            var art = MenuHome.LookArt(MechanicKeys.LookOf(mechanic, outfit));
            // The three previews occupy the same spot, as do the three choose buttons below, so
            // only one of each should be active at a time.
            var preview = Picture(t, $"OutfitPreview{mechanic}_{outfit}", -480, 20, 440, 600, tint, art, tintArt: true);
            var choose = Button(t, $"OutfitChoose{mechanic}_{outfit}", "This one!", -480, -400, 400, 130, Palette.Green, member.Looks[outfit - 1], HeadingSize - 12);
            // Outfits 1 to 3 land at x = 80, 400 and 720, to the right of the preview.
            var x = 80f + ((outfit - 1) * 320f);
            var card = Button(t, $"OutfitButton{mechanic}_{outfit}", "", x, 20, 280, 420, Palette.PanelCream, select[outfit - 1], art: "panel.cream");
            Picture(card.transform, $"OutfitPicture{mechanic}_{outfit}", 0, 10, 220, 320, tint, art, tintArt: true);
            var tick = Picture(card.transform, $"OutfitTick{mechanic}_{outfit}", 95, 160, 80, 80, Palette.Green, "tick");
            preview.gameObject.SetActive(first);
            choose.gameObject.SetActive(first);
            tick.gameObject.SetActive(first);
            // The four lists grow together, so one index addresses an outfit's card, choose
            // button, tick and preview.
            outfits.R.Add(card.gameObject);
            outfits.N.Add(choose.gameObject);
            outfits.T.Add(tick.gameObject);
            outfits.C.Add(preview.gameObject);
            // Outfit 1 is free, so the shop's lock and owned lists begin with outfit 2 at index 0,
            // which matches the shop's outfit - 2 lookups.
            if (first)
            {
                continue;
            }
            var owned = Label(card.transform, $"OutfitOwned{mechanic}_{outfit}", "Yours!", 0, -180, 260, 60, SmallSize, Palette.Green);
            owned.gameObject.SetActive(false);
            var (cover, price) = MechanicChooser.PriceCover(card.transform, $"OutfitLock{mechanic}_{outfit}", 280, 420, locks[outfit - 2]);
            member.Shop.Select_Characters_Lock.Add(cover);
            member.Shop.Select_Characters_UnLocked.Add(owned.gameObject);
            // The price text is written by the shop's Start, which goes through this list and
            // finds the confirm popup's label there too.
            member.Labels(outfit).Add(price);
        }

        var buy = new Action[] { member.Shop.Buy_Character2, member.Shop.Buy_Character3 };
        var close = new Action[] { member.Shop.Close2, member.Shop.Close3 };
        for (var outfit = 2; outfit <= MechanicKeys.OutfitsPerMechanic; outfit++)
        {
            // The popup hangs under the panel, so it disappears together with it.
            var confirm = MechanicChooser.Confirm(t, $"OutfitConfirm{mechanic}_{outfit}", "Buy this outfit?", buy[outfit - 2], close[outfit - 2], out var window, out var price);
            member.Shop.P_Character_Mechanics.Add(confirm);
            member.Shop.P_Character_MechanicsAnim.Add(window);
            member.Labels(outfit).Add(price);
        }

        // ChooseLook switches this cover on for the second before the main menu loads. It is built
        // to block taps, so the choice cannot be changed meanwhile.
        var applied = Picture(t, "OutfitApplied" + mechanic, 0, 0, MenuLayout.Width, MenuLayout.Height, Palette.Dim, blocksTaps: true);
        Label(applied.transform, "OutfitAppliedText" + mechanic, "Looking good!", 0, 0, 1100, 160, TitleSize, Palette.White);
        applied.gameObject.SetActive(false);
        member.Shop.Color_Anim = applied.gameObject;
        panel.SetActive(false);
    }
}
