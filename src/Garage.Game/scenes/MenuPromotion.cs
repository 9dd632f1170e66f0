/*
 * Builds the promotional parts of the main menu and wires each to the component that runs it.
 * Build makes the panel and the banner through two helpers, then adds the rotating tiles, link
 * strip, interstitial, cross-promotion buttons, app card and share button itself. In each part the
 * component is added before its buttons, because their click handlers are bound to its methods.
 * Store links, package names and referrers come from ShellSettings.Promo and are copied into the
 * components during the build, so changing those settings afterwards does not reach them.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Scenes;

/// <summary>The main menu's promotion on the home screen: the promo panel, promo banner, rotating promos, strip, cards and share.</summary>
public static class MenuPromotion
{
    /// <summary>
    /// Indexed 0 to 2 by the loops below, so it needs at least three entries; a shorter array would
    /// throw while the menu is built.
    /// </summary>
    private static readonly Color[] AppColours = [new(0.95f, 0.45f, 0.35f), new(0.4f, 0.75f, 0.4f), new(0.55f, 0.45f, 0.9f)];
    /// <summary>
    /// Each name must keep its seven-character "button." prefix, because the strip cuts it off to
    /// form the name of the round variant.
    /// </summary>
    private static readonly string[] AppButtons = ["button.red", "button.green", "button.purple"];

    public static void Build(GameObject menuCanvas, GameObject menuMusic, Vector2 sharePlace, Vector2 shareSize)
    {
        var promo = ShellSettings.Promo;
        BuildPanel(menuCanvas, menuMusic);
        BuildBanner(menuCanvas);

        var rotationRoot = UiKit.Box("PromoRotation", menuCanvas, new Vector2(-760, 260), new Vector2(300, 200));
        var rotation = rotationRoot.AddComponent<TurnObjOnOff>();
        // Counts from 1 so that the names read Promo1 to Promo3, hence i - 1 for the colour. The
        // tiles share one position and start inactive; the rotation component gets them in this
        // order through adsObj.
        for (var i = 1; i <= 3; i++)
        {
            var tile = UiKit.Panel("Promo" + i, rotationRoot, Vector2.Zero, new Vector2(300, 200), AppColours[i - 1], MenuArt.Get("panel.sky"), active: false);
            UiKit.Label("Name", tile.gameObject, "New game " + i, 40, Vector2.Zero, new Vector2(280, 80), Color.white);
            rotation.adsObj.Add(tile.gameObject);
        }

        var stripRoot = UiKit.Box("PromoStrip", menuCanvas, new Vector2(860, 40), new Vector2(180, 600));
        var strip = stripRoot.AddComponent<CustomAds>();
        // Links keep the order of PanelApps, and the strip buttons refer to them by zero-based
        // number, so reordering the apps changes what a button opens.
        strip.adsLinks.AddRange(promo.PanelApps.Select(app => app.Store));
        strip.referID = promo.PanelReferrer;
        for (var i = 0; i < 3; i++)
        {
            // A for loop has one variable shared by all its passes, so the click handler must
            // capture this copy; capturing i itself would make each button send 3, its value after
            // the loop.
            var number = i;
            // Slicing from index 7 turns "button.red" into "red", giving "button.round.red". The y
            // positions come out as 200, 0 and -200.
            UiKit.Button("StripAd" + (i + 1), stripRoot, "", new Vector2(0, 200 - (i * 200)), new Vector2(160, 160), Color.white, () => strip.AdClicked(number), MenuArt.Get("button.round." + AppButtons[i][7..]));
        }

        var overlay = UiKit.Canvas("PromoInterstitial", 150);
        var interstitial = overlay.AddComponent<CustomInterstitial>();
        UiKit.Cover("Cover", overlay, new Color(0f, 0f, 0f, 0.6f));
        interstitial.vosAd = UiKit.Button("vosAd", overlay, "Play Pellix", Vector2.Zero, new Vector2(900, 560), AppColours[0], () => interstitial.GoToLink(0)).gameObject;
        interstitial.kelmAd = UiKit.Button("kelmAd", overlay, "Try Vossa", Vector2.Zero, new Vector2(900, 560), AppColours[2], () => interstitial.GoToLink(1)).gameObject;
        // Order matters: the Pellix button calls GoToLink(0) and the Vossa button GoToLink(1), so
        // the links must be added in that same order.
        interstitial.link.AddRange([promo.Pellix.Store, promo.Vossa.Store]);
        UiKit.Button("CloseInterstitial", overlay, "X", new Vector2(500, 330), new Vector2(110, 110), Color.white, interstitial.CloseInterstitial, MenuArt.Get("button.round.red"));
        overlay.SetActive(false);
        // Placed on the menu canvas and not on the overlay, so it stays usable while the overlay
        // is inactive.
        UiKit.Button("MoreGames", menuCanvas, "More games", new Vector2(60, -250), new Vector2(360, 110), Color.white, interstitial.ShowIntersttitial, MenuArt.Get("button.orange"));

        var crossRoot = UiKit.Box("CrossPromo", menuCanvas, new Vector2(580, -170), new Vector2(360, 260));
        var cross = crossRoot.AddComponent<CrossPromoAds>();
        UiKit.Button("PellixAd", crossRoot, "Pellix", new Vector2(0, 70), new Vector2(360, 110), Color.white, cross.PellixAd, MenuArt.Get(AppButtons[0]));
        UiKit.Button("VossaAd", crossRoot, "Vossa", new Vector2(0, -70), new Vector2(360, 110), Color.white, cross.VossaAd, MenuArt.Get(AppButtons[2]));

        var cardRoot = UiKit.Panel("PromoCard", menuCanvas, new Vector2(580, 130), new Vector2(360, 260), Color.white, MenuArt.Get("panel.cream")).gameObject;
        var card = cardRoot.AddComponent<Ads>();
        card.PackageName = promo.Pellix.Package;
        card.Link = promo.Pellix.Store;
        card.referenceLink = promo.CrossPromoReferrer;
        UiKit.Label("Name", cardRoot, "Pellix", 48, new Vector2(0, 60), new Vector2(340, 80));
        // The handler reads PackageName at the moment of the click, so a value set on the card
        // later is the one used. Play and Try have the same place and size and would overlap if
        // both were active, so the card keeps a reference to each.
        card.Play = UiKit.Button("Play", cardRoot, "Play", new Vector2(0, -60), new Vector2(300, 100), Color.white, () => card.StartPackage(card.PackageName), MenuArt.Get(AppButtons[1])).gameObject;
        card.Try = UiKit.Button("Try", cardRoot, "Try", new Vector2(0, -60), new Vector2(300, 100), Color.white, card.Play_Button, MenuArt.Get("button.orange")).gameObject;

        var shareRoot = UiKit.Box("Share", menuCanvas, sharePlace, shareSize);
        var share = shareRoot.AddComponent<ShareNetwork>();
        share.link = promo.ShareText;
        UiKit.Button("ShareButton", shareRoot, "Share", Vector2.Zero, shareSize, Color.white, share.shareText, MenuArt.Get("button.orange"));
        // Parented to the share box and hidden once built. The share component holds it through
        // InternetAvaliability, while the OK button only hides it again and does not retry the
        // share.
        var noInternet = UiKit.Canvas("NoInternetPanel", 200, shareRoot.transform);
        UiKit.Cover("Cover", noInternet, new Color(0f, 0f, 0f, 0.6f));
        UiKit.Label("Message", noInternet, "No internet. Please connect and try again.", 64, new Vector2(0, 80), new Vector2(1400, 120), Color.white);
        UiKit.Button("Ok", noInternet, "OK", new Vector2(0, -120), new Vector2(260, 120), Color.white, () => noInternet.SetActive(false), MenuArt.Get("button.green"));
        noInternet.SetActive(false);
        share.InternetAvaliability = noInternet;
    }

    private static void BuildPanel(GameObject menuCanvas, GameObject menuMusic)
    {
        var canvas = UiKit.Canvas("PromoPanel", 100);
        // The component sits on the canvas, which stays active, while the cover it controls is an
        // inactive child. Putting it on the cover would leave it inactive together with the cover.
        var panel = canvas.AddComponent<CheckStaticAd>();
        // Despite the field's name, this is the menu's music object and not the menu canvas.
        panel.MainMenu = menuMusic;
        // The stars are parented to the menu canvas, so hiding the promo canvas does not hide
        // them; the panel needs these references to reach them.
        panel.Particles.Add(UiKit.Panel("Particles1", menuCanvas, new Vector2(-420, 320), new Vector2(80, 80), Color.white, MenuArt.Get("star")).gameObject);
        panel.Particles.Add(UiKit.Panel("Particles2", menuCanvas, new Vector2(540, 320), new Vector2(80, 80), Color.white, MenuArt.Get("star")).gameObject);
        var pannel = UiKit.Cover("Static_Ad_Pannel", canvas, new Color(0.1f, 0.2f, 0.35f, 0.92f), active: false);
        panel.Static_Ad_Pannel = pannel;
        // Both arrays run parallel to the card index: card i gets closes[i] and clicks[i], so the
        // first card uses Cross1 and AdClick1.
        var closes = new Action[] { panel.Cross1, panel.Cross2, panel.Cross3 };
        var clicks = new Action[] { panel.AdClick1, panel.AdClick2, panel.AdClick3 };
        var crosses = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            // The x positions are -560, 0 and 560; with cards 500 wide, that leaves a gap of 60
            // between neighbours.
            var cardImage = UiKit.Panel("PromoApp" + (i + 1), pannel, new Vector2((i - 1) * 560, 0), new Vector2(500, 640), AppColours[i], MenuArt.Get("panel.sky"));
            var appCard = cardImage.gameObject;
            UiKit.Label("Name", appCard, "Game " + (i + 1), 64, new Vector2(0, 150), new Vector2(460, 100), Color.white);
            UiKit.Button("AdClick" + (i + 1), appCard, "Get it", new Vector2(0, -220), new Vector2(320, 120), Color.white, clicks[i], MenuArt.Get("button.orange"));
            // Close buttons start hidden and are handed to the panel as Cross_B1 to Cross_B3, so a
            // card cannot be closed until its button is activated.
            crosses[i] = UiKit.Button("Cross_B" + (i + 1), appCard, "X", new Vector2(200, 270), new Vector2(100, 100), Color.white, closes[i], MenuArt.Get("button.round.red"), active: false).gameObject;
            panel.Ads.Add(appCard);
        }
        panel.Cross_B1 = crosses[0];
        panel.Cross_B2 = crosses[1];
        panel.Cross_B3 = crosses[2];
    }

    private static void BuildBanner(GameObject menuCanvas)
    {
        var root = UiKit.Box("PromoBanner", menuCanvas, new Vector2(100, 460), new Vector2(560, 160));
        var banner = root.AddComponent<SmallAds>();
        var ads = UiKit.Panel("Ads", root, Vector2.Zero, new Vector2(560, 160), Color.white, MenuArt.Get("panel.cream")).gameObject;
        banner.Ads = ads;
        var names = new[] { "Orvo", "Tazu", "Quib" };
        var clicks = new Action[] { banner.AdClick1, banner.AdClick2, banner.AdClick3 };
        var pictures = new GameObject[3];
        var buttons = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            // All three pictures share one place, as do the three buttons, so only one pair can be
            // shown properly at a time. The fields filled below must follow the order of names,
            // because the handlers are matched by the same index.
            pictures[i] = UiKit.Panel(names[i], ads, new Vector2(-170, 0), new Vector2(180, 140), AppColours[i]).gameObject;
            buttons[i] = UiKit.Button(names[i] + "_B", ads, "Try " + names[i], new Vector2(100, 0), new Vector2(320, 110), Color.white, clicks[i], MenuArt.Get("button.orange")).gameObject;
        }
        banner.Orvo = pictures[0];
        banner.Orvo_B = buttons[0];
        banner.Tazu = pictures[1];
        banner.Tazu_B = buttons[1];
        banner.Quib = pictures[2];
        banner.Quib_B = buttons[2];
    }
}
