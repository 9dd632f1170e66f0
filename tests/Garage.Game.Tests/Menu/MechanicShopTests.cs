/*
 * Plays through the mechanic shop: buying mechanics and outfits, choosing a look, and leaving by
 * the home button, the back button or the choice itself. Most tests start directly in the shop
 * scene through Shop, which sets the coin balance and what is already owned, then tap widgets
 * whose names end in the mechanic number, or in mechanic and outfit as in OutfitLock1_3. Results
 * are read both from the screen and from the saved keys.
 */
using Garage.Game.Common;
using Garage.Game.Mechanic.Build;
using Garage.Testing;

namespace Garage.Game.Tests.Menu;

public class MechanicShopTests
{
    private static GameDriver Shop(int coins, Dictionary<string, object>? owned = null)
    {
        // Entries in owned replace those of the returning player; null adds nothing.
        var saved = new Dictionary<string, object>(MenuGame.Returning(coins));
        foreach (var (key, value) in owned ?? [])
        {
            saved[key] = value;
        }
        return MenuGame.Launch(saved, scene: SceneNames.MechanicShop);
    }

    /// <summary>
    /// The price list starts at mechanic 2, so mechanic 2 reads index 0 and mechanic 4 index 2.
    /// Mechanic 1 has no price here and would index out of range.
    /// </summary>
    private static int MechanicPrice(int mechanic) => MechanicShopConfig.MechanicPrices[mechanic - 2];

