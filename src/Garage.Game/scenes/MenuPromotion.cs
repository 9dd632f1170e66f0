using Garage.Engine;
using Garage.Game.Shell;

namespace Garage.Game.Scenes;

/// <summary>The main menu's promotion: the promo panel, promo banner, rotating promos, strip, cards and share.</summary>
public static class MenuPromotion
{
    public static void Build(GameObject menuMusic)
    {
        var promo = ShellSettings.Promo;

        var panelRoot = new GameObject("PromoPanel");
        var panel = panelRoot.AddComponent<CheckStaticAd>();
        panel.MainMenu = menuMusic;
        panel.Particles.AddRange([Child(panelRoot, "Particles1"), Child(panelRoot, "Particles2")]);
        panel.Static_Ad_Pannel = Child(panelRoot, "Static_Ad_Pannel", active: false);
        for (var app = 1; app <= 3; app++)
        {
            var appCard = Child(panel.Static_Ad_Pannel, "PromoApp" + app);
            Child(appCard, "AdClick" + app);
            panel.Ads.Add(appCard);
        }
        panel.Cross_B1 = Child(panel.Static_Ad_Pannel, "Cross_B1", active: false);
        panel.Cross_B2 = Child(panel.Static_Ad_Pannel, "Cross_B2", active: false);
        panel.Cross_B3 = Child(panel.Static_Ad_Pannel, "Cross_B3", active: false);

        var bannerRoot = new GameObject("PromoBanner");
        var banner = bannerRoot.AddComponent<SmallAds>();
        banner.Ads = Child(bannerRoot, "Ads");
        banner.Orvo = Child(banner.Ads, "Orvo");
        banner.Orvo_B = Child(banner.Ads, "Orvo_B");
        banner.Tazu = Child(banner.Ads, "Tazu");
        banner.Tazu_B = Child(banner.Ads, "Tazu_B");
        banner.Quib = Child(banner.Ads, "Quib");
        banner.Quib_B = Child(banner.Ads, "Quib_B");

        var rotationRoot = new GameObject("PromoRotation");
        var rotation = rotationRoot.AddComponent<TurnObjOnOff>();
        for (var i = 1; i <= 3; i++)
        {
            rotation.adsObj.Add(Child(rotationRoot, "Promo" + i, active: false));
        }

        var stripRoot = new GameObject("PromoStrip");
        var strip = stripRoot.AddComponent<CustomAds>();
        strip.adsLinks.AddRange(promo.PanelApps.Select(app => app.Store));
        strip.referID = promo.PanelReferrer;

        var interstitialRoot = new GameObject("PromoInterstitial");
        var interstitial = interstitialRoot.AddComponent<CustomInterstitial>();
        interstitial.vosAd = Child(interstitialRoot, "vosAd");
        interstitial.kelmAd = Child(interstitialRoot, "kelmAd");
        interstitial.link.AddRange([promo.Pellix.Store, promo.Vossa.Store]);
        interstitialRoot.SetActive(false);

        var crossRoot = new GameObject("CrossPromo");
        crossRoot.AddComponent<CrossPromoAds>();
        Child(crossRoot, "PellixAd");
        Child(crossRoot, "VossaAd");

        var cardRoot = new GameObject("PromoCard");
        var card = cardRoot.AddComponent<Ads>();
        card.Play = Child(cardRoot, "Play");
        card.Try = Child(cardRoot, "Try");
        card.PackageName = promo.Pellix.Package;
        card.Link = promo.Pellix.Store;
        card.referenceLink = promo.CrossPromoReferrer;

        var shareRoot = new GameObject("Share");
        var share = shareRoot.AddComponent<ShareNetwork>();
        share.link = promo.ShareText;
        share.InternetAvaliability = Child(shareRoot, "NoInternetPanel", active: false);
    }

    private static GameObject Child(GameObject parent, string name, bool active = true)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent.transform, false);
        child.SetActive(active);
        return child;
    }
}
