/*
 * Plays the paint shop's reset dialogs: opening one from a category's tool list, answering Yes or
 * No, and checking choices, ownership, flags, labels and sounds. Most tests start from a save in
 * which variant 3 is chosen in all six categories and all variants are owned, so a reset shows up
 * as a changed choice beside unchanged ownership. Category numbers index PaintResetGame.Keys and
 * also end the names of the buttons, popups and labels. Show and hide requests pass through static
 * fields of CarPaintResetCode, which are used up within a step. The last test does a reset in the
 * middle of a full paint job.
 */
using Garage.Game.Items;
using Garage.Game.Testing;
using Garage.Game.Tests.Repair;
using Garage.Game.Tests.Repair.Shops;
using Garage.Testing;

namespace Garage.Game.Tests.Items;

/// <summary>The paint shop's reset dialogs, played with the mouse from a category's open tool list.</summary>
public sealed class PaintResetTests
{
    /// <summary>
    /// Returns a running game with the category's dialog open; the caller has to dispose it. The
    /// reset button is switched on by hand because nothing is bought here, and the list is opened
    /// first so that the tests can see it hide and come back.
    /// </summary>
    private static GameDriver ToPopup(int category, params (string Key, object Value)[] saved)
    {
        var game = PaintResetGame.InPaintShop(PaintResetGame.ChosenAndOwned(saved));
        game.ShowResetButton(category);
        game.OpenList(PaintResetGame.Panel, category);
        game.Tap($"ResetButton{category}");
        game.Step();
        return game;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Yes_puts_the_choice_back_keeps_every_item_owned_and_brings_the_panel_back(int category)
    {
        using var game = ToPopup(category);
        // Exactly one of the six popups may be open, the one of the tapped category.
        for (var k = 0; k < 6; k++)
        {
            Assert.Equal(k == category, game.IsPopupShown(k));
        }
        Assert.False(game.IsListShown(PaintResetGame.Panel, category));

        game.TapInPopup(category, "YesButton");
        var (selected, copy, owned) = PaintResetGame.Keys[category];
        // Selected gives the number of the chosen variant, or 0 when there is none. Paint falls
        // back to variant 1, while the other five categories end with no choice.
        Assert.Equal(category == 0 ? 1 : 0, game.Selected(selected));
        if (copy != null)
        {
            // The copy goes to none even for paint: Paint returns to 1, but F_Paint has no variant
            // left at 1.
            Assert.Equal(0, game.Selected(copy));
        }
        for (var n = 1; n <= 6; n++)
        {
            Assert.Equal(1, game.Store.GetInt(owned + n));
        }
        Assert.True(Unlocked_Items.CheckUnLocked);
        // The reset has to raise the display flags as a purchase does, because the displays apply
        // a changed key while their flag is up.
        Assert.True(FlagsOf(category).All(flag => flag()));

        // Every other category keeps its choice.
        for (var k = 0; k < 6; k++)
        {
            if (k != category)
            {
                Assert.Equal(3, game.Selected(PaintResetGame.Keys[k].Selected));
            }
        }

        // The two checks bracket the closing time: 0.05 s before CloseAfter the popup is still up,
        // and 0.05 s after it the popup is gone and the list is back.
        game.RunFor(CarPaintResetCode.CloseAfter - 0.05f);
        Assert.True(game.IsPopupShown(category));
        game.RunFor(0.1f);
        Assert.False(game.IsPopupShown(category));
        Assert.True(game.IsListShown(PaintResetGame.Panel, category));
    }

    /// <summary>
    /// The flags are wrapped in lambdas so that they are read when called. Design and rims have one
    /// flag because they have no copy key in Keys; the last arm serves category 5.
    /// </summary>
    private static Func<bool>[] FlagsOf(int category) => category switch
    {
        0 => [() => Paint_PlayerPrefs.Paint_Check, () => Fueling_Paint_PPF.Paint_Check],
        1 => [() => Car_Paint_Design_PlayerPref.Paint_Designs],
        2 => [() => RimsPlayerPrefs.Rims_Check],
        3 => [() => StickersPlayerPrefs.Stickers_Check, () => Fueling_Stickers_PPF.Stickers_Check],
        4 => [() => GlassPlayerprefs.Glass_Check, () => Fueling_Glass_PPF.Glass_Check],
        _ => [() => SpoilersPlayerprefs.Spoiler_Check, () => Fueling_Spoiler_PPF.Spoiler_Check],
    };

    [Fact]
    public void No_only_closes_and_the_panel_comes_back()
    {
        using var game = ToPopup(2);
        game.TapInPopup(2, "NoButton");
        game.RunFor(CarPaintResetCode.CloseAfter + 0.05f);
        Assert.Equal(3, game.Selected("Rims"));
        // No must leave the flag down as well as the choice at 3, since a raised flag would mean
        // that the displays had been asked to redraw.
        Assert.False(RimsPlayerPrefs.Rims_Check);
        Assert.False(game.IsPopupShown(2));
        Assert.True(game.IsListShown(PaintResetGame.Panel, 2));
    }

    [Fact]
    public void A_second_yes_before_the_popup_closes_writes_the_same_and_the_popup_ends_hidden()
    {
        using var game = ToPopup(4);
        game.TapInPopup(4, "YesButton");
        // The step puts the second press in a later frame, while the popup is still up. The 1.5 s
        // that follow let both presses run out, so the checks see the final state.
        game.Step();
        game.TapInPopup(4, "YesButton");
        game.RunFor(1.5f);
        Assert.Equal(0, game.Selected("Glass"));
        Assert.Equal(1, game.Store.GetInt("P_Glass_3"));
        Assert.False(game.IsPopupShown(4));
        Assert.True(game.IsListShown(PaintResetGame.Panel, 4));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_dialog_sounds_follow_the_sound_switch(int soundsOff, bool heard)
    {
        // The saved value 1 under this key silences both clips of the dialog, and 0 lets both be
        // heard.
        using var game = PaintResetGame.InPaintShop(PaintResetGame.ChosenAndOwned(("B", soundsOff)));
        game.ShowResetButton(3);
        // The sound log grows through the whole game, so the count before the tap limits the
        // search to what the tap caused.
        var before = game.Sounds.Count;
        game.Tap("ResetButton3");
        game.Step();
        Assert.Equal(heard, game.Sounds.Skip(before).Any(s => s.Clip == "button.open"));
        before = game.Sounds.Count;
        game.TapInPopup(3, "NoButton");
        game.Step();
        Assert.Equal(heard, game.Sounds.Skip(before).Any(s => s.Clip == "button.close"));
    }

    /// <summary>Show and hide requests of the glass label: both in one frame leave it hidden.</summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    public void The_reset_labels_follow_the_displays_requests(bool show, bool hide, bool shown)
    {
        using var game = PaintResetGame.InPaintShop();
        var label = game.FindAny("ResetLabel4");
        // The label starts in the opposite state, so the step has to switch it; otherwise a
        // request that did nothing could pass.
        label.SetActive(!shown);
        CarPaintResetCode.Check_Select_Glass = show;
        CarPaintResetCode.Check_Not_Glass = hide;
        game.Step();
        Assert.Equal(shown, label.activeSelf);
        // Both requests are taken back in the same step, or an old one would act again in the next
        // frame.
        Assert.False(CarPaintResetCode.Check_Select_Glass || CarPaintResetCode.Check_Not_Glass);
    }

    [Fact]
    public void The_design_label_is_never_switched()
    {
        using var game = PaintResetGame.InPaintShop();
        var label = game.FindAny("ResetLabel1");
        var before = label.activeSelf;
        // The requests go to the neighbours 0 and 2. Their labels must react, which proves that
        // requests were handled while label 1 stayed as it was.
        CarPaintResetCode.Check_Select_Paint = true;
        CarPaintResetCode.Check_Not_Rims = true;
        game.Step();
        Assert.Equal(before, label.activeSelf);
        Assert.True(game.FindAny("ResetLabel0").activeSelf);
        Assert.False(game.FindAny("ResetLabel2").activeSelf);
    }

    [Fact]
    public void The_paint_shop_plays_to_its_end_with_a_rims_reset_on_the_way()
    {
        using var game = Repair.Paint.PaintGame.ToPaintPlay(("Diamond", 1000));
        // The reset button stays hidden until rims are bought; here the purchase shows it, not the
        // test.
        Assert.False(game.IsActive("ResetButton2"));
        game.ChoosePaintItem(0);
        game.SprayAll();
        game.ChoosePaintItem(1);
        game.ChoosePaintItem(2, 2);
        var rimsOwned = game.Store.GetInt("P_Rims_2");
        Assert.Equal(1, rimsOwned);
        Assert.Equal(2, game.Selected("Rims"));

        // The rims are on and the stickers list is up: the rims reset, then back to the stickers.
        game.RunUntil(() => game.IsPaintListShown(3), 6f, "the stickers list");
        game.RunFor(0.6f);
        Assert.True(game.IsActive("ResetButton2"));
        game.Tap("ResetButton2");
        game.Step();
        Assert.True(game.IsPopupShown(2));
        // The rims dialog hides the list that is open at the time, the stickers', and closing it
        // must bring back that same list, not the rims list.
        Assert.False(game.IsPaintListShown(3));
        game.TapInPopup(2, "YesButton");
        game.RunFor(CarPaintResetCode.CloseAfter + 0.1f);
        Assert.Equal(0, game.Selected("Rims"));
        Assert.Equal(1, game.Store.GetInt("P_Rims_2"));
        Assert.True(game.IsPaintListShown(3));
        Assert.True(game.IsActive("ResetLabel2"));

        // Stickers, glass and spoiler still have to be chosen. The job must reach its end and set
        // RepairCom6 although the rims now have no choice.
        for (var side = 3; side <= 5; side++)
        {
            game.ChoosePaintItem(side);
        }
        game.RunUntil(() => game.IsShownNamed("RetryDoneButton"), 5f, "the retry panel");
        game.RunFor(0.6f);
        game.Tap("RetryDoneButton");
        game.RunUntil(() => game.IsActive("NextButton"), 20f, "the Next button");
        Assert.Equal(1, game.Store.GetInt("RepairCom6"));
    }
}
