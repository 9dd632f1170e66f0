/*
 * Plays purchases in the paint shop's item panels and checks what they store, which panel follows
 * and when. Buy presses a variant and hands back the game time; At then runs the game to a moment
 * counted from that press, and Shown checks objects by name. The first test walks the chain from
 * design to spoiler, the second covers buying and reselecting paint, and the third copies saved
 * keys into a new store and launches again to see which survive.
 */
using Garage.Game.Items;
using Garage.Game.Repair;
using Garage.Game.Testing;
using Garage.Game.Tests.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Items;

/// <summary>The paint shop's step chain from the design panel to the agree panel, its step marks and the fuel station's copies.</summary>
public sealed class PaintChainTests
{
    private static readonly int PaintPanel = RepairStations.All[RepairStations.Paint].TaskPanel;

    /// <summary>Buys variant n of the shown panel and returns the game time of the press.</summary>
    private static double Buy(GameDriver game, string panel, int n)
    {
        game.TapVariant(panel, n);
        return game.Engine.Clock.GameTime;
    }

    /// <summary>
    /// The 5 ms allowance keeps a rounding error in the summed frame times from costing one more
    /// frame. Moments for one press must be given in rising order, since the game only runs
    /// forward.
    /// </summary>
    private static void At(GameDriver game, double pressed, double seconds) =>
        game.RunUntil(() => game.Engine.Clock.GameTime - pressed >= seconds - 0.005, 3f, $"{seconds} s after the press");

    private static void Shown(GameDriver game, bool shown, params string[] names)
    {
        foreach (var name in names)
        {
            // FindAny is used because the objects may be hidden, and activeSelf reads the object's
            // own switch, whatever state its parents are in.
            Assert.True(game.FindAny(name).activeSelf == shown, $"{name} should be {(shown ? "shown" : "hidden")}");
        }
    }

    [Fact]
    public void Design_rims_stickers_glass_and_spoiler_lead_from_panel_to_panel_on_time_with_their_marks()
    {
        using var game = ItemShopGame.WithPanel(RepairStations.Paint, 1, "Paint_Design", ("Diamond", 1000));
        var t = Buy(game, "Paint_Design", 2);
        Assert.False(game.IsShownNamed("SP_Anim"), "the design purchase shows no sparkle");
        // The design panel closes and the rims panel opens at the same mark, 1.5 s, so the check
        // just before it shows that the rims panel does not come early.
        At(game, t, 1.45);
        Shown(game, false, "RimsPannel");
        At(game, t, 1.5);
        Shown(game, false, "Paint_Design");
        Shown(game, true, "RimsPannel", "Rims_W");
        Assert.Equal(1, game.Store.GetInt("Paint_Design2"));

        t = Buy(game, "RimsPannel", 3);
        Assert.Equal(1000 - 35 - 100, game.Store.GetInt("Diamond"));
        // F_Rims_3 is written by the purchase although the rims row of the shop table lists no
        // copy key. The next line makes sure that a rims purchase leaves the paint's copy alone.
        Assert.Equal(1, game.Store.GetInt("F_Rims_3"));
        Assert.Equal(0, game.Store.GetInt("F_Paint3"));
        // From the rims on there is a gap: the bought panel is gone at 1.5 s, but the next one
        // comes at 2.0 s, after the follow-up's 0.5 s delay.
        At(game, t, 1.5);
        Shown(game, false, "RimsPannel", "StickersPannel");
        At(game, t, 2.0);
        Shown(game, true, "StickersPannel", "Rims_Grey_P", "Rims_Green", "Stickers_White");
        Shown(game, false, "Stickers_Grey_P");

        t = Buy(game, "StickersPannel", 2);
        Assert.Equal(1, game.Store.GetInt("F_Stickers2"));
        // Both flags are read right after the press, before the displays have had time to lower
        // them.
        Assert.True(StickersPlayerPrefs.Stickers_Check && Fueling_Stickers_PPF.Stickers_Check);
        At(game, t, 1.5);
        Shown(game, false, "StickersPannel", "GlassPannel");
        At(game, t, 2.0);
        Shown(game, true, "GlassPannel", "Stickers_Grey_Pf", "Stickers_Green", "Glass_White");
        Shown(game, false, "Glass_Grey_Pf");

        t = Buy(game, "GlassPannel", 4);
        Assert.Equal(1, game.Store.GetInt("F_Glass4"));
        At(game, t, 2.0);
        Shown(game, true, "SpoilerPannel", "Spoiler_White", "Glass_Grey_Pf", "Glass_Green");
        Shown(game, false, "GlassPannel", "Spoiler_Grey_P");

        t = Buy(game, "SpoilerPannel", 3);
        Assert.Equal(1, game.Store.GetInt("F_Spoiler3"));
        Assert.Equal(1, game.Store.GetInt("Spoiler3"));
        At(game, t, 2.0);
        Shown(game, false, "SpoilerPannel", "Spoiler_Grey_Pf");
        Shown(game, true, "Spoiler_Green");
        // The prices are design 2, rims 3, stickers 2, glass 4 and spoiler 3: 365 in all, which
        // leaves 635.
        Assert.Equal(1000 - 35 - 100 - 45 - 50 - 135, game.Store.GetInt("Diamond"));
    }

