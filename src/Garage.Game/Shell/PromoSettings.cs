namespace Garage.Game.Shell;

/// <summary>The promotion settings file "promo.json": promoted apps, referrer tags and the game's links.</summary>
public sealed class PromoSettings
{
    public string PanelReferrer { get; set; } = "";
    public string CrossPromoReferrer { get; set; } = "";
    public List<PromotedApp> PanelApps { get; set; } = [];
    public List<PromotedApp> BannerApps { get; set; } = [];
    public PromotedApp Pellix { get; set; } = new();
    public PromotedApp Vossa { get; set; } = new();
    public string StorePage { get; set; } = "";
    public string DeveloperPage { get; set; } = "";
    public string PrivacyPolicy { get; set; } = "";
    public string ShareText { get; set; } = "";

    /// <summary>Panel app 1..3; an empty entry when the file lists fewer.</summary>
    public PromotedApp PanelApp(int number) => number >= 1 && number <= PanelApps.Count ? PanelApps[number - 1] : new PromotedApp();

    /// <summary>Banner app 1..3; an empty entry when the file lists fewer.</summary>
    public PromotedApp BannerApp(int number) => number >= 1 && number <= BannerApps.Count ? BannerApps[number - 1] : new PromotedApp();
}
