/*
 * Builds the promotion pieces around the home screen and gives each its own script with links from
 * ShellSettings.Promo. Most pieces are children of the home canvas and hide with it; the promo
 * panel and the interstitial have canvases of their own. Pictures and colours come from two small
 * tables read by the same app number, 0 to 2. Several scripts also number their links or buttons,
 * so the order in which lists are filled matters. The share button comes last and brings its own
 * no-internet panel.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Game.Shell;

namespace Garage.Game.Menu.Build;

/// <summary>The main menu's promotion on the home screen: the promo panel, promo banner, rotating promos, strip, cards and share.</summary>
public static class MenuPromotion
{
    /// <summary>The three promoted games' card colours and small icons, in app order; big pictures show the blue truck for the second.</summary>
    private static readonly string[] AppColours = ["red", "green", "purple"];
    /// <summary>
    /// Read by the same index as AppColours. The strip and the banner use these small icons
    /// directly, so there the second game shows the coin stack; AppPicture draws the truck in its
    /// place.
    /// </summary>
    private static readonly string[] AppPictures = ["app.icon", "coin.stack", "star"];

    /// <summary>
    /// The place and size of the share button come from the home screen, measured from the centre
    /// of menuCanvas. The music object is only passed on to the promo panel.
    /// </summary>
    public static void Build(GameObject menuCanvas, GameObject menuMusic, Vector2 sharePlace, Vector2 shareSize)
    {
        var promo = ShellSettings.Promo;
        BuildPanel(menuCanvas, menuMusic);
        BuildBanner(menuCanvas);

        var rotationRoot = UiKit.Box("PromoRotation", menuCanvas, new Vector2(-760, 260), new Vector2(300, 200));
        var rotation = rotationRoot.AddComponent<TurnObjOnOff>();
        for (var i = 1; i <= 3; i++)
        {
            // The three tiles lie on the same spot and start hidden. The rotation script gets them
            // in order 1 to 3, while the tables count from 0, hence i - 1.
            var tile = ArtKit.Panel("Promo" + i, rotationRoot, Vector2.Zero, new Vector2(300, 200), "panel." + AppColours[i - 1], active: false);
            AppPicture(tile.gameObject, i - 1, new Vector2(0, 28), new Vector2(180, 90));
            ArtKit.Label("Name", tile.gameObject, "<b>New game " + i + "</b>", 32, new Vector2(0, -46), new Vector2(260, 50));
            rotation.adsObj.Add(tile.gameObject);
        }

        var stripRoot = UiKit.Box("PromoStrip", menuCanvas, new Vector2(860, 40), new Vector2(180, 600));
        var strip = stripRoot.AddComponent<CustomAds>();
        // The links keep the order of PanelApps, and the buttons below report 0, 1 and 2 from top
        // to bottom, so reordering the apps changes what a button stands for.
        strip.adsLinks.AddRange(promo.PanelApps.Select(app => app.Store));
        strip.referID = promo.PanelReferrer;
        for (var i = 0; i < 3; i++)
        {
            // The click action needs its own copy. A for loop has a single i, which would be 3 by
            // the time a button is tapped, so all three buttons would report 3.
            var number = i;
            var button = ArtKit.RoundButton("StripAd" + (i + 1), stripRoot, "button.round." + AppColours[i], new Vector2(0, 200 - (i * 200)), 160, () => strip.AdClicked(number));
            ArtKit.Picture("Picture", button.gameObject, AppPictures[i], new Vector2(0, 6), new Vector2(100, 80));
        }

        var overlay = UiKit.Canvas("PromoInterstitial", 150);
        var interstitial = overlay.AddComponent<CustomInterstitial>();
        UiKit.Cover("Cover", overlay, new Color(0.09f, 0.16f, 0.33f, 0.7f));
        interstitial.vosAd = PromoPoster("vosAd", overlay, "Play Pellix", 0, () => interstitial.GoToLink(0));
        // Two numberings meet here: 2 picks the purple card and the star from the tables, while
        // GoToLink(1) means the second entry of the link list, as that list holds just two games.
        interstitial.kelmAd = PromoPoster("kelmAd", overlay, "Try Vossa", 2, () => interstitial.GoToLink(1));
        // The order must match the numbers given to GoToLink above: 0 for Pellix, 1 for Vossa.
        interstitial.link.AddRange([promo.Pellix.Store, promo.Vossa.Store]);
        ArtKit.RoundButton("CloseInterstitial", overlay, "icon.close", new Vector2(470, 300), 130, interstitial.CloseInterstitial);
        overlay.SetActive(false);
        // This button stands on the home canvas, because the overlay is off and a button inside it
        // could not be tapped to open it.
        ArtKit.Button("MoreGames", menuCanvas, "More games", new Vector2(60, -250), new Vector2(380, 120), "orange", interstitial.ShowIntersttitial, icon: "star");

        var crossRoot = UiKit.Box("CrossPromo", menuCanvas, new Vector2(580, -170), new Vector2(360, 260));
        var cross = crossRoot.AddComponent<CrossPromoAds>();
        // Icons 0 and 2 go with red and purple, the same pairs that the posters use for these two
        // games.
        ArtKit.Button("PellixAd", crossRoot, "Pellix", new Vector2(0, 70), new Vector2(360, 116), "red", cross.PellixAd, icon: AppPictures[0]);
        ArtKit.Button("VossaAd", crossRoot, "Vossa", new Vector2(0, -70), new Vector2(360, 116), "purple", cross.VossaAd, icon: AppPictures[2]);

        var cardRoot = ArtKit.Panel("PromoCard", menuCanvas, new Vector2(580, 130), new Vector2(380, 280), "panel.sky").gameObject;
        var card = cardRoot.AddComponent<Ads>();
        card.PackageName = promo.Pellix.Package;
        card.Link = promo.Pellix.Store;
        card.referenceLink = promo.CrossPromoReferrer;
        ArtKit.Picture("Picture", cardRoot, AppPictures[0], new Vector2(-110, 58), new Vector2(90, 90));
        ArtKit.Label("Name", cardRoot, "<b>Pellix</b>", 52, new Vector2(40, 58), new Vector2(220, 80));
        // Play and Try have the same place and size, so the card script gets both objects and can
        // swap one for the other. The action reads PackageName when tapped, so a later change of
        // that field still counts.
        card.Play = ArtKit.Button("Play", cardRoot, "Play", new Vector2(0, -60), new Vector2(300, 104), "green", () => card.StartPackage(card.PackageName)).gameObject;
        card.Try = ArtKit.Button("Try", cardRoot, "Try", new Vector2(0, -60), new Vector2(300, 104), "orange", card.Play_Button).gameObject;

        var shareRoot = UiKit.Box("Share", menuCanvas, sharePlace, shareSize);
        var share = shareRoot.AddComponent<ShareNetwork>();
        share.link = promo.ShareText;
        // The share button sits in the home screen's row of buttons, so it wears that row's look.
        MenuWidgets.Button(shareRoot.transform, "ShareButton", "Share", 0, 0, shareSize.X, shareSize.Y, Palette.Orange, share.shareText, MenuWidgets.SmallSize - 2);
        // Made last, since the panel hangs under the share root and the script keeps it for the
        // case of no connection.
        share.InternetAvaliability = NoInternetPanel(shareRoot, sharePlace);
    }

    /// <summary>The panel lives under the share button but covers the whole screen: it is moved back by the button's place.</summary>
    private static GameObject NoInternetPanel(GameObject shareRoot, Vector2 sharePlace)
    {
        var panel = UiKit.Canvas("NoInternetPanel", 200, shareRoot.transform);
        var rect = (RectTransform)panel.transform;
        // A child's place is added to its parent's. With the share button at (410, -430) the panel
        // moves by (-410, 430), which puts its centre back at (0, 0). Moving the button needs no
        // change here.
        rect.anchoredPosition = -sharePlace;
        rect.sizeDelta = new Vector2(1920, 1080);
        UiKit.Cover("Cover", panel, new Color(0.09f, 0.16f, 0.33f, 0.7f));
        // The card takes no taps itself, so a tap on it falls through to the cover behind.
        ArtKit.Panel("Card", panel, new Vector2(0, 20), new Vector2(1200, 560)).raycastTarget = false;
        ArtKit.Picture("Picture", panel, "app.icon", new Vector2(0, 185), new Vector2(140, 140));
        ArtKit.Label("Message", panel, "<b>No internet. Please connect and try again.</b>", 60, new Vector2(0, 40), new Vector2(1040, 160));
        ArtKit.Button("Ok", panel, "OK", new Vector2(0, -160), new Vector2(300, 130), "green", () => panel.SetActive(false));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A big tappable poster of a promoted game: its coloured card, picture and name.</summary>
    private static GameObject PromoPoster(string name, GameObject parent, string text, int app, Action onClick)
    {
        // The whole 900 by 560 card is the button. Its own caption stays empty because the name is
        // a separate label under the picture.
        var poster = UiKit.Button(name, parent, "", Vector2.Zero, new Vector2(900, 560), Color.white, onClick, Art.Get("panel." + AppColours[app])).gameObject;
        AppPicture(poster, app, new Vector2(0, 60), new Vector2(460, 260));
        ArtKit.Label("Label", poster, "<b>" + text + "</b>", 72, new Vector2(0, -170), new Vector2(800, 110));
        return poster;
    }

    /// <summary>A promoted game's picture: the second game's is the blue truck, the others their icon.</summary>
    private static void AppPicture(GameObject parent, int app, Vector2 offset, Vector2 size)
    {
        // The car gets the smaller of the width and 2.1 times the height, so a low box shrinks it.
        // A box of 180 by 90 gives min(180, 189) = 180, so there the width decides; 300 by 100
        // would give 210.
        if (app == 1)
        {
            ArtKit.Car("Picture", parent, 2, offset, MathF.Min(size.X, size.Y * 2.1f));
            return;
        }
        ArtKit.Picture("Picture", parent, AppPictures[app], offset, size);
    }

    /// <summary>
    /// The canvas with the script stays on and just the cover inside it starts hidden, so the
    /// script is there to show it.
    /// </summary>
    private static void BuildPanel(GameObject menuCanvas, GameObject menuMusic)
    {
        var canvas = UiKit.Canvas("PromoPanel", 100);
        var panel = canvas.AddComponent<CheckStaticAd>();
        panel.MainMenu = menuMusic;
        for (var i = 0; i < 2; i++)
        {
            // The two stars are placed on the home canvas, not on the promo canvas, and turn in
            // opposite directions. The script keeps them in a list, so it can reach them from
            // there.
            var sparkle = ArtKit.Picture("Particles" + (i + 1), menuCanvas, "star", new Vector2(i == 0 ? -420 : 540, 320), new Vector2(80, 80));
            sparkle.gameObject.AddComponent<Spin>().degreesPerSecond = i == 0 ? 60f : -60f;
            panel.Particles.Add(sparkle.gameObject);
        }
        var pannel = UiKit.Cover("Static_Ad_Pannel", canvas, new Color(0.09f, 0.16f, 0.33f, 0.88f), active: false);
        panel.Static_Ad_Pannel = pannel;
        // Close and click actions are put in arrays in card order, so one loop can wire all three
        // cards: card 0 gets Cross1 and AdClick1.
        var closes = new Action[] { panel.Cross1, panel.Cross2, panel.Cross3 };
        var clicks = new Action[] { panel.AdClick1, panel.AdClick2, panel.AdClick3 };
        var crosses = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            // Cards are 520 wide and 580 apart, which leaves gaps of 60 and spans -840 to 840,
            // inside the 1920 pixel screen.
            var appCard = ArtKit.Panel("PromoApp" + (i + 1), pannel, new Vector2((i - 1) * 580, 0), new Vector2(520, 660), "panel." + AppColours[i]).gameObject;
            ArtKit.Label("Name", appCard, "<b>Game " + (i + 1) + "</b>", 68, new Vector2(0, 200), new Vector2(460, 100));
            AppPicture(appCard, i, new Vector2(0, 10), new Vector2(380, 240));
            ArtKit.Button("AdClick" + (i + 1), appCard, "Get it", new Vector2(0, -220), new Vector2(340, 130), "green", clicks[i], icon: "arrow.down");
            // The close buttons start hidden, so a card cannot be closed until its button is
            // switched on. They stick out 30 pixels past the card's top right corner.
            crosses[i] = ArtKit.RoundButton("Cross_B" + (i + 1), appCard, "icon.close", new Vector2(230, 300), 120, closes[i], active: false).gameObject;
            panel.Ads.Add(appCard);
        }
        panel.Cross_B1 = crosses[0];
        panel.Cross_B2 = crosses[1];
        panel.Cross_B3 = crosses[2];
    }

    /// <summary>
    /// The three games share one banner: their pictures lie on one spot and their buttons on
    /// another. The script gets every picture and button in a field of its own, so it can switch
    /// them in pairs.
    /// </summary>
    private static void BuildBanner(GameObject menuCanvas)
    {
        var root = UiKit.Box("PromoBanner", menuCanvas, new Vector2(100, 460), new Vector2(560, 160));
        var banner = root.AddComponent<SmallAds>();
        var ads = ArtKit.Panel("Ads", root, Vector2.Zero, new Vector2(560, 160), "panel.yellow").gameObject;
        banner.Ads = ads;
        // Names, colours and click actions are read by the same index, and the fields below are
        // filled in this order too. A change of order here must be made in all of them, or a
        // picture ends up with another game's button.
        var names = new[] { "Orvo", "Tazu", "Quib" };
        var colours = new[] { "blue", "red", "purple" };
        var clicks = new Action[] { banner.AdClick1, banner.AdClick2, banner.AdClick3 };
        var pictures = new GameObject[3];
        var buttons = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            pictures[i] = ArtKit.Picture(names[i], ads, AppPictures[i], new Vector2(-185, 4), new Vector2(140, 120)).gameObject;
            buttons[i] = ArtKit.Button(names[i] + "_B", ads, "Try " + names[i], new Vector2(85, 4), new Vector2(320, 112), colours[i], clicks[i]).gameObject;
        }
        banner.Orvo = pictures[0];
        banner.Orvo_B = buttons[0];
        banner.Tazu = pictures[1];
        banner.Tazu_B = buttons[1];
        banner.Quib = pictures[2];
        banner.Quib_B = buttons[2];
    }
}
