/*
 * Checks which trigger callbacks the physics world sends, in what order and in which frame. Zone
 * builds named colliders that usually carry a TriggerJournal, StepAndTake runs frames and returns
 * the lines written during them, and tests compare those lines with an exact list. The journal is
 * static and shared, so it is emptied in the constructor and again before each measured stretch.
 * The time scale set in the constructor makes one frame equal one physics step, and the expected
 * lists count on that.
 */
using System.Numerics;
using Garage.Engine.Physics;

namespace Garage.Engine.Tests.Physics;

public sealed class TriggerContactTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture already exists when the
    /// constructor sets the time scale.
    /// </summary>
    private readonly EngineFixture _fixture = new();

    public TriggerContactTests()
    {
        TriggerJournal.Lines.Clear();
        // 1.2 / 60 s of game time a frame is exactly one 0.02 s physics step a frame.
        Time.timeScale = 1.2f;
    }

    public void Dispose() => _fixture.Dispose();

    private static List<string> Lines => TriggerJournal.Lines;

    /// <summary>
    /// The collider is left with its default isTrigger, which the tests rely on being true: those
    /// that need a solid collider switch it off themselves. Objects created earlier come first in
    /// the expected lines, so the order of Zone calls matters.
    /// </summary>
    private static Collider2D Zone(string name, string shape = "box 2 2", string placement = "0 0", bool journal = true)
    {
        var collider = ShapeText.Make(shape, placement, name);
        if (journal)
        {
            collider.gameObject.AddComponent<TriggerJournal>();
        }
        return collider;
    }

    private List<string> StepAndTake(int frames = 1)
    {
        Lines.Clear();
        _fixture.Step(frames);
        // Returns a copy, because the next call clears the shared list.
        return [.. Lines];
    }

    [Fact]
    public void Contacts_enter_stay_and_exit_for_both_sides_in_creation_order()
    {
        var zone = Zone("zone");
        var tool = Zone("tool", "circle 0.5", "5 0");
        Assert.Empty(StepAndTake());

        tool.transform.position = new Vector3(1.2f, 0f, 0f);
        // Moving a transform sends nothing by itself; the overlap is noticed in the next step. At
        // x = 1.2 the circle is within the limit of 1 + 0.5 = 1.5.
        Assert.Empty(Lines);
        Assert.Equal(["zone.Enter(tool)", "tool.Enter(zone)"], StepAndTake());
        Assert.Equal(["zone.Stay(tool)", "tool.Stay(zone)", "zone.Stay(tool)", "tool.Stay(zone)"], StepAndTake(2));
        Assert.True(_fixture.Engine.Physics.AreTouching(zone, tool));

        tool.transform.position = new Vector3(5f, 0f, 0f);
        Assert.Equal(["zone.Exit(tool)", "tool.Exit(zone)"], StepAndTake());
        Assert.Empty(StepAndTake());
        Assert.Equal(0, _fixture.Engine.Physics.ContactCount);
        Assert.Empty(_fixture.Errors);
    }

    [Fact]
    public void A_step_sends_its_exits_before_its_enters_and_orders_pairs_by_creation()
    {
        var left = Zone("left", "box 2 2", "-3 0");
        var right = Zone("right", "box 2 2", "3 0");
        var tool = Zone("tool", "circle 0.5", "-3 0");
        var other = Zone("other", "circle 0.5", "3 0");
        Assert.Equal(["left.Enter(tool)", "tool.Enter(left)", "right.Enter(other)", "other.Enter(right)"], StepAndTake());

        // At (3, 0.5) the tool leaves the left box and meets both the right box and the other
        // circle, whose centre is 0.5 away while the radii add up to 1. After the exit, enters and
        // stays are mixed and follow the pair order: right and tool, right and other, tool and
        // other. Within a pair the earlier object is told first.
        tool.transform.position = new Vector3(3f, 0.5f, 0f);
        Assert.Equal(
            ["left.Exit(tool)", "tool.Exit(left)", "right.Enter(tool)", "tool.Enter(right)", "right.Stay(other)", "other.Stay(right)", "tool.Enter(other)", "other.Enter(tool)"],
            StepAndTake());
        _ = left;
        _ = right;
    }

    [Fact]
    public void Only_pairs_with_a_trigger_on_different_objects_touch()
    {
        var solidA = Zone("solidA");
        var solidB = Zone("solidB");
        solidA.isTrigger = false;
        solidB.isTrigger = false;
        // A second collider on the same object as solidA. The journal writes object names, so
        // contacts of the twin also appear under "solidA".
        var twin = solidA.gameObject.AddComponent<CircleCollider2D>();
        twin.isTrigger = false;
        Assert.Empty(StepAndTake());

        twin.isTrigger = true;
        // The pair is solidB and the twin, and solidB comes first because it was created before
        // the twin.
        Assert.Equal(["solidB.Enter(solidA)", "solidA.Enter(solidB)"], StepAndTake());
        Assert.False(_fixture.Engine.Physics.AreTouching(solidA, twin));

        solidB.isTrigger = true;
        // Two pairs now show under the same names: solidA's first collider enters with solidB,
        // while the twin's older contact with solidB stays. The pair with the first-created
        // collider is sent first.
        Assert.Equal(["solidA.Enter(solidB)", "solidB.Enter(solidA)", "solidB.Stay(solidA)", "solidA.Stay(solidB)"], StepAndTake());
    }

    [Theory]
    [InlineData("disable collider")]
    [InlineData("hide object")]
    [InlineData("hide parent")]
    [InlineData("destroy collider")]
    [InlineData("destroy object")]
    public void Ending_a_collider_sends_the_exit_to_both_sides_and_coming_back_enters_on_the_next_step(string how)
    {
        var zone = Zone("zone");
        var tool = Zone("tool", "circle 0.5");
        var parent = new GameObject("parent");
        tool.transform.SetParent(parent.transform);
        // Two frames bring the contact past Enter into Stay before the collider is ended.
        StepAndTake(2);

        Lines.Clear();
        switch (how)
        {
            case "disable collider":
                tool.enabled = false;
                break;
            case "hide object":
                tool.gameObject.SetActive(false);
                break;
            case "hide parent":
                parent.SetActive(false);
                break;
            case "destroy collider":
                Objects.Destroy(tool);
                _fixture.Step();
                break;
            default:
                Objects.Destroy(tool.gameObject);
                _fixture.Step();
                break;
        }
        var destroyed = how.StartsWith("destroy", StringComparison.Ordinal);
        // A destroy is carried out at the end of the frame, after that frame's step.
        List<string> expected = destroyed
            ? ["zone.Stay(tool)", "tool.Stay(zone)", "zone.Exit(tool)", "tool.Exit(zone)"]
            : ["zone.Exit(tool)", "tool.Exit(zone)"];
        // Disabling or hiding sends both exits inside the call itself, with no step in between.
        Assert.Equal(expected, Lines);
        // The exit must not be repeated by later steps, and no contact may be left behind.
        Assert.Empty(StepAndTake(2));
        Assert.Equal(0, _fixture.Engine.Physics.ContactCount);
        if (destroyed)
        {
            return;
        }
        // All three switches are set because the row may have turned off any one of them; setting
        // the others again changes nothing.
        tool.enabled = true;
        tool.gameObject.SetActive(true);
        parent.SetActive(true);
        Assert.Empty(Lines);
        Assert.Equal(["zone.Enter(tool)", "tool.Enter(zone)"], StepAndTake());
        _ = zone;
    }

    [Fact]
    public void A_collider_enabled_while_overlapping_enters_on_the_next_step_only()
    {
        Zone("zone");
        var tool = Zone("tool", "circle 0.5");
        tool.enabled = false;
        // The two shapes share a centre all this time, so only the disabled collider keeps the
        // contact from starting.
        Assert.Empty(StepAndTake(3));

        tool.enabled = true;
        Assert.Empty(Lines);
        Assert.Equal(["zone.Enter(tool)", "tool.Enter(zone)"], StepAndTake());
    }

    [Fact]
    public void Contacts_reach_switched_off_behaviours()
    {
        var zone = Zone("zone");
        // Only the journal behaviour is switched off; its object and the zone's collider stay
        // active, so callbacks still have to arrive.
        zone.GetComponent<TriggerJournal>()!.enabled = false;
        var tool = Zone("tool", "circle 0.5");
        Assert.Equal(["zone.Enter(tool)", "tool.Enter(zone)"], StepAndTake());
        tool.transform.position = new Vector3(9f, 0f, 0f);
        Assert.Equal(["zone.Exit(tool)", "tool.Exit(zone)"], StepAndTake());
    }

    [Fact]
    public void A_zone_that_switches_itself_off_on_enter_fires_once_and_the_contact_ends_at_once()
    {
        var zone = Zone("zone");
        // The journal writes its Enter line before calling OnEnter, so the exit caused inside the
        // callback comes second in the list.
        zone.GetComponent<TriggerJournal>()!.OnEnter = _ => zone.enabled = false;
        Zone("tool", "circle 0.5");
        // The tool never learns of a contact that ended before its turn came.
        Assert.Equal(["zone.Enter(tool)", "zone.Exit(tool)"], StepAndTake());
        Assert.Empty(StepAndTake(3));
        Assert.Equal(0, _fixture.Engine.Physics.ContactCount);
    }

    [Fact]
    public void A_zone_that_hides_the_tool_on_enter_tells_both_of_the_end()
    {
        var tool = Zone("tool", "circle 0.5");
        var zone = Zone("zone");
        // Here the tool was created first and has already had its Enter when the zone hides it, so
        // both sides must get an Exit. In the previous test the contact ended before the tool's
        // turn, so the tool got neither.
        zone.GetComponent<TriggerJournal>()!.OnEnter = other => other.gameObject.SetActive(false);
        Assert.Equal(["tool.Enter(zone)", "zone.Enter(tool)", "tool.Exit(zone)", "zone.Exit(tool)"], StepAndTake());
        Assert.Empty(StepAndTake(2));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_others_still_run()
    {
        var zone = Zone("zone");
        zone.GetComponent<TriggerJournal>()!.OnEnter = _ => throw new InvalidOperationException("boom");
        // A second journal on the same object shows that the exception of the first stops neither
        // its neighbour nor the tool. The failing one has written its line before it throws, hence
        // two equal zone lines.
        zone.gameObject.AddComponent<TriggerJournal>();
        Zone("tool", "circle 0.5");
        Assert.Equal(["zone.Enter(tool)", "zone.Enter(tool)", "tool.Enter(zone)"], StepAndTake());
        var error = Assert.Single(_fixture.Errors);
        Assert.Contains("OnTriggerEnter2D", error, StringComparison.Ordinal);
        Assert.Contains("boom", error, StringComparison.Ordinal);
    }

    [Fact]
    public void Time_scale_zero_runs_no_step_but_ending_contacts_still_exit()
    {
        Zone("zone");
        var tool = Zone("tool", "circle 0.5");
        StepAndTake();
        Time.timeScale = 0f;
        var steps = _fixture.Engine.Physics.StepCount;
        Assert.Empty(StepAndTake(10));
        Assert.Equal(steps, _fixture.Engine.Physics.StepCount);

        // The newcomer overlaps the zone but cannot enter while no step runs.
        Zone("late", "circle 0.5", "0.5 0");
        Assert.Empty(StepAndTake(10));
        tool.enabled = false;
        // No frame runs between disabling the tool and this check, so the exits come from the call
        // and not from a step.
        Assert.Equal(["zone.Exit(tool)", "tool.Exit(zone)"], Lines);

        Time.timeScale = 1.2f;
        // Only the late object enters: the tool is still disabled.
        Assert.Equal(["zone.Enter(late)", "late.Enter(zone)"], StepAndTake());
    }

    /// <summary>
    /// A frame is 1/60 s of real time, multiplied by the time scale. Six frames at scale 1 give 0.1
    /// s and five steps; three give 0.05 s and two steps, with the rest not yet enough for a third.
    /// At scale 100 a frame holds about 1.67 s, which would be 83 steps, but the cap allows 5, so
    /// three frames give 15.
    /// </summary>
    [Theory]
    [InlineData(1f, 6, 5)]
    [InlineData(1f, 3, 2)]
    [InlineData(0.2f, 30, 5)]
    [InlineData(3f, 1, 2)]
    [InlineData(100f, 1, 5)]
    [InlineData(100f, 3, 15)]
    [InlineData(0f, 20, 0)]
    public void Steps_run_every_0_02_s_of_game_time_at_most_five_a_frame(float timeScale, int frames, int steps)
    {
        Time.timeScale = timeScale;
        _fixture.Step(frames);
        Assert.Equal(steps, _fixture.Engine.Physics.StepCount);
        Assert.True(_fixture.Engine.Physics.StepsLastFrame <= PhysicsWorld.MaxStepsPerFrame);
    }

    [Fact]
    public void Stays_come_once_per_step_so_a_fast_frame_brings_up_to_five()
    {
        Zone("zone");
        Zone("tool", "circle 0.5");
        StepAndTake();
        Time.timeScale = 100f;
        // Five steps with one Stay to each of the two sides make ten lines.
        Assert.Equal(10, StepAndTake().Count);
    }

    [Fact]
    public void Boxes_in_3D_enter_stay_and_exit()
    {
        var lane = new GameObject("lane").AddComponent<BoxCollider>();
        lane.size = new Vector3(2f, 2f, 2f);
        lane.gameObject.AddComponent<TriggerJournal>();
        var car = new GameObject("car").AddComponent<BoxCollider>();
        car.gameObject.AddComponent<TriggerJournal>();
        car.transform.position = new Vector3(0f, 0f, 1.4f);
        // The z scale has to count: the lane ends at z = 1, and a car one unit deep would reach it
        // from 1.4 without the scale. At half that depth it reaches 0.25, so it misses at 1.4 and
        // touches at 1.2.
        car.transform.localScale = new Vector3(1f, 1f, 0.5f);
        Assert.Empty(StepAndTake());

        car.transform.position = new Vector3(0f, 0f, 1.2f);
        Assert.Equal(["lane.Enter3D(car)", "car.Enter3D(lane)"], StepAndTake());
        Assert.Equal(["lane.Stay3D(car)", "car.Stay3D(lane)"], StepAndTake());
        Lines.Clear();
        car.gameObject.SetActive(false);
        Assert.Equal(["lane.Exit3D(car)", "car.Exit3D(lane)"], Lines);
        var bounds = lane.bounds;
        Assert.Equal(new Vector3(-1f), bounds.min);
    }

    [Fact]
    public void A_copy_of_a_template_has_its_own_contacts()
    {
        Zone("zone");
        var template = Zone("tool", "circle 0.5", "9 0");
        var copy = Objects.Instantiate(template.gameObject);
        // A name of its own, because the journal tells objects apart by name only.
        copy.name = "copy";
        copy.transform.position = Vector3.Zero;
        Assert.Equal(["zone.Enter(copy)", "copy.Enter(zone)"], StepAndTake());

        Objects.Destroy(copy);
        // Destruction happens at the end of the frame, so that frame's step still sends the stays
        // before the exits.
        Assert.Equal(["zone.Stay(copy)", "copy.Stay(zone)", "zone.Exit(copy)", "copy.Exit(zone)"], StepAndTake());
        template.transform.position = Vector3.Zero;
        // The template starts with an Enter, so it took over nothing from the contact its copy
        // had.
        Assert.Equal(["zone.Enter(tool)", "tool.Enter(zone)"], StepAndTake());
    }
}
