namespace Garage.Engine.Tests.Input;

/// <summary>Writes the pointer callbacks its object gets into a shared journal.</summary>
public sealed class PointerJournal : Behaviour
{
    public static List<string> Lines { get; } = [];

    public Action? OnDown { get; set; }

    protected internal override void OnMouseDown()
    {
        Lines.Add($"{name}.Down");
        OnDown?.Invoke();
    }

    protected internal override void OnMouseDrag() => Lines.Add($"{name}.Drag");

    protected internal override void OnMouseUp() => Lines.Add($"{name}.Up");
}
