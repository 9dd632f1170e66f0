/*
 * Drives the main menu's in-house promotions through a simulated game: the timed promo panel, the
 * banner, the rotating promos, the promo links, the card with its interstitial, and sharing. Most
 * tests start from Menu, which fixes the save, the installed packages and the network state before
 * the first frame. They then advance game time, tap objects by name, and read back object states,
 * stored keys and opened links. Panel tests follow the rotation through three slot keys, which
 * SlotKeys and ShownPromos turn into arrays for comparison. The settings file test launches its
 * own game because it needs a data directory of its own.
 */
using Garage.Game.Common;
using Garage.Game.Shell;
using Garage.Platform;
using Garage.Testing;

namespace Garage.Game.Tests.Shell;

public class PromotionTests
{
    /// <summary>
    /// Clip name as the audio engine knows it. The scene object that carries the Sound3 component
    /// is looked up separately as "MenuMusic", so muting is checked on both the component and the
    /// playing clip.
    /// </summary>
    private const string MenuMusic = "music.menu";

    private static PromoSettings Promo => ShellSettings.Promo;

    /// <summary>
    /// Launches straight into the main menu. Panel apps are given by number and resolved to
    /// packages here, while the installed argument takes package names as they are; with both left
    /// null nothing is installed.
    /// </summary>
    private static GameDriver Menu(IEnumerable<int>? installedPanelApps = null, IReadOnlyDictionary<string, object>? saved = null, bool online = true, IEnumerable<string>? installed = null)
    {
        var packages = (installedPanelApps ?? []).Select(n => Promo.PanelApp(n).Package).Concat(installed ?? []).ToList();
        // PromoFirst is written after the copy, so it wins over the same key in the saved
        // argument.
        var keys = new Dictionary<string, object>(ShellLaunch.ReturningPlayer(saved)) { [ShellKeys.PromoFirst] = 1 };
        return GameDriver.Launch(new DriverOptions
        {
            StartScene = SceneNames.MainMenu,
            Online = online,
            Saved = keys,
            Platform = new PlatformOptions { InstalledApps = packages },
        });
    }

    /// <summary>
    /// Saves a single rotation key. The other two slots stay absent unless the returning player's
    /// save holds them.
    /// </summary>
    private static Dictionary<string, object> Slot(int slot) => new() { [ShellKeys.PromoSlot(slot)] = 1 };

    /// <summary>
    /// Reads the keys in slot order, so [0, 1, 0] means that slot 2 is the current one.
    /// </summary>
    private static int[] SlotKeys(GameDriver game) => [.. Enumerable.Range(1, 3).Select(n => game.Store.GetInt(ShellKeys.PromoSlot(n)))];

    /// <summary>
    /// Uses each object's own active flag, not its visibility on screen, so a promo can be listed
    /// even while the panel around it is hidden.
    /// </summary>
    private static int[] ShownPromos(GameDriver game) => [.. Enumerable.Range(1, 3).Where(n => game.FindAny("PromoApp" + n).activeSelf)];

    /// <summary>
    /// Slot 1 with app 1 installed skips to app 2 and stores [0, 1, 0]. Slot 3 with app 3 installed
    /// has no later slot to try: the keys wrap to [1, 0, 0] for another launch, while in this one
    /// no single app is picked, so all three objects keep their active flags and the music plays
    /// on, as in the row with no slot.
    /// </summary>
    public static TheoryData<int?, int[], int[], int[], bool> Rotations => new()
    {
        // slot set at launch, installed panel apps, promo objects shown, rotation keys after, music muted
        { null, [], [1, 2, 3], [0, 0, 0], false },
        { 1, [], [1], [1, 0, 0], true },
        { 1, [1], [2], [0, 1, 0], true },
        { 1, [1, 2], [3], [0, 0, 1], true },
        { 2, [1], [2], [0, 1, 0], true },
        { 3, [3], [1, 2, 3], [1, 0, 0], false },
    };

