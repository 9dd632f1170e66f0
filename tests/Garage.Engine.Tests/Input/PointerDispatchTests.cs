/*
 * Checks which object receives the pointer callbacks and for how long. Frame moves the fake
 * pointer, steps the engine and returns the journal lines of just those steps. A press picks one
 * object by hit test and the engine remembers it as Pressed; drags and the release then go to that
 * object, wherever the pointer is. The tests vary the overlap of objects and what is switched off,
 * hidden or destroyed between press and release.
 */
using System.Numerics;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;

namespace Garage.Engine.Tests.Input;

public sealed class PointerDispatchTests : IDisposable
{
    private readonly EngineFixture _fixture = new();
    private readonly FakeInputSource _source = new();
    private readonly Camera _camera;

    public PointerDispatchTests()
    {
        // The journal is static, so lines from an earlier test must go first.
        PointerJournal.Lines.Clear();
        _fixture.Engine.Input.Source = _source;
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        _camera = cameraObject.AddComponent<Camera>();
    }

    public void Dispose() => _fixture.Dispose();

    private static List<string> Lines => PointerJournal.Lines;

    /// <summary>
    /// A null sortingOrder adds no renderer at all, and handles: false leaves out the journal, so
    /// the object has a collider but no pointer callbacks.
    /// </summary>
    private static BoxCollider2D Button(string name, float x = 0f, float y = 0f, int? sortingOrder = null, float z = 0f, bool handles = true)
    {
        var gameObject = new GameObject(name);
        gameObject.transform.position = new Vector3(x, y, z);
        var box = gameObject.AddComponent<BoxCollider2D>();
        if (sortingOrder is { } order)
        {
            gameObject.AddComponent<SpriteRenderer>().sortingOrder = order;
        }
        if (handles)
        {
            gameObject.AddComponent<PointerJournal>();
        }
        return box;
    }

    /// <summary>
    /// Takes a point on the plane z = 0, so tests can state pointer positions in world units.
    /// </summary>
    private Vector2 ScreenOf(float x, float y)
    {
        var screen = _camera.WorldToScreenPoint(new Vector3(x, y, 0f));
        return new Vector2(screen.X, screen.Y);
    }

    private List<string> Frame(bool down, Vector2 at, int frames = 1)
    {
        // Clearing first limits the result to these frames; returning a copy keeps it intact when
        // the next call clears the journal.
        Lines.Clear();
        _source.Down = down;
        _source.Position = at;
        _fixture.Step(frames);
        return [.. Lines];
    }

    [Fact]
    public void A_press_on_a_collider_drags_every_held_frame_and_releases_wherever_the_pointer_is()
    {
        var button = Button("button", 2f, 1f);
        Assert.Empty(Frame(false, ScreenOf(2f, 1f)));
        Assert.Equal(["button.Down"], Frame(true, ScreenOf(2.3f, 1.2f)));
        Assert.Same(button.gameObject, _fixture.Engine.Pointer.Pressed);
        // (7, -3) is far off the button, but the press was captured, so each of the two held
        // frames brings a drag.
        Assert.Equal(["button.Drag", "button.Drag"], Frame(true, ScreenOf(7f, -3f), frames: 2));
        Assert.Equal(["button.Up"], Frame(false, ScreenOf(7f, -3f)));
        Assert.Null(_fixture.Engine.Pointer.Pressed);
        Assert.Empty(Frame(false, ScreenOf(2f, 1f), frames: 2));
        // This press hits nothing. Releasing over the button afterwards must stay silent, because
        // a release goes only to the object that took the press.
        Assert.Empty(Frame(true, ScreenOf(4f, 1f)));
        Assert.Empty(Frame(false, ScreenOf(2f, 1f)));
    }

    /// <summary>
    /// Sorting order decides first, then the smaller z, which is nearer to the camera at z = -10,
    /// then the later creation. With orders 3 and 2, a wins although its z of 5 is farther than -5;
    /// with everything equal, b wins as the later one.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0, 0f, "b")]
    [InlineData(1, 0f, 0, 0f, "a")]
    [InlineData(0, 0f, 2, 0f, "b")]
    [InlineData(-1, 0f, 0, 0f, "b")]
    [InlineData(0, -1f, 0, 0f, "a")]
    [InlineData(0, 0f, 0, -1f, "b")]
    [InlineData(3, 5f, 2, -5f, "a")]
    public void The_topmost_collider_wins_by_sorting_order_then_nearest_z_then_latest_created(int orderA, float zA, int orderB, float zB, string expected)
    {
        Button("a", sortingOrder: orderA, z: zA);
        Button("b", sortingOrder: orderB, z: zB);
        Assert.Equal([expected + ".Down"], Frame(true, ScreenOf(0f, 0f)));
    }

    [Fact]
    public void The_sorting_order_comes_from_the_nearest_renderer_up_the_parents()
    {
        var parent = new GameObject("car");
        parent.AddComponent<SpriteRenderer>().sortingOrder = 4;
        // The wheel has no renderer and takes order 4 from its parent, which beats the floor's 3.
        Button("wheel").transform.SetParent(parent.transform);
        Button("floor", sortingOrder: 3);
        Assert.Equal(["wheel.Down"], Frame(true, ScreenOf(0f, 0f)));
    }

    [Fact]
    public void Only_objects_that_handle_pointer_events_are_hit_so_others_never_block()
    {
        Button("button", sortingOrder: 0);
        // The cover has the higher order but no pointer callbacks, so the hit test passes over it.
        Button("cover", sortingOrder: 10, handles: false);
        Assert.Equal(["button.Down"], Frame(true, ScreenOf(0f, 0f)));
        // The default box is one unit wide and reaches 0.5 from its centre: 0.4 hits, 0.6 misses.
        Assert.Equal("button", _fixture.Engine.Pointer.HitTest(ScreenOf(0.4f, 0.4f))?.name);
        Assert.Null(_fixture.Engine.Pointer.HitTest(ScreenOf(0.6f, 0f)));
    }

