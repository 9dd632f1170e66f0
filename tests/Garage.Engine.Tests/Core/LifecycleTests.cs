/*
 * Specifies how game objects and behaviours live: when callbacks run, how activity, destruction
 * and failures behave, and how lookup, sibling order, cloning and transforms work. Most callback
 * tests build Recorder objects through Make, step the fixture's engine and compare the shared
 * journal, whose entries read label.callback@frame. Frame 0 means that no step has run yet.
 */
using Garage.Engine;

namespace Garage.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly EngineFixture _fixture = new();

    /// <summary>
    /// The journal is static, so each test must begin by emptying it.
    /// </summary>
    public LifecycleTests() => Recorder.Journal.Clear();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Builds the object while it is inactive so that Awake and OnEnable hold off until the parent
    /// and the enabled flag are set. The last SetActive then wakes it in its final state, or leaves
    /// it asleep when active is false.
    /// </summary>
    private static Recorder Make(string label, bool active = true, bool enabled = true, Transform? parent = null)
    {
        var gameObject = new GameObject(label);
        gameObject.SetActive(false);
        if (parent != null)
        {
            gameObject.transform.SetParent(parent);
        }
        var recorder = gameObject.AddComponent<Recorder>();
        recorder.enabled = enabled;
        gameObject.SetActive(active);
        return recorder;
    }

    [Fact]
    public void Awake_and_OnEnable_run_at_once_Start_before_the_first_Update_of_the_next_frame()
    {
        Make("a");
        // Both callbacks ran inside Make, before any step.
        Assert.Equal(["a.Awake@0", "a.OnEnable@0"], Recorder.Journal);
        _fixture.Step(2);
        Assert.Equal(["a.Awake@0", "a.OnEnable@0", "a.Start@1", "a.Update@1", "a.Update@2"], Recorder.Journal);
    }

    [Fact]
    public void An_inactive_object_wakes_only_when_activated_and_a_disabled_component_gets_Awake_but_no_Start()
    {
        var hidden = Make("h", active: false);
        var off = Make("o", enabled: false);
        _fixture.Step();
        // The disabled component has been woken but not enabled or started; the inactive object
        // has received nothing.
        Assert.Equal(["o.Awake@0"], Recorder.Journal);
        // Activation brings Awake and OnEnable at once, still in frame 1. The other component was
        // already awake, so enabling it brings OnEnable alone.
        hidden.gameObject.SetActive(true);
        off.enabled = true;
        _fixture.Step();
        Assert.Equal(["o.Awake@0", "h.Awake@1", "h.OnEnable@1", "o.OnEnable@1", "h.Start@2", "o.Start@2", "h.Update@2", "o.Update@2"], Recorder.Journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_children_and_activation_follows_the_hierarchy()
    {
        var parent = Make("p");
        var child = Make("c", parent: parent.transform);
        _fixture.Step();
        Recorder.Journal.Clear();

        parent.gameObject.SetActive(false);
        // The child is off only through its parent; its own flag stays true, which is why it comes
        // back when the parent does.
        Assert.False(child.gameObject.activeInHierarchy);
        Assert.True(child.gameObject.activeSelf);
        _fixture.Step();
        // Parent before child, and no Update for either in frame 2.
        Assert.Equal(["p.OnDisable@1", "c.OnDisable@1"], Recorder.Journal);

        Recorder.Journal.Clear();
        parent.gameObject.SetActive(true);
        _fixture.Step();
        // Reactivating repeats OnEnable but neither Awake nor Start.
        Assert.Equal(["p.OnEnable@2", "c.OnEnable@2", "p.Update@3", "c.Update@3"], Recorder.Journal);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_runs_OnDisable_then_OnDestroy()
    {
        var a = Make("a");
        var b = Make("b");
        _fixture.Step();
        Recorder.Journal.Clear();
        // Destruction is requested before b has had its turn in frame 2, yet b still gets that
        // Update because removal waits for the end of the frame.
        a.OnUpdate = self => Component.Destroy(b.gameObject);

        _fixture.Step();

        Assert.Equal(["a.Update@2", "b.Update@2", "b.OnDisable@2", "b.OnDestroy@2"], Recorder.Journal);
        Assert.True(b.gameObject.IsDestroyed);
        Assert.Null(GameObject.Find("b"));
        _fixture.Step();
        Assert.DoesNotContain("b.Update@3", Recorder.Journal);
    }

    [Fact]
    public void Objects_added_during_Update_start_next_frame_and_are_not_updated_mid_pass()
    {
        Recorder? spawned = null;
        var a = Make("a");
        // The ??= spawns just once, although a updates in both frames.
        a.OnUpdate = _ => spawned ??= Make("s");
        _fixture.Step(2);
        // The new object wakes inside a's Update in frame 1, but its Start and first Update wait
        // for frame 2, where Start comes before all updates.
        Assert.Equal(["a.Awake@0", "a.OnEnable@0", "a.Start@1", "a.Update@1", "s.Awake@1", "s.OnEnable@1", "s.Start@2", "a.Update@2", "s.Update@2"], Recorder.Journal);
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_component_and_the_frame_goes_on()
    {
        var bad = Make("bad");
        bad.OnStart = _ => throw new InvalidOperationException("broken start");
        // Created after the failing object, so its Update shows that the frame carried on past the
        // exception.
        Make("good");
        _fixture.Step();
        Assert.Contains("good.Update@1", Recorder.Journal);
        var error = Assert.Single(_fixture.Errors);
        Assert.Contains("Start of bad (Recorder) failed", error);
        Assert.Contains("broken start", error);
    }

    [Fact]
    public void Update_runs_in_explicit_order_then_scene_order()
    {
        // Created first but updated last, since its order of 100 outranks creation order. The
        // other two share the default order and keep the order in which they were made.
        new GameObject("late").AddComponent<LateRecorder>();
        Make("first");
        Make("second");
        _fixture.Step();
        var updates = Recorder.Journal.Where(j => j.Contains("Update")).ToList();
        Assert.Equal(["first.Update@1", "second.Update@1", "late.Update@1"], updates);
    }

    [Fact]
    public void Find_by_name_path_and_tag_sees_active_objects_only()
    {
        var root = new GameObject("Canvas");
        var panel = new GameObject("Panel");
        panel.transform.SetParent(root.transform);
        var button = new GameObject("Button") { tag = "Play" };
        button.transform.SetParent(panel.transform);

        Assert.Same(button, GameObject.Find("Button"));
        Assert.Same(button, GameObject.Find("Canvas/Panel/Button"));
        Assert.Same(button, GameObject.FindWithTag("Play"));
        Assert.Same(button.transform, root.transform.Find("Panel/Button"));
        // Hiding the panel hides the button from the global lookups, though the button itself was
        // not switched off.
        panel.SetActive(false);
        Assert.Null(GameObject.Find("Button"));
        Assert.Null(GameObject.FindWithTag("Play"));
        // Unlike GameObject.Find, a search from a transform also reaches inactive children.
        Assert.Same(button.transform, root.transform.Find("Panel/Button"));
    }

    [Fact]
    public void Sibling_order_can_be_changed()
    {
        var parent = new GameObject("p").transform;
        var names = new[] { "a", "b", "c" };
        foreach (var name in names)
        {
            new GameObject(name).transform.SetParent(parent);
        }
        parent.GetChild(2).SetAsFirstSibling();
        Assert.Equal(["c", "a", "b"], parent.Children.Select(c => c.name));
        // Index 5 is past the end, so "c" lands last: c, a, b becomes a, b, c.
        parent.GetChild(0).SetSiblingIndex(5);
        Assert.Equal(["a", "b", "c"], parent.Children.Select(c => c.name));
        Assert.Equal(1, parent.Find("b")!.GetSiblingIndex());
    }

    [Fact]
    public void Instantiate_copies_the_template_with_inner_references_moved_to_the_copy()
    {
        var template = new GameObject("Template");
        var child = new GameObject("Child");
        child.transform.SetParent(template.transform);
        child.transform.localPosition = new System.Numerics.Vector3(1, 2, 0);
        var holder = template.AddComponent<ReferenceHolder>();
        holder.Target = child;
        // Despite the field's name, this points at the template's own root, which is part of what
        // gets copied, so the clone must point at its own root.
        holder.Outside = template;
        holder.Values = [1, 2];
        var parent = new GameObject("Parent");

        var copy = Objects.Instantiate(template, parent.transform);

        Assert.Equal("Template", copy.name);
        Assert.Same(parent.transform, copy.transform.parent);
        var copiedHolder = copy.GetComponent<ReferenceHolder>()!;
        Assert.NotSame(holder, copiedHolder);
        Assert.Same(copy.transform.Find("Child")!.gameObject, copiedHolder.Target);
        Assert.Same(copy, copiedHolder.Outside);
        // The array is duplicated too, so changing one object's values leaves the other's alone.
        Assert.NotSame(holder.Values, copiedHolder.Values);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 0), copiedHolder.Target!.transform.localPosition);
        // The count is copied along with the other fields, then the clone's own Awake adds one: 1
        // becomes 2.
        Assert.Equal(holder.AwakeCount + 1, copiedHolder.AwakeCount);
    }

    [Fact]
    public void World_position_follows_parent_translation_rotation_and_scale()
    {
        var parent = new GameObject("p").transform;
        parent.localPosition = new System.Numerics.Vector3(10, 0, 0);
        parent.localEulerAngles = new System.Numerics.Vector3(0, 0, 90);
        parent.localScale = new System.Numerics.Vector3(2, 2, 1);
        var child = new GameObject("c").transform;
        child.SetParent(parent);
        child.localPosition = new System.Numerics.Vector3(1, 0, 0);

        // Scale applies first, then rotation, then translation: (1, 0) becomes (2, 0), turns 90
        // degrees to (0, 2) and moves to (10, 2).
        var world = child.position;
        Assert.Equal(10f, world.X, 4);
        Assert.Equal(2f, world.Y, 4);
        // Setting the world position must undo the parent's transform; here the local position
        // works out as (0, 5, 0).
        child.position = new System.Numerics.Vector3(0, 0, 0);
        Assert.Equal(0f, child.position.X, 4);
        Assert.Equal(0f, child.position.Y, 4);
    }

    private sealed class LateRecorder : Recorder
    {
        public override int UpdateOrder => 100;
    }
}