    [Theory]
    [MemberData(nameof(Rotations))]
    public void The_promo_panel_offers_the_first_app_of_the_rotation_that_is_not_installed(int? slot, int[] installed, int[] shown, int[] keysAfter, bool muted)
    {
        using var game = Menu(installed, slot is { } s ? Slot(s) : null);
        var panel = game.FindAny("Static_Ad_Pannel");

        // The two runs bracket the three second delay: still closed at 2.9 s, open at 3.1 s.
        game.RunFor(2.9f);
        Assert.False(panel.activeSelf);
        game.RunFor(0.2f);

        Assert.True(panel.activeSelf);
        Assert.Equal(shown, ShownPromos(game));
        Assert.Equal(keysAfter, SlotKeys(game));
        Assert.Equal(muted, !game.FindAny("MenuMusic").GetComponent<Sound3>()!.enabled);
        Assert.Equal(muted, !game.Engine.Audio.IsPlaying(MenuMusic));
        Assert.False(game.FindAny("Particles1").activeSelf);
        Assert.False(game.FindAny("Cross_B1").activeSelf);
        // The close button has its own delay of about three seconds after the panel opens: absent
        // at 3.1 s, there at 6.1 s.
        game.RunFor(3f);
        Assert.True(game.FindAny("Cross_B1").activeSelf);
    }

    /// <summary>
    /// Each app closes with its own button, and the key moves one slot on, with slot 3 wrapping to
    /// slot 1.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 1, 0 })]
    [InlineData(2, new[] { 0, 0, 1 })]
    [InlineData(3, new[] { 1, 0, 0 })]
    public void Closing_the_panel_moves_the_rotation_on_and_it_stays_closed_for_the_launch(int app, int[] keysAfter)
    {
        using var game = Menu(saved: Slot(app));
        Assert.True(game.Engine.Audio.IsPlaying(MenuMusic));
        // Long enough for both delays, three seconds for the panel and about three more for its
        // close button, which must be there before it can be tapped.
        game.RunFor(6.3f);
        Assert.True(game.IsShown("PromoApp" + app));
        Assert.False(game.Engine.Audio.IsPlaying(MenuMusic));

        game.Tap("Cross_B" + app);

        Assert.False(game.FindAny("Static_Ad_Pannel").activeSelf);
        Assert.True(game.FindAny("Particles1").activeSelf);
        Assert.True(game.FindAny("MenuMusic").GetComponent<Sound3>()!.enabled);
        // The component is enabled again at once, but the clip is only checked after a frame has
        // let it start playing.
        game.Step();
        Assert.True(game.Engine.Audio.IsPlaying(MenuMusic));
        Assert.Equal(keysAfter, SlotKeys(game));
        Assert.Equal(1, game.Store.GetInt(ShellKeys.PromoShown));

        // Raises the static flag by hand to ask for the panel once more. It must stay shut,
        // because it has already been shown in this launch.
        CheckStaticAd.Ad_Check = true;
        game.Step(2);
        Assert.False(game.FindAny("Static_Ad_Pannel").activeSelf);
    }

    [Fact]
    public void The_panel_store_button_closes_it_and_opens_the_app_page_with_the_referrer()
    {
        using var game = Menu(saved: Slot(2));
        // Just past the three second opening and before the close button appears, so the store
        // button is shown to work without waiting for it.
        game.RunFor(3.2f);

        game.Tap("AdClick2");

        Assert.Equal([Promo.PanelApp(2).Store + Promo.PanelReferrer], game.OpenedLinks);
        // Leaving through the store button moves the rotation from slot 2 to slot 3, just as
        // closing does.
        Assert.Equal([0, 0, 1], SlotKeys(game));
    }

    [Fact]
    public void The_panel_waits_while_offline_and_is_raised_3_s_after_the_network_returns()
    {
        using var game = Menu(online: false);
        // Six seconds is twice the normal delay. Time spent offline must not count, since the
        // panel is still closed 2.9 s after the network returns.
        game.RunFor(6f);
        Assert.False(game.FindAny("Static_Ad_Pannel").activeSelf);

        game.SetOnline(true);
        game.RunFor(2.9f);
        Assert.False(game.FindAny("Static_Ad_Pannel").activeSelf);
        game.RunFor(0.2f);

        Assert.True(game.FindAny("Static_Ad_Pannel").activeSelf);
    }

    [Fact]
    public void With_every_panel_app_installed_the_panel_never_opens()
    {
        using var game = Menu([1, 2, 3]);

        // Well past the three second delay, so a panel that was merely late would be caught.
        game.RunFor(8f);

        Assert.False(game.FindAny("Static_Ad_Pannel").activeSelf);
    }