    [Fact]
    public void Switched_off_behaviours_get_pointer_events_but_switched_off_colliders_and_hidden_objects_are_not_hit()
    {
        var quiet = Button("quiet", -3f);
        quiet.GetComponent<PointerJournal>()!.enabled = false;
        var off = Button("off", 0f);
        off.enabled = false;
        var hidden = Button("hidden", 3f);
        hidden.gameObject.SetActive(false);

        Assert.Equal(["quiet.Down"], Frame(true, ScreenOf(-3f, 0f)));
        Assert.Equal(["quiet.Up"], Frame(false, ScreenOf(-3f, 0f)));
        // If the switched-off collider had taken this press, the release in the next frame would
        // write an Up line.
        Frame(true, ScreenOf(0f, 0f));
        Assert.Empty(Frame(false, ScreenOf(3f, 0f)));
        Frame(true, ScreenOf(3f, 0f));
        Assert.Empty(Frame(false, ScreenOf(3f, 0f)));
    }

    [Fact]
    public void The_release_reaches_the_pressed_object_after_its_parts_were_switched_off_and_during_a_pause()
    {
        var tool = Button("tool");
        Frame(true, ScreenOf(0f, 0f));
        // Both parts are switched off after the press. The collider matters only for picking the
        // object, so the captured press carries on; a time scale of 0 doesn't hold it up either.
        tool.enabled = false;
        tool.GetComponent<PointerJournal>()!.enabled = false;
        Time.timeScale = 0f;
        Assert.Equal(["tool.Drag"], Frame(true, ScreenOf(5f, 0f)));
        Assert.Equal(["tool.Up"], Frame(false, ScreenOf(5f, 0f)));
    }

    [Fact]
    public void A_pressed_object_that_is_destroyed_gets_nothing_more()
    {
        var tool = Button("tool");
        Frame(true, ScreenOf(0f, 0f));
        Objects.Destroy(tool.gameObject);
        // Destruction takes effect at the end of the frame, so the object still gets one drag
        // before it falls silent.
        Assert.Equal(["tool.Drag"], Frame(true, ScreenOf(1f, 0f)));
        Assert.Empty(Frame(true, ScreenOf(1f, 0f), frames: 2));
        Assert.Empty(Frame(false, ScreenOf(1f, 0f)));
        Assert.Null(_fixture.Engine.Pointer.Pressed);
        Assert.Empty(_fixture.Errors);
    }

    [Fact]
    public void A_pressed_object_gets_no_drag_or_release_while_hidden_but_keeps_the_press()
    {
        var tool = Button("tool");
        Frame(true, ScreenOf(0f, 0f));
        tool.gameObject.SetActive(false);
        // Hiding withholds the callbacks but does not end the press, so dragging resumes once the
        // object is shown again.
        Assert.Empty(Frame(true, ScreenOf(1f, 0f), frames: 2));
        tool.gameObject.SetActive(true);
        Assert.Equal(["tool.Drag"], Frame(true, ScreenOf(1f, 0f)));
        Assert.Equal(["tool.Up"], Frame(false, ScreenOf(1f, 0f)));

        Frame(true, ScreenOf(0f, 0f));
        tool.gameObject.SetActive(false);
        // A release during hiding ends the press unseen. It is not made up for when the object
        // returns, as the two silent frames below show.
        Assert.Empty(Frame(false, ScreenOf(1f, 0f)));
        tool.gameObject.SetActive(true);
        Assert.Empty(Frame(false, ScreenOf(1f, 0f), frames: 2));
    }

    [Fact]
    public void Without_a_main_camera_the_world_gets_no_pointer_events()
    {
        Button("button");
        // A disabled camera no longer counts as the main one, though the test can still use it to
        // convert points.
        _camera.enabled = false;
        Assert.Empty(Frame(true, ScreenOf(0f, 0f)));
        Assert.Empty(Frame(false, ScreenOf(0f, 0f)));
    }

    [Fact]
    public void Boxes_in_3D_are_hit_along_the_camera_ray()
    {
        var gameObject = new GameObject("crate");
        gameObject.transform.position = new Vector3(-4f, 2f, 3f);
        // Centred on (-4, 2) with size 2, the crate spans x from -5 to -3 and y from 1 to 3. So x
        // = -3.2 hits and x = -2.8 misses.
        gameObject.AddComponent<BoxCollider>().size = new Vector3(2f, 2f, 2f);
        gameObject.AddComponent<PointerJournal>();
        Assert.Equal(["crate.Down"], Frame(true, ScreenOf(-3.2f, 2.5f)));
        // The pointer must go up in between, or the next frame would be a held frame and not a new
        // press.
        Frame(false, ScreenOf(0f, 0f));
        Assert.Empty(Frame(true, ScreenOf(-2.8f, 2.5f)));
    }

    [Fact]
    public void A_failing_press_handler_is_logged_and_the_object_still_gets_its_release()
    {
        var button = Button("button");
        // The journal writes its line before it calls OnDown, so Down is recorded even though the
        // handler throws.
        button.GetComponent<PointerJournal>()!.OnDown = () => throw new InvalidOperationException("boom");
        Assert.Equal(["button.Down"], Frame(true, ScreenOf(0f, 0f)));
        Assert.Contains(_fixture.Errors, e => e.Contains("OnMouseDown", StringComparison.Ordinal) && e.Contains("boom", StringComparison.Ordinal));
        // The object was captured despite the exception, so its release still arrives.
        Assert.Equal(["button.Up"], Frame(false, ScreenOf(0f, 0f)));
    }
}
