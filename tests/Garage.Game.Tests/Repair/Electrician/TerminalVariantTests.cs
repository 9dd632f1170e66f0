/*
 * Lays a hand-built panel with one terminal into a running repair game and checks how each
 * terminal class ends its panel. Each Variant row is one run: the test builds the objects, steps
 * once, stores the count of wires already joined, then moves a tagged probe onto the terminal to
 * make the next connection. The results are read in two waits of just over a second each, because
 * the fade is due after the first and the rows, panel and scanner after the second. The stored
 * "Wires" count, the hub and the static DragTransform.checkPos are shared state that the checks
 * read back.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Game.Repair;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Repair.Shops.Electrician;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Electrician;

/// <summary>The terminal classes the shop's panel does not use, on a small panel laid into the repair scene.</summary>
public sealed class TerminalVariantTests
{
    /// <summary>
    /// One terminal: its class, the tag it takes, the count before its wire and the panel's target; then whether the fade
    /// starts a second after the connection, the rows a second later, whether the panel closes, the scanner shows, the
    /// scan arrow stays and the screwdriver list slides in.
    /// </summary>
    public sealed record Variant(string Class, string Tag, int Before, int Target, bool Fades, string[] Rows, bool Closes, bool Scanner, bool Arrow, bool ScrewList)
    {
        /// <summary>
        /// Names the run by the count after its connection, which tells the two ElectricalPoint1_2
        /// rows apart: "at 3 of 3" and "at 2 of 3".
        /// </summary>
        public override string ToString() => $"{Class} at {Before + 1} of {Target}";
    }

    /// <summary>
    /// The rows as play starts, with the scan current; expected wherever the terminal leaves the
    /// task list alone.
    /// </summary>
    private static readonly string[] Untouched = ["current", "waiting", "waiting", "waiting"];

    /// <summary>
    /// Before is one short of Target wherever the connection completes the panel. The second
    /// ElectricalPoint1_2 row starts at 1, so it reaches 2 of 3 and must not fade.
    /// </summary>
    public static TheoryData<Variant> Variants => new()
    {
        new("ElectricalPoint3", "P", 2, 3, false, ["current", "done", "waiting", "waiting"], true, true, true, false),
        new("ElectricalPoint3_1", "P", 2, 3, false, ["done", "done", "current", "waiting"], true, false, false, true),
        new("ElectricalPoint1_2", "G1", 2, 3, true, Untouched, false, false, true, false),
        new("ElectricalPoint1_2", "G1", 1, 3, false, Untouched, false, false, true, false),
        new("ElectricalPoint2_2", "R1", 1, 2, true, Untouched, false, false, true, false),
        new("ElectricalPoint3_2", "P1", 2, 3, true, Untouched, true, false, false, false),
        new("ElectricalPoint3_3", "P1", 2, 3, true, Untouched, true, true, true, false),
    };

    /// <summary>
    /// A class name without an arm of its own falls through to ElectricalPoint3_3, so a row for a
    /// new class needs a new arm as well.
    /// </summary>
    private static ElectricalPoint Add(GameObject holder, string type) => type switch
    {
        "ElectricalPoint3" => holder.AddComponent<ElectricalPoint3>(),
        "ElectricalPoint3_1" => holder.AddComponent<ElectricalPoint3_1>(),
        "ElectricalPoint1_2" => holder.AddComponent<ElectricalPoint1_2>(),
        "ElectricalPoint2_2" => holder.AddComponent<ElectricalPoint2_2>(),
        "ElectricalPoint3_2" => holder.AddComponent<ElectricalPoint3_2>(),
        _ => holder.AddComponent<ElectricalPoint3_3>(),
    };

    private static GameObject Item(string name, bool active)
    {
        var item = new GameObject(name);
        item.SetActive(active);
        return item;
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void Each_terminal_finishes_its_panel_its_own_way(Variant variant)
    {
        using var game = RepairLaunch.Start(RepairGame.AllOpen());
        var panel = Item("FixturePanel", true);
        var terminal = Item("FixtureTerminal", true);
        terminal.transform.SetParent(panel.transform);
        terminal.AddComponent<CapsuleCollider2D>().size = new Vector2(0.8f, 0.8f);
        var point = Add(terminal, variant.Class);
        var scanner = Item("FixtureScanner", false);
        point.uIManagerObj = game.Hub();
        point.WireValue = variant.Target;
        point.ScannerTransform = scanner;
        point.ScannerObject = scanner.transform;
        point.Arrow2 = Item("FixtureArrow", true);
        point.ScannerCollider1 = Item("FixtureScan1", true);
        point.ScannerCollider2 = Item("FixtureScan2", false);
        point.Electric_Wire_Connection1 = panel;
        point.Object = Item("FixtureWireEnd", true).transform;
        var probe = Item("FixtureProbe", true);
        probe.tag = variant.Tag;
        // Far from the terminal at the origin, so the first step runs without a contact.
        probe.transform.position = new Vector3(40f, 40f, 0f);
        probe.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
        game.Step();
        // Play starts with the scan marked.
        game.Hub().PlaceTaskTick(ElectricianGame.Panel, 0);
        // Stored after the first step, so that nothing run in that step can change the count the
        // contact starts from.
        game.Store.SetInt("Wires", variant.Before);

        // The colliders now overlap, and the next step makes the connection: the count rises by
        // one and the terminal's own collider goes off.
        probe.transform.position = terminal.transform.position;
        game.Step();
        Assert.Equal(variant.Before + 1, game.Store.GetInt("Wires"));
        Assert.False(terminal.GetComponent<CapsuleCollider2D>()!.enabled);
        Assert.Equal(point.Kind.Point, new Vector2(point.Object.localPosition.X, point.Object.localPosition.Y));
        // Just past the one-second mark; the second wait ends at 2.1 seconds, just past two.
        game.RunFor(1.05f);
        Assert.Equal(variant.Fades, game.IsMainShown(UIManager.BlackFadePanel));
        game.RunFor(1.05f);

        Assert.Equal(variant.Rows, game.RowStates());
        // The screwdriver list comes with the task list back, to show its ticks.
        Assert.Equal(variant.Fades || variant.ScrewList, game.IsTaskListShown());
        Assert.Equal(variant.Fades, game.Hub().childPanels[UIManager.PlayScreenChild]!.activeSelf);
        Assert.Equal(!variant.Closes, panel.activeSelf);
        // Closing the panel also deletes the count, while a panel left open keeps its key.
        Assert.Equal(variant.Closes, !game.Store.HasKey("Wires"));
        Assert.Equal(variant.Scanner, scanner.activeSelf);
        Assert.Equal(variant.Arrow, point.Arrow2.activeSelf);
        Assert.Equal(variant.ScrewList, game.Hub().taskPanelData[ElectricianGame.Panel].taskExtensions[0]!.activeSelf);
        // A closing terminal also readies the scanner's next use: it gets a fixed place, and the
        // first scan collider is swapped for the second.
        if (variant.Closes)
        {
            Assert.Equal(new Vector3(7.391f, -3.74f, 0f), scanner.transform.localPosition);
            Assert.False(point.ScannerCollider1.activeSelf);
            Assert.True(point.ScannerCollider2.activeSelf);
            Assert.Equal(variant.Class == "ElectricalPoint3_3", DragTransform.checkPos);
        }
    }
}
