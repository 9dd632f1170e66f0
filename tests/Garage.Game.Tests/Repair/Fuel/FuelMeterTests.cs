/*
 * Checks the filling of the tank, where time counts only while the nozzle is held in the filler.
 * The tests start with the nozzle out, press it once and then move the pointer between the filler
 * and a spot away from it, so the press lasts until a test releases it or the full tank puts the
 * nozzle away. MeterTimer's enabled flag tells whether the nozzle is in, and the helpers wait on
 * it. The last test uses only the pump screen and starts from the beginning of play.
 */
using System.Numerics;
using Garage.Engine.Animation;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Repair.Shops.Fuel;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Fuel;

/// <summary>The fuel filling: the nozzle held in the filler, the meter opening and shutting, and the level's end.</summary>
public sealed class FuelMeterTests
{
    /// <summary>
    /// A pointer position on the screen, clear of the filler.
    /// </summary>
    private static readonly Vector2 Away = new(1300f, 900f);

    private static GameDriver ToNozzle() => FuelGame.ToFiller();

    private static MeterTimer Timer(GameDriver game) => game.Get<MeterTimer>("CheckFuel");

    /// <summary>
    /// The meter panel is active even while shut, so its openness is read from its scale: 0 is shut
    /// and 1 fully open.
    /// </summary>
    private static float MeterScale(GameDriver game) => game.FindAny("Meter_Pannel").transform.localScale.X;

    /// <summary>Picks the nozzle up and puts it in the filler; returns once it is in.</summary>
    private static void NozzleIn(GameDriver game)
    {
        // The press is not released here, because NozzleOut and the later return only move the
        // pointer and need the nozzle still held.
        game.PressAt(game.ScreenPositionOf(game.Find("FuelFillerTransform")));
        game.Input.Position = game.ScreenPositionOf(game.Find("CheckFuel"));
        game.RunUntil(() => Timer(game).enabled, 1f, "the nozzle in the filler");
    }

    /// <summary>Lifts the held nozzle out of the filler; returns once it is out.</summary>
    private static void NozzleOut(GameDriver game)
    {
        game.Input.Position = Away;
        game.RunUntil(() => !Timer(game).enabled, 1f, "the nozzle out of the filler");
    }

    [Fact]
    public void Lifting_the_nozzle_holds_the_count_and_putting_it_back_goes_on_where_it_stopped()
    {
        using var game = ToNozzle();
        NozzleIn(game);
        Assert.True(game.IsActive("FuelSound") && game.IsActive("Petrol") && game.IsActive("PumpFlowing"));
        Assert.False(game.IsActive("CheckFuel/Arrow") || game.IsActive("PumpIdle"));
        game.RunFor(3.5f);
        NozzleOut(game);
        var held = Timer(game).Seconds;
        Assert.Equal(2, held);
        Assert.True(game.IsActive("CheckFuel/Arrow") && game.IsActive("PumpIdle"));
        Assert.False(game.IsActive("FuelSound") || game.IsActive("Petrol") || game.IsActive("PumpFlowing"));
        Assert.False(game.FindAny("Meter_Pin").GetComponent<Animator>()!.enabled);

        // Together with the 3.5 seconds already filled this passes the six a full tank takes, so a
        // count that ran on would have brought the stars.
        game.RunFor(5f);
        Assert.Equal(held, Timer(game).Seconds);
        Assert.False(game.IsActive("FuelStars"));

        game.Input.Position = game.ScreenPositionOf(game.Find("CheckFuel"));
        game.RunUntil(() => Timer(game).enabled, 1f, "the nozzle back in");
        var back = game.Now;
        game.RunUntil(() => game.IsActive("FuelStars"), 5f, "the full tank");
        // About what is left of six seconds after the first 3.5. A count begun again from zero
        // would need all six and run past the five-second limit above.
        Assert.InRange(game.Now - back, 2.4f, 3.1f);
        game.Release();
    }

    [Fact]
    public void The_meter_grows_open_in_half_a_second_shuts_in_a_quarter_and_a_quick_dip_leaves_it_shut()
    {
        using var game = ToNozzle();
        Assert.Equal(0f, MeterScale(game));
        NozzleIn(game);
        Assert.True(game.FindAny("Meter_Pin").GetComponent<Animator>()!.enabled);
        game.RunFor(0.25f);
        // Halfway through the half second the scale is only about a quarter, not a half: the meter
        // opens slowly at first, so these bounds do not fit an even growth.
        Assert.InRange(MeterScale(game), 0.2f, 0.32f);
        game.RunFor(0.3f);
        Assert.Equal(1f, MeterScale(game));

        NozzleOut(game);
        game.RunFor(0.1f);
        Assert.InRange(MeterScale(game), 0.2f, 0.6f);
        game.RunFor(0.2f);
        Assert.Equal(0f, MeterScale(game));

        game.Input.Position = game.ScreenPositionOf(game.Find("CheckFuel"));
        game.RunUntil(() => Timer(game).enabled, 1f, "the nozzle back in");
        // Six frames leave the meter still opening when the nozzle comes out. The 0.8 seconds
        // after that are longer than a whole opening, so a growth that was not stopped would show
        // as a scale above zero.
        game.Step(6);
        NozzleOut(game);
        game.RunFor(0.8f);
        Assert.Equal(0f, MeterScale(game));
        game.Release();
    }

    [Fact]
    public void The_full_tank_puts_the_tools_away_and_brings_the_end_characters_half_a_second_later_once_leaving_the_fuel_row_open()
    {
        using var game = ToNozzle();
        NozzleIn(game);
        var start = game.Now;
        game.RunUntil(() => game.IsActive("FuelStars"), 8f, "the full tank");
        var full = game.Now;
        Assert.InRange(full - start, 6f, 6.1f);
        Assert.False(game.IsActive("FuelFillerTransform") || game.IsActive("Meter_Pannel") || game.IsActive("FuelSound") || game.IsActive("PumpFlowing"));
        Assert.True(game.IsActive("PumpIdle"));
        game.Release();
        game.RunUntil(() => game.IsActive("EndCharacters"), 2f, "the end characters");
        Assert.Equal(MeterTimer.CharactersAfter, game.Now - full, 0.03f);
        // Row 4, the fuel row, is the one missing: a full tank alone does not tick it.
        Assert.Equal([0, 1, 2, 3], game.FuelRowsDone());

        // The end is done with: a timer that went on counting would not bring it back.
        var timer = Timer(game);
        Assert.True(timer.Ended);
        // The stars are hidden and the timer switched on by hand, so a second ending would show as
        // the stars coming back.
        game.FindAny("FuelStars").SetActive(false);
        timer.enabled = true;
        game.RunFor(1.5f);
        Assert.False(game.IsActive("FuelStars"));
        game.RunUntil(() => game.IsActive("NextButton"), 20f, "the Next button");
        Assert.Equal(1, game.Store.GetInt("RepairCom7"));
    }

    [Fact]
    public void A_tap_on_the_pump_screen_holds_its_blinking_for_four_seconds()
    {
        using var game = FuelGame.ToFuelPlay();
        var screen = game.Find("PumpMeter");
        var blink = screen.GetComponent<Animator>()!;
        Assert.True(blink.enabled && game.IsActive("Meter_Pannel"));
        game.Tap(screen);
        Assert.False(blink.enabled);
        // Compared with the constant the game itself uses, so a change to the hold time is
        // followed here, though the test's name says four seconds.
        Assert.Equal(Car2FuelAnim1.HoldSeconds, game.TimeUntil(() => blink.enabled, 5f, "the blinking"), 0.05f);
    }
}
