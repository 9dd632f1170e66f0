/*
 * Plays the electrician's scan and wiring by dragging objects in a running game and reading back
 * what is shown, stored, played and timed. The scan opens the panel, each wire dropped on its own
 * terminal adds one to the stored "Wires" count, and the third closes the panel and ticks the
 * rows. The tests start either at the scan or with the panel already open, through the
 * ElectricianGame helpers. Delays are measured in game time with a tolerance of 0.05 seconds.
 */
using System.Numerics;
using Garage.Engine.Animation;
using Garage.Engine.Physics;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Electrician;

/// <summary>The scanner and the wiring panel, played with drags: the scan, the wires in any order, the hints and the shocks.</summary>
public sealed class WiringPanelTests
{
    [Fact]
    public void The_scanner_on_the_car_front_shows_the_scan_and_two_seconds_later_opens_the_panel_over_the_task_list()
    {
        using var game = ElectricianGame.ToElectricianPlay();
        Assert.Equal(["current", "waiting", "waiting", "waiting"], game.RowStates());
        Assert.True(game.IsTaskListShown());
        game.Drag("Scanner", "ScanSpot", frames: 2);
        Assert.False(game.IsShownNamed("Scanner"));
        Assert.True(game.IsShownNamed("ScanPicture"));
        Assert.False(game.IsShownNamed("ScanArrow"));
        // With its collider off, the spot cannot be touched for a second scan during the two
        // seconds before the panel opens.
        Assert.False(game.FindAny("ScanSpot").GetComponent<BoxCollider2D>()!.enabled);

        Assert.Equal(2f, game.TimeUntil(() => game.IsShownNamed("WiringPanel"), 3f, "the wiring panel"), 0.05f);
        Assert.False(game.IsShownNamed("ScanPicture"));
        Assert.False(game.IsTaskListShown());
        Assert.True(game.IsShownNamed("WireHand1"));
        Assert.False(game.IsShownNamed("WireHand2") || game.IsShownNamed("WireHand3"));
    }

    /// <summary>
    /// The six possible orders of three wires, so no wire is assumed to come first or last.
    /// </summary>
    public static TheoryData<string[]> EveryOrder => new()
    {
        { ["Green", "Red", "Purple"] }, { ["Green", "Purple", "Red"] }, { ["Red", "Green", "Purple"] },
        { ["Red", "Purple", "Green"] }, { ["Purple", "Green", "Red"] }, { ["Purple", "Red", "Green"] },
    };

    [Theory]
    [MemberData(nameof(EveryOrder))]
    public void Three_wires_in_any_order_finish_the_panel_two_seconds_after_the_last(string[] order)
    {
        using var game = ElectricianGame.ToWiringPanel();
        for (var i = 0; i < order.Length; i++)
        {
            var terminal = game.Find("Terminal" + order[i]);
            game.Drag("Wire" + order[i], "Terminal" + order[i]);
            // One connection per terminal: its trigger is off and the count went up by one.
            Assert.False(terminal.GetComponent<CapsuleCollider2D>()!.enabled);
            Assert.Equal(i + 1, game.Store.GetInt("Wires"));
            Assert.False(game.IsShownNamed("Wire" + order[i]));
            // With one or two wires in, the panel must outlast the wait and show the joined wire.
            // The last wire gets no wait here, because the two seconds below are timed from its
            // drag.
            if (i < order.Length - 1)
            {
                game.RunFor(1.1f);
                Assert.True(game.IsShownNamed("WiringPanel"));
                Assert.True(game.IsShownNamed(order[i] + "Connected"));
            }
        }
        Assert.Equal(2f, game.TimeUntil(() => !game.IsShownNamed("WiringPanel"), 3f, "the panel's end"), 0.05f);
        Assert.Equal(["done", "done", "current", "waiting"], game.RowStates());
        Assert.False(game.Store.HasKey("Wires"));
        Assert.True(game.IsTaskListShown());
        Assert.True(game.IsElectricianListShown(0));
        Assert.False(game.IsShownNamed("Scanner"));
    }