    [Fact]
    public void The_menu_button_opens_the_shop_and_home_returns()
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        game.Tap("MechanicShopButton");
        game.RunUntil(() => game.ActiveScene.name == SceneNames.MechanicShop, 2f, "the mechanic shop");
        game.RunFor(0.3f);
        game.Tap("ShopHomeButton");
        game.RunUntil(() => game.ActiveScene.name == "MainMenu", 2f, "the menu");
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void One_coin_too_few_shows_the_not_enough_note_and_charges_nothing(int mechanic)
    {
        // One coin below the price is the highest balance that must still be refused.
        using var game = Shop(MechanicPrice(mechanic) - 1);
        game.Tap("MechanicLock" + mechanic);
        game.RunFor(0.5f);
        Assert.True(game.IsShown("NotEnoughCredit"));
        Assert.False(game.IsShown("MechanicConfirm" + mechanic));
        Assert.Equal(MechanicPrice(mechanic) - 1, game.Store.GetInt(MenuKeys.Diamond));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Exactly_the_price_buys_the_mechanic_once(int mechanic)
    {
        using var game = Shop(MechanicPrice(mechanic));
        Assert.Contains(MechanicPrice(mechanic).ToString(), game.ShownTexts());
        game.Tap("MechanicLock" + mechanic);
        game.RunFor(0.5f);
        Assert.True(game.IsShown("MechanicConfirm" + mechanic));
        game.Tap("MechanicConfirm" + mechanic + "Buy");
        // The second tap lands before any time has passed; a second charge would take the balance
        // away from 0.
        game.Tap("MechanicConfirm" + mechanic + "Buy");
        game.RunFor(0.8f);
        Assert.Equal(0, game.Store.GetInt(MenuKeys.Diamond));
        Assert.Equal(1, game.Store.GetInt(MechanicKeys.Mechanic(mechanic)));
        Assert.False(game.IsShown("MechanicConfirm" + mechanic));
        Assert.False(game.IsShown("MechanicLock" + mechanic));
        Assert.True(game.IsShown("MechanicOwned" + mechanic));
        Assert.True(game.IsShown("MechanicNext" + mechanic));
    }

    [Fact]
    public void Exactly_the_price_buys_an_outfit_once()
    {
        // The first entry holds the prices for mechanic 1, and its second value is the one for
        // outfit 3.
        var (_, outfit3) = MechanicShopConfig.OutfitPrices[0];
        using var game = Shop(outfit3);
        game.Tap("MechanicNext1");
        game.RunFor(0.3f);
        game.Tap("OutfitLock1_3");
        game.RunFor(0.5f);
        game.Tap("OutfitConfirm1_3Buy");
        game.Tap("OutfitConfirm1_3Buy");
        game.RunFor(0.8f);
        Assert.Equal(0, game.Store.GetInt(MenuKeys.Diamond));
        Assert.Equal(1, game.Store.GetInt(MechanicKeys.Outfit(1, 3)));
        Assert.False(game.IsShown("OutfitLock1_3"));
        // The neighbouring outfit must stay unowned, so the purchase wrote just its own key.
        Assert.Equal(0, game.Store.GetInt(MechanicKeys.Outfit(1, 2)));
    }

    [Fact]
    public void Choosing_a_look_saves_it_one_hot_and_the_menu_shows_it()
    {
        // Mechanic 2 and its outfit 2 are already owned, so nothing needs buying with 0 coins, and
        // look 1 is the current choice that has to be replaced.
        using var game = Shop(0, new() { [MechanicKeys.Mechanic(2)] = 1, [MechanicKeys.Outfit(2, 2)] = 1, [MechanicKeys.Look(1)] = 1 });
        game.Tap("MechanicCard2");
        game.Tap("MechanicNext2");
        game.RunFor(0.3f);
        Assert.True(game.IsShown("Outfits2"));
        game.Tap("OutfitButton2_2");
        game.Tap("OutfitChoose2_2");
        Assert.True(game.IsShown("OutfitApplied2"));
        for (var look = 1; look <= MechanicKeys.Looks; look++)
        {
            // Mechanic 2 in outfit 2 is look 5. Its key must be 1 and the rest 0, including look
            // 1, which started at 1.
            Assert.Equal(look == 5 ? 1 : 0, game.Store.GetInt(MechanicKeys.Look(look)));
        }
        var wait = game.TimeUntil(() => game.ActiveScene.name == "MainMenu", 2f, "the menu");
        // The shop returns to the menu by itself about a second after the choice, with no further
        // tap.
        Assert.InRange(wait, 0.9f, 1.2f);
        game.RunFor(0.5f);
        Assert.True(game.IsShown("Look5"));
        Assert.False(game.IsShown("Look1"));
    }

    [Fact]
    public void A_locked_outfit_cannot_be_chosen_before_it_is_bought()
    {
        using var game = Shop(0);
        game.Tap("MechanicNext1");
        game.RunFor(0.3f);
        // Taps the outfit itself rather than its lock; with no coins this must lead to the
        // not-enough note and offer no choose button.
        game.Tap("OutfitButton1_2");
        game.RunFor(0.5f);
        Assert.False(game.IsShown("OutfitChoose1_2"));
        Assert.True(game.IsShown("NotEnoughCredit"));
    }

    [Fact]
    public void Back_from_the_outfits_returns_to_the_chooser()
    {
        using var game = Shop(0);
        game.Tap("MechanicNext1");
        game.RunFor(0.3f);
        game.Tap("OutfitBack1");
        Assert.True(game.IsShown("MechanicChooser"));
        Assert.False(game.IsShown("Outfits1"));
    }

    [Theory]
    [InlineData(true, "NotEnoughCoinsPopup")]
    [InlineData(false, "InternetNote")]
    public void Free_coins_opens_the_offers_or_the_no_internet_note_and_the_back_key_closes_the_offers(bool online, string shown)
    {
        var saved = new Dictionary<string, object>(MenuGame.Returning(0));
        // Launched directly because Shop has no parameter for being offline.
        using var game = MenuGame.Launch(saved, online, scene: SceneNames.MechanicShop);
        game.Tap("ShopFreeCoinsButton");
        game.RunFor(0.5f);
        Assert.True(game.IsShown(shown));
        if (online)
        {
            game.Back();
            Assert.False(game.IsShown("NotEnoughCoinsPopup"));
        }
    }
}
