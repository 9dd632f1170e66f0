/*
 * Tests the spraying step of the paint shop and the button that undoes it. Each test enters play
 * through PaintGame, chooses a colour to bring out the gun and progress bar, then sprays zones B,
 * M and F by name. The sprayed zones raise a saved counter that drives the bar, and releasing the
 * gun after the third zone leads to the tick and the next list. The static Check_Paint flags
 * decide whether a zone may count again.
 */
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Paint;

/// <summary>The paint task: the zones, the progress bar, the paint gun's tick and the repaint button.</summary>
public sealed class PaintStepTests
{
    [Theory]
    [InlineData("B")]
    [InlineData("M")]
    [InlineData("F")]
    public void A_zone_counts_once_however_often_it_is_sprayed_and_a_count_left_behind_is_cleared(string zone)
    {
        // Two zones are already saved as counted. Had that survived into play, the first spray
        // would have made three and finished the task.
        using var game = PaintGame.ToPaintPlay(("PaintCounter", 2));
        Assert.Equal(0, game.Counter());
        game.ChoosePaintItem(0);
        for (var pass = 0; pass < 3; pass++)
        {
            game.Spray(zone);
        }
        Assert.Equal(1, game.Counter());
        Assert.Equal(0.33f, game.Bar(), 0.001f);
        // Longer than the one second the gun takes to tick a finished task, so a wrong tick would
        // have shown.
        game.RunFor(1.2f);
        Assert.False(game.IsTicked(0));
        Assert.True(game.IsActive("PaintTransform"));
        Assert.Equal(1f, game.CoatAlpha(zone));
        Assert.All(PaintShopPlay.Zones.Where(other => other != zone), other => Assert.Equal(0f, game.CoatAlpha(other)));
    }

    [Fact]
    public void The_bar_fills_with_the_third_zone_and_goes_2_s_later_and_the_gun_ticks_the_paint_a_second_after_its_release()
    {
        using var game = PaintGame.ToPaintPlay();
        game.ChoosePaintItem(0);
        Assert.True(game.IsActive("PaintProgress"));
        game.Spray("B");
        Assert.Equal(0.33f, game.Bar(), 0.001f);
        game.Spray("M");
        Assert.Equal(0.66f, game.Bar(), 0.001f);

        // Unlike Spray, this keeps the gun held over the last zone, so the state before the
        // release can be read.
        game.HoldGunOver("F");
        // The bar read the third count in the frame the gun cleared it.
        Assert.Equal(0, game.Counter());
        Assert.Equal(1f, game.Bar());
        Assert.True(game.IsActive("PaintProgress"));
        game.Release();
        // The checks at 0.9 s and 1.1 s after release bracket the gun's one-second tick. The bar's
        // wait starts when it fills, with the gun still held, so it is gone by 1.5 s after
        // release.
        game.RunFor(0.9f);
        Assert.False(game.IsTicked(0));
        Assert.True(game.IsActive("PaintProgress"));
        game.RunFor(0.2f);
        Assert.True(game.IsTicked(0));
        Assert.True(game.IsListShown(1));
        Assert.True(game.IsCurrent(1));
        Assert.False(game.IsActive("PaintTransform"));
        game.RunFor(0.4f);
        Assert.False(game.IsActive("PaintProgress"));
    }

    [Fact]
    public void The_first_repaint_press_does_nothing_and_a_later_one_washes_the_coats_off_and_lets_the_zones_count_again()
    {
        using var game = PaintGame.ToPaintPlay();
        Assert.False(game.IsActive("RepaintButton"));
        game.ChoosePaintItem(0);
        Assert.True(game.IsActive("RepaintButton"));
        game.Spray("B");
        Assert.Equal(1f, game.CoatAlpha("B"));

        // The step lets a frame pass, so an effect of this first press would be visible before the
        // second.
        game.Tap("RepaintButton");
        game.Step();
        Assert.True(game.IsActive("PaintTransform"));
        Assert.False(game.IsActive("Reset_Color_Pannel"));

        game.Tap("RepaintButton");
        Assert.False(game.IsActive("PaintTransform"));
        Assert.True(game.IsActive("Reset_Color_Pannel"));
        // Times run from the second press: the zones are still on at 1.25 s, off at 1.35 s and on
        // again by 1.55 s, when the gun also returns.
        game.RunFor(1.25f);
        Assert.True(game.IsActive("B"));
        game.RunFor(0.1f);
        Assert.All(PaintShopPlay.Zones, zone => Assert.False(game.IsActive(zone)));
        game.RunFor(0.2f);
        Assert.All(PaintShopPlay.Zones, zone => Assert.True(game.IsActive(zone)));
        Assert.True(game.IsActive("PaintTransform"));
        Assert.False(game.IsActive("Reset_Color_Pannel"));
        Assert.Equal(0f, game.CoatAlpha("B"));
        Assert.True(Paint_TriggerEnter.Check_Paint && Paint_TriggerEnter2.Check_Paint && Paint_TriggerEnter3.Check_Paint);

        game.Spray("B");
        // The repaint clears the coats but not the counter: B counted once before it and once
        // after, giving 2 from a single zone.
        Assert.Equal(2, game.Counter());
        Assert.Equal(1f, game.CoatAlpha("B"));
    }

    [Fact]
    public void A_repaint_after_the_paint_task_paints_again_but_ticks_nothing_and_opens_no_list()
    {
        using var game = PaintGame.ToPaintPlay();
        game.ChoosePaintItem(0);
        game.SprayAll();
        game.ChoosePaintItem(1);
        game.RunUntil(() => game.IsListShown(2), 4f, "the rims list");
        // Two taps are needed because the first press does nothing. The 1.6 s wait then covers the
        // wash-off, which is over by 1.55 s.
        game.Tap("RepaintButton");
        game.Tap("RepaintButton");
        game.RunFor(1.6f);
        game.SprayAll();
        // Three zones were sprayed again, so zero here means the counter was cleared on
        // completion, as in the first painting.
        Assert.Equal(0, game.Counter());
        game.RunFor(1.2f);
        Assert.False(game.IsActive("PaintTransform"));
        Assert.False(game.IsListShown(1));
        Assert.True(game.IsListShown(2));
        Assert.True(game.IsCurrent(2));
        Assert.Equal([0, 1], game.Ticked());
    }
}