    [Fact]
    public void The_hint_hands_show_green_then_red_then_purple()
    {
        using var game = ElectricianGame.ToWiringPanel();
        // Looks the hands up afresh at each call, so one expression serves before and after every
        // wire.
        bool[] Hands() => [game.IsShownNamed("WireHand1"), game.IsShownNamed("WireHand2"), game.IsShownNamed("WireHand3")];
        Assert.Equal([true, false, false], Hands());
        game.Drag("WireGreen", "TerminalGreen");
        Assert.Equal([false, false, false], Hands());
        // The next hand is not out right after the drag, only about a second later. The checks
        // after ConnectWire have no wait of their own and rely on it returning once the next hand
        // is out.
        game.RunFor(1.05f);
        Assert.Equal([false, true, false], Hands());
        game.ConnectWire("Red");
        Assert.Equal([false, false, true], Hands());
        game.ConnectWire("Purple");
        Assert.Equal([false, false, false], Hands());
    }

    /// <summary>
    /// The three pairs use each wire once and each terminal once as the wrong partner.
    /// </summary>
    [Theory]
    [InlineData("Green", "Red")]
    [InlineData("Red", "Purple")]
    [InlineData("Purple", "Green")]
    public void A_wire_on_a_wrong_terminal_shocks_once_shows_the_shock_for_its_time_and_goes_back(string wire, string terminal)
    {
        using var game = ElectricianGame.ToWiringPanel();
        var plug = game.Find("Wire" + wire);
        var rest = plug.transform.localPosition;
        // Vibrations and sparks are compared with counts taken before the drag, so anything played
        // earlier does not matter.
        var vibrations = game.Engine.Device.VibrationCount;
        var sparks = game.Engine.Audio.CountPlayed("spark");
        game.Drag(plug, game.Find("Terminal" + terminal));
        Assert.Equal(vibrations + 1, game.Engine.Device.VibrationCount);
        Assert.True(game.Engine.Device.IsShaking);
        Assert.True(game.FindAny("WiringPanel").GetComponent<Animation>()!.IsPlaying("ElectricShark1"));
        Assert.True(game.IsShownNamed("ShockPanel"));
        Assert.Equal(sparks + 1, game.Engine.Audio.CountPlayed("spark"));
        Assert.False(plug.activeSelf);

        Assert.Equal(1.1f, game.TimeUntil(() => !game.IsShownNamed("ShockPanel"), 2f, "the shock's end"), 0.05f);
        // One more step after the shock panel goes, before the wire is expected back at its rest.
        game.Step();
        Assert.True(plug.activeSelf);
        Assert.True(Vector3.Distance(rest, plug.transform.localPosition) < 0.01f, $"the {wire} wire rests at {plug.transform.localPosition}, not {rest}");
        Assert.Equal(0, game.Store.GetInt("Wires"));
        // Still one more than before the drag: the wire's return must not set off a second shock.
        // The wrong terminal also keeps its collider, so it can still take its own wire.
        Assert.Equal(vibrations + 1, game.Engine.Device.VibrationCount);
        Assert.True(game.Find("Terminal" + terminal).GetComponent<CapsuleCollider2D>()!.enabled);

        // The shocked wire still goes onto its own terminal.
        game.ConnectWire(wire);
        Assert.Equal(1, game.Store.GetInt("Wires"));
    }

    [Fact]
    public void A_count_left_by_an_earlier_panel_is_cleared_when_the_panel_opens()
    {
        // The leftover 2 is what makes this a test: if it were kept, the green wire would bring
        // the count to 3 and close the panel two seconds later. Waiting three seconds goes past
        // that moment, and the panel must still be open with the scan row current.
        using var game = ElectricianGame.ToWiringPanel(null, ("Wires", 2));
        Assert.False(game.Store.HasKey("Wires"));
        game.ConnectWire("Green");
        game.RunFor(3f);
        Assert.True(game.IsShownNamed("WiringPanel"));
        Assert.Equal(["current", "waiting", "waiting", "waiting"], game.RowStates());
        game.ConnectWire("Red");
        game.ConnectWire("Purple");
        game.RunUntil(() => !game.IsShownNamed("WiringPanel"), 3f, "the panel's end");
        Assert.Equal(["done", "done", "current", "waiting"], game.RowStates());
    }
}
