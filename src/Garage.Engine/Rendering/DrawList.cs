/*
 * Holds a frame's draw commands in an array reused between frames: Clear resets only the count,
 * and Add hands out a blanked slot by reference.
 */
namespace Garage.Engine.Rendering;

/// <summary>Everything visible this frame, in painter's order (world by sorting order, then canvases).</summary>
public sealed class DrawList
{
    private DrawCommand[] _commands = new DrawCommand[256];

    public int Count { get; private set; }

    public Color Background { get; set; } = new(0.2f, 0.55f, 0.85f);

    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);

    public ref DrawCommand this[int index] => ref _commands[index];

    public void Clear() => Count = 0;

    /// <summary>
    /// Fill the slot before the next Add, since growing moves the commands to a new array.
    /// </summary>
    public ref DrawCommand Add()
    {
        if (Count == _commands.Length)
        {
            Array.Resize(ref _commands, _commands.Length * 2);
        }
        ref var command = ref _commands[Count++];
        command = default;
        return ref command;
    }
}
