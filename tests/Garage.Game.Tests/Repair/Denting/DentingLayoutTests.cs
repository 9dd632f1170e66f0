/*
 * Level layout is checked twice, first on bare named objects wired to a DentingModesInitializer,
 * then in the real shop. The fixture builds ten groups of three objects, numbered from 0, and the
 * saved CarDentingLevel decides which stay active and which trigger is switched on. The shop test
 * reads the DentingSpot components under the denting stage and compares the active ones, and the
 * armed ones among them, with the level's expected names.
 */
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Game.Repair;
using Garage.Game.Repair.Shops.Denting;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Denting;

/// <summary>How each denting level lays the shop out: on a small fixture of named objects, and in the shop itself.</summary>
public sealed class DentingLayoutTests
{
    /// <summary>
    /// These names serve both to build the fixture and to list what is expected, so a group added
    /// here must also be assigned to the layout. The word Zone at the end decides which groups get
    /// a collider.
    /// </summary>
    private static readonly string[] Lists =
        ["Part", "HammerTask", "BrushTask", "WeldTask", "HammerZone", "BrushZone", "WeldZone", "HammerArrow", "WeldArrow", "BrushArrow"];

    private static IEnumerable<string> AllNames() => Lists.SelectMany(list => Enumerable.Range(0, 3).Select(n => list + n));

    private static GameDriver Fixture(int level) => RepairLaunch.StartIn("DentingFixture", _ =>
    {
        var layout = new GameObject("Layout").AddComponent<DentingModesInitializer>();
        List<GameObject?> Three(string list) => [.. Enumerable.Range(0, 3).Select(n =>
        {
            var item = new GameObject(list + n);
            if (list.EndsWith("Zone", StringComparison.Ordinal))
            {
                // Triggers start off, so one found on afterwards was switched on by the layout.
                item.AddComponent<BoxCollider2D>().enabled = false;
            }
            return (GameObject?)item;
        })];
        layout.componentObjs = Three("Part");
        layout.hammerTasks = Three("HammerTask");
        layout.brushTasks = Three("BrushTask");
        layout.weldingTasks = Three("WeldTask");
        layout.hammerObjColliders = Three("HammerZone");
        layout.brushObjColliders = Three("BrushZone");
        layout.weldingObjColliders = Three("WeldZone");
        layout.hammerTaskArrows = Three("HammerArrow");
        layout.weldingTaskArrows = Three("WeldArrow");
        layout.brushTaskArrows = Three("BrushArrow");
    }, new Dictionary<string, object> { ["CarDentingLevel"] = level });

    /// <summary>
    /// Numbering starts at 0, so the 2 in HammerZone2 means the third spot. Level 4 shows all
    /// thirty objects without arming a trigger, and levels outside 1 to 4 show none.
    /// </summary>
    public static TheoryData<int, string[], string?> Levels => new()
    {
        { 1, ["Part0", "HammerTask2", "HammerZone2", "HammerArrow2"], "HammerZone2" },
        { 2, ["Part1", "BrushTask2", "BrushZone2", "BrushArrow2"], "BrushZone2" },
        { 3, ["Part2", "WeldTask2", "WeldZone2", "WeldArrow2"], "WeldZone2" },
        { 4, [.. AllNames()], null },
        { 0, [], null },
        { 5, [], null },
        { -2, [], null },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_shows_only_its_part_and_the_third_spot_of_its_tool_with_the_trigger_on(int level, string[] shown, string? live)
    {
        using var game = Fixture(level);
        // One frame is run before the objects are inspected, so that the layout has acted on the
        // saved level.
        game.Step();
        // Both sides are sorted because only the set of active objects matters, not their order.
        Assert.Equal(shown.Order(), AllNames().Where(name => game.FindAny(name).activeSelf).Order());
        foreach (var zone in AllNames().Where(name => name.Contains("Zone", StringComparison.Ordinal)))
        {
            // When live is null no zone name equals it, so all nine triggers must be off.
            Assert.Equal(zone == live, game.FindAny(zone).GetComponent<BoxCollider2D>()!.enabled);
        }
    }

    public static TheoryData<int, string[]> ShopLevels => new()
    {
        { 1, ["DentZone3"] },
        { 2, ["ScratchZone3"] },
        { 3, ["CrackZone3"] },
        { 4, ["DentZone1", "DentZone2", "DentZone3", "ScratchZone1", "ScratchZone2", "ScratchZone3", "CrackZone1", "CrackZone2", "CrackZone3"] },
    };

    [Theory]
    [MemberData(nameof(ShopLevels))]
    public void In_the_shop_a_level_keeps_the_spots_it_plays_and_only_their_first_takes_a_tool(int level, string[] spots)
    {
        using var game = DentingGame.ToDentingPlay(level);
        var stage = game.Hub().levelTasks[RepairStations.Denting]!.transform;
        // Inactive children are included here, and the activity checks below then sort out the
        // spots that the level really keeps.
        var all = stage.GetComponentsInChildren<DentingSpot>(true);
        Assert.Equal(spots.Order(), all.Where(zone => zone.gameObject.activeInHierarchy).Select(zone => zone.gameObject.name).Order());
        var live = all.Where(zone => zone.gameObject.activeInHierarchy && zone.GetComponent<BoxCollider2D>()!.enabled).Select(zone => zone.gameObject.name);
        // The level-4 names are in alphabetical order to match the sorted result: one armed spot
        // for each tool. The other levels have a single spot, which is armed at once.
        Assert.Equal(level == 4 ? ["CrackZone1", "DentZone1", "ScratchZone1"] : spots, live.Order());
        // The dust must not take the towel before the tool work is done.
        Assert.False(game.FindAny("DustCollider").GetComponent<PolygonCollider2D>()!.enabled);
    }
}