    [Fact]
    public void A_paint_writes_the_fuel_copy_and_an_owned_paint_is_reselected_free_but_not_an_unowned_one()
    {
        // 65 diamonds pay for paint 3 exactly, so anything chosen afterwards has to be free. Paint
        // 5 is owned from the start for the reselect below.
        using var game = ItemShopGame.WithPanel(RepairStations.Paint, 0, "PaintPannel", ("Diamond", 65), ("P_Paint_5", 1));
        Buy(game, "PaintPannel", 3);
        Assert.Equal(0, game.Store.GetInt("Diamond"));
        Assert.Equal(1, game.Store.GetInt("Paint3"));
        Assert.Equal(1, game.Store.GetInt("F_Paint3"));
        Assert.True(Paint_PlayerPrefs.Paint_Check && Fueling_Paint_PPF.Paint_Check);
        game.RunUntil(() => !game.IsShownNamed("PaintPannel"), 2f, "the paint panel's close");

        var shop = game.Shop();
        // Called directly instead of through a button: paint 4 is not owned and the balance is 0,
        // so the call must neither select it nor grant it.
        shop.Paint4_UnLocked();
        game.Step();
        Assert.Equal(1, game.Store.GetInt("Paint3"));
        Assert.Equal(0, game.Store.GetInt("P_Paint_4"));

        Repair.Shops.ShopGame.OpenList(game, PaintPanel, 0);
        game.OpenItemShop(PaintPanel, 0, "PaintPannel");
        Assert.False(game.IsLocked("PaintPannel", 5));
        game.TapVariant("PaintPannel", 5);
        game.Step();
        Assert.Equal(0, game.Store.GetInt("Diamond"));
        Assert.Equal(1, game.Store.GetInt("Paint5"));
        Assert.Equal(1, game.Store.GetInt("F_Paint5"));
        // Reselecting moves the fuel copy too: F_Paint3 is cleared when F_Paint5 is set, so one
        // copy is left.
        Assert.Equal(0, game.Store.GetInt("F_Paint3"));
    }

    [Fact]
    public void After_a_relaunch_the_session_choices_are_gone_and_ownership_is_kept()
    {
        var store = new Engine.Settings.MemorySettingsStore();
        using (var game = ItemShopGame.WithPanel(RepairStations.Paint, 1, "Paint_Design", ("Diamond", 1000)))
        {
            Buy(game, "Paint_Design", 3);
            game.RunUntil(() => game.IsShownNamed("RimsPannel"), 2f, "the rims panel");
            Buy(game, "RimsPannel", 2);
            // The stickers panel appears 2.0 s after the rims purchase, so 2.5 s leaves room
            // before the next press.
            game.RunFor(2.5f);
            Buy(game, "StickersPannel", 4);
            game.RunFor(0.1f);
            foreach (var key in new[] { "Paint_Design3", "Paint_Design_3", "Rims2", "F_Rims_2", "P_Rims_2", "Stickers4", "F_Stickers4", "P_Stickers_4" })
            {
                Assert.Equal(1, game.Store.GetInt(key));
                // The keys are carried over by hand because the second launch gets this store, not
                // the first game's. The assertion above proves that each key really was 1 before
                // it is copied.
                store.SetInt(key, 1);
            }
        }
        using var relaunched = GameKit.LaunchWithServices(Garage.Game.Common.SceneNames.MainMenu, new DriverOptions { Store = store });
        // Paint_Design3 is the choice and goes, while Paint_Design_3 is the ownership and stays.
        // Stickers differ: the choice Stickers4 survives the launch and just its copy F_Stickers4
        // is dropped.
        foreach (var key in new[] { "Paint_Design3", "Rims2", "F_Rims_2", "F_Stickers4" })
        {
            Assert.Equal(0, relaunched.Store.GetInt(key));
        }
        foreach (var key in new[] { "Paint_Design_3", "P_Rims_2", "Stickers4", "P_Stickers_4" })
        {
            Assert.Equal(1, relaunched.Store.GetInt(key));
        }
    }
}
