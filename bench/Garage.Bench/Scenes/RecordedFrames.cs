using Garage.Engine;
using Garage.Engine.Rendering;

namespace Garage.Bench.Scenes;

/// <summary>
/// A scene's draw lists of consecutive frames, copied as they were built, so both window loops can
/// replay exactly what the game drew. The copies go into arrays made up front: recording a frame
/// allocates nothing, so it does not disturb the figures of the frames around it.
/// </summary>
internal sealed class RecordedFrames
{
    private readonly DrawCommand[][] _frames;
    private readonly int[] _counts;

    public RecordedFrames(int capacity)
    {
        _frames = new DrawCommand[capacity][];
        _counts = new int[capacity];
    }

    public int Count { get; private set; }

    public Color Background { get; private set; }

    public bool IsFull => Count == _frames.Length;

    public void Add(DrawList list)
    {
        if (IsFull)
        {
            return;
        }
        var commands = list.Commands;
        var frame = _frames[Count];
        if (frame == null || frame.Length < commands.Length)
        {
            frame = new DrawCommand[Math.Max(256, commands.Length * 2)];
            _frames[Count] = frame;
        }
        commands.CopyTo(frame);
        _counts[Count] = commands.Length;
        Background = list.Background;
        Count++;
    }

    /// <summary>Makes every frame's array before the measured frames start.</summary>
    public void Reserve(int commands)
    {
        for (var i = 0; i < _frames.Length; i++)
        {
            _frames[i] ??= new DrawCommand[Math.Max(256, commands * 2)];
        }
    }

    public ReadOnlySpan<DrawCommand> Frame(int index) => _frames[index].AsSpan(0, _counts[index]);

    /// <summary>Copies a frame into a draw list, for the renderer that draws lists.</summary>
    public void Fill(int index, DrawList into)
    {
        into.Clear();
        into.Background = Background;
        foreach (ref readonly var command in Frame(index))
        {
            into.Add() = command;
        }
    }

    public int Commands(int index) => _counts[index];
}
