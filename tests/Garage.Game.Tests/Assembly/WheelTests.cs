/*
 * Plays the tyre view through taps and checks three things against each other: the keys saved per
 * wheel slot, the style shown on the car, and the timed panels and flags. A choice or purchase
 * writes the slot's keys and raises that slot's static flag; its display then shows the style
 * within two frames and drops the flag about a second later. The chooser works on all slots, while
 * the shop dresses slot 1 only. Flags such as CF_1_Wheel1 and InflatorCheck are static, so they
 * are shared by the whole process.
 */
using Garage.Game.Assembly;
using Garage.Game.Items;
using Garage.Testing;

namespace Garage.Game.Tests.Assembly;

/// <summary>The tyre view's wheel chooser, wheel shop and wheel displays, played by taps.</summary>
public sealed class WheelTests
{
    /// <summary>
    /// Builds the full grid of slots and styles from WheelSlots, so a slot or style added there
    /// gets its own case without a change here.
    /// </summary>
    public static TheoryData<int, int> ChooserButtons()
    {
        var data = new TheoryData<int, int>();
        foreach (var slot in WheelSlots.All)
        {
            for (var style = 1; style <= WheelSlots.Styles; style++)
            {
                data.Add(slot.Number, style);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(ChooserButtons))]
    public void Every_chooser_button_dresses_its_slot_with_its_style(int number, int style)
    {
        // Slot numbers start at 1 and the list at 0, so slot 3 is read from index 2.
        var slot = WheelSlots.All[number - 1];
        using var game = WheelGame.Tyres();
        var clicks = game.Sounds.Count(s => s.Clip == "button.click");
        game.ChooseWheel(slot, style);
        // The slot holds 1 for the chosen style and 0 for the rest: style 3 expects 0, 0, 1 and
        // then zeros.
        Assert.Equal(Enumerable.Range(1, WheelSlots.Styles).Select(n => n == style ? 1 : 0), game.Keys(slot));
        // HasKey is stricter than reading 0: the other slots must not be written at all.
        Assert.All(WheelSlots.All.Where(other => other != slot), other =>
            Assert.All(Enumerable.Range(1, WheelSlots.Styles), n => Assert.False(game.Store.HasKey(other.Key(n)))));
        Assert.True(PlayerPrefsInflator.InflatorCheck);
        Assert.True(slot.Display.Flag!.Raised);
        Assert.True(game.IsActive("WheelTransform" + number));
        Assert.Equal(clicks + 2, game.Sounds.Count(s => s.Clip == "button.click"));
        game.Step(2);
        Assert.Equal(style, game.ShownStyle(slot));
        Assert.All(WheelSlots.All.Where(other => other != slot), other => Assert.False(game.IsActive("WheelTransform" + other.Number)));
        // Together with the two steps above, this brackets the closing of the list: still open a
        // little after 1.4 s, gone a little after 1.6 s.
        game.RunFor(1.4f);
        Assert.True(game.IsActive("Clickable"));
        game.RunFor(0.2f);
        Assert.False(game.IsActive("Clickable"));
        // Only slot 1's list switches itself off. activeSelf reads the object's own switch, so the
        // other lists count as on even when a parent hides them.
        Assert.Equal(number != 1, game.FindAny("WheelList" + number).activeSelf);
        // Dressing a slot from the chooser must not make the style owned.
        Assert.Equal(0, game.Store.GetInt(CarAssemblyUnlockedItems.OwnedKey(style)));
    }

    /// <summary>
    /// The rows cover an exact price (150 for style 2), one coin short (299 for style 3), change
    /// given back (1000 - 300 = 700 for style 6), and owned styles, which leave the balance alone
    /// even at 0 coins.
    /// </summary>
    [Theory]
    [InlineData(2, 150, false, 0, true)]
    [InlineData(3, 299, false, 299, false)]
    [InlineData(6, 1000, false, 700, true)]
    [InlineData(4, 0, true, 0, true)]
    [InlineData(1, 5, true, 5, true)]
    public void The_shop_sells_a_style_for_its_price_and_gives_an_owned_one_again_free(int style, int coins, bool owned, int left, bool sold)
    {
        (string, object)[] saved = owned ? [(WheelGame.Coins, coins), (CarAssemblyUnlockedItems.OwnedKey(style), 1)] : [(WheelGame.Coins, coins)];
        using var game = WheelGame.Tyres(saved: saved);
        game.OpenShop();
        Assert.Equal(!owned, game.IsActive("CF_WheelLock" + style));
        game.Tap("CF_Wheel" + style);
        Assert.Equal(left, game.Store.GetInt(WheelGame.Coins));
        Assert.Equal(!sold, game.CoinsShown());
        Assert.Equal(!sold, game.IsActive("CF_BG_Particle"));
        if (!sold)
        {
            // A refusal must leave no trace: no ownership, no key for slot 1 and no wheel on the
            // car.
            Assert.False(game.Store.HasKey(CarAssemblyUnlockedItems.OwnedKey(style)));
            Assert.All(Enumerable.Range(1, WheelSlots.Styles), n => Assert.False(game.Store.HasKey(WheelSlots.Slot1.Key(n))));
            Assert.False(game.IsActive("WheelTransform1"));
            // Closing the popup returns to the shop panel, which stays open for another pick.
            game.Tap("NotEnoughCredit_Close");
            Assert.False(game.IsActive("NotEnoughCredit"));
            Assert.True(game.IsShown("CF_WheelPannel"));
            return;
        }
        Assert.Equal(1, game.Store.GetInt(CarAssemblyUnlockedItems.OwnedKey(style)));
        Assert.Equal(Enumerable.Range(1, WheelSlots.Styles).Select(n => n == style ? 1 : 0), game.Keys(WheelSlots.Slot1));
        Assert.True(CarFrame_Wheel1.CF_1_Wheel1);
        // The shop leaves InflatorCheck down, whereas a choice from the list raises it.
        Assert.False(PlayerPrefsInflator.InflatorCheck);
        // The animation plays for an owned style too, because every accepted tap reaches this
        // point.
        Assert.True(game.IsActive("SP_Anim"));
        game.Step(2);
        Assert.False(game.IsActive("CF_WheelLock" + style));
        Assert.Equal(style, game.ShownStyle(WheelSlots.Slot1));
        game.RunFor(1.6f);
        Assert.False(game.IsActive("SP_Anim"));
        Assert.False(game.IsActive("CF_WheelPannel"));
        Assert.False(game.IsActive("CF_Clickable"));
    }

    /// <summary>
    /// The list dresses slot 4 and the shop slot 1, so both click paths are covered and neither
    /// choice may disturb the other. The purchase still charges: 200 - 150 = 50.
    /// </summary>
    [Fact]
    public void With_B_at_1_the_wheels_make_no_click_and_do_everything_else()
    {
        using var game = WheelGame.Tyres(saved: [("B", 1), (WheelGame.Coins, 200)]);
        var clicks = game.Sounds.Count(s => s.Clip == "button.click");
        game.ChooseWheel(WheelSlots.Slot4, 3);
        game.RunUntil(() => !game.IsActive("Clickable"), 3f, "the list to close");
        game.OpenShop();
        game.Tap("CF_Wheel2");
        game.Step(2);
        Assert.Equal(clicks, game.Sounds.Count(s => s.Clip == "button.click"));
        Assert.Equal(3, game.ShownStyle(WheelSlots.Slot4));
        Assert.Equal(2, game.ShownStyle(WheelSlots.Slot1));
        Assert.Equal(50, game.Store.GetInt(WheelGame.Coins));
    }

    /// <summary>
    /// Only the value 1 counts as owned: style 3 is saved as 2 and keeps its lock. CheckUnLocked is
    /// down again once the refresh has run.
    /// </summary>
    [Fact]
    public void The_shop_hides_the_locks_of_owned_styles_and_leaves_the_others()
    {
        using var game = WheelGame.Tyres(saved: [(CarAssemblyUnlockedItems.OwnedKey(1), 1), (CarAssemblyUnlockedItems.OwnedKey(5), 1), (CarAssemblyUnlockedItems.OwnedKey(3), 2)]);
        game.OpenShop();
        Assert.Equal([false, true, true, true, false, true], Enumerable.Range(1, 6).Select(n => game.IsActive("CF_WheelLock" + n)));
        Assert.False(CarAssemblyUnlockedItems.CheckUnLocked);
    }

    [Fact]
    public void On_a_first_run_the_displays_change_nothing_and_write_nothing()
    {
        using var game = WheelGame.Tyres();
        game.RunFor(1.5f);
        Assert.All(WheelSlots.All, slot =>
        {
            Assert.False(game.IsActive("WheelTransform" + slot.Number));
            // Style1 is switched on inside a hidden parent, so activeSelf is needed here; it shows
            // that the display left the variants as they were.
            Assert.True(game.FindAny($"WheelTransform{slot.Number}/Style1").activeSelf);
            Assert.All(Enumerable.Range(1, WheelSlots.Styles), n => Assert.False(game.Store.HasKey(slot.Key(n))));
        });
    }

    [Fact]
    public void A_saved_style_is_on_the_car_from_the_start_and_its_flag_drops_a_second_later()
    {
        using var game = AssemblyGame.Launch(Game.Common.SceneNames.CarAssembly, AssemblyGame.AtStage(AssemblyCar.Car1, 4, (WheelSlots.Slot3.Key(5), 1)));
        // The saved style raises no flag before the start is pressed; the flag goes up when the
        // display starts.
        Assert.False(CarFrame_Wheel3.CF_1_Wheel1);
        game.PressStart();
        game.RunUntil(() => CarFrame_Wheel3.CF_1_Wheel1, 3f, "the display to start");
        game.Step();
        Assert.True(game.IsActive("WheelTransform3"));
        Assert.Equal(5, game.ShownStyle(WheelSlots.Slot3));
        Assert.InRange(game.TimeUntil(() => !CarFrame_Wheel3.CF_1_Wheel1, 3f, "the flag to drop"), 0.95f, 1.05f);
        Assert.False(game.IsActive("WheelTransform2"));
    }

    /// <summary>
    /// The two gaps fall on either side of the one-second flag: at 0.5 s it is still up when the
    /// second style is tapped, at 1.2 s it has already dropped.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    public void Two_choices_for_one_slot_show_the_second_and_the_flag_drops_once_the_newest_is_shown(float apart)
    {
        var slot = WheelSlots.Slot2;
        using var game = WheelGame.Tyres();
        game.ChooseWheel(slot, 2);
        game.Step();
        Assert.Equal(2, game.ShownStyle(slot));
        // Takes off three frames at 60 per second for the frames already spent around the taps, so
        // a gap of 0.5 s waits 0.45 s here.
        game.RunFor(apart - (3f / 60f));
        Assert.Equal(apart < 1f, CarFrame_Wheel2.CF_1_Wheel1);
        // The list is still open: the second style is one tap away.
        game.Tap(slot.ChooserButton(6));
        game.Step();
        Assert.Equal(6, game.ShownStyle(slot));
        var dropped = game.TimeUntil(() => !CarFrame_Wheel2.CF_1_Wheel1, 3f, "the flag to drop");
        // Within a second the first sighting's clear lowers it; later the second choice starts its own second.
        Assert.InRange(dropped, apart < 1f ? 1f - apart - 0.2f : 0.9f, apart < 1f ? 1f - apart + 0.1f : 1.1f);
        // The flag's drop must not bring back the first style.
        Assert.Equal(6, game.ShownStyle(slot));
    }
}
