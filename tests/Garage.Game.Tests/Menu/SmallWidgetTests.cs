/*
 * Drives two widgets through a hand-built scene, since there is no menu screen to open them from.
 * Screen builds the nodes, wires the widgets' public fields and hooks their methods to tappable
 * buttons. Launch starts that scene at a fixed clock time, with or without a saved use of the free
 * coins. The tests then tap by node name and read back the texts, the active flags and the store.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Menu.Coins;
using Garage.Testing;

namespace Garage.Game.Tests.Menu;

/// <summary>The free-coins button and the rating widget, which no menu screen holds, on a small screen of their own.</summary>
public class SmallWidgetTests
{
    /// <summary>
    /// A bare node has a place and a size but no graphic, so the ones stacked at the centre do not
    /// catch taps meant for the third star at x = 20. TapTarget adds the Image that makes a node
    /// tappable.
    /// </summary>
    private static GameObject Node(string name, Transform? parent, float x = 0, float y = 0)
    {
        var node = new GameObject(name, typeof(RectTransform));
        if (parent != null)
        {
            node.transform.SetParent(parent);
        }
        var rect = (RectTransform)node.transform;
        rect.anchoredPosition = new Vector2(x, y);
        rect.sizeDelta = new Vector2(150, 150);
        return node;
    }

    private static Button TapTarget(string name, Transform parent, float x, Action onClick)
    {
        var node = Node(name, parent, x, 0);
        node.AddComponent<Image>();
        var button = node.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        return button;
    }

    private static void Screen(Scene scene)
    {
        _ = scene;
        var root = Node("Widgets", null);
        // The root stays inactive until its last child is wired, so the widgets do not wake with
        // their fields still empty.
        root.SetActive(false);
        root.AddComponent<Canvas>();
        var free = root.AddComponent<CreditStaticAd>();
        free.spin = Node("Spin", root.transform);
        free.Timer = Node("Timer", root.transform);
        free.Timer.SetActive(false);
        free.RTime = Node("Time", root.transform).AddComponent<Text>();
        TapTarget("FreeCoins", root.transform, -700, free.StaticAd_Button);

        var rating = root.AddComponent<RateUS>();
        var stars = new Action[] { rating.Star1, rating.Star2, rating.Star3, rating.Star4, rating.Star5 };
        for (var k = 0; k < 5; k++)
        {
            // The stars stand at -300, -140, 20, 180 and 340. With a width of 150 that leaves 10
            // between neighbours, so a tap hits one star.
            TapTarget("Star" + (k + 1), root.transform, -300 + (k * 160), stars[k]);
            rating.Star_Glow.Add(Node("Glow" + (k + 1), root.transform));
            rating.Star_Glow[k].SetActive(false);
        }
        rating.Thanks = Node("Thanks", root.transform);
        rating.Hand = Node("Hand", root.transform);
        rating.Close = Node("Close", root.transform);
        rating.RateUsPannels = Node("StoreRating", root.transform);
        rating.RateUsPannels.SetActive(false);
        root.SetActive(true);
    }

    /// <summary>
    /// A null use leaves the store without the key, as before a first tap; otherwise the text is
    /// saved as the time of the last use.
    /// </summary>
    private static GameDriver Launch(string? used = null) => GameDriver.Launch(new DriverOptions
    {
        StartScene = "Widgets",
        BuildList = new SceneBuildList().Add("Boot", _ => { }).AddByName("Widgets", Screen),
        Saved = used == null ? null : new Dictionary<string, object> { [CoinRewardKeys.FreeCoinsButtonUsed] = used },
        Configure = _ => GameClock.Set(MenuGame.Start),
    });

    [Fact]
    public void The_free_coins_button_saves_its_use_and_counts_ten_seconds_down_to_free()
    {
        using var game = Launch();
        game.Tap("FreeCoins");
        Assert.True(DateText.TryRead(game.Store.GetString(CoinRewardKeys.FreeCoinsButtonUsed), out _));
        Assert.True(game.Find("Timer").activeSelf);
        game.Step();
        Assert.Equal("0:10", game.Get<Text>("Time").text);
        Assert.False(game.FindAny("Spin").activeSelf);
        game.RunFor(3f);
        // Seconds are shown without a leading zero, so 7 reads "0:7".
        Assert.Equal("0:7", game.Get<Text>("Time").text);
        game.RunFor(7.1f);
        Assert.Equal("Free", game.Get<Text>("Time").text);
        Assert.True(game.Find("Spin").activeSelf);
    }

    /// <summary>
    /// A use 65 s or 3605 s ago has a seconds part of 5, which would wrongly leave 5 s if minutes
    /// or hours were dropped. A use 120 s in the future also counts as free. At 4.5 s ago 5.5 s
    /// remain, shown rounded up as 6.
    /// </summary>
    [Theory]
    [InlineData(-65.0, "Free")]
    [InlineData(-3605.0, "Free")]
    [InlineData(120.0, "Free")]
    [InlineData(-4.5, "0:6")]
    public void The_free_coins_cool_down_goes_by_the_whole_time_since_the_use(double seconds, string shown)
    {
        using var game = Launch(DateText.Write(MenuGame.Start.AddSeconds(seconds)));
        game.Step();
        Assert.Equal(shown, game.Get<Text>("Time").text);
    }

    [Fact]
    public void Four_or_five_stars_lead_on_to_the_store_rating_and_fewer_do_not()
    {
        using var game = Launch();
        game.Tap("Star4");
        Assert.True(game.Find("StoreRating").activeSelf);
        Assert.Equal([true, true, true, true, false], Enumerable.Range(1, 5).Select(k => game.FindAny("Glow" + k).activeSelf));
        Assert.False(game.FindAny("Hand").activeSelf);
        Assert.True(game.Find("Close").activeSelf);
        // A lower rating after a high one must take back both the fourth glow and the store panel.
        game.Tap("Star3");
        Assert.False(game.FindAny("StoreRating").activeSelf);
        Assert.Equal([true, true, true, false, false], Enumerable.Range(1, 5).Select(k => game.FindAny("Glow" + k).activeSelf));
    }
}
