/*
 * Plays the tyre shop through simulated input and checks what each step leaves behind: ticked task
 * rows, active objects, colliders, coins and tool positions. A test starts its own game with
 * TyreGame.ToTyrePlay, or with ToInflator when it needs the car lifted, the wheels changed and the
 * inflator chosen. The shop's steps open one another, so the calls must keep the order of play:
 * lift, screwdriver, bolts, wheels, bolts, inflator, tyres, jack down. Progress is read partly
 * from scene objects and partly from static members of ElectricalScrewTransform,
 * CarInflatorTransform and CarTyreTimerL, which belong to no single game object.
 */
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Repair;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Repair.Shops.Tyre;
using Garage.Game.Testing;
using Garage.Game.Tests.Repair.Shops;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Tyre;

public sealed class TyreStepTests
{
    /// <summary>
    /// Reads the row's tick image from the shop panel and compares its colour with pure green. A
    /// row with no tick object throws here instead of counting as unticked, so pass a row that has
    /// one.
    /// </summary>
    private static bool Ticked(GameDriver game, int row) =>
        game.Hub().taskPanelData[TyreGame.Panel].tasksTick[row]!.GetComponent<Image>()!.color == Color.green;

    /// <summary>
    /// Uses FindAny because the panel can be inactive when a test asks for its gauge.
    /// </summary>
    private static CarTyreTimerL Gauge(GameDriver game) => game.FindAny("PressurePanel").GetComponent<CarTyreTimerL>()!;

    /// <summary>Plays up to the inflator list's choice: the inflator rests beside the car, tyre 1 is next.</summary>
    private static GameDriver ToInflator(params (string Key, object Value)[] saved)
    {
        // Each call relies on the one before: the car must be up before a screwdriver is chosen,
        // the first bolt pass frees the wheels, and the second pass opens the inflator list that
        // the last choice picks from. Moving a step leaves the next one without its target.
        var game = TyreGame.ToTyrePlay(saved);
        game.LiftCar();
        game.ChooseFirst(0);
        game.Bolt("PointL1");
        game.Bolt("PointR1");
        game.PickWheels();
        game.Bolt("PointL2");
        game.Bolt("PointR2");
        game.ChooseFirst(2);
        return game;
    }

    [Fact]
    public void The_lift_spot_fires_once_and_the_jacks_top_stop_turns_both_covers_and_opens_the_screwdriver_list()
    {
        using var game = TyreGame.ToTyrePlay();
        // Puts the rear cover at an odd angle first. Both covers must still end at CoverTurn,
        // which shows that the stop sets the angle outright; a turn added to the old angle would
        // leave the rear one 33 degrees off.
        game.FindAny("CoverRear").transform.localEulerAngles = new System.Numerics.Vector3(0f, 0f, 33f);
        game.RunUntil(() => game.IsActive("Jack_Transform"), 3f, "the lift tool");
        game.Drag("Jack_Transform", "PointOffLift");
        // The spot fires once because its collider is switched off after the drop, so a second
        // drag finds nothing to hit.
        Assert.False(game.FindAny("PointOffLift").GetComponent<Engine.Physics.BoxCollider2D>()!.enabled);
        Assert.True(game.IsActive("JackButton") && game.IsActive("LiftedCar") && !game.IsActive("TS_Car") && !game.IsActive("Jack_Transform"));

        // Holds the button until the screwdriver list appears, as that list is the sign that the
        // top stop has been reached. The checks below describe the state at that moment.
        game.HoldUntil("JackButton", () => game.IsListShown(TyreGame.Panel, 0), "the jack's top stop");
        Assert.True(Ticked(game, TyreRows.Jack));
        Assert.False(game.IsActive("JackButton"));
        Assert.Equal(Stop_Jack.CoverTurn, game.FindAny("CoverRear").transform.localEulerAngles.Z, 0.01f);
        Assert.Equal(Stop_Jack.CoverTurn, game.FindAny("CoverFront").transform.localEulerAngles.Z, 0.01f);
        Assert.False(game.FindAny("JackAnim").GetComponent<Engine.Animation.Animator>()!.enabled);
    }

