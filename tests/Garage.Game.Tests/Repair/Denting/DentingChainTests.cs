/*
 * One level-4 run goes through nine spots, three for each of three tools, in the order of a table
 * that also holds the expected delays. Each pass opens a tool list when the row names one, drags
 * the tool onto the spot, and then checks either the tool's return under the next spot or the
 * hand-over to the next task. The passes share one game, so each depends on the state left by the
 * one before. A second test drags the hammer onto spots meant for other tools and expects nothing
 * to happen.
 */
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Game.Shell;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Denting;

/// <summary>The fourth denting level spot by spot, played with drags: what each spot does once its work is done.</summary>
public sealed class DentingChainTests
{
    /// <summary>
    /// One spot: the list tapped first (side panel, or -1), the tool dragged, the delay until it is back (null: it stays
    /// hidden), and, for the last spot of a task, the time to its ticks, the row done, the row made current and the list that slides in.
    /// </summary>
    public sealed record Spot(int List, string Zone, string Tool, float? Back, float EndAfter = 0f, int Done = -1, int Current = -1, int Panel = -1)
    {
        public override string ToString() => Zone;
    }

    /// <summary>
    /// Order is significant: a row with a Back delay expects its tool under the zone of the row
    /// after it, and a row with null ends its task. DentZone3, for example, ticks row 0 after 2
    /// seconds, makes row 1 current and brings in list 1.
    /// </summary>
    private static readonly Spot[] Chain =
    [
        new(0, "DentZone1", "DentHammer", 1.5f),
        new(-1, "DentZone2", "DentHammer", 1.5f),
        new(-1, "DentZone3", "DentHammer", null, 2f, 0, 1, 1),
        new(1, "ScratchZone1", "DentBrush", 2.5f),
        new(-1, "ScratchZone2", "DentBrush", 2.5f),
        new(-1, "ScratchZone3", "DentBrush", null, 2.5f, 1, 2, 2),
        new(2, "CrackZone1", "DentWeldGun", 1.8f),
        new(-1, "CrackZone2", "DentWeldGun", 1.8f),
        new(-1, "CrackZone3", "DentWeldGun", null, 2f, 2, 3, 3),
    ];

    [Fact]
    public void Each_spot_fires_once_and_sends_its_tool_to_wait_under_the_next_one_and_each_task_hands_over_to_the_next()
    {
        using var game = DentingGame.ToDentingPlay(4);
        for (var i = 0; i < Chain.Length; i++)
        {
            var spot = Chain[i];
            if (spot.List >= 0)
            {
                game.ChooseFirstDentingItem(spot.List);
            }
            var tool = game.Find(spot.Tool);
            var zone = game.Find(spot.Zone);
            // Counted before the drag, so exactly one more put-down sound must have played by the
            // time the tool is back.
            var putDowns = game.Engine.Audio.CountPlayed(ShellClips.PutDown.name);
            game.Drag(tool, zone);
            Assert.False(zone.GetComponent<BoxCollider2D>()!.enabled);
            Assert.False(tool.activeSelf);
            if (spot.Back is { } back)
            {
                // The two waits bracket the return: with a delay of 1.5 the tool must still be
                // hidden 1.05 seconds after the drag and be back at 1.55.
                game.RunFor(back - 0.45f);
                Assert.False(tool.activeSelf);
                game.RunFor(0.5f);
                Assert.True(tool.activeSelf, $"{spot.Tool} is not back after {spot.Zone}");
                Assert.Equal(putDowns + 1, game.Engine.Audio.CountPlayed(ShellClips.PutDown.name));
                // Reading the next row stays in range because the last row of the table has no
                // Back delay and takes the other branch.
                var next = game.Find(Chain[i + 1].Zone);
                Assert.Equal(next.transform.position.X, tool.transform.position.X, 0.1f);
                // The tool must rest at least 0.9 units below the spot, in line with it, so that
                // it does not touch the trigger it waits for.
                Assert.True(tool.transform.position.Y < next.transform.position.Y - 0.9f, $"{spot.Tool} rests on {next.name}");
                Assert.True(next.transform.Find("Arrow")!.gameObject.activeSelf, $"no arrow over {next.name}");

                // Waiting under the next spot never sets it off by itself.
                game.RunFor(0.5f);
                Assert.True(next.GetComponent<BoxCollider2D>()!.enabled, $"{next.name} fired on its own");
            }
            else
            {
                // The tick is bracketed the same way: for an EndAfter of 2 the row is still open
                // at 1.6 seconds and ticked at 2.1.
                game.RunFor(spot.EndAfter - 0.4f);
                Assert.False(game.IsTicked(DentingGame.Panel, spot.Done));
                game.RunFor(0.5f);
                Assert.True(game.IsTicked(DentingGame.Panel, spot.Done), $"row {spot.Done} not done after {spot.Zone}");
                Assert.True(game.IsCurrent(spot.Current));
                game.RunFor(0.6f);
                Assert.True(game.IsDentingListShown(spot.Panel), $"list {spot.Panel} did not slide in after {spot.Zone}");
                Assert.False(tool.activeSelf, $"{spot.Tool} came back after the last spot");
            }
            // Checked on each pass, so the dust must stay off through the first eight spots and
            // turn on only after the ninth.
            Assert.Equal(spot.Zone == "CrackZone3", game.Find("DustCollider").GetComponent<PolygonCollider2D>()!.enabled);
        }
    }

    [Fact]
    public void A_tool_of_another_kind_leaves_a_spot_alone()
    {
        // Level 4 is used because it has the spots of all three tools in play at once.
        using var game = DentingGame.ToDentingPlay(4);
        game.ChooseFirstDentingItem(0);
        game.Drag("DentHammer", "ScratchZone1");
        game.RunFor(0.3f);
        Assert.True(game.Find("ScratchZone1").GetComponent<BoxCollider2D>()!.enabled);
        Assert.True(game.IsActive("DentHammer"));
        game.Drag("DentHammer", "CrackZone1");
        game.RunFor(0.3f);
        Assert.True(game.Find("CrackZone1").GetComponent<BoxCollider2D>()!.enabled);
        // The hammer's own first spot must still be armed, since neither wrong drag may count as
        // its work.
        Assert.True(game.Find("DentZone1").GetComponent<BoxCollider2D>()!.enabled);
    }
}
