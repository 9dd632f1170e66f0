/*
 * Gives UI tests an engine, a root canvas and helpers that build rectangles and play pointer
 * input. Press, Hold and Release each hand one PointerFrame to Engine.Ui and share the last
 * pointer position, from which movement is worked out. Dispatching input does not advance time:
 * Tap runs no frame, Drag runs its own, and otherwise the test calls Step. Dispose the scene to
 * dispose its engine.
 */
using System.Numerics;
using Garage.Engine.Input;
using Garage.Engine.Rendering;
using Garage.Engine.UI;

namespace Garage.Engine.Tests.UI;

/// <summary>A fresh engine with one canvas, and the pointer played straight into the UI (the frame's own dispatch is off).</summary>
internal sealed class UiScene : IDisposable
{
    /// <summary>
    /// Where the last dispatched frame left the pointer; Hold and Release subtract it to get their
    /// delta.
    /// </summary>
    private Vector2 _pointer;

    public UiScene()
    {
        Engine = new GameEngine(new EngineOptions { Seed = 1 });
        Engine.Pointer.Enabled = false;
        // The sink is added before the first canvas is made, so errors logged while creating it
        // are collected too.
        Engine.Log.AddSink(entry =>
        {
            if (entry.Level == LogLevel.Error)
            {
                Errors.Add(entry);
            }
        });
        Canvas = AddCanvas("Canvas", 0);
    }

    public GameEngine Engine { get; }

    public RectTransform Canvas { get; }

    public List<LogEntry> Errors { get; } = [];

    public RectTransform AddCanvas(string name, int sortingOrder)
    {
        var canvas = new GameObject(name, typeof(RectTransform), typeof(Canvas));
        canvas.GetComponent<Canvas>()!.sortingOrder = sortingOrder;
        return (RectTransform)canvas.transform;
    }

    /// <summary>A UI object whose rectangle starts (x, y) from its parent's lower-left corner.</summary>
    public static RectTransform Box(string name, Transform parent, float x, float y, float width, float height, params Type[] components)
    {
        var types = new Type[components.Length + 1];
        // RectTransform goes first in the list, and the cast below relies on the object's
        // transform being one.
        types[0] = typeof(RectTransform);
        components.CopyTo(types, 1);
        var rect = (RectTransform)new GameObject(name, types).transform;
        rect.SetParent(parent);
        // With both anchors and the pivot at the lower-left corner, anchoredPosition is the plain
        // offset from the parent's corner and sizeDelta is the full size. A box at x 50, width
        // 100, in a parent starting at 300 covers 350 to 450.
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.Zero;
        rect.pivot = Vector2.Zero;
        rect.anchoredPosition = new Vector2(x, y);
        rect.sizeDelta = new Vector2(width, height);
        return rect;
    }

    public Button AddButton(string name, Transform parent, float x, float y, float width = 200, float height = 100)
    {
        var rect = Box(name, parent, x, y, width, height, typeof(Image), typeof(Button));
        return rect.gameObject.GetComponent<Button>()!;
    }

    public bool Press(float x, float y)
    {
        _pointer = new Vector2(x, y);
        // The delta is zero even when the pointer was last elsewhere, so jumping to a new spot
        // does not count as movement.
        return Engine.Ui.Dispatch(new PointerFrame(_pointer, Vector2.Zero, Pressed: true, Held: true, Released: false));
    }

    public bool Hold(float x, float y)
    {
        var next = new Vector2(x, y);
        var delta = next - _pointer;
        _pointer = next;
        return Engine.Ui.Dispatch(new PointerFrame(next, delta, Pressed: false, Held: true, Released: false));
    }

    public bool Release(float x, float y)
    {
        var next = new Vector2(x, y);
        var delta = next - _pointer;
        _pointer = next;
        return Engine.Ui.Dispatch(new PointerFrame(next, delta, Pressed: false, Held: false, Released: true));
    }

    /// <summary>Press, move in even steps over several frames, release at the end.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Press(from.X, from.Y);
        Engine.Step();
        for (var i = 1; i <= steps; i++)
        {
            // The cast keeps the division fractional: 5 steps give 0.2, 0.4 and so on up to 1. The
            // last Hold therefore already sits on the target and Release adds no movement; with
            // steps at 0, Release carries the whole distance.
            var at = Vector2.Lerp(from, to, i / (float)steps);
            Hold(at.X, at.Y);
            Engine.Step();
        }
        Release(to.X, to.Y);
        Engine.Step();
    }

    /// <summary>
    /// Press and release arrive with no engine frame between them, so call Step afterwards if the
    /// result needs one.
    /// </summary>
    public void Tap(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step();
        }
    }

    public DrawList Draw() => Engine.BuildDrawList();

    public void Dispose() => Engine.Dispose();
}
