/*
 * Follows a dragged tool from pointer input to a physics trigger. The fake source moves the
 * pointer, FollowPointer moves the tool with it, and the journal on the zone shows in which step
 * the contact is reported.
 */
using System.Numerics;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Engine.Tests.Physics;

namespace Garage.Engine.Tests.Input;

public sealed class DragOntoZoneTests : IDisposable
{
    private readonly EngineFixture _fixture = new();
    private readonly FakeInputSource _source = new();

    public DragOntoZoneTests()
    {
        // The journal is static and would otherwise carry lines over from earlier tests.
        TriggerJournal.Lines.Clear();
        _fixture.Engine.Input.Source = _source;
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>();
        Time.timeScale = 1.2f;
    }

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void A_tool_dragged_onto_a_zone_enters_it_on_the_step_after_it_arrives()
    {
        var zone = new GameObject("zone");
        zone.transform.position = new Vector3(4f, 0f, 0f);
        zone.AddComponent<BoxCollider2D>();
        zone.AddComponent<TriggerJournal>();
        var tool = new GameObject("tool");
        tool.transform.position = new Vector3(-4f, 0f, 0f);
        tool.AddComponent<CircleCollider2D>();
        tool.AddComponent<FollowPointer>();

        var camera = Camera.main!;
        // Height 540 is the middle of the screen, which is world y 0 for this camera.
        Vector2 ScreenOf(float x) => new(camera.WorldToScreenPoint(new Vector3(x, 0f, 0f)).X, 540f);
        _source.Position = ScreenOf(-4f);
        _source.Down = true;
        // The press must land on the tool first, since only a pressed object is dragged.
        _fixture.Step();
        _source.Position = ScreenOf(4f);
        _fixture.Step();
        Assert.Equal(4f, tool.transform.position.X, 3);
        // The tool is already over the zone, but the contact is reported only by the next step.
        Assert.Empty(TriggerJournal.Lines);
        _fixture.Step();
        Assert.Equal(["zone.Enter(tool)"], TriggerJournal.Lines);
    }
}