    [Fact]
    public void Both_bolt_passes_move_the_screwdriver_through_its_rest_places_and_tick_the_bolts_twice()
    {
        using var game = TyreGame.ToTyrePlay();
        game.LiftCar();
        game.ChooseFirst(0);
        game.Bolt("PointL1");
        // The rest flags follow the bolts: L1 sets place 1 and clears place 0, R1 sets place 2,
        // and L2 sets place 3. After R2 place 3 is still set, because the last bolt moves the tool
        // to no new place.
        Assert.Equal(1, ElectricalScrewTransform.Flags.HighestRest());
        Assert.True(ElectricalScrewTransform.CheckPos_ElectricalScrew1 && !ElectricalScrewTransform.CheckPos_ElectricalScrew0);
        Assert.Equal(BoltZones.L1.ToolAt, game.Find("Screw_Transform").transform.localPosition);
        Assert.True(game.IsActive("PointR1"));
        game.Bolt("PointR1");
        Assert.True(ElectricalScrewTransform.CheckPos_ElectricalScrew2);
        // The screwdriver leaves the scene between the two passes, while the wheels are being
        // picked.
        Assert.False(game.IsActive("Screw_Transform"));
        Assert.True(Ticked(game, TyreRows.Bolts));
        Assert.True(game.IsActive("WheelButton1"));

        game.PickWheels();
        Assert.True(Ticked(game, TyreRows.Wheels));
        Assert.True(game.IsActive("NewRear") && game.IsActive("NewFront"));
        Assert.False(game.IsActive("FlatRear") || game.IsActive("FlatFront"));
        game.Bolt("PointL2");
        Assert.True(ElectricalScrewTransform.CheckPos_ElectricalScrew3);
        game.Bolt("PointR2");
        Assert.True(game.IsListShown(TyreGame.Panel, TyreRows.InflatorList));
        Assert.True(ElectricalScrewTransform.CheckPos_ElectricalScrew3);
    }

    /// <summary>Count at which the inflator leaves tyre 1's valve, and whether tyre 1 is then done.</summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(27, true)]
    [InlineData(28, true)]
    [InlineData(36, true)]
    [InlineData(37, true)]
    [InlineData(41, true)]
    public void The_gauge_accepts_a_tyre_taken_off_in_its_good_and_over_windows(int count, bool done)
    {
        using var game = ToInflator();
        game.Inflate("ValveRear", count);
        // Gives the pressure panel time to shrink away after the inflator leaves the valve, so the
        // task number read next is the settled one.
        game.RunFor(0.7f);
        var gauge = Gauge(game);
        var tyre = gauge.carTaskObj!.currentTyreTask;
        // Only the row with count 20 comes here. It stays on tyre 1 with the rear flag clear,
        // while 27 to 41 go on to tyre 2, set the rear flag only, and hand the active collider
        // from the rear valve to the front one.
        if (count < 26)
        {
            // Taken off early: the panel shrinks away while the count still rises, then it stops below the window.
            Assert.Equal(1, tyre);
            Assert.False(CarInflatorTransform.TyreR_Air_Check);
            return;
        }
        Assert.Equal(done ? 2 : 1, tyre);
        Assert.True(CarInflatorTransform.TyreR_Air_Check);
        Assert.False(CarInflatorTransform.TyreL_Air_Check);
        Assert.False(game.FindAny("ValveRear").GetComponent<Engine.Physics.BoxCollider2D>()!.enabled);
        Assert.True(game.FindAny("ValveFront").GetComponent<Engine.Physics.BoxCollider2D>()!.enabled);
    }

    [Fact]
    public void Left_on_the_valve_the_tyre_bursts_at_45_and_the_burst_panel_opens_half_a_second_later()
    {
        using var game = ToInflator();
        // Keeps the inflator on the valve until the count reaches the burst limit. The burst
        // picture and sound are there at once, whereas the panel needs the further wait below.
        game.Inflate("ValveRear", CarTyreTimerL.BurstFrom);
        Assert.True(game.IsActive("BoomRear"));
        Assert.Contains(game.Sounds, sound => sound.Clip == "burst");
        // A burst tyre is not a finished one, so the task stays on tyre 1.
        Assert.Equal(1, Gauge(game).carTaskObj!.currentTyreTask);
        game.RunUntil(() => game.IsMainShown(UIManager.TyreBurstPanel), 1f, "the burst panel");
        Assert.Null(game.FindAnyOrNull("BurstOkButton"));
    }