    /// <summary>
    /// The banner has its own app list, so packages come from BannerApp and go in by name. In the
    /// last row no app is left: the expected name is null, matches none of the three objects, and
    /// all of them must be inactive along with the banner.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "Orvo")]
    [InlineData(new[] { 1 }, "Tazu")]
    [InlineData(new[] { 1, 2 }, "Quib")]
    [InlineData(new[] { 1, 2, 3 }, null)]
    public void The_promo_banner_shows_the_first_app_not_installed(int[] installedBannerApps, string? shown)
    {
        using var game = Menu(installed: installedBannerApps.Select(n => Promo.BannerApp(n).Package));

        game.Step(3);

        Assert.Equal(shown != null, game.FindAny("PromoBanner/Ads").activeSelf);
        foreach (var app in new[] { "Orvo", "Tazu", "Quib" })
        {
            Assert.Equal(app == shown, game.FindAny(app).activeSelf);
            Assert.Equal(app == shown, game.FindAny(app + "_B").activeSelf);
        }
    }

    [Fact]
    public void The_promo_banner_hides_offline_and_chooses_again_when_the_network_returns()
    {
        using var game = Menu();
        game.Step(3);
        var banner = game.FindAny("PromoBanner/Ads");
        Assert.True(banner.activeSelf);

        game.SetOnline(false);
        game.Step();
        Assert.False(banner.activeSelf);

        // The first app becomes installed while the banner is hidden. Seeing the second app
        // afterwards proves that the choice is made afresh and not remembered.
        game.Platform.Android.SetInstalled(Promo.BannerApp(1).Package, true);
        game.SetOnline(true);
        game.Step(3);
        Assert.True(banner.activeSelf);
        Assert.True(game.FindAny("Tazu").activeSelf);
        Assert.False(game.FindAny("Orvo").activeSelf);
    }

    [Fact]
    public void The_rotating_promos_show_one_at_a_time_every_three_seconds_in_order()
    {
        using var game = Menu();
        var order = new List<string>();
        // The half second offset puts each sample in the middle of a second, at 0.5, 1.5 and so on
        // up to 12.5, away from the switches at 3, 6, 9 and 12 s. Three samples therefore fall in
        // each step, and the thirteenth catches the wrap back to the first promo.
        game.RunFor(0.5f);

        for (var second = 0; second < 13; second++)
        {
            var shown = Enumerable.Range(1, 3).Where(n => game.FindAny("PromoRotation/Promo" + n).activeSelf).ToList();
            Assert.True(shown.Count <= 1);
            order.Add(shown.Count == 0 ? "-" : shown[0].ToString(System.Globalization.CultureInfo.InvariantCulture));
            game.RunFor(1f);
        }

        Assert.Equal(["-", "-", "-", "1", "1", "1", "2", "2", "2", "3", "3", "3", "1"], order);
    }

    [Fact]
    public void With_ads_removed_the_in_house_promos_hide()
    {
        // The key is in the save before launch, so the promos find it set during their first
        // frames.
        using var game = Menu(saved: new Dictionary<string, object> { [ShellKeys.RemoveAds] = 1 });

        game.Step(2);

        Assert.Null(game.TryFind("PromoRotation"));
        Assert.Null(game.TryFind("PromoStrip"));
    }

