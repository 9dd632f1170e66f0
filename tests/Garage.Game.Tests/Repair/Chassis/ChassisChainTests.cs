/*
 * Plays the chassis repair with simulated drags and checks it against a table of expected results.
 * The first test walks the whole table in one game, so each row starts from the state the row
 * before left behind, and the rows must stay in play order. The other tests cover a wrong tool, a
 * spent zone, a pause in the middle of a zone's work, and the last zone, which ends the level
 * instead of handing the tool on. ChassisGame brings the game to the first tool list and plays
 * through zones whose results a test does not check.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.UI;
using Garage.Game.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Chassis;

/// <summary>The chassis chain zone by zone, played with drags: what each zone does once its work is done.</summary>
public sealed class ChassisChainTests
{
    /// <summary>
    /// One zone: the list item tapped first (side panel, or -1), the tool dragged, the delay, where the tool rests afterwards
    /// (null: it stays hidden), the row ticked done and the row made current (-1: none), the side panel that slides in (-1: none).
    /// </summary>
    public sealed record Step(int List, string Zone, string Tool, float Delay, Vector2? Rest, int Done, int Current, int Panel)
    {
        public override string ToString() => Zone;
    }

    /// <summary>
    /// Row order is the order of play. A row that names a side panel is followed by a row whose
    /// List is that same number: Rust4 brings in panel 1 and Bolt1 taps list 1. Crack3 makes row 3
    /// current but brings in no panel, so Rough1 is dragged without a tap. Dirt3 is left out
    /// because it ends the level and has its own test.
    /// </summary>
    private static readonly Step[] Chain =
    [
        new(0, "Rust1", "SprayTransform", 2f, new(-1.030029f, 1.109985f), -1, -1, -1),
        new(-1, "Rust2", "SprayTransform", 2f, new(6f, 1.109985f), -1, -1, -1),
        new(-1, "Rust3", "SprayTransform", 2f, new(-0.5f, -1.820007f), -1, -1, -1),
        new(-1, "Rust4", "SprayTransform", 2f, null, 0, 1, 1),
        new(1, "Bolt1", "WrenchTransform", 2f, new(-0.5759888f, 1.040009f), -1, -1, -1),
        new(-1, "Bolt2", "WrenchTransform", 2f, new(6.41803f, 1.070007f), -1, -1, -1),
        new(-1, "Bolt3", "WrenchTransform", 2f, new(-0.5999756f, -2.440002f), -1, -1, -1),
        new(-1, "Bolt4", "WrenchTransform", 2f, null, 1, 2, 2),
        new(2, "Crack1", "WeldTransform", 1.8f, new(1.25f, -0.1000061f), -1, -1, -1),
        new(-1, "Crack2", "WeldTransform", 1.8f, new(6.690002f, -0.5400085f), -1, -1, -1),
        new(-1, "Crack3", "WeldTransform", 2f, null, 2, 3, -1),
        new(-1, "Rough1", "Rust_Ragmar", 1f, new(0.4099731f, 0.6099854f), -1, -1, -1),
        new(-1, "Rough2", "Rust_Ragmar", 1f, new(5.559998f, 0.5799866f), -1, -1, -1),
        new(-1, "Rough3", "Rust_Ragmar", 2f, null, 3, 4, 3),
        new(3, "Dent", "HammerTransform", 1f, null, 4, 5, 4),
        new(4, "Dirt1", "BrushTransform", 2.5f, new(-0.7000122f, -0.8500061f), -1, -1, -1),
        new(-1, "Dirt2", "BrushTransform", 2.5f, new(2.799988f, 1.25f), -1, -1, -1),
    ];

    /// <summary>
    /// The sanding tool stays visible while its zone is being worked, whereas the other tools
    /// disappear on contact. The visibility checks in the chain test depend on this difference.
    /// </summary>
    private static bool IsSander(Step step) => step.Tool == "Rust_Ragmar";

    private static Color TickColor(GameDriver game, int row) => game.Hub().taskPanelData[ChassisGame.Panel].tasksTick[row]!.GetComponent<Image>()!.color;

    private static Color PictureColor(GameDriver game, int row) => game.Hub().taskPanelData[ChassisGame.Panel].taskObjs[row]!.color;

    [Fact]
    public void Each_zone_fires_once_after_its_delay_and_hands_the_tool_on()
    {
        // One game serves the whole loop, so a failure in an early zone also spoils the zones
        // after it.
        using var game = ChassisGame.ToChassisPlay();
        for (var i = 0; i < Chain.Length; i++)
        {
            var step = Chain[i];
            // Only the first zone of a tool that comes from a list needs the tap; for the zones
            // after it the tool is already out.
            if (step.List >= 0)
            {
                game.TapItem(step.List, 1);
            }
            var tool = game.Find(step.Tool);
            var zone = game.Find(step.Zone);
            // The count is taken before the drag, so the later check for exactly one more catches
            // both a missing put-down sound and a doubled one.
            var putDowns = game.Engine.Audio.CountPlayed(Garage.Game.Shell.ShellClips.PutDown.name);
            game.Drag(tool, zone);
            // The zone switches its collider off on contact, not at the end of the delay, so the
            // same drag cannot set it off twice.
            Assert.False(zone.GetComponent<BoxCollider2D>()!.enabled);
            Assert.Equal(IsSander(step), tool.activeSelf);
            // The two waits bracket the delay. For 2 seconds the tool is checked 1.55 seconds
            // after the drag and again at 2.05, so a zone that finishes clearly early or late
            // fails.
            game.RunFor(step.Delay - 0.45f);
            Assert.Equal(IsSander(step), tool.activeSelf);

            game.RunFor(0.5f);
            if (step.Rest is { } rest)
            {
                Assert.True(tool.activeSelf, $"{step.Tool} is not back after {step.Zone}");
                var at = tool.transform.localPosition;
                Assert.True(Vector2.Distance(rest, new Vector2(at.X, at.Y)) < 0.05f, $"{step.Tool} rests at {at} after {step.Zone}, not {rest}");
                Assert.Equal(putDowns + 1, game.Engine.Audio.CountPlayed(Garage.Game.Shell.ShellClips.PutDown.name));
                Assert.True(tool.transform.Find("Glow")!.gameObject.activeSelf);

                // Resting beside the next zone never sets it off by itself.
                var next = i + 1 < Chain.Length ? Chain[i + 1].Zone : "Dirt3";
                // The tool now lies at its resting place with nobody dragging it. If mere overlap
                // counted as contact, the next zone would switch its collider off during this half
                // second.
                game.RunFor(0.5f);
                Assert.True(game.Find(next).GetComponent<BoxCollider2D>()!.enabled, $"{next} fired on its own");
            }
            else
            {
                Assert.False(tool.activeSelf, $"{step.Tool} is still shown after {step.Zone}");
            }
            // Each row of the table that ticks a task also names the task made current, so Current
            // is a valid index whenever Done is.
            if (step.Done >= 0)
            {
                Assert.Equal(Color.green, TickColor(game, step.Done));
                Assert.Equal(Color.white, PictureColor(game, step.Current));
            }
            if (step.Panel >= 0)
            {
                // The side panel gets a further 0.6 seconds, as it need not be in place at the
                // moment the tool disappears.
                game.RunFor(0.6f);
                Assert.True(game.IsActive($"SidePanel2_{step.Panel}"), $"the list {step.Panel} did not slide in after {step.Zone}");
            }
        }
        Assert.True(game.IsActive("Rust_Ragmar") is false);
    }

    [Fact]
    public void A_tool_of_another_kind_leaves_a_zone_alone_and_a_spent_zone_stays_spent()
    {
        using var game = ChassisGame.ToChassisPlay();
        game.TapItem(0, 1);
        // Crack1 belongs to the welding tool. Had the spray set it off, the collider would be off
        // and the spray hidden, so both are checked.
        game.Drag("SprayTransform", "Crack1");
        game.RunFor(0.2f);
        Assert.True(game.Find("Crack1").GetComponent<BoxCollider2D>()!.enabled);
        Assert.True(game.IsActive("SprayTransform"));

        game.Drag("SprayTransform", "Rust1");
        game.RunFor(2.1f);
        Assert.False(game.Find("Rust1").GetComponent<BoxCollider2D>()!.enabled);
        // Rust1 has already finished here. A second firing would hide the spray again, so its
        // still being visible shows that the spent zone ignored the drag.
        game.Drag("SprayTransform", "Rust1");
        game.RunFor(0.1f);
        Assert.True(game.IsActive("SprayTransform"));
    }

    [Fact]
    public void A_pause_holds_a_zone_and_resuming_finishes_it_with_the_time_left()
    {
        using var game = ChassisGame.ToChassisPlay();
        game.TapItem(0, 1);
        game.Drag("SprayTransform", "Rust1");
        game.RunFor(1f);
        game.Tap("PauseButton");
        // Five seconds is far more than the one second or so left of Rust1's 2, so the work would
        // finish here if its timer ran on during the pause.
        game.RunFor(5f);
        Assert.False(game.FindAny("SprayTransform").activeSelf);
        // Rust2 only becomes touchable when Rust1's work is done, which makes its collider a
        // second sign that the work is still held.
        Assert.False(game.FindAny("Rust2").GetComponent<BoxCollider2D>()!.enabled);
        game.Tap("ResumeButton");
        // Time before the pause counts: 1 + 0.7 = 1.7 seconds is still short of 2, and the next
        // half second brings it to 2.2. A timer restarted on resuming would still be running then.
        game.RunFor(0.7f);
        Assert.False(game.FindAny("SprayTransform").activeSelf);
        game.RunFor(0.5f);
        Assert.True(game.FindAny("SprayTransform").activeSelf);
        Assert.True(game.FindAny("Rust2").GetComponent<BoxCollider2D>()!.enabled);
    }

    [Fact]
    public void The_last_brush_stroke_brings_the_end_characters_four_and_a_half_seconds_later_and_leaves_its_row_open()
    {
        using var game = ChassisGame.ToChassisPlay();
        // Only the brush loop looks at the name passed here, so the helper can stop before a Dirt
        // zone but not before a zone of an earlier tool.
        game.PlayAllZonesBut("Dirt3");
        var zone = game.Find("Dirt3").GetComponent<BoxCollider2D>()!;
        // The drag is done by hand so that the moment of contact can be caught. The Drag helper
        // would return only after the whole gesture, and the 4.5 seconds are measured from
        // contact, not from release.
        game.PressAt(game.ScreenPositionOf(game.Find("BrushTransform")));
        game.Input.Position = game.ScreenPositionOf(zone.gameObject);
        game.RunUntil(() => !zone.enabled, 1f, "the contact");
        var contact = game.Now;
        game.Release();
        game.RunUntil(() => game.IsActive("EndCharacters"), 10f, "the end characters");
        Assert.Equal(4.5f, game.Now - contact, 0.1f);
        Assert.True(game.IsActive("CarDone") && game.IsActive("Stars"));
        Assert.False(game.IsActive("CarActive"));
        // Row 5 is the brush task. Unlike the last zones of the other tools, Dirt3 does not turn
        // its row green.
        Assert.NotEqual(Color.green, TickColor(game, 5));
    }
}