    [Theory]
    [InlineData(20, 20, false)]
    [InlineData(21, 1, true)]
    public void A_new_tyre_costs_twenty_coins_and_needs_more_than_that(int coins, int after, bool replaced)
    {
        using var game = ToInflator(("Diamond", coins));
        // Sets the balance again after the opening steps, so the purchase starts from exactly the
        // row's coins whatever those steps did to it.
        game.Store.SetInt("Diamond", coins);
        game.Inflate("ValveRear", CarTyreTimerL.BurstFrom);
        game.RunUntil(() => game.IsMainShown(UIManager.TyreBurstPanel), 1f, "the burst panel");
        game.RunFor(0.5f);
        game.Tap("BurstReplaceButton");
        game.RunFor(0.5f);
        // The price is 20 and the balance must exceed it: 21 coins leave 1, while exactly 20 are
        // refused and kept. On refusal the burst panel stays up together with the low-coins panel;
        // on purchase both are gone, the burst picture clears and the inflator returns.
        Assert.Equal(after, game.Store.GetInt("Diamond"));
        Assert.Equal(!replaced, game.IsMainShown(UIManager.TyreBurstPanel));
        Assert.Equal(!replaced, game.IsMainShown(UIManager.LowCoinsPanel));
        Assert.Equal(replaced, game.IsActive("InflatorTransform"));
        Assert.Equal(replaced, !game.IsActive("BoomRear"));
    }

    [Fact]
    public void Both_tyres_done_bring_the_jack_down_button_once_and_the_inflator_goes()
    {
        using var game = ToInflator();
        // A count of 30 lies inside the accepted range for both tyres. The rear comes first
        // because ToInflator leaves tyre 1 as the current one.
        game.Inflate("ValveRear", 30);
        game.Inflate("ValveFront", 30);
        game.RunFor(0.7f);
        Assert.True(CarInflatorTransform.TyreR_Air_Check && CarInflatorTransform.TyreL_Air_Check);
        Assert.True(Ticked(game, TyreRows.Pressure));
        Assert.True(game.IsActive("JackDownButton"));
        Assert.False(game.IsActive("InflatorTransform"));
        game.LowerCar();
        Assert.False(game.IsActive("JackHead"));
        Assert.True(game.IsActive("TyreStars"));
        game.RunUntil(() => game.IsMainShown(UIManager.LevelCompletePanel), 10f, "the level-complete panel");
    }

    [Fact]
    public void Putting_the_inflator_back_within_half_a_second_keeps_the_pressure_panel_up()
    {
        using var game = ToInflator();
        var rest = game.ScreenPositionOf(game.Find("InflatorTransform"));
        var valve = game.ScreenPositionOf(game.Find("ValveRear"));
        game.PressAt(rest);
        game.MoveTo(valve, 15);
        game.RunFor(0.6f);
        game.MoveTo(rest, 3);
        game.RunFor(0.1f);
        game.MoveTo(valve, 3);
        // Waits longer than the half second after which leaving the valve would hide the panel. A
        // hide still pending from the short trip to the rest place would have taken effect by now.
        game.RunFor(0.8f);
        Assert.True(game.IsActive("PressurePanel"));
        game.MoveTo(rest, 10);
        game.Release();
    }

    [Fact]
    public void The_second_wheel_pick_without_a_chosen_screwdriver_writes_no_screwdriver_keys()
    {
        using var game = TyreGame.ToTyrePlay();
        var tyre = game.Hub().StationControllerOf(Garage.Game.Repair.RepairStations.Tyre) as Car1_Task;
        // Sets the fields by hand to reach the second wheel pick with no screwdriver, a state that
        // ordinary play does not pass through because a screwdriver is chosen before the bolts.
        tyre!.selectedTyre = 1;
        tyre.isFirstTyre = false;
        tyre.selectedScrew = 0;
        // Takes Screw1 to Screw6 before the call, so a write that changes one of them shows up as
        // a difference afterwards.
        var before = Enumerable.Range(1, 6).Select(n => game.Store.GetInt("Screw" + n)).ToArray();
        tyre.GoToWheelSelection(1);
        Assert.Equal(before, Enumerable.Range(1, 6).Select(n => game.Store.GetInt("Screw" + n)).ToArray());
    }

    [Fact]
    public void Without_a_tyre_chosen_the_gauge_does_nothing()
    {
        using var game = ToInflator();
        var gauge = Gauge(game);
        gauge.carTaskObj!.currentTyreTask = 0;
        CarTyreTimerL.Seconds = 10;
        // Both the panel and the component are switched on so that the gauge really runs.
        // Otherwise the count would stay at 10 simply because nothing updated it.
        gauge.gameObject.SetActive(true);
        gauge.enabled = true;
        game.RunFor(1f);
        Assert.Equal(10, CarTyreTimerL.Seconds);
        game.AssertNoUnexpectedErrors();
    }
}
