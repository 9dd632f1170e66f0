/*
 * Checks the single steps of the car wash: flush, sponge, big sponge, dryer and towel. Each test
 * starts a fresh game at a level that contains its step, plays the earlier steps through the
 * CarWashGame helpers, because the tool lists open in turn, and then looks closely at one step.
 * Progress is read from the saved counters, the ticked task rows and the timer text. Delays are
 * measured in game time from the frame in which a step ended.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.UI;
using Garage.Game.Repair;
using Garage.Game.Repair.Shops.CarWash;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Tests.Repair.Shops;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.CarWash;

public sealed class CarWashStepTests
{
    private const int Panel = CarWashGame.Panel;

    /// <summary>
    /// The text sits on the first child of the hub's timer object, so that child must stay first.
    /// </summary>
    private static string TimerText(GameDriver game) => game.Hub().timerObj!.transform.GetChild(0).gameObject.GetComponent<Text>()!.text;

    /// <summary>
    /// The saved count of 7 stands for an unfinished earlier wash; starting the level must set it
    /// back to zero, or three zones would be enough.
    /// </summary>
    [Fact]
    public void Ten_washed_zones_finish_the_flush_and_a_zone_washed_twice_counts_once()
    {
        using var game = CarWashGame.ToWashPlay(3, ("FlushCounter", 7));
        Assert.Equal(0, game.Store.GetInt("FlushCounter"));
        game.ChooseFirst(0);
        Assert.True(game.IsActive("FlushProgress"));
        var last = game.FindAny("Flush9").GetComponent<Engine.Physics.BoxCollider2D>()!;
        // With its collider off the tenth zone cannot be washed, so two full passes stop at nine.
        // If repeats counted, the second pass would go beyond that.
        last.enabled = false;
        game.FlushAll();
        game.FlushAll();
        Assert.Equal(9, game.Store.GetInt("FlushCounter"));
        Assert.False(game.IsTicked(0));
        Assert.Equal(0.9f, game.FindAny("FlushProgress").GetComponent<Slider>()!.value, 0.001f);

        last.enabled = true;
        game.Scrub("FlushTransform", [game.FindAny("Flush9").transform.position]);
        game.Step();
        Assert.Equal(10, game.Store.GetInt("FlushCounter"));
        Assert.True(game.IsTicked(0));
        Assert.False(game.IsActive("FlushProgress"));
        Assert.True(DragTransform2.CheckWaterFlush);
        // Level 3 goes on to the big sponge, whose list slides in 1.5 s after the flush; the flush goes a second after its release.
        game.RunFor(1.3f);
        // At 1.3 s the flush tool is already gone (1 s) but the next list is not yet due (1.5 s),
        // so this moment tells the two delays apart.
        Assert.False(game.IsListShown(Panel, 2));
        Assert.False(game.IsActive("FlushTransform"));
        game.RunUntil(() => game.IsListShown(Panel, 2), 1f, "the big-sponge list");
    }

    [Fact]
    public void All_73_foam_spots_finish_the_sponge_and_a_spot_rubbed_twice_counts_once()
    {
        using var game = CarWashGame.ToWashPlay(5, ("SpongCounter", 40));
        game.ChooseFirst(0);
        game.FlushAll();
        game.ChooseFirst(1);
        // The saved 40 must be gone by the time the sponge is chosen; otherwise 33 spots would
        // finish the step.
        Assert.Equal(0, game.Store.GetInt("SpongCounter"));
        var foam = game.FindAny("SpongActive_Bubbles").GetComponentsInChildren<SpongBubbleActive>(true);
        Assert.Equal(73, foam.Length);
        var last = foam[^1].GetComponent<Engine.Physics.BoxCollider2D>()!;
        // The same method as for the flush: one spot is kept out of reach, so two passes over the
        // foam must leave the count at 72.
        last.enabled = false;
        game.SpongeAll();
        game.SpongeAll();
        Assert.Equal(72, game.Store.GetInt("SpongCounter"));
        Assert.False(game.IsTicked(1));

        // The sponge wipes the last spot somewhere on its way there: the list's delay runs from that frame.
        last.enabled = true;
        var spot = CarWashGame.ScreenOf(foam[^1].transform.position);
        game.PressAt(game.ScreenPositionOf(game.Find("SpongTransform")));
        var from = game.Input.Position;
        // NaN means the spot is not wiped yet, which keeps the loop going. If it were never wiped,
        // the check for 73 below would fail before this value is used.
        var wipedAt = float.NaN;
        for (var frame = 1; frame <= 20 && float.IsNaN(wipedAt); frame++)
        {
            // Moving a single frame at a time lets the counter be read after each one, so the wipe
            // is timed to the frame.
            game.MoveTo(System.Numerics.Vector2.Lerp(from, spot, frame / 20f), 1);
            if (game.Store.GetInt("SpongCounter") == 73)
            {
                wipedAt = game.Now;
            }
        }
        game.Release();
        Assert.Equal(73, game.Store.GetInt("SpongCounter"));
        Assert.True(game.IsTicked(1));
        // Takes off the time already spent since the wipe, so the check falls 1.4 s after it, just
        // before the list is due.
        game.RunFor(1.4f - (game.Now - wipedAt));
        Assert.False(game.IsListShown(Panel, 2));
        game.RunUntil(() => game.IsListShown(Panel, 2), 1f, "the big-sponge list");
        Assert.True(DragTransform3.CheckWaterSponge);
    }

    [Fact]
    public void The_big_sponge_sweeps_for_eight_seconds_and_a_pause_holds_it()
    {
        using var game = CarWashGame.ToWashPlay(3);
        game.ChooseFirst(0);
        game.FlushAll();
        game.ChooseFirst(2);
        game.RunUntil(() => game.IsActive("BigSpongeButton"), 3f, "the big-sponge button");
        game.Tap("BigSpongeButton");
        var pressed = game.Now;
        game.RunFor(3f);
        game.Tap("PauseButton");
        game.RunFor(4f);
        Assert.False(game.IsTicked(2));
        game.Tap("ResumeButton");
        game.RunUntil(() => game.IsTicked(2), 10f, "the big sponge's tick");
        // Three seconds of sweeping, four paused and the remaining five make 12. A sweep that ran
        // on through the pause would tick about 8 s after the press. The upper end leaves room for
        // the button taps.
        Assert.InRange(game.Now - pressed, 11.9f, 12.6f);
        Assert.False(game.IsActive("Big_Sponge"));
        // Level 3 has no shower, so the towel list follows the big sponge directly.
        Assert.False(game.IsActive("ShowerButton"));
        game.RunUntil(() => game.IsListShown(Panel, 4), 3f, "the towel list at level 3");
    }

    [Fact]
    public void The_dryer_count_holds_while_the_dryer_is_away_and_goes_on_where_it_stopped()
    {
        using var game = CarWashGame.ToWashPlay(4);
        game.ChooseFirst(0);
        game.FlushAll();
        game.ChooseFirst(3);
        game.Hold("DryerTransform", 3.05f);
        game.RunFor(0.1f);
        Assert.Equal("00:03", TimerText(game));
        var held = game.FindAny("DryerTimer").GetComponent<DryTimer>()!;
        Assert.False(held.enabled);
        Assert.False(game.FindAny("DryerZone").GetComponent<Engine.Animation.Animator>()!.enabled);
        game.RunFor(2f);
        // The count starts at 5 and three seconds have been taken, leaving 2, while the text still
        // shows 3. Two seconds with the dryer away must change neither.
        Assert.Equal(2, held.Seconds);
        Assert.Equal("00:03", TimerText(game));
        // Four seconds are enough for the rest of the count only; PlayLevel holds the dryer 6.6 s
        // for a whole one.
        game.Hold("DryerTransform", 4f);
        Assert.True(game.IsTicked(4));
        Assert.False(game.IsActive("DryerTransform"));
        game.RunUntil(() => game.IsListShown(Panel, 4), 2f, "the towel list");
    }

    [Fact]
    public void At_level_one_the_dryer_zone_never_starts_its_count()
    {
        using var game = CarWashGame.ToWashPlay(1);
        // Level 1 has only shower and towel, so the dryer has to be switched on by hand to try its
        // zone.
        game.FindAny("DryerTransform").SetActive(true);
        game.Hold("DryerTransform", 7f);
        // Five is the starting value, so even seven seconds over the car took nothing off.
        Assert.Equal(5, game.FindAny("DryerTimer").GetComponent<DryTimer>()!.Seconds);
        Assert.False(game.IsTicked(4));
    }

    [Fact]
    public void The_towel_fades_the_water_and_the_end_characters_come_half_a_second_after_its_count_ends()
    {
        using var game = CarWashGame.ToWashPlay(2);
        game.ChooseFirst(0);
        game.FlushAll();
        game.ChooseFirst(4);
        var drops = game.FindAny("WaterDrops").transform;
        var towel = game.Find("TowelTransform");
        // Pressed and moved here instead of through Hold, because the tool must stay down while
        // the fade and the end are observed.
        game.PressAt(game.ScreenPositionOf(towel));
        game.MoveTo(CarWashGame.ScreenOf(CarWashGame.OnCar(0f, 0f)), 20);
        game.RunFor(3.5f);
        var alpha = drops.GetChild(1).gameObject.GetComponent<SpriteRenderer>()!.color.a;
        // About halfway through, the drop must be partly faded, neither fully opaque nor gone.
        Assert.InRange(alpha, 0.15f, 0.75f);
        game.RunUntil(() => game.IsTicked(5), 4f, "the towel's tick");
        var ended = game.Now;
        Assert.Equal("00:00", TimerText(game));
        Assert.True(game.IsActive("WashStars"));
        game.RunUntil(() => game.IsActive("EndCharacters"), 1f, "the end characters");
        Assert.Equal(0.5f, game.Now - ended, 0.03f);
        game.RunUntil(() => !game.FindAny("TowelTransform").activeSelf, 2f, "the towel put away");
        Assert.Equal(1.5f, game.Now - ended, 0.03f);
        // The towel is inactive by now, so the press is ended on the input itself, as Hold does
        // when its tool has gone.
        game.Input.Down = false;
        game.Step();
    }
}