    /// <summary>
    /// Numbers here are list indexes from 0, unlike PanelApp, which is called with 1 to 3. The
    /// strip accepts 0 to 2 and the interstitial 0 and 1; anything outside must open nothing and
    /// log no unexpected error.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false)]
    [InlineData(0, true, true)]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    [InlineData(3, false, false)]
    public void Promo_links_open_only_for_numbers_in_their_lists(int number, bool stripOpens, bool interstitialOpens)
    {
        using var game = Menu();
        game.Step();

        game.Get<CustomAds>("PromoStrip").AdClicked(number);
        var fromStrip = game.OpenedLinks.ToList();
        game.Get<CustomInterstitial>("PromoInterstitial").GoToLink(number);
        // Both components write to one list of links, so those already opened by the strip are
        // skipped.
        var fromInterstitial = game.OpenedLinks.Skip(fromStrip.Count).ToList();

        // The list is indexed only when a link is expected, which keeps -1 and 3 from throwing in
        // the test itself.
        Assert.Equal(stripOpens ? [Promo.PanelApps[number].Store + Promo.PanelReferrer] : [], fromStrip);
        Assert.Equal(interstitialOpens ? [number == 0 ? Promo.Pellix.Store : Promo.Vossa.Store] : [], fromInterstitial);
        game.AssertNoUnexpectedErrors();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_promo_card_and_interstitial_follow_whether_the_promoted_game_is_installed(bool installed)
    {
        using var game = Menu(installed: installed ? [Promo.Pellix.Package] : []);
        game.Get<CustomInterstitial>("PromoInterstitial").ShowIntersttitial();
        game.Step();

        Assert.Equal(installed, game.FindAny("Play").activeSelf);
        Assert.Equal(!installed, game.FindAny("Try").activeSelf);
        Assert.Equal(installed, game.FindAny("vosAd").activeSelf);
        Assert.Equal(!installed, game.FindAny("kelmAd").activeSelf);

        game.Get<CustomInterstitial>("PromoInterstitial").CloseInterstitial();
        game.Tap(installed ? "MainMenu/Home/PromoCard/Play" : "MainMenu/Home/PromoCard/Try");
        // Names a package that is not installed and contains shell characters. It must add neither
        // a launch nor a link, so the lists below hold only what the tap on the card produced.
        game.Get<Ads>("PromoCard").StartPackage("com.example.missing; rm -rf /");

        Assert.Equal(installed ? [Promo.Pellix.Package] : [], game.Platform.Android.Launched);
        Assert.Equal(installed ? [] : [Promo.Pellix.Store + Promo.CrossPromoReferrer], game.OpenedLinks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sharing_puts_the_text_on_the_clipboard_online_and_shows_the_no_internet_panel_offline(bool online)
    {
        using var game = Menu(online: online);
        game.Step();

        game.Tap("ShareButton");

        // Offline, nothing is copied and the clipboard text stays null.
        Assert.Equal(online ? Promo.ShareText : null, game.Clipboard!.Text);
        Assert.Equal(!online, game.IsShown("NoInternetPanel"));
        Assert.Single(game.Sounds, p => p.Clip == "button.click");
        if (!online)
        {
            // The panel sits under the share button yet covers the whole screen.
            var cover = ((Garage.Engine.UI.RectTransform)game.Find("MainMenu/Home/Share/NoInternetPanel/Cover").transform).GetScreenRect();
            // Rounding absorbs small layout errors before the comparison with the full 1920 by
            // 1080 screen.
            Assert.Equal((0f, 0f, 1920f, 1080f), (MathF.Round(cover.X), MathF.Round(cover.Y), MathF.Round(cover.Width), MathF.Round(cover.Height)));
            game.Tap("MainMenu/Home/Share/NoInternetPanel/Ok");
            Assert.False(game.IsShown("NoInternetPanel"));
        }
    }

    [Fact]
    public void A_settings_file_link_that_is_not_a_web_address_never_opens()
    {
        var directory = Directory.CreateTempSubdirectory("garage-promo-");
        try
        {
            // The two panel entries use schemes other than web ones and the third link is https,
            // so the test shows refusal and acceptance from the same file.
            File.WriteAllText(Path.Combine(directory.FullName, "promo.json"), """{ "panelApps": [ { "package": "a", "store": "javascript:alert(1)" }, { "package": "b", "store": "file:///etc/passwd" } ], "pellix": { "store": "https://store.example/apps/details?id=p" } }""");
            // Declared inside the try block so that the game is disposed before the finally block
            // deletes its data directory.
            using var game = GameDriver.Launch(new DriverOptions { StartScene = SceneNames.MainMenu, DataDirectory = directory.FullName });
            game.Step();

            game.Get<CustomAds>("PromoStrip").AdClicked(0);
            game.Get<CustomAds>("PromoStrip").AdClicked(1);
            game.Get<CrossPromoAds>("CrossPromo").PellixAd();

            Assert.Equal(["https://store.example/apps/details?id=p"], game.OpenedLinks);
            // One refusal is logged for each bad link, so neither click was merely ignored.
            Assert.Equal(2, game.Log.Count(e => e.Message.StartsWith("Refused to open", StringComparison.Ordinal)));
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }
}
