/*
 * Marks the points of a frame at which the engine reaches a behaviour: callbacks, a timer, a clip
 * event and a coroutine each add one entry through Write. The journal is static, so entries from
 * several probes share one call order.
 */
using System.Collections;
using Garage.Engine;
using Garage.Engine.Physics;

namespace Garage.Engine.Tests.Core;

/// <summary>Writes what reaches it, and in which frame, into one journal shared by the frame-order test.</summary>
public sealed class FrameOrderProbe : Behaviour
{
    public static List<(long Frame, string What)> Journal { get; } = [];

    public static void Write(string what) => Journal.Add((Time.frameCount, what));

    protected internal override void Start() => Write("start");

    protected internal override void Update() => Write("update");

    protected internal override void OnTriggerEnter2D(Collider2D other) => Write("trigger enter");

    protected internal override void OnMouseDown() => Write("pointer press");

    public void Timed() => Write("timed call");

    public void ClipEvent() => Write("animation event");

    public IEnumerator NextFrame()
    {
        // Waiting once makes the entry mark when coroutines are resumed, not when this one was
        // started.
        yield return null;
        Write("routine");
    }
}
