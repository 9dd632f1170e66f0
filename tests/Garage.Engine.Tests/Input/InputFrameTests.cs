/*
 * Checks how raw samples from an input source become per-frame state: button edges, a single
 * touch, the back key and the pointer frame for the UI. Frame sets the fake source and then steps
 * the engine once, so each call makes exactly one sample. Edges come from comparing a sample with
 * the one before, which makes the order of calls within a test matter.
 */
using System.Numerics;
using Garage.Engine.Input;
using GameInput = Garage.Engine.Input.Input;

namespace Garage.Engine.Tests.Input;

public sealed class InputFrameTests : IDisposable
{
    private readonly EngineFixture _fixture = new();
    private readonly FakeInputSource _source = new();

    public InputFrameTests() => _fixture.Engine.Input.Source = _source;

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// The source is set before the step because the step reads it. The height stays at 500, so
    /// movement is horizontal only.
    /// </summary>
    private void Frame(bool down, float x, bool back = false)
    {
        _source.Down = down;
        _source.Position = new Vector2(x, 500f);
        _source.Back = back;
        _fixture.Step();
    }

    [Fact]
    public void The_left_button_is_the_single_touch_with_its_edges_and_phases_in_the_same_frame()
    {
        // down, x | button down, held, up | touches, phase, touch delta x
        (bool Down, float X, bool Pressed, bool Held, bool Released, int Touches, TouchPhase? Phase, float Delta)[] frames =
        [
            (false, 100, false, false, false, 0, null, 0),
            (true, 110, true, true, false, 1, TouchPhase.Began, 0),
            (true, 110, false, true, false, 1, TouchPhase.Stationary, 0),
            (true, 140, false, true, false, 1, TouchPhase.Moved, 30),
            (false, 160, false, false, true, 1, TouchPhase.Ended, 20),
            (false, 160, false, false, false, 0, null, 0),
        ];
        // A touch starts with delta 0 even though the pointer moved from 100 to 110. Later deltas
        // are plain differences: 140 - 110 = 30 while moving, 160 - 140 = 20 on release. The touch
        // still counts in the release frame and is gone one frame later.
        foreach (var frame in frames)
        {
            Frame(frame.Down, frame.X);
            var where = $"frame {Time.frameCount}";
            Assert.True(frame.Pressed == GameInput.GetMouseButtonDown(0), where);
            Assert.True(frame.Held == GameInput.GetMouseButton(0), where);
            Assert.True(frame.Released == GameInput.GetMouseButtonUp(0), where);
            Assert.False(GameInput.GetMouseButtonDown(1) || GameInput.GetMouseButton(1) || GameInput.GetMouseButtonUp(2), where);
            Assert.Equal(new Vector3(frame.X, 500f, 0f), GameInput.mousePosition);
            Assert.Equal(frame.Touches, GameInput.touchCount);
            Assert.Equal(frame.Touches, GameInput.touches.Length);
            if (frame.Phase is { } phase)
            {
                var touch = GameInput.GetTouch(0);
                Assert.Equal(new Touch(0, new Vector2(frame.X, 500f), new Vector2(frame.Delta, 0f), phase), touch);
                Assert.Equal(touch, GameInput.touches[0]);
                // An index must be below touchCount, so 1 is out of range even during a touch.
                Assert.Throws<ArgumentOutOfRangeException>(() => GameInput.GetTouch(1));
            }
            else
            {
                Assert.Throws<ArgumentOutOfRangeException>(() => GameInput.GetTouch(0));
            }
        }
    }

    [Fact]
    public void The_pointer_frame_carries_position_delta_and_edges_for_the_ui()
    {
        Frame(false, 100);
        Frame(true, 130);
        // Unlike the touch, the pointer frame reports movement in the press frame too: 130 - 100 =
        // 30.
        Assert.Equal(new PointerFrame(new Vector2(130f, 500f), new Vector2(30f, 0f), Pressed: true, Held: true, Released: false), _fixture.Engine.Input.Pointer);
        Frame(false, 130);
        Assert.Equal(new PointerFrame(new Vector2(130f, 500f), Vector2.Zero, Pressed: false, Held: false, Released: true), _fixture.Engine.Input.Pointer);
    }

    [Fact]
    public void Escape_is_the_back_key_and_goes_down_once_however_long_it_is_held()
    {
        (bool Back, bool Down, bool Held, bool Up)[] frames =
        [
            (true, true, true, false),
            (true, false, true, false),
            (false, false, false, true),
            (false, false, false, false),
        ];
        // Two held frames give one down edge, in the first; the release gives one up edge, and the
        // frame after it gives nothing.
        foreach (var frame in frames)
        {
            Frame(false, 0, frame.Back);
            var where = $"frame {Time.frameCount}";
            Assert.True(frame.Down == GameInput.GetKeyDown(KeyCode.Escape), where);
            Assert.True(frame.Held == GameInput.GetKey(KeyCode.Escape), where);
            Assert.True(frame.Up == GameInput.GetKeyUp(KeyCode.Escape), where);
            Assert.False(GameInput.GetKeyDown(KeyCode.None) || GameInput.GetKey(KeyCode.None), where);
        }
    }

    [Fact]
    public void Without_a_source_the_pointer_is_up_where_it_last_was()
    {
        Frame(true, 300);
        _fixture.Engine.Input.Source = null;
        // A missing source reads as pointer up. The button was held the frame before, so this step
        // still yields a release, at the last known position.
        _fixture.Step();
        Assert.True(GameInput.GetMouseButtonUp(0));
        Assert.Equal(new Vector3(300f, 500f, 0f), GameInput.mousePosition);
        // The ended touch lasts one frame, so the count falls to zero only here.
        _fixture.Step();
        Assert.Equal(0, GameInput.touchCount);
        Assert.False(GameInput.GetMouseButton(0));
    }

    [Fact]
    public void A_failing_source_is_logged_and_reads_as_pointer_up()
    {
        Frame(true, 300);
        _source.Fails = true;
        // The exception from the source does not escape the step. It is logged, and the held
        // button is released just as if the finger had lifted.
        _fixture.Step();
        Assert.True(GameInput.GetMouseButtonUp(0));
        Assert.Contains(_fixture.Errors, e => e.Contains("device gone", StringComparison.Ordinal));
    }
}
